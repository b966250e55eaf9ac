/*
 * Takes stock of the running game as numbers by name, so that journeys can compare what the player
 * had before a save with what came back from it. ContinueAndCount takes the count through a saver
 * of its own during loading, and ExpectSame fails the player's script if two counts differ.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Playtest.Safety;

/// <summary>Counts what the player has, from the running game and never from its save.</summary>
public static class Belongings
{
    public const string Premium = "premium currency";

    public static Dictionary<string, int> Count()
    {
        var counts = new Dictionary<string, int>
        {
            ["money"] = MoneySystem.MoneyCount,
            [Premium] = MoneySystem.QcCount,
            ["level"] = XPLevelSystem.LevelCount,
            ["experience"] = XPLevelSystem._XpCount,
            ["days of membership"] = CustomerContainer.Instance.customerDatas.Sum(record => record.registrationDayCount),
            ["staff"] = SystemHolder.StaffManager.hiredStaffs.Count,
        };
        var inHand = GameManager.playerController.objectPlacementSystem.CurrentPlaceableObject;
        var objects = Stage.FindAll<PlaceableObject>().FindAll(thing => thing.isPlaced || thing == inHand);
        foreach (var item in SystemHolder.ItemDataContainer.itemDatas)
        {
            // An item counts wherever it is: with 2 in the inventory, 1 placed and 1 in hand the
            // count is 4. Moving it between these places therefore does not look like a loss.
            counts[item.ID] = SystemHolder.InventoryManager.GetCount(item) + objects.Count(thing => thing.itemData == item);
        }

        return counts;
    }

    /// <summary>Launches and continues, and counts just as the last saver has loaded, before anybody can pay or be paid.</summary>
    public static Dictionary<string, int> ContinueAndCount(this ScriptedPlayer player)
    {
        var counter = new Counter();
        player.Launch().PressPlay();
        // Added after PressPlay and before the click that loads, so that it stands behind the
        // savers already in the list.
        SystemHolder.SaveSystem.saveManagers.Add(counter);
        player.Click("btn_continue").UntilPlaying();
        return counter.Counts;
    }

    /// <summary>
    /// Walks the keys of the first count only. KilledJourney relies on this when it removes the
    /// premium currency from it to judge that apart. A key that the second count lacks throws.
    /// </summary>
    public static ScriptedPlayer ExpectSame(this ScriptedPlayer player, Dictionary<string, int> before, Dictionary<string, int> after)
    {
        var changes = before.Where(had => after[had.Key] != had.Value).Select(had => $"{had.Key} {had.Value} -> {after[had.Key]}").ToList();
        return player.Check(changes.Count == 0, $"nothing to be doubled or lost, but saw {string.Join(", ", changes)}");
    }

    private sealed class Counter : SaveManager
    {
        public Dictionary<string, int> Counts { get; private set; } = [];

        public override void Load() => Counts = Count();
    }
}
