using BarbellStreet.Game.Venues.Barricades;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Breaking in behind a barricade.</summary>
public static class Demolition
{
    private const float HammerReach = 2.6f;

    public static ScriptedPlayer TakeHammerAt(this ScriptedPlayer player, Barricade barricade) =>
        player.WalkUpTo(barricade.breakStarter).Sees(Text("int_useHammer")).Press(Key.E).Sees(Text("txt_cancel"));

    public static ScriptedPlayer Break(this ScriptedPlayer player, BreakableWoodPlank plank) => player
        .WalkUpTo(plank, HammerReach).Sees(Text("int_breakIt")).Press(Key.Mouse0).WaitUntil("the plank to break", () => !plank.Enabled);

    /// <summary>From free walking: breaks every plank that is left, from the top down, and puts the hammer away.</summary>
    public static ScriptedPlayer BreakThrough(this ScriptedPlayer player, Barricade barricade)
    {
        player.TakeHammerAt(barricade);
        foreach (var plank in barricade.planks.Where(plank => !barricade.brokenList.Contains(plank.id)).Reverse())
        {
            player.Break(plank).Wait(0.6f);
        }

        return player.Check(barricade.completed, "the way to be open").Sees(Text("txt_cancel")).Press(Key.Q);
    }
}
