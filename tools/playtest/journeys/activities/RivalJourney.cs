/*
 * Plays a scripted player against the rival gym in three sittings that build on one another, so
 * they have to run in the order Sittings gives. FirstBlows tries stones, trash and slaps and
 * checks what they take off the rival's health; LastBlows reloads, brings that health to its end
 * and steals a bike; Aftermath reloads again to see that the closure and the theft have lasted.
 * Values inside a call chain are read after the calls before them have returned, so an expected
 * number belongs to that very moment.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.World.Models.Dirt;
using BarbellStreet.World.Places;
using static BarbellStreet.Playtest.Playing.Handiwork;
using static BarbellStreet.Playtest.Playing.Sabotage;

namespace BarbellStreet.Playtest.Journeys.Activities;

/// <summary>Meets the rival, ruins him over two days with stones, trash and slaps, and carries off one of his machines.</summary>
public sealed class RivalJourney : Journey
{
    private const string Prize = "item_bike3";

    /// <summary>
    /// FirstBlows does not start here but sets up a gym of its own. The position is set in a staged
    /// callback, not when the property is read, because it goes through the live player controller.
    /// </summary>
    public static StartingPoint AtTheRivals => StartingPoints.EmptyGym.Called("at-the-rivals").WithRival(health: 10)
        .Saved("timeOfDay", 11f).Staged(() => GameManager.playerController.Object.Position = FromTheDoor(-3.6f, -2.4f));

    public override string Name => "rival";

    /// <summary>
    /// Counts afresh on each read, so a wait on it can see stones come and go.
    /// </summary>
    private static int StonesOut => Stage.FindAll<ThrowableStone>().Count;

    private static RivalGymOwner Owner => Rival._rivalGymOwner;

    private static RivalGymStealableObjects Bike => Rival._stealableObjects[1];

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(FirstBlows), new(LastBlows), new(Aftermath)];

    private static void FirstBlows(ScriptedPlayer player)
    {
        // Set before play begins, because the script itself waits for the map_rival text that
        // follows the mopping and closes it with Escape.
        player.ClosesLevelUps = false;
        player.Begin(StartingPoints.EmptyGym.AtLevel(5).Saved(XPLevelSystem.XpKey, 699).Saved("timeOfDay", 13f)
            .Staged(() => DirtTemplates.Sweat[0].Spawn(new(-7, 0, 5), Quaternion.Identity)));
        player.TakeTool("item_mop").Mop(Stage.FindAll<CleanableObject>()[0]).Sees(Text("map_rival")).Wait(0.3f).Press(Key.Escape);
        player.Sees(Text("rv_openTitle")).Wait(0.3f).Click("rv_openButton").Sees(FreeWalking).Press(Key.Q);

        player.WalkTo(FromTheDoor(0, -2.6f)).WaitUntil("the owner to sit down", () => !Owner.isMoving, within: 40);
        player.WaitForRivalCustomers(1).Expect("the stones", 4, StonesOut).TakeAStone().Face(20).Shot("stone");
        // Window 1 is the one that LastBlows expects to find broken after loading.
        player.Smash(Rival._glasses[1]).Wait(0.15f).Shot("window-breaking").Expect("the health", 93, Rival.Health);
        player.Check(Owner.isYelling && Owner._angrySound.IsPlaying, "the owner to shout");

        // The bag costs the rival 4 points (93 to 89) and the slap below 3 (89 to 86).
        player.TakeABag().Shot("bag").LitterTheFloor().Wait(0.5f).Shot("splat").Expect("the health", 89, Rival.Health);
        player.CornerACustomer().Shot("cornered").Press(Key.Mouse0).Wait(0.1f).Shot("slap").Expect("the health", 86, Rival.Health);
        var slapped = Stage.FindAll<RivalGymCustomer>().First(customer => customer._damageTaken).Object;
        // Aims just ahead of the customer. The position is read after the second's wait, so it
        // allows for any walking in between.
        player.Wait(1).Face((slapped.Position + slapped.Forward - player.Position).Yaw()).Shot("slapped");

        // A bag that is put down, or that lands in the street, harms nobody.
        player.TakeABag().Press(Key.Escape).Sees(FreeWalking).SeesNo(Text("txt_throw"));
        player.TakeABag().Face(100, pitch: 20).Press(Key.Mouse0).Wait(2).Expect("the health", 86, Rival.Health);
        // Three bags have been taken by now, counting the one put down, and the can answers with a
        // notice. LastBlows tries it again right after loading, so this limit has to survive the
        // save.
        player.Use(Rival._trashCan).Sees(Text("trash_notification")).Save();
    }

    private static void LastBlows(ScriptedPlayer player)
    {
        player.Continue().Wait(1).Sees(FreeWalking).Expect("the health", 86, Rival.Health).Expect("the stones", 3, StonesOut);
        player.Expect("the broken window", 1, Rival.GetBrokenGlassesIndexes().Single());
        player.Use(Rival._trashCan).Sees(Text("trash_notification"));

        // Whoever is locked in for the night can still get out.
        player.WalkTo(FromTheDoor(2, 6.5f)).WaitForHour(23).Check(!Owner._mesh.Active && !Owner.IsDoorOpen, "the owner to have locked up");
        // By morning the stone in hand has to be gone along with those on the ground, before four
        // new ones appear.
        player.WalkTo(FromTheDoor(0, 1)).Wait(1).TakeAStone().WaitForHour(8).Expect("the stones", 0, StonesOut).SeesNo(Text("txt_throw"));
        player.WaitUntil("new stones", () => StonesOut == 4).WaitUntil("the owner to sit down", () => !Owner.isMoving, within: 40);

        // FindAll makes a list of its own, so windows that break during the walk do not disturb
        // it.
        Rival._glasses.FindAll(window => !window.isBroken).ForEach(window => player.TakeAStone().Smash(window));
        for (var bag = 0; bag < 3; bag++)
        {
            player.TakeABag().LitterTheFloor();
        }

        // Of the 33 points lost since 86, the three bags account for 12 at 4 each, which leaves 21
        // for the windows.
        player.Expect("the health", 53, Rival.Health);
        // Stops while one slap is still needed, so that the closing screen comes up under the
        // checks below. With slaps of 3, 53 falls to 2 after 17 rounds, and the next slap ends it.
        while (Rival.Health > Rival._data.SlapDamage)
        {
            player.CornerACustomer().Press(Key.Mouse0).Wait(0.5f);
        }

        player.WaitForRivalCustomers(2).CornerACustomer().Press(Key.Mouse0).Sees(Text("rv_closeTitle")).Wait(0.2f).Click("rv_closeButton");
        player.Sees(FreeWalking).Wait(0.8f).LookAt(Owner).Shot("flight");
        player.WaitUntil("everybody to flee", () => !Owner._mesh.Active && Stage.FindAll<RivalGymCustomer>().Count == 0, within: 20);
        player.WalkUpTo(Bike).Sees(Text("txt_steal")).Press(Key.E).Expect("the bikes in stock", 1, InStock(Prize)).Save();
    }

    private static void Aftermath(ScriptedPlayer player)
    {
        player.Continue().Wait(1).Expect("the bikes in stock", 1, InStock(Prize)).Check(!Bike.Object.IsShown, "the bike to be gone");
        // From the far pavement: a car that stops for a player in the road would stand where the player means to go.
        player.WalkTo(FromTheDoor(3, StreetPlan.SouthWalk)).LookAt(FromTheDoor(0, 0).WithY(3)).Shot("closed");
        // Stealing has to work in the closed gym too. The half minute gives stones, owner and
        // customers time to turn up if they wrongly would.
        player.Use(Rival._stealableObjects[^1]).Expect("the plants in stock", 1, InStock("item_potPlant")).Wait(30);
        player.Check(StonesOut == 0 && !Owner._mesh.Active && Stage.FindAll<RivalGymCustomer>().Count == 0, "the gym to stay deserted");
    }
}
