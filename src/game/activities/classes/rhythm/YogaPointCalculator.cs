namespace BarbellStreet.Game.Activities.Classes.Rhythm;

/// <summary>How a key was answered; <see cref="None"/> is missed.</summary>
public enum KeyPressAreaDegrees { Wrong, None, Pressed }

/// <summary>When a key can be pressed, and what each answer is worth.</summary>
/// <param name="timePoints">Seconds from a key's appearance to the start, the middle and the end of its time.</param>
/// <param name="points">By <see cref="KeyPressAreaDegrees"/>. All differ and none is 0: the answer is read back from them.</param>
public sealed record YogaPointCalculator(float[] timePoints, float[] points)
{
    public float Opens => timePoints[0];
    public float Closes => timePoints[^1];

    public float GetPoint(KeyPressAreaDegrees degree) => points[(int)degree];

    public KeyPressAreaDegrees GetPressDegree(float point) =>
        Array.IndexOf(points, point) is >= 0 and var index ? (KeyPressAreaDegrees)index : KeyPressAreaDegrees.None;
}
