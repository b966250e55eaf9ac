namespace BarbellStreet.Game.Interface.Effects;

/// <summary>Pops its object in each time that it is shown.</summary>
public sealed class EnableAnimation : Component
{
    public float from;
    public float to = 1;
    public float duration = 0.2f;

    private Tween? tween;

    // On real time, or whatever is shown during a pause would stay at its first size.
    protected override void OnEnable()
    {
        Object.LocalScale = new Vector3(from);
        tween = Object.TweenScale(to, duration).OnRealTime();
    }

    protected override void OnDisable() => tween?.Kill();
}
