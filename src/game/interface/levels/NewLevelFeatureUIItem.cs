namespace BarbellStreet.Game.Interface.Levels;

/// <summary>A line of the level-up window.</summary>
public class NewLevelFeatureUIItem : Component
{
    public required Label titleText, contentText;

    /// <summary>Under the name, the person's own name, where there is one.</summary>
    public Label? whoText;
}

/// <summary>A line of the level-up window with a picture.</summary>
public sealed class NewLevelFeatureVisualUIItem : NewLevelFeatureUIItem
{
    public required Image image;
}
