namespace BarbellStreet.Desktop.Gpu;

/// <summary>A run of a mesh's index list.</summary>
internal readonly record struct IndexRun(int First, int Count);

/// <summary>
/// The triangles of a run that face about one of the ways in <see cref="Facing.Ways"/>. They follow each other in the run, in
/// the order of their ways, and those of one way by how far they lie along it.
/// </summary>
/// <param name="Way">Its place in <see cref="Facing.Ways"/>.</param>
/// <param name="Count">How many indices.</param>
/// <param name="Nearest">The least distance along the axis of any of their corners.</param>
/// <param name="Spread">The tangent of the widest angle between the axis and a triangle's own way.</param>
/// <param name="Axis">The way that their own ways lie closest around: the nearest of the ways, or their mean where that is closer.</param>
internal readonly record struct FacingGroup(int Way, int Count, float Nearest, float Spread, Vector3 Axis);

/// <summary>Which triangles cannot be seen from a point, because they all face away from it.</summary>
internal static class Facing
{
    /// <summary>The 26 ways to the faces, edges and corners of a cube, and in the middle none, for triangles with no area.</summary>
    public static readonly Vector3[] Ways =
    [
        .. from x in new[] { -1, 0, 1 } from y in new[] { -1, 0, 1 } from z in new[] { -1, 0, 1 }
        select x == 0 && y == 0 && z == 0 ? Vector3.Zero : Vector3.Normalize(new(x, y, z)),
    ];

    public const int None = 13;

    // A point just behind a plane may still see its triangles edge on after rounding.
    private const float Margin = 1e-4f;

    /// <summary>Every group shown.</summary>
    public static uint All(FacingGroup[] groups) => groups.Length == 32 ? uint.MaxValue : (1u << groups.Length) - 1;

    /// <summary>
    /// The nearest of the ways, by the largest share of the normal: of the three ways along the strongest one, two or three of
    /// its parts, the one that it leans most towards.
    /// </summary>
    public static int WayOf(Vector3 normal)
    {
        if (!(normal.LengthSquared() > 1e-20f))
        {
            return None;
        }

        var size = Vector3.Abs(normal);
        var (first, second, third) = Order(size);
        var (one, two, three) = (size[first], (size[first] + size[second]) / MathF.Sqrt(2), (size.X + size.Y + size.Z) / MathF.Sqrt(3));
        var parts = one >= two && one >= three ? 1 : two >= three ? 2 : 3;
        Span<int> steps = [0, 0, 0];
        steps[first] = Math.Sign(normal[first]);
        steps[second] = parts >= 2 ? Math.Sign(normal[second]) : 0;
        steps[third] = parts == 3 ? Math.Sign(normal[third]) : 0;
        return ((steps[0] + 1) * 9) + ((steps[1] + 1) * 3) + steps[2] + 1;
    }

    /// <summary>
    /// The groups that face away from the eye, a bit for each. Every point of a group lies at least <see cref="FacingGroup.Nearest"/>
    /// along its axis, and at most <paramref name="farthest"/> from the eye; a triangle is seen from behind once the eye lies further
    /// behind its plane than the triangle's lean can make up for at that distance.
    /// </summary>
    /// <param name="eye">In the mesh's own space, where its triangles face the way they were made.</param>
    public static uint Away(FacingGroup[] groups, Vector3 eye, float farthest)
    {
        var away = 0u;
        for (var i = 0; i < groups.Length; i++)
        {
            var group = groups[i];
            if (group.Way != None && group.Nearest - Vector3.Dot(group.Axis, eye) > farthest * (group.Spread + Margin))
            {
                away |= 1u << i;
            }
        }

        return away;
    }

    /// <summary>The runs that draw the shown groups, those next to each other joined. Gives how many.</summary>
    public static int Runs(IndexRun run, FacingGroup[] groups, uint shown, Span<IndexRun> into)
    {
        var (count, first, isOpen) = (0, run.First, false);
        for (var i = 0; i < groups.Length; i++)
        {
            if ((shown & (1u << i)) == 0)
            {
                isOpen = false;
            }
            else if (isOpen)
            {
                into[count - 1] = into[count - 1] with { Count = into[count - 1].Count + groups[i].Count };
            }
            else
            {
                into[count++] = new(first, groups[i].Count);
                isOpen = true;
            }

            first += groups[i].Count;
        }

        return count;
    }

    private static (int, int, int) Order(Vector3 size)
    {
        var first = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var (a, b) = ((first + 1) % 3, (first + 2) % 3);
        return size[a] >= size[b] ? (first, a, b) : (first, b, a);
    }
}

/// <summary>A piece of a mesh that is small enough to be culled and given lamps as one.</summary>
/// <param name="Details">Its triangles in full, then for each of <see cref="PreparedMesh.Tolerances"/>.</param>
/// <param name="Facings">For each of the details, its triangles grouped by the way they face; none for a mesh that bends.</param>
internal sealed record MeshSection(Bounds Bounds, IndexRun[] Details, FacingGroup[][]? Facings = null)
{
    /// <summary>The coarsest form in which no point is off by more than that many metres.</summary>
    public IndexRun Within(float error) => Details[LevelWithin(error)];

    public int LevelWithin(float error)
    {
        var level = 0;
        while (level < PreparedMesh.Tolerances.Length && PreparedMesh.Tolerances[level] <= error)
        {
            level++;
        }

        return level;
    }

    /// <summary>How far the eye is from the section's farthest corner, both in the mesh's own space.</summary>
    public float Farthest(Vector3 eye) => Vector3.Max(Vector3.Abs(eye - Bounds.Min), Vector3.Abs(eye - Bounds.Max)).Length();
}
