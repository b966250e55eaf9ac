namespace BarbellStreet.Engine.Ui;

/// <summary>Tweens of the interface. Each has the component as its target, so <see cref="Tween.KillAll"/> on that stops it.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this OpacityGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds, group);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, seconds, graphic, Color.Lerp);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds, image);

    public static Tween MoveTo(this RectTransform rect, Vector2 anchoredPosition, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, anchoredPosition, seconds, rect, Vector2.Lerp);
}
