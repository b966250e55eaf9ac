namespace BarbellStreet.Desktop.Gpu;

/// <summary>Makes ever simpler forms of a mesh by closing its short edges, which takes away bevels and rounds off fine curves.</summary>
internal sealed class Simplification
{
    // A face this many tolerances across keeps its corners, so that layers such as a poster on a wall stay apart.
    private const float AnchorSize = 7;
    private const float ShortestRim = 0.4f;
    private const float SameNormal = 0.6f;
    private const float SameUv = 0.1f;
    private const uint CoarsePaint = 0xF0F0F0F0;
    private const int None = -1;

    private readonly List<GpuVertex> vertices;
    private readonly int[] triangles;
    private readonly Point[] corners;
    private readonly float[] edgeLengths;
    private readonly int[] shortestFirst;

    // The vertices in use at each point, as chains: each link names the one before it.
    private readonly List<(int Vertex, int Before)> placed = [];

    public Simplification(List<GpuVertex> vertices, int[] triangles)
    {
        (this.vertices, this.triangles) = (vertices, triangles);
        var points = new Dictionary<Vector3, Point>(triangles.Length / 4);
        corners = new Point[triangles.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var position = vertices[triangles[i]].Position;
            corners[i] = points.GetValueOrDefault(position) ?? (points[position] = new(position));
        }

        (edgeLengths, shortestFirst) = (new float[corners.Length], [.. Enumerable.Range(0, corners.Length)]);
        for (var i = 0; i < corners.Length; i++)
        {
            var (edge, other) = (corners[Next(i)].Position - corners[i].Position, corners[Next(Next(i))].Position - corners[i].Position);
            edgeLengths[i] = edge.Length();
            corners[i].LargestFace = MathF.Max(corners[i].LargestFace, MathF.Sqrt(Vector3.Cross(edge, other).Length()));
        }

        AnchorRims();
        Array.Sort(edgeLengths, shortestFirst);
    }

    /// <summary>Goes on closing edges while no point has moved further than the tolerance. Returns how many triangles are left.</summary>
    public int Coarsen(float tolerance)
    {
        for (var i = 0; i < edgeLengths.Length && edgeLengths[i] < tolerance * 2; i++)
        {
            corners[shortestFirst[i]].Root.TryJoin(corners[Next(shortestFirst[i])].Root, tolerance);
        }

        var left = 0;
        for (var first = 0; first < corners.Length; first += 3)
        {
            left += Survives(first) ? 1 : 0;
        }

        return left;
    }

    /// <summary>Adds the triangles that are left. The vertices that have moved are appended to the mesh's.</summary>
    public void AppendTo(List<int> indices)
    {
        for (var first = 0; first < corners.Length; first += 3)
        {
            for (var i = first; i < first + 3 && Survives(first); i++)
            {
                indices.Add(Place(corners[i].Root, triangles[i]));
            }
        }
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    // A long edge with a face on one side only may meet another mesh or section there, and must not pull away from it.
    private void AnchorRims()
    {
        var longEdges = Enumerable.Range(0, corners.Length).Where(i => edgeLengths[i] > ShortestRim)
            .Select(i => (From: corners[i], To: corners[Next(i)])).ToHashSet();
        foreach (var (from, to) in longEdges.Where(edge => !longEdges.Contains((edge.To, edge.From))))
        {
            from.LargestFace = to.LargestFace = float.PositiveInfinity;
        }
    }

    private bool Survives(int first)
    {
        var (a, b, c) = (corners[first].Root, corners[first + 1].Root, corners[first + 2].Root);
        return a != b && b != c && c != a;
    }

    // Faces that agree on a vertex's looks share it.
    private int Place(Point point, int vertex)
    {
        var wanted = vertices[vertex];
        for (var link = point.LastPlaced; link != None; link = placed[link].Before)
        {
            var have = vertices[placed[link].Vertex];
            if (((have.Paint ^ wanted.Paint) & CoarsePaint) == 0 && Vector3.Dot(have.Normal, wanted.Normal) > SameNormal
                && Vector2.Distance(have.Uv, wanted.Uv) < SameUv)
            {
                return placed[link].Vertex;
            }
        }

        if (wanted.Position != point.Position)
        {
            vertex = vertices.Count;
            vertices.Add(wanted with { Position = point.Position });
        }

        placed.Add((vertex, point.LastPlaced));
        point.LastPlaced = placed.Count - 1;
        return vertex;
    }

    private sealed class Point(Vector3 position)
    {
        private Point? joinedTo;
        private float radius;

        public Vector3 Position { get; private set; } = position;
        public float LargestFace { get; set; }
        public int LastPlaced { get; set; } = None;
        public Point Root => joinedTo is null ? this : joinedTo = joinedTo.Root;

        public void TryJoin(Point other, float tolerance)
        {
            var (stays, otherStays) = (LargestFace > tolerance * AnchorSize, other.LargestFace > tolerance * AnchorSize);
            var distance = Vector3.Distance(Position, other.Position);
            var share = stays ? 0 : otherStays ? 1 : 0.5f;
            var joinedRadius = Math.Max(radius + distance * share, other.radius + distance * (1 - share));
            if (other != this && joinedRadius <= tolerance && !(stays && otherStays))
            {
                (Position, radius, LastPlaced) = (Vector3.Lerp(Position, other.Position, share), joinedRadius, None);
                LargestFace = MathF.Max(LargestFace, other.LargestFace);
                other.joinedTo = this;
            }
        }
    }
}
