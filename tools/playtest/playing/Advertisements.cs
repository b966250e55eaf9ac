using BarbellStreet.Game.Services.Advertising;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Sitting through the advertisement card.</summary>
public static class Advertisements
{
    public static Sight Card => new("the advertisement card", () => Stage.LastingRoot.GetInChildren<AdCard>()!.IsShowing);

    /// <summary>After a click on an offer: watches the card until it has paid and closed.</summary>
    public static ScriptedPlayer WatchAd(this ScriptedPlayer player) => player.Sees(Card).SeesNo(Card, within: 6).Frames();
}
