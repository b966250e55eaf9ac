/*
 * Builds tweens that read and write one pose property of a scene object through a pair of lambdas.
 * Moves, turns, scalings and jumps go through Tween.To, which reads the starting value at the
 * first step shown, after any delay, and sets the exact goal at progress 1. Shakes build their own
 * tween around a remembered rest value. Passing the object as the target ties the tween's life to
 * it.
 */
namespace BarbellStreet.Engine.Tweens;

/// <summary>Tweens of an object's pose. Each starts from wherever the object is when the tween begins.</summary>
public static class ObjectTweens
{
    public static Tween TweenMove(this SceneObject target, Vector3 to, float seconds) =>
        Tween.To(() => target.Position, value => target.Position = value, to, seconds, target, Vector3.Lerp);

    public static Tween TweenLocalMove(this SceneObject target, Vector3 to, float seconds) =>
        Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds, target, Vector3.Lerp);

    public static Tween TweenRotate(this SceneObject target, Quaternion to, float seconds) =>
        Tween.To(() => target.Rotation, value => target.Rotation = value, to, seconds, target, Rotations.Slerp);

    public static Tween TweenLocalRotate(this SceneObject target, Quaternion to, float seconds) =>
        Tween.To(() => target.LocalRotation, value => target.LocalRotation = value, to, seconds, target, Rotations.Slerp);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        Tween.To(() => target.LocalScale, value => target.LocalScale = value, to, seconds, target, Vector3.Lerp);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Linear replaces the default OutQuad, so that the hops take equal time and the jump does not
    /// slow towards its end.
    /// </summary>
    public static Tween TweenJump(this SceneObject target, Vector3 to, float height, float seconds, int jumps = 1) =>
        Tween.To(() => target.Position, value => target.Position = value, to, seconds, target, Arc(height, jumps)).Eased(Ease.Linear);

    public static Tween TweenLocalJump(this SceneObject target, Vector3 to, float height, float seconds, int jumps = 1) =>
        Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds, target, Arc(height, jumps)).Eased(Ease.Linear);

    /// <summary>Shakes the position, fading out, and ends where it began.</summary>
    public static Tween TweenShake(this SceneObject target, Vector3 strength, float seconds, int swings = 10) =>
        Shake(target, () => target.LocalPosition, value => target.LocalPosition = value, strength, seconds, swings);

    public static Tween TweenShakeRotation(this SceneObject target, Vector3 degrees, float seconds, int swings = 10) =>
        Shake(target, () => target.LocalEuler, value => target.LocalEuler = value, degrees, seconds, swings);

    /// <summary>
    /// Mixes the straight path with a parabola along Y that is zero at both ends of a hop and peaks
    /// at the given height halfway.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3> Arc(float height, int jumps) => (from, to, t) =>
    {
        // The fraction of the current hop: with 2 jumps, progress 0.25 gives 0.5, the full height,
        // and progress 0.5 gives 0, back on the line.
        var hop = t * jumps % 1;
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
    };

    private static Tween Shake(SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 strength, float seconds, int swings)
    {
        // Filled by the OnStart call, which runs before the first value is applied; the lambda
        // below shares this variable and so sees the value read then.
        var rest = Vector3.Zero;
        // X passes through one half wave per swing; the other axes run faster or slower, so the
        // three do not move in step.
        var rates = new Vector3(1, 1.3f, 0.8f) * (swings * MathF.PI);
        // Each step is computed from the rest value, not the current one, so offsets do not add
        // up. The factor 1 - t shrinks them to zero at the end.
        return new Tween(target, seconds, t => set(rest + strength * Vector3.Sin(rates * t) * (1 - t)))
            .OnStart(() => rest = get())
            .Eased(Ease.Linear);
    }
}
