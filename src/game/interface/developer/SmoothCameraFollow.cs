/*
 * Takes the offset from the target once, on creation, so the object must be in position before
 * this is added.
 */
namespace BarbellStreet.Game.Interface.Developer;

/// <summary>Keeps its object at its first offset from a target, following like a critically damped spring.</summary>
public sealed class SmoothCameraFollow : Component
{
    private const float ShortestSmoothing = 0.0001f;

    public required SceneObject target;
    public float smoothTime = 0.3f;

    private Vector3 _offset, _currentVelocity;

    protected override void OnCreate() => _offset = Object.Position - target.Position;

    protected override void OnLateFrame()
    {
        var goal = target.Position + _offset;
        var stiffness = 2 / MathF.Max(smoothTime, ShortestSmoothing);
        var decay = MathF.Exp(-stiffness * Time.Delta);
        var lag = Object.Position - goal;
        // Example with a still target, lag 1, no velocity, smoothTime 0.3 and a 0.1 s frame:
        // stiffness 6.67, decay 0.51, drift 0.67, so the new lag is 1.67 × 0.51 = 0.86.
        var drift = (_currentVelocity + (stiffness * lag)) * Time.Delta;
        _currentVelocity = (_currentVelocity - (stiffness * drift)) * decay;
        Object.Position = goal + ((lag + drift) * decay);
    }
}
