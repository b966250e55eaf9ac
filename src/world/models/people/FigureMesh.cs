/*
 * Collects corners and triangles from shells, decals and rigid models, and ToMesh copies them into
 * a mesh. Corners are only appended, so an index stays valid and BothSides can mirror whatever was
 * added since it began. ShapeTo matches two meshes corner by corner, so both must come from the
 * same drawing steps in the same order. Features must be drawn first, because KeepAsFeatures
 * records only how many indices exist at that moment.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.People;

/// <summary>Gathers the skinned triangles of one piece of a figure, modelled on the resting skeleton.</summary>
internal sealed class FigureMesh
{
    private const float HemShade = 0.9f;

    private readonly List<(Vector3 Position, Vector3 Normal, Color Color, JointBlend Blend)> corners = [];
    private readonly List<int> indices = [];
    private int featureIndices;

    public void Add(Shell shell)
    {
        var limb = shell.Limb;
        // Limits the shell to the limb, so callers may pass heights beyond it. A cuff at 2 lies
        // above the arm's top at 1.452, and a sleeve from there is skipped.
        var (from, to) = (MathF.Max(shell.From, limb.Bottom), MathF.Min(shell.To, limb.Top));
        if (from >= to)
        {
            return;
        }

        // Seams add rings without changing the form, so that a colour border or a bend can fall
        // between two sections.
        float[] heights = [from, .. limb.Sections.Select(cut => cut.Y).Union(shell.Seams).Where(y => y > from && y < to).Order(), to];
        // Neighbouring facets share a corner of the same height, side and colour. Another colour
        // gets its own corner, which keeps the border between colours sharp.
        var made = new Dictionary<(float, int, Color), int>();
        // The half step puts the middle of facet 0 at the front: with 12 sides its corners lie at
        // -15 and 15 degrees. Angles wrap to within 180 degrees either way, so their absolute
        // value treats left and right alike.
        float AngleOf(float side) => Scalar.DeltaAngle(0, (side - 0.5f) * 360 / limb.Sides);
        int Corner(int ring, int side, Color color)
        {
            var angle = AngleOf(side %= limb.Sides);
            // Edges pull corners up or down to the garment's outline. With a neckline at 1.37, the
            // front corners of all rings above it land on 1.37 and become one, and Triangle then
            // drops the collapsed facets.
            var y = MathF.Max(heights[ring], shell.LowerEdge?.Invoke(MathF.Abs(angle)) ?? from);
            y = MathF.Min(y, shell.UpperEdge?.Invoke(MathF.Abs(angle)) ?? to);
            if (!made.TryGetValue((y, side, color), out var index))
            {
                var normal = limb.Normal(y, angle);
                var position = limb.Point(y, angle) + normal * shell.Thickness;
                index = made[(y, side, color)] = Add(position, normal, color, shell.Blend?.Invoke(position) ?? limb.Blend(y));
            }

            return index;
        }

        for (var ring = 0; ring < heights.Length - 1; ring++)
        {
            foreach (var side in Enumerable.Range(0, limb.Sides).Where(side => MathF.Abs(AngleOf(side + 0.5f)) <= shell.Span))
            {
                // One colour holds for the whole facet, judged at its middle, so a pattern can
                // change only at rings and sides. On an 8-sided leg, a stripe between 80 and 100
                // degrees takes the facet centred on 90.
                var color = shell.Pattern?.Invoke((heights[ring] + heights[ring + 1]) / 2, AngleOf(side + 0.5f)) ?? shell.Color;
                var (first, opposite) = (Corner(ring, side, color), Corner(ring + 1, side + 1, color));
                Triangle(first, Corner(ring, side + 1, color), opposite);
                Triangle(first, opposite, Corner(ring + 1, side, color));
            }
        }

        if (shell.Hems.Below)
        {
            Hem([.. Enumerable.Range(0, limb.Sides).Select(side => Corner(0, side, shell.Color))], -Vector3.UnitY);
        }

        if (shell.Hems.Above)
        {
            var top = heights.Length - 1;
            // The ring runs backwards here so that the lid's triangles face up instead of down.
            Hem([.. Enumerable.Range(0, limb.Sides).Reverse().Select(side => Corner(top, side, shell.Color))], Vector3.UnitY);
        }
    }

    /// <summary>Lays a convex outline, given clockwise with x to the right and y up, on the front of a limb.</summary>
    public void Decal(Limb limb, Color color, float lift, params Xy[] outline)
    {
        var first = corners.Count;
        foreach (var (x, y) in outline)
        {
            // The normal leans outwards with x instead of following the limb, which shades the
            // decal smoothly: at x = .038 it turns by about 13 degrees.
            Add(limb.Front(x, y) + Vector3.UnitZ * lift, Vector3.Normalize(new Vector3(x * 6, 0, 1)), color, limb.Blend(y));
        }

        for (var i = 2; i < outline.Length; i++)
        {
            // The fan from the first point works only for convex outlines. Swapping the last two
            // corners turns the clockwise outline to face forward.
            Triangle(first, first + i, first + i - 1);
        }
    }

    /// <summary>Adds shapes of the model kit that move with one joint.</summary>
    public void Rigid(Joint joint, Action<Model> draw)
    {
        var model = new Model { HasContactShade = false };
        draw(model);
        var mesh = model.ToMesh();
        // The indices must be shifted before the corners are added, since corners.Count is the
        // offset and grows in the loop below.
        indices.AddRange(mesh.Indices.Select(index => index + corners.Count));
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Add(mesh.Positions[i], mesh.Normals[i], mesh.Colors[i], new JointBlend((byte)joint));
        }
    }

    /// <summary>Draws something for the right side and adds its mirror image for the left.</summary>
    public void BothSides(Action drawRight)
    {
        // These counts mark what drawRight adds, so that earlier geometry is not mirrored again.
        var (firstCorner, firstIndex) = (corners.Count, indices.Count);
        drawRight();
        var (added, lastIndex) = (corners.Count - firstCorner, indices.Count);
        static byte Left(byte joint) => (byte)((Joint)joint).On(Side.Left);
        foreach (var (position, normal, color, blend) in corners[firstCorner..])
        {
            var mirrored = blend with { First = Left(blend.First), Second = Left(blend.Second) };
            Add(position with { X = -position.X }, normal with { X = -normal.X }, color, mirrored);
        }

        for (var i = firstIndex; i < lastIndex; i += 3)
        {
            // Mirroring reverses the winding, so two corners are swapped to keep the triangle
            // facing outwards.
            Triangle(indices[i] + added, indices[i + 2] + added, indices[i + 1] + added);
        }
    }

    /// <summary>What has been drawn so far is small but telling, and must not be simplified away with the rest.</summary>
    public void KeepAsFeatures() => featureIndices = indices.Count;

    public Mesh ToMesh(params MeshShape[] shapes) => new()
    {
        Positions = [.. corners.Select(corner => corner.Position)],
        Normals = [.. corners.Select(corner => corner.Normal)],
        Colors = [.. corners.Select(corner => corner.Color)],
        Joints = [.. corners.Select(corner => corner.Blend)],
        Indices = [.. indices],
        Shapes = shapes,
        FeatureIndices = featureIndices,
    };

    /// <summary>The shape that turns this mesh into the same piece made for another body.</summary>
    public MeshShape ShapeTo(string name, FigureMesh other) =>
        new(name, [.. corners.Zip(other.corners, (own, changed) => changed.Position - own.Position)]);

    private int Add(Vector3 position, Vector3 normal, Color color, JointBlend blend)
    {
        corners.Add((position, normal, color, blend));
        return corners.Count - 1;
    }

    private void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (corners[a].Position, corners[b].Position, corners[c].Position);
        // Collapsed triangles arise where an edge flattens rings or a section without width brings
        // its corners to one point.
        if (first != second && second != third && first != third)
        {
            indices.AddRange(a, b, c);
        }
    }

    private void Hem(int[] ring, Vector3 normal)
    {
        // The ring's corners are copied because the lid needs its own flat normal and darker
        // colour, while the wall keeps its own.
        var first = corners.Count;
        foreach (var (position, _, color, blend) in ring.Select(index => corners[index]))
        {
            Add(position, normal, color * HemShade, blend);
        }

        var middle = ring.Aggregate(Vector3.Zero, (sum, index) => sum + corners[index].Position) / ring.Length;
        // The hub sits at the lowest height of the ring, so the lid of an uneven neckline dips to
        // the front edge instead of standing above it. Its colour comes from a copied corner and
        // is already shaded.
        var hub = Add(middle with { Y = ring.Min(index => corners[index].Position.Y) }, normal, corners[first].Color, corners[first].Blend);
        for (var i = 0; i < ring.Length; i++)
        {
            Triangle(hub, first + (i + 1) % ring.Length, first + i);
        }
    }
}
