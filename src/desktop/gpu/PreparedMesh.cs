using System.Runtime.InteropServices;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>A mesh made ready for drawing: divided into sections, each with simpler forms. Needs no graphics context.</summary>
internal sealed class PreparedMesh
{
    /// <summary>How far, in metres, each simpler form may stray.</summary>
    public static readonly float[] Tolerances = [0.008f, 0.016f, 0.03f, 0.055f, 0.11f, 0.2f, 0.4f];

    private const float LargestSection = 10;
    private const int FewestTrianglesToDivide = 24;
    private const float SmallestOccluderArea = 0.2f;
    private const float WorthwhileReduction = 0.9f;

    // A section's triangles fall into at most this many groups by the way they face, each of at least so many triangles.
    private const int MostGroups = 32;
    private const int FewestInPiece = 16;

    private readonly bool keepsDetail;
    private readonly int sidesFrom;

    public PreparedMesh(Mesh mesh)
    {
        keepsDetail = mesh.KeepsDetail;
        sidesFrom = mesh.SidesFrom ?? mesh.Positions.Length;

        // The simpler forms add about as many vertices and indices again.
        (Vertices, Indices) = (new(mesh.Positions.Length * 2), new(mesh.Indices.Length * 3));
        var indices = mesh.Shapes.Count == 0 ? Weld(mesh) : Copy(mesh);
        if (mesh.Joints is null && mesh.Shapes.Count == 0)
        {
            Occluders = LargeTriangles(mesh);
            Divide(MemoryMarshal.Cast<int, Triangle>(CollectionsMarshal.AsSpan(new Subdivision(Vertices).Cut(indices))));
            NumberInOrderOfUse();
        }
        else
        {
            AddSection(indices, mesh.Bounds, mesh.FeatureIndices, byFacing: false);
        }
    }

    public List<GpuVertex> Vertices { get; }
    public List<int> Indices { get; }
    public List<MeshSection> Sections { get; } = [];

    /// <summary>The corners of the triangles that are large enough to hide something.</summary>
    public Vector3[] Occluders { get; } = [];

    /// <summary>Lets go of what the graphics driver has a copy of.</summary>
    public void ForgetTriangles()
    {
        Vertices.Clear();
        Vertices.TrimExcess();
        Indices.Clear();
        Indices.TrimExcess();
    }

    /// <summary>
    /// Takes in the mesh's vertices, each that is the same as one before it in everything the shaders read only once, and gives
    /// the triangles in their numbers. Models are built a face at a time, so the faces of one flat side, and the bands of a
    /// letter, repeat their shared corners; the software rasteriser works a vertex out once for all the triangles that share it.
    /// A mesh with shapes keeps them apart, as each of its vertices moves by its own offsets.
    /// </summary>
    private int[] Weld(Mesh mesh)
    {
        var (first, numbers) = (new Dictionary<GpuVertex, int>(mesh.Positions.Length), new int[mesh.Positions.Length]);
        for (var i = 0; i < numbers.Length; i++)
        {
            var vertex = Pack(mesh, i);
            if (!first.TryGetValue(vertex with { Source = 0 }, out numbers[i]))
            {
                first.Add(vertex with { Source = 0 }, numbers[i] = Vertices.Count);
                Vertices.Add(vertex);
            }
        }

        return Array.ConvertAll(mesh.Indices, index => numbers[index]);
    }

    private int[] Copy(Mesh mesh)
    {
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Vertices.Add(Pack(mesh, i));
        }

        return mesh.Indices;
    }

    private static GpuVertex Pack(Mesh mesh, int index)
    {
        var joints = mesh.Joints?[index] ?? default;
        var skin = (uint)(joints.First | joints.Second << 8 | Color.ToByte(joints.SecondWeight) << 16);
        return new(mesh.Positions[index], mesh.Normals[index], mesh.Uvs?[index] ?? default, mesh.Colors[index].Packed(), skin, index);
    }

    private static Vector3[] LargeTriangles(Mesh mesh)
    {
        var corners = new List<Vector3>();
        foreach (var triangle in MemoryMarshal.Cast<int, Triangle>(mesh.Indices.AsSpan()))
        {
            var (a, b, c) = (mesh.Positions[triangle.A], mesh.Positions[triangle.B], mesh.Positions[triangle.C]);
            if (Vector3.Cross(b - a, c - a).Length() / 2 >= SmallestOccluderArea)
            {
                corners.AddRange(a, b, c);
            }
        }

        return [.. corners];
    }

    private Vector3 Middle(Triangle triangle) =>
        (Vertices[triangle.A].Position + Vertices[triangle.B].Position + Vertices[triangle.C].Position) / 3;

    private void Divide(Span<Triangle> triangles)
    {
        if (triangles.IsEmpty)
        {
            return;
        }

        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var triangle in triangles)
        {
            var middle = Middle(triangle);
            (low, high) = (Vector3.Min(low, middle), Vector3.Max(high, middle));
        }

        var size = high - low;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        if (size[axis] > LargestSection && triangles.Length >= FewestTrianglesToDivide)
        {
            var below = Partition(triangles, axis, (low[axis] + high[axis]) / 2);
            Divide(triangles[..below]);
            Divide(triangles[below..]);
        }
        else
        {
            var indices = MemoryMarshal.Cast<Triangle, int>(triangles);
            AddSection(indices, BoundsOf(indices), features: 0, byFacing: true);
        }
    }

    /// <summary>Brings the triangles below a plane to the front and counts them. Both halves keep their order, which glass needs.</summary>
    private int Partition(Span<Triangle> triangles, int axis, float plane)
    {
        var (below, above) = (0, new List<Triangle>(triangles.Length / 2));
        foreach (var triangle in triangles)
        {
            if (Middle(triangle)[axis] < plane)
            {
                triangles[below++] = triangle;
            }
            else
            {
                above.Add(triangle);
            }
        }

        above.CopyTo(triangles[below..]);
        return below;
    }

    private Bounds BoundsOf(ReadOnlySpan<int> indices)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var index in indices)
        {
            (low, high) = (Vector3.Min(low, Vertices[index].Position), Vector3.Max(high, Vertices[index].Position));
        }

        return new(low, high);
    }

    /// <param name="features">How many of the first indices stay as they are in every form but the simplest.</param>
    /// <param name="byFacing">Whether the triangles keep their shape, so that those that face away from the eye can be left out.</param>
    private void AddSection(ReadOnlySpan<int> triangles, Bounds bounds, int features, bool byFacing)
    {
        var details = new IndexRun[Tolerances.Length + 1];
        Array.Fill(details, new(Indices.Count, triangles.Length));
        Indices.AddRange(triangles);
        if (keepsDetail)
        {
            LeaveOutSides(triangles, details);
        }
        else
        {
            Simplify(triangles, features, details);
        }

        Sections.Add(new(bounds, details, byFacing ? GroupByFacing(details) : null));
    }

    private void Simplify(ReadOnlySpan<int> triangles, int features, IndexRun[] details)
    {
        var simplification = new Simplification(Vertices, triangles[features..].ToArray());
        for (var level = 1; level < details.Length; level++)
        {
            var kept = triangles[..(level < Tolerances.Length ? features : 0)];
            details[level] = details[level - 1];
            if (kept.Length + simplification.Coarsen(Tolerances[level - 1]) * 3 < details[level].Count * WorthwhileReduction)
            {
                var first = Indices.Count;
                Indices.AddRange(kept);
                simplification.AppendTo(Indices);
                details[level] = new(first, Indices.Count - first);
            }
        }
    }

    /// <summary>
    /// Numbers the vertices in the order in which the sections' full forms first use them, so that the triangles of one way
    /// in one section use vertices that lie together. A software rasteriser works out every vertex between the lowest and the
    /// highest that a short draw uses, and otherwise remembers only a few of those that it has worked out.
    /// </summary>
    private void NumberInOrderOfUse()
    {
        var numbers = new int[Vertices.Count];
        Array.Fill(numbers, -1);
        var next = 0;
        var indices = CollectionsMarshal.AsSpan(Indices);
        foreach (var section in Sections)
        {
            foreach (var run in section.Details.Distinct())
            {
                foreach (ref var index in indices.Slice(run.First, run.Count))
                {
                    if (numbers[index] < 0)
                    {
                        numbers[index] = next++;
                    }

                    index = numbers[index];
                }
            }
        }

        // In place, as the vertices of a large mesh take much memory: each goes to its number, and the one there to its own.
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        for (var i = 0; i < numbers.Length; i++)
        {
            numbers[i] = numbers[i] < 0 ? next++ : numbers[i];
        }

        for (var i = 0; i < numbers.Length; i++)
        {
            while (numbers[i] != i)
            {
                var to = numbers[i];
                (vertices[i], vertices[to]) = (vertices[to], vertices[i]);
                (numbers[i], numbers[to]) = (numbers[to], to);
            }
        }
    }

    /// <summary>Sorts the triangles of each form by the way they face, those of one way in the order they were in.</summary>
    private FacingGroup[][] GroupByFacing(IndexRun[] details)
    {
        var groups = new FacingGroup[details.Length][];
        for (var level = 0; level < details.Length; level++)
        {
            groups[level] = level > 0 && details[level] == details[level - 1] ? groups[level - 1] : GroupByFacing(details[level]);
        }

        return groups;
    }

    /// <summary>
    /// Sorts the run's triangles by the way they face, and those of one way by how far they lie along it, and cuts each way into
    /// pieces as far as the groups allow. An eye among the things of a section sees from behind the faces of one way that lie beyond
    /// it along that way, and the faces on its other side from the front: in pieces, the first can be left out without the second.
    /// </summary>
    private FacingGroup[] GroupByFacing(IndexRun run)
    {
        var triangles = MemoryMarshal.Cast<int, Triangle>(CollectionsMarshal.AsSpan(Indices).Slice(run.First, run.Count));
        var ways = Facing.Ways;
        var (wayOf, depths) = (new int[triangles.Length], new float[triangles.Length]);
        var counts = new int[ways.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            var (a, b, c) = (Vertices[triangles[i].A].Position, Vertices[triangles[i].B].Position, Vertices[triangles[i].C].Position);
            var way = wayOf[i] = Facing.WayOf(Vector3.Cross(b - a, c - a));
            counts[way]++;
            depths[i] = way == Facing.None ? 0 : MathF.Min(Vector3.Dot(a, ways[way]), MathF.Min(Vector3.Dot(b, ways[way]), Vector3.Dot(c, ways[way])));
        }

        var order = new int[triangles.Length];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        // Those that lie as far keep the order they were in.
        Array.Sort(order, (x, y) => wayOf[x] != wayOf[y] ? wayOf[x].CompareTo(wayOf[y]) : depths[x] != depths[y] ? depths[x].CompareTo(depths[y]) : x.CompareTo(y));
        var sorted = new Triangle[triangles.Length];
        for (var i = 0; i < order.Length; i++)
        {
            sorted[i] = triangles[order[i]];
        }

        sorted.CopyTo(triangles);

        var present = counts.Count(count => count > 0);
        var (piecesPerWay, groups) = (Math.Max(1, MostGroups / Math.Max(present, 1)), new List<FacingGroup>());
        for (int way = 0, start = 0; way < ways.Length; start += counts[way++])
        {
            var pieces = way == Facing.None ? 1 : Math.Clamp(counts[way] / FewestInPiece, 1, piecesPerWay);
            for (var piece = 0; piece < pieces && counts[way] > 0; piece++)
            {
                var (from, to) = (start + (counts[way] * piece / pieces), start + (counts[way] * (piece + 1) / pieces));
                groups.Add(Group(way, sorted.AsSpan(from, to - from)));
            }
        }

        return [.. groups];
    }

    /// <summary>A group of triangles of one way, measured around whichever axis their own ways lie closer to.</summary>
    private FacingGroup Group(int way, ReadOnlySpan<Triangle> triangles)
    {
        if (way == Facing.None)
        {
            return new(way, triangles.Length * 3, float.MaxValue, 0, Vector3.Zero);
        }

        var mean = Vector3.Zero;
        foreach (var triangle in triangles)
        {
            mean += Vector3.Normalize(NormalOf(triangle));
        }

        var axis = Facing.Ways[way];
        var spread = Spread(triangles, axis);
        if (mean.LengthSquared() > 1e-12f && Spread(triangles, Vector3.Normalize(mean)) is var closer && closer < spread)
        {
            (axis, spread) = (Vector3.Normalize(mean), closer);
        }

        var nearest = float.MaxValue;
        foreach (var triangle in triangles)
        {
            nearest = MathF.Min(nearest, MathF.Min(Vector3.Dot(Vertices[triangle.A].Position, axis), MathF.Min(Vector3.Dot(Vertices[triangle.B].Position, axis), Vector3.Dot(Vertices[triangle.C].Position, axis))));
        }

        return new(way, triangles.Length * 3, nearest, spread, axis);
    }

    /// <summary>The tangent of the widest angle between the axis and a triangle's own way; without bound from a right angle on.</summary>
    private float Spread(ReadOnlySpan<Triangle> triangles, Vector3 axis)
    {
        var spread = 0f;
        foreach (var triangle in triangles)
        {
            var cosine = Vector3.Dot(Vector3.Normalize(NormalOf(triangle)), axis);
            spread = cosine <= 1e-3f ? float.PositiveInfinity : MathF.Max(spread, MathF.Sqrt(MathF.Max(1 - (cosine * cosine), 0)) / cosine);
        }

        return spread;
    }

    private Vector3 NormalOf(Triangle triangle)
    {
        var (a, b, c) = (Vertices[triangle.A].Position, Vertices[triangle.B].Position, Vertices[triangle.C].Position);
        return Vector3.Cross(b - a, c - a);
    }

    /// <summary>
    /// Lettering keeps its faces in every form, but the forms that may stray further than its letters are deep leave out their
    /// sides. Each side is a strip as deep as its letter, so the deepest letter's depth is the longest short edge of a side.
    /// </summary>
    private void LeaveOutSides(ReadOnlySpan<int> triangles, IndexRun[] details)
    {
        var (faces, depth) = (new List<int>(triangles.Length), 0f);
        foreach (var triangle in MemoryMarshal.Cast<int, Triangle>(triangles))
        {
            var (a, b, c) = (Vertices[triangle.A], Vertices[triangle.B], Vertices[triangle.C]);
            if (a.Source < sidesFrom || b.Source < sidesFrom || c.Source < sidesFrom)
            {
                faces.AddRange(triangle.A, triangle.B, triangle.C);
                continue;
            }

            var shortest = MathF.Min(Vector3.Distance(a.Position, b.Position), Vector3.Distance(b.Position, c.Position));
            depth = MathF.Max(depth, MathF.Min(shortest, Vector3.Distance(c.Position, a.Position)));
        }

        var level = Array.FindIndex(Tolerances, tolerance => tolerance >= depth) + 1;
        if (faces.Count == triangles.Length || level == 0)
        {
            return;
        }

        Array.Fill(details, new(Indices.Count, faces.Count), level, details.Length - level);
        Indices.AddRange(faces);
    }

    private readonly record struct Triangle(int A, int B, int C);
}
