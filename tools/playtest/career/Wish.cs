using BarbellStreet.Game.Core.Balances;

namespace BarbellStreet.Playtest.Career;

/// <summary>Something that the player means to have, from a level on, and how to get it.</summary>
/// <param name="Fulfil">Starts in free walking. After a mishap it is run again, so it skips whatever is done already.</param>
public sealed record Wish(string Name, int Level, int Price, Func<bool> IsMet, Action<ScriptedPlayer> Fulfil)
{
    /// <summary>What must be true first, besides the level.</summary>
    public Func<bool> Needs { get; init; } = () => true;

    /// <summary>Its price in premium currency.</summary>
    public int Premium { get; init; }

    public bool IsOpen => XPLevelSystem.CheckLevel(Level) && Needs() && !IsMet();
}
