/*
 * Seeds a save in which the rival gym is open, then checks that gym on the first look of each new
 * hour. Look remembers the hour it last checked, and adds two head counts in the one hour when the
 * place must be empty.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Activities.Rival.Sabotage;
using static BarbellStreet.Playtest.Playing.Sabotage;

namespace BarbellStreet.Playtest.Soak;

/// <summary>The rival gym trades by itself: no machine stays taken for someone who has left, and it is empty at night.</summary>
public sealed class RivalWatch : Watch
{
    private const int DeadOfNight = 2;

    /// <summary>
    /// No hour equals -1, so the first look at an open rival gets past the hour test.
    /// </summary>
    private int hour = -1;

    public override StartingPoint Arrange(StartingPoint start) =>
        start.Saved(RivalGymSaveManager.SaveKey, new RivalGymSaveStruct { isOpened = true, isTutScreenShowedUp = true, health = 100 });

    public override void Look(ScriptedPlayer player)
    {
        // While the rival is closed the hour is not stored, so opening at 14:30 still gets its
        // check within hour 14.
        if (Sky.Hour == hour || !Rival.isOpened)
        {
            return;
        }

        hour = Sky.Hour;
        player.Check(Rival._equipments.TrueForAll(machine => machine.isAvailable || machine.customer.Exists()),
            "a user on each taken machine");
        player.Check(Stage.FindAll<ThrowableStone>().Count <= Rival._stoneSpawner._stoneSpawnPlaces.Count, "no stones to pile up");
        if (hour == DeadOfNight)
        {
            player.Expect("the rival's customers at night", 0, Stage.FindAll<RivalGymCustomer>().Count);
            player.Expect("those counted as present", 0, RivalGymCustomerSpawner.Instance.spawnedCustomers);
        }
    }
}
