namespace BarbellStreet.Game.Interface.Effects;

/// <summary>Covers the screen with black and uncovers it, calling back once that has been played.</summary>
public sealed class FadingSystem : Component
{
    public const string CoverClip = "FadingInScreen";
    public const string UncoverClip = "FadingOutScreen";

    /// <summary>True covers the screen. The callback waits on game time, so the game must not be paused.</summary>
    public static Signal<bool, Action?> SetFadeStateEvent = new();

    public required ClipPlayer fadingAnim;

    protected override void OnEnable() => SetFadeStateEvent += SetFadeState;
    protected override void OnDisable() => SetFadeStateEvent -= SetFadeState;

    private void SetFadeState(bool state, Action? callback)
    {
        var clip = state ? CoverClip : UncoverClip;
        fadingAnim.Play(clip);
        if (callback is not null)
        {
            CallAfter(fadingAnim[clip].Clip.Length, callback);
        }
    }
}
