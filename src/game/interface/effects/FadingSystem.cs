namespace BarbellStreet.Game.Interface.Effects;

/// <summary>Covers and uncovers the screen.</summary>
public sealed class FadingSystem : Component
{
    public static Signal<bool, Action?> SetFadeStateEvent = new();
}
