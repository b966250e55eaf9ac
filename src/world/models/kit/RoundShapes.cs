/*
 * Builds round surfaces as rings of corners, appended to a Geometry and joined in pairs by its
 * Band. Lathe sweeps a profile about the y axis, and Arc supplies curved profiles for it; Tube
 * instead carries a ring along a path that Rounded has softened. Both ring helpers return the
 * index of their first corner, which holds only because a ring's corners are added in one unbroken
 * run.
 */
namespace BarbellStreet.World.Models.Kit;

/// <summary>The triangles of the turned and bent shapes.</summary>
internal static class RoundShapes
{
    /// <summary>The cosine of the sharpest bend of a profile that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.68f;

    /// <summary>Enough sides to look round at this radius, and no more.</summary>
    public static int SidesFor(double radius) => radius switch { < 0.02 => 6, < 0.07 => 8, < 0.16 => 12, < 0.6 => 16, _ => 24 };

    /// <summary>Turns a (radius, height) profile about the y axis. Its outside is on the right of the way it is drawn.</summary>
    public static void Lathe(Geometry geometry, Xy[] profile, int sides, Paint paint)
    {
        // The segment's direction turned a quarter to the right: one going straight up, (0, 1),
        // gives (1, 0), away from the axis. A segment of no length gives NaN.
        Vector2 NormalOf(int segment) =>
            Vector2.Normalize(new Vector2(profile[segment + 1].Y - profile[segment].Y, profile[segment].X - profile[segment + 1].X));
        // 0.68 is the cosine of about 47 degrees, so the 45-degree steps of a four-step half
        // circle are smooth and the right angles of a disc are sharp. NaN fails the comparison, so
        // a point beside a repeated one counts as sharp.
        bool IsSmooth(int point) =>
            point > 0 && point < profile.Length - 1 && Vector2.Dot(NormalOf(point - 1), NormalOf(point)) > SmoothBend;
        int Ring(int point, int segment)
        {
            var normal = IsSmooth(point) ? Vector2.Normalize(NormalOf(point - 1) + NormalOf(point)) : NormalOf(segment);
            for (var i = 0; i < sides; i++)
            {
                // The half step makes a flat side, not an edge, face +z: four sides put corners at
                // 45, 135, 225 and 315 degrees.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
                var (radius, height) = profile[point];
                geometry.Add(new Vector3(sin * radius, height, cos * radius), new Vector3(sin * normal.X, normal.Y, cos * normal.X), paint);
            }

            return geometry.Corners.Count - sides;
        }

        var upper = 0;
        for (var segment = 0; segment < profile.Length - 1; segment++)
        {
            if (profile[segment] != profile[segment + 1])
            {
                // A smooth point reuses the ring that ended the last segment, so both share one
                // averaged normal. A sharp point gets a second ring in the same place with its own
                // normal, which keeps the edge crisp. A disc thus has six rings for its three
                // segments. The first point is never smooth, so the initial 0 is not used.
                var lower = IsSmooth(segment) ? upper : Ring(segment, segment);
                upper = Ring(segment + 1, segment);
                geometry.Band(lower, upper, sides);
            }
        }
    }

    /// <summary>Points of a circle's arc as a profile; 0 degrees is its lowest point and 90 its outermost.</summary>
    public static Xy[] Arc(Xy centre, double radius, double from, double to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => double.SinCosPi((from + ((to - from) * i / steps)) / 180))
            .Select(angle => (Xy)(centre.X + (angle.SinPi * radius), centre.Y - (angle.CosPi * radius))),
    ];

    /// <summary>
    /// Neighbouring points must differ and the path may not turn straight back on itself, or a
    /// direction below becomes NaN.
    /// </summary>
    public static void Tube(Geometry geometry, Vector3[] corners, float radius, float bend, Paint paint)
    {
        var path = Rounded(corners, bend);
        var sides = SidesFor(radius);
        // Any start direction will do unless it is nearly parallel to the path, where removing the
        // part along the path would leave almost nothing. Hence x for a path that starts within
        // about 26 degrees of vertical.
        var across = Vector3.Normalize(path[1] - path[0]) is { Y: > 0.9f or < -0.9f } ? Vector3.UnitX : Vector3.UnitY;
        var previous = -1;
        for (var i = 0; i < path.Count; i++)
        {
            var before = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : Vector3.Zero;
            var after = i < path.Count - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : Vector3.Zero;
            var along = Vector3.Normalize(before + after);
            // Carried over from the ring before and only squared up to the new direction, so that
            // side n stays in line with side n and the tube does not twist.
            across = Vector3.Normalize(across - (along * Vector3.Dot(across, along)));
            var ring = Ring(geometry, path[i], along, across, radius, sides, paint, null);
            if (previous >= 0)
            {
                geometry.Band(previous, ring, sides);
            }

            if (i == 0 || i == path.Count - 1)
            {
                // The cap needs corners of its own, because its normal points along the path and
                // the wall's point outward.
                var cap = Ring(geometry, path[i], along, across, radius, sides, paint, i == 0 ? -along : along);
                for (var side = 2; side < sides; side++)
                {
                    geometry.Triangle(cap, cap + side - 1, cap + side);
                }
            }

            previous = ring;
        }
    }

    private static int Ring(Geometry geometry, Vector3 at, Vector3 along, Vector3 across, float radius, int sides, Paint paint,
        Vector3? normal)
    {
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var outward = (across * cos) + (Vector3.Cross(along, across) * sin);
            geometry.Add(at + (outward * radius), normal ?? outward, paint);
        }

        return geometry.Corners.Count - sides;
    }

    /// <summary>Replaces each marked corner of a path by a short curve.</summary>
    private static List<Vector3> Rounded(Vector3[] corners, float bend)
    {
        const float GentleBend = 0.93f;
        List<Vector3> path = [corners[0]];
        for (var i = 1; i < corners.Length - 1; i++)
        {
            var (back, on) = (corners[i - 1] - corners[i], corners[i + 1] - corners[i]);
            // At most 45% of the shorter leg, so the curves at both ends of a leg cannot meet.
            // With a bend of 0.1 and a leg of 0.2, the reach is 0.09.
            var reach = MathF.Min(bend, MathF.Min(back.Length(), on.Length()) * 0.45f);
            (back, on) = (Vector3.Normalize(back), Vector3.Normalize(on));
            // Turns under about 22 degrees stay as one point, as do all corners when the bend is
            // 0.
            if (reach <= 0 || Vector3.Dot(-back, on) > GentleBend)
            {
                path.Add(corners[i]);
                continue;
            }

            // The middle point is halfway along a quadratic curve whose control point is the
            // corner. For a right angle with a reach of 0.1, it lies about 0.035 from the corner.
            path.AddRange(corners[i] + (back * reach), corners[i] + ((back + on) * reach / 4), corners[i] + (on * reach));
        }

        path.Add(corners[^1]);
        return path;
    }
}
