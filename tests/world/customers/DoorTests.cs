/*
 * Checks what the gym's doors and the closing of the gym do to customers. Each test sets the clock
 * or the doors directly, brings customers in with the helpers of CustomerTest, and lets the world
 * run with Until or Pass before it asserts. The closing tests start from an order, which first
 * leaves a grace period, and then raise the sleep event on either side of the moment that period
 * ends.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Tests.World.Customers;

public sealed class DoorTests : CustomerTest
{
    [Theory]
    [InlineData(15, "int_notInHourRange", true)]
    [InlineData(22.5f, "int_gymDoor_close", false)]
    [InlineData(8.5f, "int_gymDoor_close", false)]
    public void The_switch_closes_the_doors_only_outside_the_opening_hours(float hour, string prompt, bool staysOpen)
    {
        var doorSwitch = Stage.FindAll<GymDoorInteract>()[0];
        Sky.TimeOfDay = hour;
        Assert.Equal(Texts.Get(prompt), doorSwitch.GetInfo());

        doorSwitch.Use();

        // The second door is expected to be shut in each case, so only the first one shows whether
        // the switch worked.
        Assert.Equal([staysOpen, false], GymManager.Instance.doors.Select(door => door.state));
    }

    [Fact]
    public void A_shut_door_turns_everyone_back_and_forgets_those_without_days()
    {
        Place<Equipment>("item_treadmill1", -7, 9);
        GymManager.SetGymDoorsStatesEvent.Raise(false);
        Sky.TimeOfDay = 10;
        var (member, expired, stranger) = (Visit(), Visit(days: 0), Restored("no record", CustomerState.Equipment));

        Until(() => !member.Exists() && !expired.Exists() && !stranger.Exists());

        // Assert.Single proves that the expired member's record is gone and hands back the
        // remaining one, which must be the paying member's. The work count of 0 shows that he was
        // turned back although a treadmill stood ready.
        Assert.Equal((member.Record, 0), (Assert.Single(Records), member.TotalWorkCount));
    }

    [Fact]
    public void Someone_sent_out_of_a_locker_keeps_walking_pays_and_has_the_day_saved()
    {
        Place<Equipment>("item_treadmill1", -7, 9);
        var locker = Place<LockerCabin>("item_qubicle", -12, 20, Gender.Male);
        var (customer, money) = (Visit(), MoneySystem.MoneyCount);
        // Waits until he is changing back after training, so that the order interrupts the use of
        // the cabin itself.
        Until(() => customer is { IsWorking: true, currentCustomerState: CustomerState.LockerCabinExit });

        GymManager.Instance.SendCloseOrder();
        Until(() => !customer.Exists(), within: 60);
        SystemHolder.SaveSystem.SaveAll();

        Assert.Equal((money + 18, false), (MoneySystem.MoneyCount, locker.IsBusy));
        // The list is read back from the save. A visit begins with 30 days, so 29 means that the
        // day used was stored too.
        Assert.Equal(29, CustomSaveSystem.Load<List<CustomerData>>(CustomerContainer.CustomerDatasKey, [])[0].registrationDayCount);
    }

    [Fact]
    public void Going_to_bed_in_the_grace_period_sends_everyone_out_at_once()
    {
        var customer = Queued();
        GymDoorCloseSystem.GiveOrderEvent.Raise();
        Pass(10);
        Assert.False(customer.IsSentOut);

        DayTimeManager.SleepEvent.Raise();

        Assert.True(customer.IsSentOut);
        Assert.False(Spawner.gymDoorCloseSystem.gymClosingWarning.Active);
    }

    [Fact]
    public void Going_to_bed_after_the_order_sends_nobody_out_twice()
    {
        var customer = Queued();
        GymDoorCloseSystem.GiveOrderEvent.Raise();
        Pass(31);
        Assert.True(customer.IsSentOut);
        // She queues only after the order has been carried out, so a sleep event that repeated the
        // order would send her out as well.
        var late = Queued();

        DayTimeManager.SleepEvent.Raise();

        Assert.False(late.IsSentOut || Spawner.gymDoorCloseSystem.gymClosingWarning.Active);
    }
}
