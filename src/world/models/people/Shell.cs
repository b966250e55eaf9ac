namespace BarbellStreet.World.Models.People;

/// <summary>A stretch of a limb's surface between two heights: bare skin, or, stood off from it, cloth or hair.</summary>
internal sealed record Shell(Limb Limb, Color Color, float From = float.MinValue, float To = float.MaxValue, float Thickness = 0)
{
    /// <summary>The lower edge's height at an angle from the front, 0 to 180, where it is not level.</summary>
    public Func<float, float>? LowerEdge { get; init; }

    public Func<float, float>? UpperEdge { get; init; }

    /// <summary>Another colour for the panel about a height and an angle, -180 to 180.</summary>
    public Func<float, float, Color?>? Pattern { get; init; }

    /// <summary>Heights at which the pattern changes.</summary>
    public float[] Seams { get; init; } = [];

    /// <summary>Closes the lower and the upper edge, so that nobody sees into a sleeve.</summary>
    public (bool Below, bool Above) Hems { get; init; }

    /// <summary>Only the panels within this angle of the front are made.</summary>
    public float Span { get; init; } = 180;

    /// <summary>The joints of a point, where they are not the limb's.</summary>
    public Func<Vector3, JointBlend>? Blend { get; init; }
}
