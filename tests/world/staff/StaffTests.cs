/*
 * Plays through the working day of the gym's staff: hiring, arriving, working, being paid, leaving
 * and coming back from a save. Tests hire through StaffManager, move the clock by setting
 * Sky.TimeOfDay and let simulated time pass until the workers act. Who is hired and who is present
 * are separate things, kept in hiredStaffs and Live, and many of the assertions turn on that
 * difference.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Staff;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Models.Dirt;
using BarbellStreet.World.Models.Machines.Cardio;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.Game.Staff.StaffAI;

namespace BarbellStreet.Tests.World.Staff;

public sealed class StaffTests : GymTest
{
    private const string Cleaner = "cleaner1", Mechanic = "mechanic1", Guard = "guard1";

    /// <summary>
    /// Seven slots and ten in the morning let the tests hire at will and have instant hires come at
    /// once. Tests about slots or hours set their own values afterwards.
    /// </summary>
    public StaffTests()
    {
        CustomSaveSystem.Save(StaffManager.SlotCountKey, 7);
        Sky.TimeOfDay = 10;
    }

    private static StaffManager Manager => SystemHolder.StaffManager;

    private static string Present => string.Join(' ', Manager.Live.Select(worker => worker.characterID));

    /// <summary>
    /// Sets the hour and reports it by hand, so hours can be skipped: going from 12 to 9 stands for
    /// the next morning. The short wait lets the workers appear or set off.
    /// </summary>
    private static void Strike(int hour)
    {
        Sky.TimeOfDay = hour;
        Manager.OnHourPassed();
        Seconds(0.2f);
    }

    /// <summary>
    /// Hires a worker and warps it so that the long walk is skipped, then waits until it has
    /// arrived. It needs working hours, since otherwise FindLive has nobody to return. The job is
    /// compared as a number because guards have a job enum of their own.
    /// </summary>
    private static T AtWork<T>(string id) where T : StaffAgent
    {
        Manager.HireStaff(id, instantStart: true);
        var worker = (T)Manager.FindLive(id)!;
        worker.agent.Warp(new Vector3(-7, 0, 14));
        Until(() => worker.JobNumber != (int)StaffAI.StaffJobType.GoingToGym);
        return worker;
    }

    private static TrashableObject Litter(float x, float z) =>
        Dirt.foodTemplates[0].Spawn(new Vector3(x, 0, z), Quaternion.Identity).Require<TrashableObject>();

    /// <summary>
    /// The cleaner, hired at 10, is there at 11. The mechanic, hired after that, is still missing
    /// at 12 and comes only with the morning.
    /// </summary>
    [Fact]
    public void A_first_normal_hire_comes_on_the_hour_and_a_later_one_the_next_morning()
    {
        Manager.HireStaff(Cleaner, instantStart: false);
        Assert.Equal("", Present);
        Strike(11);
        Manager.HireStaff(Mechanic, instantStart: false);
        Strike(12);
        Assert.Equal("cleaner1", Present);

        Strike(9);
        Assert.Equal("cleaner1 mechanic1", Present);
    }

    /// <summary>
    /// After the restart the cleaner must still be on the list of the hired, but not in the gym.
    /// </summary>
    [Fact]
    public void A_game_saved_after_the_workers_have_left_does_not_bring_them_back()
    {
        AtWork<StaffAI>(Cleaner);
        SystemHolder.SaveSystem.SaveAll();
        Strike(Manager.staffWorkEndHour);
        Until(() => Present == "");
        Restart();

        Assert.Equal(("", true), (Present, Manager.IsHired(Cleaner)));
    }

    /// <summary>
    /// Of four requests for two slots, the repeated cleaner takes no second slot and the guard
    /// finds none left. At 21 o'clock the two who are hired do not appear yet.
    /// </summary>
    [Fact]
    public void Nobody_is_hired_twice_or_beyond_the_slots_and_an_instant_hire_waits_for_working_hours()
    {
        CustomSaveSystem.Save(StaffManager.SlotCountKey, 2);
        Sky.TimeOfDay = 21;
        Array.ForEach([Cleaner, Cleaner, Mechanic, Guard], id => Manager.HireStaff(id, instantStart: true));

        Assert.Equal([Cleaner, Mechanic], Manager.hiredStaffs);
        Assert.Equal("", Present);
    }

    [Fact]
    public void Wages_may_overdraw_but_someone_fired_or_sent_out_costs_nothing()
    {
        Manager.HireStaff(Guard, instantStart: true);
        // The order goes out while only the guard is there, so the two hired after it are not sent
        // away.
        ClosingOrder.Send(Gym);
        Array.ForEach([Cleaner, Mechanic], id => Manager.HireStaff(id, instantStart: true));
        Manager.Live.ForEach(worker => worker.agent.Warp(new Vector3(-7, 0, 8)));
        Manager.FireStaff(Mechanic);
        MoneySystem.SetMoneyDirect(100);
        Strike(21);

        // From 100 the money falls to -50, so 150 was paid: the cleaner's wage alone, without the
        // guard who was sent out or the mechanic who was fired.
        Assert.Equal(-50, MoneySystem.MoneyCount);
        Until(() => Present == "");
    }

    [Fact]
    public void A_mechanic_puts_a_knocked_machine_back_before_repairing_a_worn_one()
    {
        var (worn, knocked) = (Place<Equipment>(Treadmill, -9, 11), Place<Equipment>(Treadmill, -4, 6));
        (worn.durabilityRatio, knocked.TransformFixed) = (0.4f, false);
        AtWork<StaffAI>(Mechanic);

        Until(() => knocked.TransformFixed);
        // Wear still at exactly 0.4 when the knocked machine stands again shows that the repair
        // had not begun.
        Assert.Equal(0.4f, worn.durabilityRatio);
        Until(() => worn.durabilityRatio == 1);
    }

    [Fact]
    public void A_target_that_is_given_up_is_free_for_the_next_worker()
    {
        var trash = Litter(-4, 5);
        var first = AtWork<StaffAI>(Cleaner);
        // The cleaner is fired only once its clearing animation runs, when the litter is already
        // claimed. If the claim outlived the worker, the second cleaner would pass the litter by.
        Until(() => first.animator.GetBool(ClearFlag));
        Manager.FireStaff(Cleaner);
        Pass(4);
        Assert.True(trash is { IsDestroyed: false, isStaffTarget: false });

        AtWork<StaffAI>("cleaner2");
        Until(() => !trash.Exists());
    }

    [Fact]
    public void Two_cleaners_share_the_work_and_return_to_their_posts_when_it_vanishes()
    {
        StaffAI[] cleaners = [AtWork<StaffAI>(Cleaner), AtWork<StaffAI>("cleaner2")];
        var trash = Litter(-3, 3);
        Pass(3);
        // Single fails both when nobody takes the litter and when both cleaners go for it.
        Assert.Single(cleaners, cleaner => cleaner.currentJobType == StaffJobType.ClearTrash);

        trash.DestroyByAI();
        Pass(20);
        // Wait points are matched by index, so the cleaners must stand in the array in the order
        // in which they were hired.
        Assert.All(cleaners,
            (cleaner, i) => Assert.True(cleaner.Object.Position.DistanceTo(Manager.staffWaitPoints[i].point.Position) < 0.4f));
    }

    [Fact]
    public void A_guard_whose_quarry_vanishes_in_mid_chase_goes_back_to_searching()
    {
        var (guard, quarry) = (AtWork<SecurityGuardAI>(Guard), Visitor());
        // The chase starts from a settled search, so the return to searching is a real change of
        // state and not the guard's first one.
        Until(() => guard.waitingForReSearchLoop);
        guard.SetPervertTarget(quarry);
        Pass(1);
        quarry.Object.Destroy();

        Until(() => guard.currentJobType == SecurityGuardAI.SecurityStaffJobType.Searching, within: 10);
        Assert.False(guard.animator.GetBool(SecurityGuardAI.RunFlag));
    }

    [Fact]
    public void Only_those_who_are_still_hired_and_not_leaving_come_back_from_a_save()
    {
        Array.ForEach([Cleaner, Mechanic, Guard, "bar1"], id => Manager.HireStaff(id, instantStart: true));
        Manager.FindLive(Guard)!.GoToDestroyPoint();
        // The list of the hired is overwritten during the restart, leaving out the mechanic. The
        // guard is still on it but was on the way out, so each of the two is missing for a reason
        // of its own.
        Restart(() => CustomSaveSystem.Save(StaffSaver.HiredKey, new[] { Cleaner, Guard, "bar1" }));

        Assert.Equal("cleaner1 bar1", Present);
    }

    [Fact]
    public void The_page_names_the_level_before_the_gym_and_stops_selling_slots_at_seven()
    {
        var menu = StaffMenuManager.Instance;
        CustomSaveSystem.Save(StaffManager.SlotCountKey, 6);
        // There are not enough QC for a slot yet, so the click must leave the capacity at 6.
        menu.BuyNewSlot();
        Assert.Equal(6, Manager.GetStaffCapacity());

        MoneySystem.AddQc(70);
        menu.Fill();
        // The first click raises the slots from 6 to 7 and the second must change nothing, neither
        // the capacity nor the 40 QC that are left.
        menu.BuyNewSlot();
        menu.BuyNewSlot();
        Assert.Equal(("0 / 7", 40, false), (menu.capacityText.Text, MoneySystem.QcCount, menu.addSlotButton.Object.Active));
        Assert.Equal(Texts.Get("eq_requiredLevel", 10), menu.profileBoxes[^1].requiredWarning.Text);
    }
}
