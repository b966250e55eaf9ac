/*
 * Appends boxes, flat sheets and prisms to the caller's Geometry, as corners with normals and
 * triangles that index them. Whatever the geometry already holds is kept, so indices count from
 * its present end. The order of a triangle's corners is free, since MergedModel winds it by its
 * normals; the normals must therefore point outward. Prism cuts its caps with Triangulate, which
 * needs an anticlockwise outline.
 */
namespace BarbellStreet.World.Models.Kit;

/// <summary>The triangles of the shapes with flat faces, each built about the origin.</summary>
internal static class FlatShapes
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>Each of the eight corners has one vertex for each face that meets there; the bevels are stretched between them.</summary>
    public static void Box(Geometry geometry, Vector3 size, float bevel, Paint paint)
    {
        // At relies on the loop below adding three vertices per corner in the order x, y, z:
        // corner 5, axis 2 is first + 17.
        var first = geometry.Corners.Count;
        int At(int corner, int axis) => first + (corner * 3) + axis;

        for (var corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the number choose the positive side in x, y and z, so corner 5 is
            // (1, -1, 1).
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            foreach (var axis in Axes)
            {
                // A vertex keeps the full half size along its own axis and draws in by the bevel
                // along the other two: size 2 and bevel 0.1 give (1, 0.9, 0.9) for the x face.
                geometry.Add(sign * ((size / 2) - ((Vector3.One - axis) * bevel)), sign * axis, paint);
            }

            if (bevel > 0)
            {
                geometry.Triangle(At(corner, 0), At(corner, 1), At(corner, 2));
            }
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            // For axis 1 these are 2, 4 and 1, so the side at 2 joins corners 2, 6, 7 and 3, which
            // all have y positive.
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
            {
                geometry.Quad(At(side, axis), At(side + u, axis), At(side + u + v, axis), At(side + v, axis));
            }

            // The four edges parallel to the axis; without a bevel their strips would have no
            // area.
            foreach (var edge in bevel > 0 ? [0, u, v, u + v] : (ReadOnlySpan<int>)[])
            {
                geometry.Quad(At(edge, second), At(edge + along, second), At(edge + along, third), At(edge, third));
            }
        }
    }

    /// <summary>A rectangle that faces forward; a picture on it reads the right way round from the front.</summary>
    public static void Sheet(Geometry geometry, Xy size, Paint paint, bool showsPicture)
    {
        // Seen from the front, x runs to the left, so u = 0 lies at positive x.
        int Add(float u, float v) => geometry.Add(
            new Vector3((0.5f - u) * size.X, (0.5f - v) * size.Y, 0), Vector3.UnitZ, paint, showsPicture ? new Vector2(u, v) : null);

        geometry.Quad(Add(0, 0), Add(1, 0), Add(1, 1), Add(0, 1));
    }

    /// <summary>An outline in the x-y plane, which need not be convex, given thickness along z.</summary>
    public static void Prism(Geometry geometry, Xy[] outline, float thickness, Paint paint)
    {
        var points = outline.Select(point => new Vector2(point.X, point.Y)).ToList();
        // The sum is twice the signed area, negative for a clockwise outline. Both the ear
        // clipping and the wall normals need it anticlockwise.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0)
        {
            points.Reverse();
        }

        var half = thickness / 2;
        var cap = Triangulate(points);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var first = geometry.Corners.Count;
            points.ForEach(point => geometry.Add(new Vector3(point, side * half), Vector3.UnitZ * side, paint));
            geometry.Indices.AddRange(cap.Select(index => first + index));
        }

        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            // Points right of the edge, which is outward here: (0, 0) to (1, 0) gives (0, -1).
            var normal = Vector3.Normalize(new Vector3(b.Y - a.Y, a.X - b.X, 0));
            int Add(Vector2 point, float z) => geometry.Add(new Vector3(point, z), normal, paint);

            // A repeated point has no direction and so no usable normal; its wall is skipped.
            if (a != b)
            {
                geometry.Quad(Add(a, -half), Add(b, -half), Add(b, half), Add(a, half));
            }
        }
    }

    /// <summary>Ear clipping of an anticlockwise outline.</summary>
    private static List<int> Triangulate(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        var triangles = new List<int>();
        (int A, int B, int C) EarAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        bool IsLeftOf(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) >= 0;
        bool CanClip(int i)
        {
            var (a, b, c) = EarAt(i);
            // An ear must not bend inward, nor hold any other remaining point, even on its border.
            return IsLeftOf(a, b, c)
                && !left.Any(p => p != a && p != b && p != c && IsLeftOf(a, b, p) && IsLeftOf(b, c, p) && IsLeftOf(c, a, p));
        }

        while (left.Count >= 3)
        {
            // When no corner passes, this gives 0, so a point still goes each round and the loop
            // ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(CanClip);
            var (a, b, c) = EarAt(ear);
            triangles.AddRange(a, b, c);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
