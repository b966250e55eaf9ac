namespace BarbellStreet.Game.Core.Flow;

/// <summary>The numbers by which the three scenes are loaded.</summary>
public static class SceneIndex
{
    public const int Start = 0;
    public const int Menu = 1;
    public const int Game = 2;
}
