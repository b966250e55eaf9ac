using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Venues.Barricades;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Breaking in behind a barricade, and through the wall between the gyms.</summary>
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

    /// <summary>With the hammer at the wall and its button held: goes from block to block, the lowest first, and lets go.</summary>
    public static ScriptedPlayer SwingUntilTheWallFalls(this ScriptedPlayer player)
    {
        var hammer = GameManager.playerController.wallBreakingSystem;
        for (var blow = 0; hammer.IsInHand; blow++)
        {
            var block = hammer.wallRoot!.fragments.Where(fragment => !fragment.IsFading).MinBy(fragment => fragment.Object.Position.Y)!;
            player.Check(blow < 30, "the wall to fall within 30 blows");
            player.WalkTo(new Vector3(StreetPlan.PartyWallGap.Sill.X - 1.5f, 0, block.Object.Position.Z))
                .LookAt(block.Object.Position).Wait(0.8f);
        }

        return player.KeyUp(Key.Mouse0);
    }
}
