namespace BarbellStreet.Engine.Collisions;

/// <summary>How a round shape stands to another: the gap (negative inside), the way out, and the other's nearest point.</summary>
internal readonly record struct Separation(float Gap, Vector3 Normal, Vector3 Point);

/// <summary>Exact tests between volumes. Closed forms stay true on a floor as long as the street, where iterative ones drift.</summary>
internal static class Intersections
{
    private const float Tiny = 1e-6f;
    private const float TouchingGap = 2e-4f;
    private const float GrazingApproach = 1e-3f;
    private const int MaxAdvances = 24;

    public static bool Overlap(in Volume a, in Volume b)
    {
        if (a.IsBox && b.IsBox)
        {
            return BoxesOverlap(a, b);
        }

        return (a.IsBox ? Separate(b, b.Center, a) : Separate(a, a.Center, b)).Gap <= 0;
    }

    /// <summary>Measures a sphere or capsule, as if it stood at <paramref name="center"/>, against any volume.</summary>
    public static Separation Separate(in Volume round, Vector3 center, in Volume other)
    {
        var middle = other.ToLocal(center - other.Center);
        var spine = other.ToLocal(round.Spine);
        var onSpine = NearestOnSegment(middle - spine, spine * 2, other.HalfSize);
        var onCore = Vector3.Clamp(onSpine, -other.HalfSize, other.HalfSize);
        var distance = Vector3.Distance(onSpine, onCore);
        var normal = distance > Tiny ? (onSpine - onCore) / distance : ShortestWayOut(middle, spine, other.HalfSize, out distance);
        var point = other.Center + other.ToWorld(onCore + normal * other.Radius);
        return new Separation(distance - round.Radius - other.Radius, other.ToWorld(normal), point);
    }

    /// <summary>Moves a sphere or capsule until it touches. One that touches already is stopped only from going deeper.</summary>
    public static bool Sweep(in Volume round, Vector3 direction, float length, in Volume other, out float distance, out Separation touch)
    {
        // The gap is convex along a straight move, so following its slope never steps past the first touch.
        distance = 0;
        for (var advance = 0; ; advance++)
        {
            touch = Separate(round, round.Center + direction * distance, other);
            var approach = -Vector3.Dot(touch.Normal, direction);
            if (approach < GrazingApproach)
            {
                return false;
            }

            if (touch.Gap < TouchingGap || advance == MaxAdvances)
            {
                return true;
            }

            distance += touch.Gap / approach;
            if (distance > length)
            {
                return false;
            }
        }
    }

    /// <summary>Casts a ball, or with no radius a ray. A volume that it starts inside is not hit.</summary>
    public static bool Cast(in Volume ball, Vector3 direction, float length, in Volume volume, out float distance, out Vector3 normal)
    {
        if (!volume.IsBox || ball.Radius > 0)
        {
            var hits = Sweep(ball, direction, length, volume, out distance, out var touch);
            normal = touch.Normal;
            return hits && (distance > 0 || touch.Gap > 0);
        }

        var heading = volume.ToLocal(direction);
        var crosses = CrossBox(volume.ToLocal(ball.Center - volume.Center), heading, volume.HalfSize, out distance, out _, out var face);
        normal = Vector3.Zero;
        normal[face] = heading[face] > 0 ? -1 : 1;
        normal = volume.ToWorld(normal);
        return crosses && distance >= 0 && distance <= length;
    }

    /// <summary>Where an endless line enters and leaves a box about the origin, and the axis of the face it enters by.</summary>
    public static bool CrossBox(Vector3 origin, Vector3 direction, Vector3 halfSize, out float enter, out float leave, out int face)
    {
        (enter, leave, face) = (float.NegativeInfinity, float.PositiveInfinity, 0);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, speed, half) = (origin[axis], direction[axis], halfSize[axis]);
            if (MathF.Abs(speed) < Tiny)
            {
                if (MathF.Abs(start) > half)
                {
                    return false;
                }

                continue;
            }

            var side = MathF.CopySign(half, speed);
            var near = (-side - start) / speed;
            if (near > enter)
            {
                (enter, face) = (near, axis);
            }

            leave = MathF.Min(leave, (side - start) / speed);
        }

        return enter <= leave;
    }

    // The squared distance to a box has a rising, piecewise straight slope along a segment: find the piece where it passes zero.
    private static Vector3 NearestOnSegment(Vector3 start, Vector3 span, Vector3 half)
    {
        var (low, lowSlope) = (0f, Slope(start, span, half));
        if (lowSlope >= 0)
        {
            return start;
        }

        var (high, highSlope) = (1f, Slope(start + span, span, half));
        if (highSlope <= 0)
        {
            return start + span;
        }

        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var bend = ((face % 2 == 0 ? half[axis] : -half[axis]) - start[axis]) / span[axis];
            if (bend > low && bend < high)
            {
                var slope = Slope(start + span * bend, span, half);
                (low, lowSlope, high, highSlope) = slope < 0 ? (bend, slope, high, highSlope) : (low, lowSlope, bend, slope);
            }
        }

        return start + span * (low + (high - low) * lowSlope / (lowSlope - highSlope));
    }

    private static float Slope(Vector3 point, Vector3 span, Vector3 half) => Vector3.Dot(point - Vector3.Clamp(point, -half, half), span);

    private static Vector3 ShortestWayOut(Vector3 middle, Vector3 spine, Vector3 half, out float distance)
    {
        var depth = half + Vector3.Abs(spine) - Vector3.Abs(middle);
        var axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
        var way = Vector3.Zero;
        way[axis] = middle[axis] < 0 ? -1 : 1;
        distance = -depth[axis];
        return way;
    }

    private static bool BoxesOverlap(in Volume a, in Volume b)
    {
        ReadOnlySpan<Vector3> axesOfA = [a.AxisX, a.AxisY, a.AxisZ];
        ReadOnlySpan<Vector3> axesOfB = [b.AxisX, b.AxisY, b.AxisZ];
        for (var i = 0; i < 3; i++)
        {
            if (Divides(axesOfA[i], a, b) || Divides(axesOfB[i], a, b))
            {
                return false;
            }

            foreach (var edge in axesOfB)
            {
                if (Divides(Vector3.Cross(axesOfA[i], edge), a, b))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Divides(Vector3 axis, in Volume a, in Volume b) =>
        MathF.Abs(Vector3.Dot(b.Center - a.Center, axis)) > a.Reach(axis) + b.Reach(axis) + Tiny;
}
