namespace BarbellStreet.Engine.Maths;

/// <summary>A value over time, eased from key to key and level beyond the first and the last. The keys are in order of time.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float At(float time)
    {
        var next = Math.Min(1, keys.Length - 1);
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Scalar.Lerp(from.Value, to.Value, Scalar.SmoothStep(Scalar.InverseLerp(from.Time, to.Time, time)));
    }
}
