namespace BarbellStreet.Desktop.Gpu;

/// <summary>Cuts large faces small enough for lamps, which are worked out at the vertices, to throw pools of light on them.</summary>
internal sealed class Subdivision(List<GpuVertex> vertices)
{
    private const float LongestEdge = 3f;

    // Beyond these there are no lamps: the skyline and the land around the town stay coarse.
    private const float LitRadius = 95;
    private const float LitHeight = 11;

    private readonly Dictionary<(int, int), int> middles = [];
    private readonly List<int> result = [];

    public List<int> Cut(ReadOnlySpan<int> triangles)
    {
        result.EnsureCapacity(triangles.Length);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            Cut(triangles[i], triangles[i + 1], triangles[i + 2]);
        }

        return result;
    }

    private void Cut(int a, int b, int c)
    {
        var (ab, bc, ca) = (Excess(a, b), Excess(b, c), Excess(c, a));
        if (Math.Max(ab, Math.Max(bc, ca)) <= 0)
        {
            result.AddRange([a, b, c]);
            return;
        }

        (a, b, c) = ab >= bc && ab >= ca ? (a, b, c) : bc >= ca ? (b, c, a) : (c, a, b);
        var middle = Middle(a, b);
        Cut(a, middle, c);
        Cut(middle, b, c);
    }

    // Depends on the edge alone, so the faces on both of its sides agree and no crack opens between them.
    private float Excess(int a, int b)
    {
        var (from, to) = (vertices[a].Position, vertices[b].Position);
        var middle = (from + to) / 2;
        var remoteness = Math.Max(0, middle.Length() - LitRadius) + Math.Max(0, middle.Y - LitHeight) * 4;
        var length = Vector3.Distance(from, to);
        return length > LongestEdge + remoteness * 2 ? length : 0;
    }

    private int Middle(int a, int b)
    {
        var edge = (Math.Min(a, b), Math.Max(a, b));
        if (!middles.TryGetValue(edge, out var middle))
        {
            middles[edge] = middle = vertices.Count;
            vertices.Add(GpuVertex.Between(vertices[a], vertices[b]));
        }

        return middle;
    }
}
