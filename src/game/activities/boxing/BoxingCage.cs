/*
 * Ties a machine's availability to a hired trainer and the staff's working hours, and runs the
 * sparring between trainer and customer. Start_Ops restores the hiring and waits for placement;
 * from then on the two static signals lead through KeepWorkingHours to SetTrainerShown, which sets
 * isAvailable and the visible trainer together. StartUsing moves the customer into the cage and
 * starts the cues, and FinishUsing stops them, puts the customer back outside and catches up with
 * any change of hours missed meanwhile.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The add-on that makes a machine a boxing cage, which customers use only while its trainer is on duty.</summary>
public sealed class BoxingCage : CustomEquipment, IPlacementState
{
    public const string FightTrain = "fightTrain", NextFight = "nextFight";
    public const float CueSeconds = 1.5f;

    /// <summary>
    /// At 1.5 seconds a cue, a full session of 18 cues lasts 27 seconds.
    /// </summary>
    private const int Cues = 18;

    /// <summary>Raised at each of the staff's working hours, and at their end, whether or not anybody is hired.</summary>
    public static Signal DayStartEvent = new(), DayOffEvent = new();

    public required Equipment equipment;
    public required SceneObject boxingTrainerHireObject;
    public required BoxingTrainer[] boxingTrainers;

    /// <summary>Where a sparring customer stands.</summary>
    public required SceneObject workPos;

    public Signal afterPlacementEvents = new();
    public bool trainerHired;
    public int trainerID;

    private Routine? _fightingCor;

    public BoxingCage() => isAvailable = false;

    public BoxingTrainer trainer => boxingTrainers[trainerID];

    /// <summary>
    /// Saved hirings are found by this text, so equipment with id 7 uses "boxc7" here and "boxc7t"
    /// for the trainer's index. The id must be set before Start_Ops reads them.
    /// </summary>
    public string GetHiredKey() => "boxc" + equipment.id;

    public string GetTrainerIDKey() => GetHiredKey() + "t";

    public void WriteTo(PlacedObjectSaveStruct record) => record.trainerHired = trainerHired;

    public void ReadFrom(PlacedObjectSaveStruct record) => trainerHired = record.trainerHired;

    public override void Start_Ops()
    {
        CheckTrainerHired();
        Run(PlacementOps());
    }

    public void HireTrainer()
    {
        // The assignments inside the calls set the fields and save the same values in one step.
        CustomSaveSystem.Save(GetHiredKey(), trainerHired = true);
        CustomSaveSystem.Save(GetTrainerIDKey(), trainerID = Chance.Range(0, boxingTrainers.Length));
        boxingTrainerHireObject.SetActive(false);
        KeepWorkingHours();
    }

    public override void StartUsing(Customer customer)
    {
        // The day may have ended while the customer took the last steps.
        ShowTrainer();
        customer.Object.SetPose(workPos.Position, workPos.Rotation);
        StartFighting(customer);
    }

    public override void FinishUsing(Customer customer)
    {
        _fightingCor?.Stop();
        if (customer.Exists() && !customer.IsSentOut)
        {
            customer.agent.Warp(equipment.workPos.Position);
        }

        // The trainer is stopped first, because FollowTheClock may switch his object off. It is
        // called directly, not through KeepWorkingHours, so the result does not depend on
        // _currentCustomer being cleared already.
        trainer.StopFight();
        FollowTheClock();
    }

    protected override void OnEnable()
    {
        DayStartEvent += KeepWorkingHours;
        DayOffEvent += KeepWorkingHours;
    }

    protected override void OnDisable()
    {
        DayStartEvent -= KeepWorkingHours;
        DayOffEvent -= KeepWorkingHours;
    }

    private void CheckTrainerHired()
    {
        // The current value, which ReadFrom may have filled from the placement record, serves as
        // the default.
        trainerHired = CustomSaveSystem.Load(GetHiredKey(), trainerHired);
        // A saved index beyond the array falls back to the last trainer: 5 with three trainers
        // gives 2. The array must not be empty, or Math.Clamp throws.
        trainerID = Math.Clamp(CustomSaveSystem.Load(GetTrainerIDKey(), 0), 0, boxingTrainers.Length - 1);
        if (trainerHired)
        {
            boxingTrainerHireObject.Destroy();
        }
    }

    /// <summary>A cage in use keeps its trainer until the customer has finished.</summary>
    private void KeepWorkingHours()
    {
        if (equipment is { isPlaced: true, _currentCustomer: null })
        {
            FollowTheClock();
        }
    }

    private void FollowTheClock() => (SystemHolder.StaffManager.IsInWorkingRange() ? ShowTrainer : (Action)HideTrainer)();

    private void ShowTrainer() => SetTrainerShown(true);

    private void HideTrainer() => SetTrainerShown(false);

    private void StartFighting(Customer customer)
    {
        _fightingCor?.Stop();
        _fightingCor = Run(Fighting(customer));
    }

    private void SetTrainerShown(bool shown)
    {
        // An unhired trainer stays hidden and the cage closed even during working hours.
        isAvailable = shown && trainerHired;
        foreach (var look in boxingTrainers)
        {
            look.Object.SetActive(isAvailable && look == trainer);
        }
    }

    private IEnumerable<Wait> PlacementOps()
    {
        // KeepWorkingHours ignores a cage that is not placed, so the first check has to wait for
        // this.
        yield return Wait.Until(() => equipment.isPlaced);
        afterPlacementEvents.Raise();
        KeepWorkingHours();
    }

    private IEnumerable<Wait> Fighting(Customer customer)
    {
        customer.Anim.SetTrigger(FightTrain);
        trainer.StartFight();
        // Keeps the opening trigger and the first cue out of the same frame.
        yield return Wait.EndOfFrame;
        for (var cue = 0; cue < Cues && customer.Exists(); cue++)
        {
            customer.Anim.SetTrigger(NextFight);
            trainer.Next();
            yield return Wait.Seconds(CueSeconds);
        }
    }
}
