/*
 * Builds the gym with a full upper hall and checks that it gets used and that customers upstairs
 * return there after a restart. Notes carry the facts across: a paused look writes who is
 * upstairs, and an instance's first look reads that list back.
 */
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Soak;

/// <summary>Customers train on both floors, and a restart leaves each on the floor where it was.</summary>
public sealed class FloorsWatch : Watch
{
    private const string UpstairsNote = "upstairs", UsedNote = "upper floor used";

    private bool isRestarted = true, wasUsed;

    public override StartingPoint Arrange(StartingPoint start) =>
        start.FullyBuilt().WithFullHall(StreetPlan.UpperHall, columns: 3, rows: 2);

    public override void Look(ScriptedPlayer player)
    {
        if (isRestarted)
        {
            isRestarted = false;
            wasUsed = player.Notes.Read(UsedNote, false);
            foreach (var id in player.Notes.Read<string[]>(UpstairsNote, []))
            {
                var height = AISpawner.Instance.GetCustomerByID(id)?.Object.Position.Y;
                // A null height passes, since a noted customer may no longer be found.
                player.Check(height is null or > PlaceableObject.UpperFloorAbove, $"{id} to come back upstairs, not at {height:0.0}");
            }
        }

        if (!wasUsed && GymManager.Instance.equipments.Exists(machine => machine is { IsBusy: true, floorLevel: FloorLevel.Upper }))
        {
            player.Notes.Write(UsedNote, wasUsed = true);
        }

        // Until 21 an unused floor passes; from then to midnight it fails.
        player.Check(wasUsed || Sky.Hour < 21, "somebody to have trained upstairs by closing time");

        // The game is saved from the pause menu.
        if (Time.Scale == 0)
        {
            // Each paused look overwrites the list, so the last one before a restart counts.
            var upstairs =
                AISpawner.Instance.currentAIs.Where(customer => StreetPlan.UpperHall.Bounds.Grown(0.1f).Contains(customer.Object.Position));
            player.Notes.Write(UpstairsNote, upstairs.Select(customer => customer.Record!.id).ToArray());
        }
    }
}
