namespace BarbellStreet.Engine.Maths;

/// <summary>A seeded source of draws. Rules use <see cref="Chance"/>; models, textures and sounds keep their own, to come out the same.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A fraction from 0 to 1, both included.</summary>
    public float Value => random.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>Leaves out the upper bound, and gives the lower one when the upper is not above it.</summary>
    public int Range(int lower, int upper) => upper > lower ? random.Next(lower, upper) : lower;

    /// <summary>Includes both bounds.</summary>
    public float Range(float lower, float upper) => lower + (upper - lower) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
