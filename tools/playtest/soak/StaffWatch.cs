using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Soak;

/// <summary>A cleaner, a mechanic and a guard: everyone's wages are right, and nothing stays claimed by someone who has left.</summary>
public sealed class StaffWatch : Watch
{
    private int wagesDue;

    private static StaffManager Manager => SystemHolder.StaffManager;

    public override StartingPoint Arrange(StartingPoint start) => start.Employing("cleaner1", "mechanic1", "guard1");

    public override void Begin() => BoxingCage.DayOffEvent += () => MoneyWatch.Expected -= wagesDue;

    public override void Look(ScriptedPlayer player)
    {
        var (gym, working) = (GymManager.Instance, Manager.Live.FindAll(worker => !worker.IsGoingHome));
        wagesDue = working.Sum(worker => Manager.staffContainer.GetStaff(worker.characterID)!.dailyPrice);
        var claimed =
            gym.equipments.Count(machine => machine.isStaffTarget) + gym.dirtCreator.miniTrashes.Count(trash => trash.isStaffTarget);
        player.Check(claimed <= working.Count, "no more to be claimed than there are workers");
        player.Check(Sky.Hour is < 1 or > 7 || Manager.Live.Count == 0, "the staff to be home at night");
    }
}
