namespace BarbellStreet.Game.Interface.Levels;

/// <summary>The kinds of thing that a level opens.</summary>
public enum NewLevelFeatureType { NewItem, NewPlace }

/// <summary>Something that a level opens, with the text key of its name and, for a person, who it is.</summary>
public record NewLevelFeature(NewLevelFeatureType featureType, string content, string who = "");

/// <summary>Something that a level opens and that has a picture.</summary>
public sealed record NewLevelVisualFeature(NewLevelFeatureType featureType, string content, Sprite visualSprite, string who = "")
    : NewLevelFeature(featureType, content, who);

/// <summary>The text key of a kind's heading.</summary>
public sealed record NewLevelFeatureTitle(NewLevelFeatureType featureType, string title);

/// <summary>Everything that one level opens.</summary>
public sealed class NewLevelFeatureList
{
    public required int level;
    public readonly List<NewLevelFeature> newLevelFeatures = [];
    public readonly List<NewLevelVisualFeature> newLevelVisualFeatures = [];
}
