/*
 * Reduces a posed figure to rods with rounded ends, so that the space between bodies and limbs can
 * be measured. Limbs reads the joints' positions to build the rods, and Rod.Gap has
 * Segments.Distance measure between two centre lines, then takes off both radii. The rods hold
 * plain positions, so they have to be built again once the figure has moved.
 */
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Models;

/// <summary>A part of a posed figure as a rod with rounded ends, about as thick as its flesh.</summary>
public readonly record struct Rod(string Name, Vector3 From, Vector3 To, float Radius)
{
    /// <summary>How far apart the surfaces of two rods are; less than 0 where they pass into each other.</summary>
    public float Gap(Rod other) => Segments.Distance(From, To, other.From, other.To) - Radius - other.Radius;
}

/// <summary>The rods that a figure is made of, where its joints are now.</summary>
public static class Limbs
{
    public static IEnumerable<Rod> Legs(Figure figure) => [.. Leg(figure, Side.Left), .. Leg(figure, Side.Right)];

    public static IEnumerable<Rod> Arms(Figure figure) => [.. Arm(figure, Side.Left), .. Arm(figure, Side.Right)];

    public static IEnumerable<Rod> Whole(Figure figure)
    {
        var head = figure[Joint.Head].ToWorld(new(0, 0.14f, 0.01f));
        var neck = figure[Joint.Chest].ToWorld(new(0, 0.2f, 0));
        // The head's rod starts and ends at one point, which makes it a ball; Segments.Distance
        // has cases for such a length of 0.
        return [new("trunk", figure[Joint.Hips].Position, neck, 0.13f), new("head", head, head, 0.11f), .. Arms(figure), .. Legs(figure)];
    }

    private static IEnumerable<Rod> Leg(Figure figure, Side side)
    {
        var (thigh, shin, foot) = (figure[Joint.RightThigh.On(side)], figure[Joint.RightShin.On(side)], figure[Joint.RightFoot.On(side)]);
        return
        [
            new($"{side} thigh", thigh.Position, shin.Position, 0.06f),
            new($"{side} shin", shin.Position, foot.Position, 0.045f),
            new($"{side} foot", foot.ToWorld(new(0, -0.04f, -0.03f)), foot.ToWorld(new(0, -0.04f, 0.13f)), 0.045f),
        ];
    }

    private static IEnumerable<Rod> Arm(Figure figure, Side side)
    {
        var (upper, fore) = (figure[Joint.RightUpperArm.On(side)], figure[Joint.RightForearm.On(side)]);
        var hand = figure[Joint.RightHand.On(side)];
        return
        [
            new($"{side} upper arm", upper.Position, fore.Position, 0.045f),
            new($"{side} forearm", fore.Position, hand.Position, 0.035f),
            new($"{side} hand", hand.Position, figure[Joint.RightFingertips.On(side)].Position, 0.035f),
        ];
    }
}

internal static class Segments
{
    /// <summary>The shortest distance between two line segments.</summary>
    public static float Distance(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        // The closest points are sought as p1 + d1·s and p2 + d2·t, with s and t from 0 to 1.
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        // These are squared lengths, so anything shorter than 0.0001 counts as a point. Dividing
        // by them further down would otherwise fail.
        if (a < 1e-8f && e < 1e-8f)
        {
            return r.Length();
        }

        if (a < 1e-8f)
        {
            (s, t) = (0, Math.Clamp(f / e, 0, 1));
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-8f)
            {
                (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                // Close to 0 when the segments are parallel; any s then serves as a start, and 0
                // is taken.
                var denominator = (a * e) - (b * b);
                s = denominator > 1e-8f ? Math.Clamp(((b * f) - (c * e)) / denominator, 0, 1) : 0;
                // The best t for this s may lie past an end. It is then held at that end and s is
                // worked out anew. From (0,0,0)-(2,0,0) to (1,1,0)-(1,3,0), s is 0.5 and t is
                // -0.5, so t becomes 0, s stays 0.5 and the distance is 1.
                t = ((b * s) + f) / e;
                (s, t) = t < 0 ? (Math.Clamp(-c / a, 0, 1), 0) : t > 1 ? (Math.Clamp((b - c) / a, 0, 1), 1) : (s, t);
            }
        }

        return Vector3.Distance(p1 + (d1 * s), p2 + (d2 * t));
    }
}
