/*
 * Drives a cleaner or a mechanic round one loop: search for work, walk to it, do it, pause and
 * search again, or rest when nothing is found. Search picks a target, BeginJob sets the job and
 * starts the walk, and on arrival WorkOrSearch plays Clear or Fix inside ThenPause, which ends in
 * the next Search. The target fields are shared by these steps, and a target can vanish during a
 * walk or a wait, so it is checked again before it is used. DropWork releases the targets and
 * resets the animation.
 */
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Staff;

/// <summary>A cleaner, who removes stains and trash, or a mechanic, who puts machines back in order and repairs them.</summary>
public sealed class StaffAI()
    : StaffWorker<StaffAI.StaffJobType>(StaffJobType.GoingToGym, StaffJobType.Rest, StaffJobType.Searching, StaffJobType.Destroy)
{
    public const string ClearFlag = "clear", FixFlag = "fix", RepairFlag = "eqFix", FixTrigger = "fixTrigger";
    private const float SettleSeconds = 0.2f, WorkSeconds = 2, PauseSeconds = 1;
    /// <summary>
    /// Makes the agent stop a little inside the reach distance, at 0.1 - 0.025 = 0.075 for a
    /// machine. The walk ends only when the remaining distance has come down to the reach, which an
    /// agent that halted just outside it would never satisfy.
    /// </summary>
    private const float StoppingMargin = 0.025f;

    /// <summary>Divides the times of work and of the pause after it.</summary>
    public required float speed;

    public float fixReachDistance = 0.1f, clearReachDistance = 0.75f;
    public required StaffMissionType staffMissionType;

    /// <summary>The mop as it is carried, the mop as it is used, and the repair tool.</summary>
    public required SceneObject mopObject, mopCleanObject, fixObject;

    private CleanableObject? _currentCleanableTarget;
    private TrashableObject? _currentTrashableTarget;
    private Equipment? _currentFixingEquipmentTarget;
    private Vector3 _targetJobPos;
    private FixType currentFixType;
    private int _currentWaitPoint;

    /// <summary>
    /// Restored from saves by number, so 6 comes back as Rest; reordering the members or inserting
    /// one would change what existing saves mean.
    /// </summary>
    public enum StaffJobType { None, GoingToGym, Searching, ClearTrash, ClearCleanable, Fix, Rest, Destroy }

    /// <summary>The machine is knocked out of place, or it is worn.</summary>
    public enum FixType { Mess, Repair }

    private bool HasDirtToClear =>
        _currentCleanableTarget.Exists() || _currentTrashableTarget is { IsDestroyed: false, IsOnPlayerHands: false };

    public void SetCleanableTarget(CleanableObject stain)
    {
        _currentCleanableTarget = stain;
        BeginJob(StaffJobType.ClearCleanable, stain, TryToClear);
    }

    public void SetTrashableTarget(TrashableObject trash)
    {
        _currentTrashableTarget = trash;
        BeginJob(StaffJobType.ClearTrash, trash, TryToClear);
    }

    public void SetFixingEquipmentTarget(Equipment machine)
    {
        _currentFixingEquipmentTarget = machine;
        BeginJob(StaffJobType.Fix, machine, TryToFix);
    }

    protected override Vector3 TakePost()
    {
        var waitPoint = Manager.GetAvailableWaitPoint(characterID);
        _currentWaitPoint = waitPoint.id;
        return waitPoint.point.Position;
    }

    protected override void Search()
    {
        DropWork();
        if (!(staffMissionType == StaffMissionType.Cleaner ? FindDirt() : FindMachine()))
        {
            GoToRestPoint();
        }
    }

    /// <summary>
    /// The flags are cleared first, because ForgetTargets drops the references through which they
    /// are reached.
    /// </summary>
    protected override void DropWork()
    {
        _currentCleanableTarget?.isStaffTarget = false;
        _currentTrashableTarget?.isStaffTarget = false;
        _currentFixingEquipmentTarget?.isStaffTarget = false;
        ForgetTargets();
        EndAnimation();
    }

    protected override void SetJob(StaffJobType job)
    {
        // This test is about the job being left, so it comes before the base call. A worker who
        // was resting or walking in gives the wait point back.
        if (currentJobType is StaffJobType.Rest or StaffJobType.GoingToGym)
        {
            Manager.LeavedFromWaitPoint(_currentWaitPoint);
        }

        base.SetJob(job);
        var cleans = job is StaffJobType.ClearTrash or StaffJobType.ClearCleanable;
        _currentReachDistance = cleans ? clearReachDistance : fixReachDistance;
        agent.StoppingDistance = _currentReachDistance - StoppingMargin;
        if (job is not (StaffJobType.GoingToGym or StaffJobType.Searching))
        {
            mopObject.SetActive(cleans);
            mopCleanObject.SetActive(false);
            // Repair shows the tool, Mess leaves it as it was, and any other job that gets here
            // hides it.
            fixObject.SetActive(job == StaffJobType.Fix && (currentFixType == FixType.Repair || fixObject.Active));
        }
    }

    private bool FindDirt()
    {
        if (StaffWork.GetAvailableCleanableObject(out var stain))
        {
            SetCleanableTarget(stain);
        }
        else if (StaffWork.GetAvailableMiniTrash(out var trash) || StaffWork.GetAvailableBigTrash(out trash))
        {
            SetTrashableTarget(trash);
        }

        // Asked of the targets and not of the search, so trash that is in the player's hands
        // counts as nothing found.
        return HasDirtToClear;
    }

    private bool FindMachine()
    {
        // Set before the target is, because SetJob reads it to decide on the tool. Machines out of
        // place come before worn ones.
        currentFixType = StaffWork.GetAvailableMessEquipments(out var machine) ? FixType.Mess : FixType.Repair;
        if (machine is not null || StaffWork.GetAvailableBrokenEquipments(out machine))
        {
            SetFixingEquipmentTarget(machine);
        }

        return machine is not null;
    }

    private void BeginJob(StaffJobType job, Component target, Action onArrival)
    {
        if (IsGoingHome)
        {
            DropWork();
            return;
        }

        // The job goes before the walk, since SetJob sets the reach distance by which arrival is
        // judged.
        SetJob(job);
        _targetJobPos = target.Object.Position;
        GoDestination(_targetJobPos, onArrival);
    }

    /// <summary>
    /// Clear only builds an iterator here and none of its steps run until it is played, so the mop
    /// is left alone if the target vanished during the walk.
    /// </summary>
    private void TryToClear() => WorkOrSearch(HasDirtToClear, Clear());

    private void TryToFix() => WorkOrSearch(_currentFixingEquipmentTarget.Exists(), Fix());

    private void WorkOrSearch(bool isTargetThere, IEnumerable<Wait> job)
    {
        if (isTargetThere)
        {
            TurnTowards(_targetJobPos);
            Work(ThenPause(job));
        }
        else
        {
            Search();
        }
    }

    /// <summary>
    /// The target is released before the pause, not after it. At speed 2 a cleaner takes 0.2 + 2 /
    /// 2 + 0.2 = 1.4 seconds to clear and then pauses for 0.5.
    /// </summary>
    private IEnumerable<Wait> ThenPause(IEnumerable<Wait> job)
    {
        yield return Wait.For(job);
        DropWork();
        yield return Wait.Seconds(PauseSeconds / speed);
        Search();
    }

    private IEnumerable<Wait> Clear()
    {
        mopObject.SetActive(false);
        mopCleanObject.SetActive(true);
        yield return Wait.Seconds(SettleSeconds);
        animator.SetBool(ClearFlag, true);
        yield return Wait.Seconds(WorkSeconds / speed);
        // The dirt may have gone, or the trash been picked up, since the wait began.
        if (HasDirtToClear)
        {
            _currentCleanableTarget?.CleanByAI();
            _currentTrashableTarget?.DestroyByAI();
            ForgetTargets();
        }

        yield return Wait.Seconds(SettleSeconds);
    }

    private IEnumerable<Wait> Fix()
    {
        // A missing or busy machine ends the job at once; ThenPause still drops it, pauses and
        // searches again.
        if (_currentFixingEquipmentTarget is not { IsBusy: false } machine)
        {
            yield break;
        }

        var repairs = currentFixType == FixType.Repair;
        yield return Wait.Seconds(SettleSeconds);
        animator.SetLayerWeight(UpperBody, 1);
        animator.SetTrigger(FixTrigger);
        animator.SetBool(repairs ? RepairFlag : FixFlag, true);
        yield return Wait.Seconds(WorkSeconds / speed);
        if (machine.Exists())
        {
            (repairs ? machine.RepairDirect : (Action)machine.FixDirect)();
            ForgetTargets();
        }

        yield return Wait.Seconds(SettleSeconds);
    }

    private void ForgetTargets() => (_currentCleanableTarget, _currentTrashableTarget, _currentFixingEquipmentTarget) = (null, null, null);

    private void EndAnimation()
    {
        // Everything is reset, because this is not told which job was running.
        animator.SetLayerWeight(UpperBody, 0);
        animator.SetBool(ClearFlag, false);
        animator.SetBool(FixFlag, false);
        animator.SetBool(RepairFlag, false);
    }
}
