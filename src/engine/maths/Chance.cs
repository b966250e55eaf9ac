namespace BarbellStreet.Engine.Maths;

/// <summary>The game's one random source. Drawing must never use it, or a run would differ with the window and without.</summary>
public static class Chance
{
    public static Dice Dice { get; private set; } = new(0);

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value => Dice.Value;

    public static void Seed(int seed) => Dice = new(seed);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int lower, int upper) => Dice.Range(lower, upper);

    /// <inheritdoc cref="Dice.Range(float, float)"/>
    public static float Range(float lower, float upper) => Dice.Range(lower, upper);

    public static T Pick<T>(IReadOnlyList<T> choices) => Dice.Pick(choices);

    public static Vector3 InsideUnitSphere() => Dice.InsideUnitSphere();
}
