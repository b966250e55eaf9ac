namespace BarbellStreet.Engine.Animation;

/// <summary>The geometry of an arm or a leg: where its middle joint must be for its end to reach a point.</summary>
public static class TwoBone
{
    /// <summary>The middle joint, on the side of the hint, and the end, which falls short of a goal that is out of reach.</summary>
    public static (Vector3 Middle, Vector3 End) Solve(Vector3 root, Vector3 goal, float upper, float lower, Vector3 hint)
    {
        const float Slack = 0.0005f;
        var way = goal - root;
        var along = way.LengthSquared() > Slack * Slack ? Vector3.Normalize(way) : -Vector3.UnitY;
        float distance = Math.Clamp(way.Length(), MathF.Abs(upper - lower) + Slack, upper + lower - Slack);
        var aside = hint - along * Vector3.Dot(hint, along);
        if (aside.LengthSquared() < Slack * Slack)
        {
            aside = Vector3.Cross(along, MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        }

        float ahead = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        float bulge = MathF.Sqrt(MathF.Max(upper * upper - ahead * ahead, 0));
        return (root + along * ahead + Vector3.Normalize(aside) * bulge, root + along * distance);
    }
}
