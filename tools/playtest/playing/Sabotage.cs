using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.World.Places;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Playing;

/// <summary>The three ways to hurt the rival gym. Each ends at the moment of the hit.</summary>
public static class Sabotage
{
    public static RivalGym Rival => RivalGym.Instance;

    /// <summary>A point measured from the rival's door: to the east, and inward.</summary>
    public static Vector3 FromTheDoor(float east, float north) => StreetPlan.RivalGymDoor.Sill + new Vector3(east, 0, north);

    public static ScriptedPlayer TakeAStone(this ScriptedPlayer player) => player
        .WalkUpTo(Stage.FindAll<ThrowableStone>().First(stone => stone.isInteractable), FloorReach)
        .Sees(Text("rv_takeStone")).Press(Key.E).Sees(Text("txt_throw")).Wait(0.6f);

    /// <summary>With a stone in hand. As a player would, it lets passers-by get out of the way first, since a stone stops at them.</summary>
    public static ScriptedPlayer Smash(this ScriptedPlayer player, RivalGymGlasses window) => player
        .WalkTo(window.Object.Position.Flat() + new Vector3(1.2f, 0, -3.6f)).LookAt(window.Object.Position)
        .WaitUntil("nobody between the player and the window", () => IsClearThrow(window.Object.Position), within: 60)
        .Press(Key.Mouse0).WaitUntil("the window to break", () => window.isBroken, within: 1);

    /// <summary>
    /// Whether nobody walks within reach of the stone's way there, allowing for the steps that a walker takes while it flies.
    /// </summary>
    private static bool IsClearThrow(Vector3 target)
    {
        const float Berth = 1.5f;
        var (from, to) = (Camera.Main.Object.Position.Flat(), target.Flat());
        var way = to - from;
        return !SystemHolder.PedestrianManager.currentAIs.Exists(walker =>
        {
            var at = walker.Object.Position.Flat();
            var along = Math.Clamp(Vector3.Dot(at - from, way) / way.LengthSquared(), 0, 1);
            return at.DistanceTo(from + (way * along)) < Berth;
        });
    }

    public static ScriptedPlayer TakeABag(this ScriptedPlayer player) =>
        player.WalkUpTo(Rival._trashCan).Sees(Text("txt_rivalTrashCan")).Press(Key.E).Sees(Text("txt_throw")).Wait(1.1f);

    /// <summary>With a bag in hand.</summary>
    public static ScriptedPlayer LitterTheFloor(this ScriptedPlayer player)
    {
        var bag = Rival._trashCan.spawnedTrash;
        return player.WalkTo(FromTheDoor(0, 2.6f)).LookAt(FromTheDoor(0.8f, 6.8f)).Press(Key.Mouse0).Face(4, pitch: 4)
            .WaitUntil("the bag to burst", () => !bag.Exists(), within: 3);
    }

    public static ScriptedPlayer WaitForRivalCustomers(this ScriptedPlayer player, int count) =>
        player.WaitUntil($"{count} customers at work", () => AtWork().Count() >= count, within: 200);

    /// <summary>Walks up to the customer who has come last and is at work.</summary>
    public static ScriptedPlayer CornerACustomer(this ScriptedPlayer player)
    {
        player.WaitForRivalCustomers(1);
        var victim = AtWork().Last();
        return player.WalkUpTo(victim).LookAt(victim.Object.Position.WithY(1.5f)).Wait(0.6f).Sees(Text("txt_slap"));
    }

    private static IEnumerable<RivalGymCustomer> AtWork() =>
        Stage.FindAll<RivalGymCustomer>().Where(customer => customer._animator.StateName() == RivalGymCustomer.WorkoutState);
}
