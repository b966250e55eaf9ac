namespace BarbellStreet.World.Screens;

/// <summary>Makes one call when its element is shown and another when it is hidden.</summary>
public sealed class WhileShown(Action? shown, Action? hidden) : Component
{
    protected override void OnEnable() => shown?.Invoke();

    protected override void OnDisable() => hidden?.Invoke();
}
