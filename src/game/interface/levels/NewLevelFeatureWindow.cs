namespace BarbellStreet.Game.Interface.Levels;

/// <summary>Presents what a new level opens.</summary>
public sealed class NewLevelFeatureWindow : Component
{
    public static Signal<int> ShowWindowEvent = new();
}
