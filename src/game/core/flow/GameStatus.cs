namespace BarbellStreet.Game.Core.Flow;

/// <summary>What the game scene is doing.</summary>
public enum GameStatus
{
    /// <summary>The main screen shows; the saved gym has not been loaded.</summary>
    MainMenu,

    Play,

    /// <summary>The pause menu or the map is open, and time stands still.</summary>
    Pause,
}
