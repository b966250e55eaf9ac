namespace BarbellStreet.Desktop.Visibility;

/// <summary>A small depth picture of the walls in view, drawn on the processor, which tells what is hidden behind them.</summary>
internal sealed class OcclusionBuffer
{
    private const int Width = 256;
    private const int Height = 144;
    private const float NearestDepth = 0.05f;

    // A thing must lie this much behind a wall to be hidden, so that nothing is hidden by itself or by what it hangs on.
    private const float DepthMargin = 0.15f;

    // A box that covers this many pixels or more and is not hidden in whole is tried in halves, each half so again, this many times.
    private const int FewestPixelsToHalve = 64;
    private const int MostHalvings = 4;

    // One over the depth, which runs straight across a triangle on the screen. Zero is empty.
    private readonly float[] nearness = new float[Width * Height];
    private Matrix4x4 worldToClip;
    private float nearest = NearestDepth;

    /// <param name="near">Where the view begins. A wall nearer than that is not seen, and so hides nothing.</param>
    public void Begin(in Matrix4x4 view, float near = 0)
    {
        (worldToClip, nearest) = (view, MathF.Max(NearestDepth, near));
        Array.Clear(nearness);
    }

    /// <summary>Draws solid triangles, three corners each.</summary>
    public void Draw(ReadOnlySpan<Vector3> corners, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * worldToClip;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var a = Vector4.Transform(corners[i], toClip);
            var b = Vector4.Transform(corners[i + 1], toClip);
            var c = Vector4.Transform(corners[i + 2], toClip);
            if (!NearnessAcross(a, b, c, out var plane))
            {
                continue;
            }

            if (a.W >= nearest && b.W >= nearest && c.W >= nearest)
            {
                Fill(ToScreen(a), ToScreen(b), ToScreen(c), plane);
            }
            else if (a.W >= nearest || b.W >= nearest || c.W >= nearest)
            {
                FillClipped([a, b, c], plane);
            }
        }
    }

    /// <summary>Adds the walls of another picture of the same view.</summary>
    public void Add(OcclusionBuffer other) => FillRow(nearness, other.nearness);

    /// <summary>
    /// Whether the box lies wholly behind the walls drawn. A box that is large on the picture is also tried in halves, as a room's
    /// things seen past a doorway are: in whole its nearest corner stands before the walls beside the doorway.
    /// </summary>
    public bool Hides(Vector3 min, Vector3 max) => Hides(min, max, MostHalvings);

    private bool Hides(Vector3 min, Vector3 max, int halvings)
    {
        if (HidesWhole(min, max, out var pixels))
        {
            return true;
        }

        if (halvings == 0 || pixels < FewestPixelsToHalve)
        {
            return false;
        }

        var size = max - min;
        var axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        var middle = (min + max) / 2;
        var (lower, upper) = ((Min: min, Max: max - (axis * (max - middle))), (Min: min + (axis * (middle - min)), Max: max));

        // The nearer half first: it is the likelier to be seen, which settles it.
        var (first, second) = DepthOf(lower.Min + lower.Max) <= DepthOf(upper.Min + upper.Max) ? (lower, upper) : (upper, lower);
        return Hides(first.Min, first.Max, halvings - 1) && Hides(second.Min, second.Max, halvings - 1);
    }

    /// <summary>The depth of the middle of two points.</summary>
    private float DepthOf(Vector3 twice) => Vector4.Transform(twice / 2, worldToClip).W;

    /// <param name="pixels">How many pixels of the picture the box's rectangle covers; all of them if it comes too near the eye to tell.</param>
    private bool HidesWhole(Vector3 min, Vector3 max, out int pixels)
    {
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        pixels = 0;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            var clip = Vector4.Transform(corner, worldToClip);
            if (clip.W < nearest + DepthMargin)
            {
                pixels = Width * Height;
                return false;
            }

            var point = ToScreen(clip);
            low = Vector3.Min(low, point);
            high = Vector3.Max(high, point);
        }

        var threshold = 1 / (1 / high.Z - DepthMargin);
        var left = (int)Math.Clamp(low.X - 1, 0, Width - 1);
        var right = (int)Math.Clamp(high.X + 1, 0, Width - 1);
        var (bottom, top) = ((int)Math.Clamp(low.Y - 1, 0, Height - 1), (int)Math.Clamp(high.Y + 1, 0, Height - 1));
        pixels = (right - left + 1) * (top - bottom + 1);
        for (var y = bottom; y <= top; y++)
        {
            foreach (var wall in nearness.AsSpan(y * Width + left, right - left + 1))
            {
                if (wall <= threshold)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// The nearness on the triangle's plane at each pixel, as a start at the picture's corner and a step across and down. It comes
    /// from the plane itself: taken from the corners on the screen, a large floor that passes under the eye has corners thousands of
    /// pixels away, and the rounding there would put the floor in front of itself.
    /// </summary>
    private static bool NearnessAcross(Vector4 a, Vector4 b, Vector4 c, out Vector3 plane)
    {
        // Every point on the plane has normal . (x, y, w) = reach; divided by w, nearness = (normal . (x / w, y / w, 1)) / reach.
        var (first, second, third) = (new Vector3(a.X, a.Y, a.W), new Vector3(b.X, b.Y, b.W), new Vector3(c.X, c.Y, c.W));
        var normal = Vector3.Cross(second - first, third - first);
        var reach = Vector3.Dot(normal, first);
        if (MathF.Abs(reach) <= 1e-6f * normal.Length() * first.Length())
        {
            // Seen edge on: it covers nothing.
            plane = default;
            return false;
        }

        var (across, down) = (normal.X / reach * 2 / Width, normal.Y / reach * 2 / Height);
        plane = new(across, down, (normal.Z - normal.X - normal.Y) / reach);
        return true;
    }

    private static Vector3 ToScreen(Vector4 clip)
    {
        var near = 1 / clip.W;
        return new Vector3((clip.X * near + 1) * (Width / 2f), (clip.Y * near + 1) * (Height / 2f), near);
    }

    private void FillClipped(ReadOnlySpan<Vector4> triangle, Vector3 plane)
    {
        Span<Vector3> kept = stackalloc Vector3[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
            if (from.W >= nearest)
            {
                kept[count++] = ToScreen(from);
            }

            if (from.W >= nearest != to.W >= nearest)
            {
                kept[count++] = ToScreen(Vector4.Lerp(from, to, (nearest - from.W) / (to.W - from.W)));
            }
        }

        for (var i = 2; i < count; i++)
        {
            Fill(kept[0], kept[i - 1], kept[i], plane);
        }
    }

    /// <param name="plane">The nearness from <see cref="NearnessAcross"/>.</param>
    private void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 plane)
    {
        // Front faces run clockwise on the screen; a wall seen from behind is not drawn, so it hides nothing.
        var facing = Vector3.Cross(b - a, c - a).Z;
        var low = Vector3.Min(a, Vector3.Min(b, c));
        var high = Vector3.Max(a, Vector3.Max(b, c));
        if (facing > -0.01f || high.X < 0 || low.X > Width)
        {
            return;
        }

        var top = (int)Math.Clamp(high.Y + 0.5f, 0, Height);
        for (var row = (int)Math.Clamp(low.Y + 0.5f, 0, Height); row < top; row++)
        {
            var y = row + 0.5f;
            var (left, right) = (float.MaxValue, float.MinValue);
            Cross(a, b, y, ref left, ref right);
            Cross(b, c, y, ref left, ref right);
            Cross(c, a, y, ref left, ref right);
            var first = (int)Math.Clamp(left + 0.49f, 0, Width);
            var end = (int)Math.Clamp(right + 0.51f, 0, Width);
            if (end > first)
            {
                var start = plane.Z + (first + 0.5f) * plane.X + y * plane.Y;
                FillRow(nearness.AsSpan(row * Width + first, end - first), start, plane.X);
            }
        }
    }

    private static void Cross(Vector3 from, Vector3 to, float y, ref float left, ref float right)
    {
        if (from.Y < y != to.Y < y)
        {
            var x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
            left = x < left ? x : left;
            right = x > right ? x : right;
        }
    }

    private static void FillRow(Span<float> row, ReadOnlySpan<float> walls)
    {
        var x = 0;
        for (; x <= row.Length - Vector<float>.Count; x += Vector<float>.Count)
        {
            Vector.MaxNative(new Vector<float>(row[x..]), new Vector<float>(walls[x..])).CopyTo(row[x..]);
        }

        for (; x < row.Length; x++)
        {
            row[x] = float.MaxNative(row[x], walls[x]);
        }
    }

    private static void FillRow(Span<float> row, float start, float step)
    {
        var x = 0;
        for (; x <= row.Length - Vector<float>.Count; x += Vector<float>.Count)
        {
            Vector.MaxNative(new Vector<float>(row[x..]), Vector.CreateSequence(start + step * x, step)).CopyTo(row[x..]);
        }

        for (; x < row.Length; x++)
        {
            row[x] = float.MaxNative(row[x], start + step * x);
        }
    }
}
