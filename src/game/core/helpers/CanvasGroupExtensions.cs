namespace BarbellStreet.Game.Core.Helpers;

/// <summary>An even fade for a group of interface elements.</summary>
public static class CanvasGroupExtensions
{
    public static void StartLerp(this OpacityGroup canvasGroup, float endValue, float duration) =>
        canvasGroup.FadeTo(endValue, duration).Eased(Ease.Linear);
}
