namespace BarbellStreet.World.Models.People;

/// <summary>A level cut through a limb: its height, its half measures, and where its middle lies.</summary>
internal readonly record struct Section(float Y, float HalfWidth, float HalfDepth, float Z = 0, float X = 0);

/// <summary>Where one joint hands a limb's skin over to the next one down, and over what length.</summary>
internal readonly record struct Bend(float Y, float Reach, Joint Below);

/// <summary>An upright rounded form on the right side of the resting figure, given by its sections from the bottom up.</summary>
internal sealed record Limb(int Sides, Joint TopJoint, Bend[] Bends, params Section[] Sections)
{
    /// <summary>1 is an ellipse; less is squarer.</summary>
    public float Roundness { get; init; } = 1;

    public float X { get; init; }

    public float Bottom => Sections[0].Y;
    public float Top => Sections[^1].Y;

    /// <summary>The point of the surface at a height and an angle, which is 0 ahead and 90 on the right.</summary>
    public Vector3 Point(float y, float degrees)
    {
        var cut = At(y);
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(X + cut.X + cut.HalfWidth * Squared(sin), y, cut.Z + cut.HalfDepth * Squared(cos));
    }

    public Vector3 Normal(float y, float degrees)
    {
        const float Step = 0.012f;
        if (At(y).HalfWidth == 0)
        {
            return y > Bottom ? Vector3.UnitY : -Vector3.UnitY;
        }

        var around = Point(y, degrees + 15) - Point(y, degrees - 15);
        var up = Point(MathF.Min(y + Step, Top), degrees) - Point(MathF.Max(y - Step, Bottom), degrees);
        return Vector3.Normalize(Vector3.Cross(around, up));
    }

    /// <summary>The point of the front that is seen at (x, y).</summary>
    public Vector3 Front(float x, float y)
    {
        var across = Math.Clamp(x / At(y).HalfWidth, -1, 1);
        return Point(y, float.RadiansToDegrees(MathF.Asin(MathF.CopySign(MathF.Pow(MathF.Abs(across), 1 / Roundness), x))));
    }

    public JointBlend Blend(float y)
    {
        var above = TopJoint;
        foreach (var bend in Bends)
        {
            if (y > bend.Y - bend.Reach)
            {
                return new JointBlend((byte)above, (byte)bend.Below, Scalar.InverseLerp(bend.Y + bend.Reach, bend.Y - bend.Reach, y));
            }

            above = bend.Below;
        }

        return new JointBlend((byte)above);
    }

    private Section At(float y)
    {
        var upper = 1;
        while (upper < Sections.Length - 1 && Sections[upper].Y < y)
        {
            upper++;
        }

        var (a, b) = (Sections[upper - 1], Sections[upper]);
        var share = Scalar.InverseLerp(a.Y, b.Y, y);
        float Mix(float low, float high) => Scalar.Lerp(low, high, share);
        return new Section(y, Mix(a.HalfWidth, b.HalfWidth), Mix(a.HalfDepth, b.HalfDepth), Mix(a.Z, b.Z), Mix(a.X, b.X));
    }

    private float Squared(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Roundness), value);
}
