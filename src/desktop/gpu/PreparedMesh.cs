namespace BarbellStreet.Desktop.Gpu;

/// <summary>A mesh made ready for drawing: divided into sections, each with simpler forms. Needs no graphics context.</summary>
internal sealed class PreparedMesh
{
    /// <summary>How far, in metres, each simpler form may stray.</summary>
    public static readonly float[] Tolerances = [0.008f, 0.016f, 0.03f, 0.055f, 0.11f];

    private const float LargestSection = 10;
    private const int FewestTrianglesToDivide = 24;
    private const float SmallestOccluderArea = 0.2f;
    private const float WorthwhileReduction = 0.9f;

    private readonly bool keepsDetail;

    public PreparedMesh(Mesh mesh)
    {
        keepsDetail = mesh.KeepsDetail;
        Vertices.AddRange(Enumerable.Range(0, mesh.Positions.Length).Select(index => Pack(mesh, index)));
        var isRigid = mesh.Joints is null && mesh.Shapes.Count == 0;
        if (isRigid)
        {
            Occluders = [.. mesh.Indices.Chunk(3).Where(IsLarge).SelectMany(corners => corners).Select(index => mesh.Positions[index])];
            Divide([.. new Subdivision(Vertices).Cut(mesh.Indices).Chunk(3)]);
        }
        else
        {
            AddSection([.. mesh.Indices], mesh.Bounds);
        }
    }

    public List<GpuVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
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

    private static GpuVertex Pack(Mesh mesh, int index)
    {
        var joints = mesh.Joints?[index] ?? default;
        var skin = (uint)(joints.First | joints.Second << 8 | Color.ToByte(joints.SecondWeight) << 16);
        return new(mesh.Positions[index], mesh.Normals[index], mesh.Uvs?[index] ?? default, mesh.Colors[index].Packed(), skin, index);
    }

    private bool IsLarge(int[] corners)
    {
        var (a, b, c) = (Vertices[corners[0]].Position, Vertices[corners[1]].Position, Vertices[corners[2]].Position);
        return Vector3.Cross(b - a, c - a).Length() / 2 >= SmallestOccluderArea;
    }

    private Vector3 Middle(int[] corners) =>
        (Vertices[corners[0]].Position + Vertices[corners[1]].Position + Vertices[corners[2]].Position) / 3;

    private void Divide(List<int[]> triangles)
    {
        var middles = Bounds.Of([.. triangles.Select(Middle)]);
        var size = middles.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        if (size[axis] > LargestSection && triangles.Count >= FewestTrianglesToDivide)
        {
            foreach (var half in triangles.GroupBy(corners => Middle(corners)[axis] < middles.Center[axis]))
            {
                Divide([.. half]);
            }
        }
        else if (triangles.Count > 0)
        {
            List<int> indices = [.. triangles.SelectMany(corners => corners)];
            AddSection(indices, Bounds.Of([.. indices.Select(index => Vertices[index].Position)]));
        }
    }

    private void AddSection(List<int> triangles, Bounds bounds)
    {
        List<IndexRun> details = [Append(triangles)];
        var simplification = new Simplification(Vertices, triangles);
        foreach (var tolerance in Tolerances)
        {
            var isWorthwhile = !keepsDetail && simplification.Coarsen(tolerance) * 3 < details[^1].Count * WorthwhileReduction;
            details.Add(isWorthwhile ? Append(simplification.Build()) : details[^1]);
        }

        Sections.Add(new(bounds, [.. details]));
    }

    private IndexRun Append(List<int> triangles)
    {
        Indices.AddRange(triangles);
        return new(Indices.Count - triangles.Count, triangles.Count);
    }
}
