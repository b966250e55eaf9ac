namespace BarbellStreet.Desktop.Gpu;

/// <summary>Makes the far-away form of a mesh by closing its short edges, which takes away bevels and rounds off fine curves.</summary>
internal static class Simplification
{
    // A face this many tolerances across keeps its corners, so that layers such as a poster on a wall stay apart.
    private const float AnchorSize = 7;
    private const float SameNormal = 0.8f;

    /// <summary>The triangles that are left when no point moves further than the tolerance. New vertices are appended.</summary>
    public static List<int> Reduce(List<GpuVertex> vertices, List<int> triangles, float tolerance)
    {
        var numbers = new Dictionary<Vector3, int>();
        var points = new List<Point>();
        var pointOfCorner = new int[triangles.Count];
        for (var i = 0; i < triangles.Count; i++)
        {
            var position = vertices[triangles[i]].Position;
            if (!numbers.TryGetValue(position, out pointOfCorner[i]))
            {
                pointOfCorner[i] = numbers[position] = points.Count;
                points.Add(new Point(position));
            }
        }

        CloseShortEdges(points, pointOfCorner, tolerance);
        var kept = new List<int>();
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (points[pointOfCorner[i]].Root, points[pointOfCorner[i + 1]].Root, points[pointOfCorner[i + 2]].Root);
            if (a != b && b != c && c != a)
            {
                kept.AddRange([a.Place(vertices, triangles[i]), b.Place(vertices, triangles[i + 1]), c.Place(vertices, triangles[i + 2])]);
            }
        }

        return kept;
    }

    private static void CloseShortEdges(List<Point> points, int[] corners, float tolerance)
    {
        var edges = new List<(float Length, Point From, Point To)>();
        for (var i = 0; i < corners.Length; i++)
        {
            var first = i - i % 3;
            var (from, to, other) = (points[corners[i]], points[corners[first + (i + 1) % 3]], points[corners[first + (i + 2) % 3]]);
            var doubleArea = Vector3.Cross(to.Position - from.Position, other.Position - from.Position).Length();
            from.IsAnchored |= doubleArea > MathF.Pow(tolerance * AnchorSize, 2);
            var length = Vector3.Distance(from.Position, to.Position);
            if (length < tolerance * 2)
            {
                edges.Add((length, from, to));
            }
        }

        edges.Sort((a, b) => a.Length.CompareTo(b.Length));
        foreach (var (_, from, to) in edges)
        {
            from.Root.TryJoin(to.Root, tolerance);
        }
    }

    private sealed class Point(Vector3 position)
    {
        private Point? joinedTo;
        private List<int>? placed;
        private float radius;

        public Vector3 Position { get; private set; } = position;
        public bool IsAnchored { get; set; }
        public Point Root => joinedTo?.Root ?? this;

        public void TryJoin(Point other, float tolerance)
        {
            var distance = Vector3.Distance(Position, other.Position);
            var share = IsAnchored ? 0 : other.IsAnchored ? 1 : 0.5f;
            var joinedRadius = Math.Max(radius + distance * share, other.radius + distance * (1 - share));
            if (other != this && joinedRadius <= tolerance && !(IsAnchored && other.IsAnchored))
            {
                Position = Vector3.Lerp(Position, other.Position, share);
                IsAnchored |= other.IsAnchored;
                radius = joinedRadius;
                other.joinedTo = this;
            }
        }

        /// <summary>A vertex here that looks like the given one; faces that agree on its looks share it.</summary>
        public int Place(List<GpuVertex> vertices, int original)
        {
            var wanted = vertices[original];
            foreach (var index in placed ??= [])
            {
                var have = vertices[index];
                var closeInPaint = ((have.Paint ^ wanted.Paint) & 0xF0F0F0F0) == 0;
                if (closeInPaint && Vector3.Dot(have.Normal, wanted.Normal) > SameNormal && Vector2.Distance(have.Uv, wanted.Uv) < 0.1f)
                {
                    return index;
                }
            }

            placed.Add(vertices.Count);
            vertices.Add(wanted with { Position = Position });
            return placed[^1];
        }
    }
}
