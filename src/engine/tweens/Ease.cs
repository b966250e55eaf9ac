/*
 * Bends the even progress of a tween into a curve. Most Out and InOut curves are not written out
 * but derived from their In curve by mirroring, through Out and InOut, which call back into At.
 */
namespace BarbellStreet.Engine.Tweens;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, OutQuart, OutQuint,
    InBack, OutBack, InOutBack, OutElastic, OutBounce,
}

/// <summary>The easing curves, each from 0 at 0 to 1 at 1.</summary>
public static class Easing
{
    /// <summary>
    /// Both ends are pinned because not every formula lands there: OutElastic would give about
    /// 1.0005 at 1. Between them a curve may leave the range, as InBack does with -0.0875 at 0.5.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * 10 * MathF.Tau / 3),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)) * (1 - t * t) * (1 - t * t),
        _ => t,
    };

    /// <summary>
    /// The In curve turned half round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half plays the curve at double speed and half height, so InOutQuad gives 0.125 at 0.25
    /// and 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(t * 2) / 2 : 1 - easeIn.At(2 - t * 2) / 2;
}
