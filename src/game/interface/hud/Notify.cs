namespace BarbellStreet.Game.Interface.Hud;

/// <summary>
/// One toast. It comes in at once, stays, and goes in a short fade, then removes itself: a toast that spent long fades half seen
/// would hang over the view as a ghost of itself.
/// </summary>
public sealed class Notify : Component
{
    /// <summary>A long message stays until it can have been read.</summary>
    private const float LettersPerSecond = 15;

    private const float FadeInSeconds = 0.15f, FadeOutSeconds = 0.35f;

    public required Label targetText;
    public required OpacityGroup canvasGroup;
    public float duration = 1;
    public Vector3 targetScale = Vector3.One;

    private Tween? _sequence;

    protected override void OnDestroy() => _sequence?.Kill();

    public void Initialize(string title)
    {
        Object.LocalScale = targetScale;
        canvasGroup.Alpha = 0;
        Run(title, FadeInSeconds);
    }

    /// <summary>Says something new in its place, already in full view, and stays as long as a new toast would.</summary>
    public void Reword(string title)
    {
        _sequence?.Kill();
        canvasGroup.Alpha = 1;
        Run(title, 0);
    }

    private void Run(string title, float fadeIn)
    {
        targetText.Text = title;
        var shown = MathF.Max(duration, targetText.PlainText.Length / LettersPerSecond);
        _sequence = new Sequence(this).Then(canvasGroup.FadeTo(1, fadeIn).Eased(Ease.OutQuint))
            .Pause(MathF.Max(0, shown - fadeIn - FadeOutSeconds))
            .Then(canvasGroup.FadeTo(0, FadeOutSeconds).Eased(Ease.InCubic)).OnComplete(Object.Destroy);
    }
}
