/*
 * Checks how machines wear, break, get repaired, leave sweat and let go of their customers. Most
 * tests place a treadmill on the gym's floor, drive it through StartWorking and FinalizeWorkout,
 * and read its durability and availability afterwards. Where only the count of workouts matters,
 * WorkOut does both calls at once; where the machine's own timer matters, a test starts the
 * workout and lets game time pass instead.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.World.Models.Machines.Cardio;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Gym;

public sealed class MachineTests : GymTest
{
    /// <summary>
    /// The number of workouts is what the machine stands before it stops being available. At tier 1
    /// each of the 8 takes an eighth of the condition, so the first leaves 0.875.
    /// </summary>
    [Theory]
    [InlineData(1, 8)]
    [InlineData(2, 10)]
    [InlineData(3, 14)]
    [InlineData(4, 20)]
    [InlineData(5, 41)]
    public void Better_tiers_last_longer(int tier, int workouts)
    {
        var (machine, customer) = (Place<Equipment>(Treadmill, -6, 8), Visitor());
        // Replaces the treadmill's catalogue data with a record that sets nothing but the tier, so
        // that the tier alone makes the difference between the cases.
        machine.itemData = new ItemData { tier = tier };

        while (machine.IsAvailable())
        {
            WorkOut(machine, customer);
        }

        Assert.Equal((workouts, true), (customer.TotalWorkCount, machine.notificationCanvas!.Object.IsShown));
    }

    /// <summary>
    /// One in four of 400 workouts is 100, and the bounds leave 25 either way for chance. The
    /// treadmill's bounds are both 0, so a single knock fails that case.
    /// </summary>
    [Theory]
    [InlineData(Treadmill, 0, 0)]
    [InlineData("item_benchPress1", 75, 125)]
    public void One_workout_in_four_knocks_a_machine_that_does_not_reset_itself(string nameKey, int fewest, int most)
    {
        var (machine, customer, knocks) = (Place<Equipment>(nameKey, -6, 8), Visitor(), 0);
        // Wear must not stop the machine, or it would be counted as a knock. FixDirect in the loop
        // clears each knock, so that the next round starts with an available machine.
        machine.notBreakable = true;

        for (var i = 0; i < 400; i++)
        {
            WorkOut(machine, customer);
            knocks += machine.IsAvailable() ? 0 : 1;
            machine.FixDirect();
        }

        Assert.InRange(knocks, fewest, most);
    }

    [Fact]
    public void A_broken_machine_is_repaired_for_an_advertisement_only_while_it_is_looked_at()
    {
        var machine = Place<Equipment>(Treadmill, -6, 8);
        var deck = machine.Object.Require<Collider>().Bounds.Center;
        // A ratio of 0 makes the machine broken. The key is then pressed twice, first with the
        // view 20 units above the deck and then on it, with the same six seconds after each, so
        // that the direction of the view is what decides.
        machine.durabilityRatio = 0;
        Aim(deck, from: 1.6f);
        Assert.True(UIManager.Instance.infos[(int)PromptBox.Fourth].IsOffered);
        Look(deck + Vector3.UnitY * 20);
        Press(Key.Q);
        Seconds(6);
        Assert.True(machine.IsBroken());
        Look(deck);
        Press(Key.Q);
        Seconds(6);
        Assert.Equal((1, false), (machine.durabilityRatio, UIManager.Instance.infos[(int)PromptBox.Fourth].IsOffered));
    }

    [Fact]
    public void A_machine_is_not_left_lit_by_taking_a_tool_in_front_of_it()
    {
        var machine = Place<Equipment>(Treadmill, -6, 8);
        Frames(2);
        // Aims at a point just inside the machine's near face from one unit away, which leaves the
        // player right in front of it.
        Aim(machine.GetCollider().Bounds.Center.WithZ(machine.GetCollider().Bounds.Min.Z + 0.02f), from: 1);
        Assert.True(machine.Object.Require<Outline>().Enabled);

        TakeTool("item_mop");
        Look(new(-6, 1, 0));

        Assert.False(machine.Object.Require<Outline>().Enabled);
    }

    [Fact]
    public void A_machine_whose_customer_vanished_is_freed_without_wear()
    {
        // Time runs one second past the workout's length, so a timer that still counted for the
        // vanished customer would have fired and left wear or dirt behind.
        var (machine, customer) = (Place<Equipment>(Treadmill, -6, 8), Visitor());
        machine.StartWorking(customer, forPlayer: false);

        customer.Object.Destroy();
        Pass(machine.workTime + 1);

        Assert.Equal((true, 1f, 0), (machine.IsAvailable(), machine.durabilityRatio, Dirt.TotalDirtCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_machine_is_free_again_as_soon_as_its_customer_vanishes(bool speedsUp)
    {
        var (machine, customer) = (Place<Equipment>(Treadmill, -6, 8), Visitor());
        machine.speedUpAnimationOverTime = speedsUp;
        machine.StartWorking(customer, forPlayer: false);
        Pass(1);

        // Three frames are far less than the workout has left, so the machine has to notice the
        // loss itself and cannot wait for its timer, whether or not the animation speeds up.
        customer.Object.Destroy();
        Frames(3);

        Assert.True(machine.IsAvailable());
    }

    [Fact]
    public void The_timer_of_a_workout_that_ended_early_does_not_end_the_next()
    {
        // The first workout is ended two seconds early and the second runs for four, so the moment
        // at which the first timer was due falls inside the second. Ending the first twice must
        // count once: one workout for the customer, and one eighth of wear, which leaves 0.875.
        var (machine, first, second) = (Place<Equipment>(Treadmill, -6, 8), Visitor(), Visitor());
        machine.StartWorking(first, forPlayer: false);
        Pass(machine.workTime - 2);
        machine.FinalizeWorkout(false, false);
        machine.FinalizeWorkout(false, false);

        machine.StartWorking(second, forPlayer: false);
        Pass(4);

        Assert.Equal((1, true, 0.875f), (first.TotalWorkCount, second.IsWorking, machine.durabilityRatio));
    }

    /// <summary>
    /// A machine in full condition costs nothing. The mechanic's price grows with the damage, 12 at
    /// 0.45 and 20 at 0, while a repair by hand costs 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0.45, 12, 1)]
    [InlineData(0, 20, 1)]
    public void Repairs_are_priced_by_what_is_missing(float condition, int mechanic, int byHand)
    {
        var machine = Place<Equipment>(Treadmill, -6, 8);
        machine.durabilityRatio = condition;

        Assert.Equal((mechanic, byHand), (machine.GetMechanicCost(), machine.GetManualRepairCost()));
    }

    [Fact]
    public void Workouts_leave_sweat_on_this_side_of_the_wall_and_never_more_than_the_limit()
    {
        // The treadmill stands close to the wall near X = 0, so a stain spread freely round it
        // could land beyond. Making it unbreakable lets all 300 workouts run, far more than the
        // limit of 4 stains needs.
        var (machine, customer) = (Place<Equipment>(Treadmill, -0.8f, 13.5f), Visitor());
        (machine.notBreakable, Dirt.maxDirtCount) = (true, 4);

        for (var i = 0; i < 300; i++)
        {
            WorkOut(machine, customer);
        }

        Assert.Equal(4, Dirt.cleanableObjects.Count);
        Assert.All(Dirt.cleanableObjects, stain => Assert.InRange(stain.Object.Position.X, -2.5f, 0));
    }

    [Fact]
    public void A_machines_alert_is_seen_from_inside_the_gym_but_not_through_its_window_from_the_street()
    {
        // The machine stands at Z = 3 in line with a window. Distances of 2 and 6.5 put the player
        // at Z = 1 inside and Z = -3.5 on the street; the third look, from inside again, shows
        // that the alert comes back after being hidden.
        var machine = Place<Equipment>(Treadmill, StreetPlan.FirstGymWindows[1].Sill.X, 3);
        machine.durabilityRatio = 0;
        machine.CheckAndRegister();
        var (alert, seen) = (machine.notificationCanvas!, new List<bool>());
        foreach (var from in new[] { 2f, 6.5f, 2f })
        {
            Aim(machine.Object.Position + Vector3.UnitY, from);
            Seconds(0.3f);
            seen.Add(alert.notificationImage.IsVisible);
        }

        Assert.Equal([true, false, true], seen);
    }

    /// <summary>
    /// Starts and completes a workout with no game time in between, so hundreds of them can run in
    /// a loop. The machine must be available, and the customer must still exist.
    /// </summary>
    private static void WorkOut(Equipment machine, Customer customer)
    {
        machine.StartWorking(customer, forPlayer: false);
        machine.FinalizeWorkout(forPlayer: false, interrupted: false);
    }
}
