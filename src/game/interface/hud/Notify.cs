namespace BarbellStreet.Game.Interface.Hud;

/// <summary>One toast. It fades in, stays and fades out for a third of its time each, and then removes itself.</summary>
public sealed class Notify : Component
{
    /// <summary>A long message stays until it can have been read.</summary>
    private const float LettersPerSecond = 15;

    public required Label targetText;
    public required OpacityGroup canvasGroup;
    public float duration = 1;
    public Vector3 targetScale = Vector3.One;

    private Tween? _sequence;

    protected override void OnDestroy() => _sequence?.Kill();

    public void Initialize(string title)
    {
        Object.LocalScale = targetScale;
        targetText.Text = title;
        canvasGroup.Alpha = 0;
        var third = MathF.Max(duration, targetText.PlainText.Length / LettersPerSecond) / 3;
        _sequence = new Sequence(this).Then(canvasGroup.FadeTo(1, third).Eased(Ease.OutQuint)).Pause(third)
            .Then(canvasGroup.FadeTo(0, third).Eased(Ease.InCubic)).OnComplete(Object.Destroy);
    }
}
