/*
 * Checks who is brought into the gym and when: the hourly calls, the daily quota, customers
 * restored from a save, and the ids given to new people. The tests drive the spawner, the quota
 * manager and the customer container directly, and use the clock or raised events to move the day
 * on. Quota and records are state shared between those parts, so the order of saving, loading and
 * raising events decides the result. The id tests repeat a random seed to force a clash.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Customers;

public sealed class SpawningTests : CustomerTest
{
    private const int SameSeed = 7;

    [Fact]
    public void The_first_hour_call_brings_nobody_and_an_interrupted_hour_does_not_block_the_next()
    {
        Spawner.SpawnFirstCustomers();
        Until(() => Spawner.currentAIs.Count == 1, within: 6);
        // Stops the spawning while its hour is still under way. The next hour must start its own
        // spawning all the same, which the last wait checks.
        Spawner.StopSpawningCors();

        Until(() => Sky.TimeOfDay > 9.9f);
        Assert.Single(Spawner.currentAIs);

        Until(() => Spawner.currentAIs.Count > 1, within: 12);
    }

    [Fact]
    public void A_member_is_not_sent_to_a_pool_that_is_not_open_when_the_machines_fill_up()
    {
        Equipment[] machines = [Place<Equipment>("item_treadmill1", -9, 9), Place<Equipment>("item_treadmill1", -5, 9)];
        Enumerable.Range(0, 22).ToList().ForEach(_ => Member());
        Spawner.SpawnFirstCustomers();
        // The first member has to be on his way before the machines are blocked, so that only the
        // second one chooses while the gym is full.
        Until(() => Records[0].busy);

        Array.ForEach(machines, machine => machine.IsBusy = true);
        Until(() => Records[1].busy);

        Assert.Equal(CustomerInterestType.Gym, Records[1].interest);
    }

    [Fact]
    public void Sleep_and_midnight_together_add_one_days_quota_and_a_new_game_starts_afresh()
    {
        Assert.Equal(6, SpawnRuleManager.currentTotalRegisterCount);
        Visit();

        DayTimeManager.SleepEvent.Raise();
        Pass(6);
        Sky.DayPassed.Raise();
        // One day adds 4 to the opening 6, giving 10. If sleep and midnight each counted as a day,
        // the same step would be taken twice and give 14.
        Assert.Equal((10, 0, false), (SpawnRuleManager.currentTotalRegisterCount, SpawnRuleManager.currentCameCount, Records[0].busy));

        StartNewGame();
        Assert.Equal(6, SpawnRuleManager.currentTotalRegisterCount);
    }

    [Fact]
    public void The_quota_is_repaired_to_fifteen_at_the_first_load_after_the_first_customers_only()
    {
        var saver = new SpawnRuleSaver();
        CustomSaveSystem.Save(SpawnRuleSaver.QuotaKey, 2);
        Assert.Equal(2, Loaded());

        SystemHolder.SaveSystem.SaveFirstCustomerSpawn();

        // The tuple is evaluated from left to right: the first load repairs the quota to 15, and
        // the second returns the stored 2 again, so the repair happens once and does not overwrite
        // the save.
        Assert.Equal((15, 2), (Loaded(), Loaded()));

        int Loaded()
        {
            saver.Load();
            return SpawnRuleManager.currentTotalRegisterCount;
        }
    }

    [Fact]
    public void Someone_saved_upstairs_comes_back_upstairs_and_someone_saved_leaving_does_not_come_back()
    {
        Stage.Root.Find("Upper floor")!.SetActive(true);

        Spawner.SpawnSavedAIs(
        [
            new() { customerID = Member().id, customerState = CustomerState.Destroy },
            new() { customerID = Member().id, customerState = CustomerState.Equipment, PosX = 5, PosY = 6, PosZ = 8 },
        ]);
        Seconds(1);

        // Assert.Single shows that the one saved as leaving was skipped. The other was saved at a
        // height of 6 and must stand at 5.5, neither left in the air nor dropped to the ground
        // floor.
        Assert.Equal(5.5f, Assert.Single(Spawner.currentAIs).Object.Position.Y, 0.05f);
    }

    /// <summary>A seed that a launch shares with the one before it, as a restarted soak's do, makes the same people again.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_newcomer_never_takes_the_id_of_a_member_or_of_a_newcomer_still_about(bool hasJoined)
    {
        Chance.Seed(SameSeed);
        var first = Spawner.SpawnNewcomer();
        // If she has joined, her id is found only among the members' records, as she herself is
        // removed. Otherwise it is found only on the newcomer still walking about. The two cases
        // so cover both places where an id can be taken.
        if (hasJoined)
        {
            CustomerContainer.Instance.AddCustomerData(first.Record!);
            Spawner.RemoveCustomer(first);
        }

        // The same seed repeats the same random draws, so without a check against the ids in use
        // the second newcomer would get the first one's id.
        Chance.Seed(SameSeed);
        Assert.NotEqual(first.Record!.id, Spawner.SpawnNewcomer().Record!.id);
    }

    [Fact]
    public void A_one_day_guest_never_takes_the_id_of_an_earlier_guest()
    {
        var member = Member();
        Chance.Seed(SameSeed);
        var first = CustomerContainer.Instance.CreateOneDayCopy(member);
        CustomerContainer.Instance.AddCustomerData(first);

        Chance.Seed(SameSeed);
        Assert.NotEqual(first.id, CustomerContainer.Instance.CreateOneDayCopy(member).id);
    }

    private static void StartNewGame()
    {
        var old = GameManager.Instance;
        old.StartNewGame();
        // A new game replaces the manager instance, so the old one is kept for comparison.
        // Asserting before the swap would still see the old game's state.
        Until(() => GameManager.Instance != old);
        Frames(2);
    }
}
