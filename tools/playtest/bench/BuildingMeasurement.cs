/*
 * Loads a crowded save, then times placing machines, tiling a hall and saving everything. The
 * steps share one player and one scene: the placed machines are counted before the tiling, and the
 * saves are timed last, with all of it in place.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.Playtest.Playing;

namespace BarbellStreet.Playtest.Bench;

/// <summary>A full save of the whole building with 200 objects and 200 members; the frames that place an object and tile a hall.</summary>
public sealed class BuildingMeasurement : Measurement
{
    private const int Objects = 200, Members = 200, Columns = 13, Placements = 9;
    private const string Machine = "item_bike1", Tiles = "tile_rubber";

    public override string Name => "building";

    public override void Take(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.FullyBuilt().WithMembers(Members).Saved(FillTheSecondGym)
            .Stocked(Machine, Placements).Stocked(Tiles, 200));

        player.WalkTo(new Vector3(-7, 0, 4)).TakeFromStock(Machine);
        // ToArray makes the clicks happen here; a lazy query would place nothing before the count
        // below. Click 4 aims at x -7, z 9.5.
        var placings = Enumerable.Range(0, Placements)
            .Select(i => Click(player.LookAt(new Vector3(-10 + i % 3 * 3, 0, 12 - i / 3 * 2.5f)))).ToArray();
        player.Expect("the machines", Objects + Placements, GymManager.Instance.GymCapacity);
        // Percentile needs sorted values; of nine it takes index 4, the median.
        Report("place_ms", Percentile([.. placings.Order()], 50));

        // This first click at one corner is not timed, only the one at the opposite corner.
        player.TakeFromStock(Tiles).LookAt(new Vector3(-1.5f, 0, 1.5f)).Press(Key.Mouse0).LookAt(new Vector3(-12.5f, 0, 11.5f));
        Report("tile_hall_ms", Click(player));
        Report("save_ms", Percentile(Timings(40, () => SystemHolder.SaveSystem.SaveAll()), 50));
    }

    private static void FillTheSecondGym()
    {
        var machines = Furnishing.PlainMachines.ToList();
        for (var i = 0; i < Objects; i++)
        {
            // Rows of 13, one apart: object 199 stands at x 5, z 15.5.
            Furnishing.Place(machines[i % machines.Count], new(new(1 + i % Columns, 0, 0.5f + i / Columns)));
        }
    }

    /// <summary>The slowest of the frames that follow a click.</summary>
    private static double Click(ScriptedPlayer player)
    {
        // Pressed on the feed directly, so the frames that handle the click fall inside the
        // timing.
        InputFeed.Press(Key.Mouse0);
        var slowest = Timings(10, () => player.Frames())[^1];
        player.KeyUp(Key.Mouse0);
        return slowest;
    }
}
