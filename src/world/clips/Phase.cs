namespace BarbellStreet.World.Clips;

/// <summary>Curves over the phase of a cycle, which runs from 0 to 1.</summary>
public static class Phase
{
    public static float Sin(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Cos(float phase) => MathF.Cos(phase * MathF.Tau);

    /// <summary>One repetition: eases from 0 to 1 at half time, and back.</summary>
    public static float Rep(float phase) => (1 - Cos(phase)) / 2;
}
