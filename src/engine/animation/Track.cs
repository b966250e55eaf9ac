/*
 * Holds one target property's keyframes and works out its value at any time. The constructor
 * checks the order of the keys, aligns rotations and, for a smooth track, computes a slope per
 * key. Sample then only reads these arrays, and treats every kind as four numbers, except that
 * Shown is never interpolated.
 */
namespace BarbellStreet.Engine.Animation;

/// <summary>What a track changes on its target.</summary>
public enum TrackKind
{
    Position,
    Offset,
    Euler,
    Rotation,
    Scale,
    Shown,
    Number,
}

/// <summary>The keyframes of one property of one named target.</summary>
public sealed class Track
{
    private readonly Keyframe[] keys;
    private readonly Vector4[]? slopes;

    internal Track(string target, TrackKind kind, Keyframe[] keys, bool smooth, bool loops)
    {
        // Equal times pass: two keys at one moment make a jump.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
        {
            throw new ArgumentException($"The track of '{target}' needs keyframes in the order of their times.", nameof(keys));
        }

        Target = target;
        Kind = kind;
        this.keys = kind == TrackKind.Rotation ? TakeShortWays(keys) : keys;
        // A single key has no neighbour to take a slope from, so it stays without slopes.
        slopes = smooth && keys.Length > 1 ? Slopes(this.keys, loops) : null;
    }

    public string Target { get; }
    public TrackKind Kind { get; }

    /// <summary>The value at a time; before the first key and after the last, that key's.</summary>
    public Vector4 Sample(float time)
    {
        // Stops at the first key strictly later than the time, so of keys sharing a time the last
        // one wins, and the span below is always above 0.
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length || Kind == TrackKind.Shown)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        Keyframe from = keys[next - 1], to = keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (slopes == null)
        {
            return Vector4.Lerp(from.Value, to.Value, t);
        }

        // Cubic Hermite form: this term adds the slopes at both keys and vanishes at t = 0 and t =
        // 1, so the keys' values are met exactly.
        var bend = (slopes[next - 1] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
        return Vector4.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private static Keyframe[] TakeShortWays(Keyframe[] keys)
    {
        Keyframe[] aligned = [.. keys];
        for (int i = 1; i < aligned.Length; i++)
        {
            // A quaternion and its negation are the same rotation; comparing with the already
            // aligned predecessor carries a flip along the chain.
            if (Vector4.Dot(aligned[i - 1].Value, aligned[i].Value) < 0)
            {
                aligned[i] = aligned[i] with { Value = -aligned[i].Value };
            }
        }

        return aligned;
    }

    private static Vector4[] Slopes(Keyframe[] keys, bool loops)
    {
        Vector4 Rise(int i) => (keys[i + 1].Value - keys[i].Value) / MathF.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);

        var slopes = new Vector4[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
        {
            slopes[i] = Between(Rise(i - 1), Rise(i));
        }

        if (loops)
        {
            // One slope for both ends lets the motion run on across the loop's seam; otherwise the
            // ends stay flat.
            slopes[0] = slopes[^1] = Between(Rise(keys.Length - 2), Rise(0));
        }

        return slopes;
    }

    // The harmonic mean, and flat at a turning point: the curve flows through its keys and never overshoots one.
    private static Vector4 Between(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (int axis = 0; axis < 4; axis++)
        {
            // Rises of 1 and 3 give 2 * 3 / 4 = 1.5; rises of 2 and -1 give 0.
            float product = before[axis] * after[axis];
            slope[axis] = product > 0 ? 2 * product / (before[axis] + after[axis]) : 0;
        }

        return slope;
    }
}
