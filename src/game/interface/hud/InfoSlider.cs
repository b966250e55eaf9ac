namespace BarbellStreet.Game.Interface.Hud;

/// <summary>A percentage meter that fades away while it is empty.</summary>
public sealed class InfoSlider : Component
{
    private const float ChangeSeconds = 0.1f;

    public required Slider slider;
    public required Label percentText;

    private OpacityGroup? _canvasGroup;

    // Taken on demand: a meter can be set before the tutorial has let it be shown.
    private OpacityGroup Group => _canvasGroup ??= Object.Require<OpacityGroup>();

    public void SetValue(float value)
    {
        Tween.KillAll(slider);
        Tween.KillAll(Group);
        Tween.To(() => slider.Value, Show, value, ChangeSeconds, slider).OnComplete(() => Group.FadeTo(slider.Value == 0 ? 0 : 1, ChangeSeconds));
    }

    private void Show(float value)
    {
        slider.Value = value;
        percentText.Text = $"%{MathF.Round(slider.Value * 100)}";
    }
}
