using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Soak;

/// <summary>
/// A cleaner, a mechanic and a guard: everyone's wages are right, the mechanic sees to every machine that is out of use, and nothing
/// stays claimed by someone who has left.
/// </summary>
public sealed class StaffWatch : Watch
{
    /// <summary>
    /// Of the mechanic's working time. He looks for work every few seconds, and each machine takes him a walk across the hall and
    /// a few seconds' work, so this lets him see to every machine in the building in turn.
    /// </summary>
    private const float LongestOutOfUse = 300;

    private readonly Dictionary<Equipment, double> outOfUse = [];
    private int wagesDue;
    private double lastLook;

    private static StaffManager Manager => SystemHolder.StaffManager;

    public override StartingPoint Arrange(StartingPoint start) => start.Employing("cleaner1", "mechanic1", "guard1");

    public override void Begin()
    {
        BoxingCage.DayOffEvent += () => MoneyWatch.Expected -= wagesDue;
        lastLook = Time.Now;
    }

    public override void Look(ScriptedPlayer player)
    {
        var (gym, working) = (GymManager.Instance, Manager.Live.FindAll(worker => !worker.IsGoingHome));
        wagesDue = working.Sum(worker => Manager.staffContainer.GetStaff(worker.characterID)!.dailyPrice);
        var claimed =
            gym.equipments.Count(machine => machine.isStaffTarget) + gym.dirtCreator.miniTrashes.Count(trash => trash.isStaffTarget);
        player.Check(claimed <= working.Count, "no more to be claimed than there are workers");
        player.Check(Sky.Hour is < 1 or > 7 || Manager.Live.Count == 0, "the staff to be home at night");

        // A broken machine, or one knocked out of order, is no use to a customer, so only staff or the player mend it.
        var isMechanicAtWork = working.Exists(worker => worker is StaffAI { staffMissionType: StaffMissionType.Mechanic });
        foreach (var machine in gym.equipments)
        {
            var isOutOfUse = machine.IsBroken() || !machine.TransformFixed;
            outOfUse[machine] = isOutOfUse ? outOfUse.GetValueOrDefault(machine) + (isMechanicAtWork ? Time.Now - lastLook : 0) : 0;
            if (outOfUse[machine] >= LongestOutOfUse)
            {
                player.Check(false, $"the mechanic to see to {machine.Object.Name} at {machine.Object.Position:0.0}");
            }
        }
        lastLook = Time.Now;
    }
}
