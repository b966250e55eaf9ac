using BarbellStreet.Game.Core;
using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Culling;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Player.Home;

namespace BarbellStreet.Game.Gym.Machines;

/// <summary>A workout machine: customers, outdoor visitors and the player train on it, and indoors that wears it.</summary>
public sealed class Equipment : RepairableMachine
{
    private const float SlowestPace = 0.5f;
    private const int LowestKnockOdds = 4, MachinesPerKnockOdd = 7;

    /// <summary>How far beside its box a machine is stepped on from, and how near that the ground has to come.</summary>
    private const float StepOnGap = 0.4f, StepOnSlack = 0.2f;

    /// <summary>Room round a step-on point in which another body makes it taken.</summary>
    private const float ElbowRoom = 0.3f;

    /// <summary>Points along the step from a step-on point to the work position that are checked against the solid parts.</summary>
    private const int StepSamples = 12;

    /// <summary>Where the user is put.</summary>
    public required SceneObject workPos;

    /// <summary>
    /// The floor space, in the machine's own space, of the parts that nobody steps through on the way to the work position, such as the
    /// rack at a bench's head. A step-on point from which the way on crosses one of them is not offered.
    /// </summary>
    public Bounds[] solidParts = [];

    /// <summary>The seconds of one workout.</summary>
    public float workTime;

    /// <summary>The parts return to rest after a workout. Without this, a workout may knock the machine out of order.</summary>
    public bool autoFixTransforms = true;
    public bool speedUpAnimationOverTime;
    public bool useHumanoidAnimation;
    public bool useHandTracker;

    /// <summary>Only its animator moves it.</summary>
    public bool fullAnimationControl;

    /// <summary>With <see cref="fullAnimationControl"/>: the user's clip also moves the user.</summary>
    public bool rootPosedAnim;
    public List<Clip> humanoidAnimations = [];
    public HandTracker? leftHandTracker, rightHandTracker;
    public BodyTransformationType bodyTransformationType;

    private Routine? _workoutCor;
    private int _activeAreaCounter;

    public Equipment() => customerState = CustomerState.Equipment;

    public Customer? _currentCustomer { get; private set; }

    public OutdoorGymAI? _currentOutdoorGymAI { get; private set; }

    public bool IsInActiveArea => _activeAreaCounter > 0;

    private bool MovesItsUser => fullAnimationControl && rootPosedAnim;

    /// <summary>
    /// Where a user coming from <paramref name="from"/> gets on: the work position itself if it stands clear of the machine, or else a
    /// step beside the seat or behind the machine, on the side that is free and the shortest walk away; never over its front, nor where
    /// the step onto the work position would go through one of its <see cref="solidParts"/>.
    /// </summary>
    public Vector3 StepOnPoint(Vector3 from)
    {
        var work = workPos.Position;
        if (GetCollider() is not BoxCollider box)
        {
            return work;
        }

        var (half, inBox) = (box.Size / 2, box.Object.ToLocal(work) - box.Center);
        if (MathF.Abs(inBox.X) > half.X || MathF.Abs(inBox.Z) > half.Z)
        {
            return work;
        }

        var floor = new Vector3(box.Center.X, 0, box.Center.Z);
        ReadOnlySpan<Vector3> sides = [new(-half.X - StepOnGap, 0, inBox.Z), new(half.X + StepOnGap, 0, inBox.Z), new(0, 0, -half.Z - StepOnGap)];
        var best = (ground: work, walk: float.MaxValue);
        foreach (var local in sides)
        {
            var side = box.Object.ToWorld(floor + local);
            if (NavGrid.TryFindNearest(side, StepOnGap, out var ground) && ground.Flat().DistanceTo(side.Flat()) < StepOnSlack
                && !StepsThroughASolidPart(box.Object.ToLocal(ground), box.Object.ToLocal(work))
                && (ground.DistanceTo(from) < ElbowRoom * 2
                    || !Physics.CheckSphere(ground + Vector3.UnitY, ElbowRoom, LayerMask.Of(Layers.Customer), Triggers.Ignore))
                && NavGrid.FindPath(from, ground, StepOnCorners) && WalkLength(from, StepOnCorners) is var walk && walk < best.walk)
            {
                best = (ground, walk);
            }
        }

        return best.ground;
    }

    private bool StepsThroughASolidPart(Vector3 from, Vector3 to)
    {
        foreach (var part in solidParts)
        {
            for (var i = 0; i <= StepSamples; i++)
            {
                var at = Vector3.Lerp(from, to, i / (float)StepSamples);
                if (part.Contains(at.WithY(part.Center.Y)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    // Machines choose their step one at a time, on the game's own thread, so one list of corners serves them all.
    private static readonly List<Vector3> StepOnCorners = [];

    private static float WalkLength(Vector3 from, List<Vector3> corners)
    {
        var (walk, at) = (0f, from);
        foreach (var corner in corners)
        {
            (walk, at) = (walk + Vector3.Distance(at, corner), corner);
        }

        return walk;
    }

    public void StartWorking(Customer customer, bool forPlayer)
    {
        _workoutCor?.Stop();
        _currentCustomer = customer;
        _isBusy = true;
        if (MovesItsUser)
        {
            customer.Anim.ApplyRootMotion = true;
        }

        customer.OnWorkStart(workPos, customerState, id);
        Motion.Begin(customer.Object.Get<Animator>());
        if (useHumanoidAnimation)
        {
            customer.PlayCustomAnimation(Chance.Pick(humanoidAnimations));
        }

        if (forPlayer)
        {
            SwitchAnimator(true);
            return;
        }

        Motion.PlayWorkout(IsInActiveArea ? 1 : 0);
        _workoutCor = Run(TimedWorkout(customer));
        customEquipment?.StartUsing(customer);
    }

    /// <summary>Ends the workout under way, if there is one.</summary>
    public void FinalizeWorkout(bool forPlayer, bool interrupted)
    {
        if (_currentCustomer is not { } customer)
        {
            return;
        }

        _workoutCor?.Stop();
        StopAllAnimations();
        SwitchAnimator(!Motion.HasClips);
        LeaveTidyOrKnocked();
        _isBusy = false;
        if (customer.Exists())
        {
            Dismiss(customer, changesBody: forPlayer && !interrupted);
        }

        customEquipment?.FinishUsing(customer);
        _currentCustomer = null;
    }

    public void StartOutdoorWorking(OutdoorGymAI outdoorAI, bool forPlayer)
    {
        _workoutCor?.Stop();
        _currentOutdoorGymAI = outdoorAI;
        outdoorAI.lastEquipment = this;
        _isBusy = true;
        outdoorAI.OnWorkStart(workPos);
        Motion.Begin(outdoorAI.Object.Get<Animator>());
        if (useHumanoidAnimation)
        {
            outdoorAI.PlayCustomAnimation(Chance.Pick(humanoidAnimations));
        }

        if (forPlayer || outdoorAI.onCompetition)
        {
            SwitchAnimator(true);
            return;
        }

        Motion.PlayWorkout(1);
        _workoutCor = Run(TimedOutdoorWorkout(outdoorAI));
    }

    public void FinalizeOutdoorWorkout(bool forPlayer)
    {
        _workoutCor?.Stop();
        StopAllAnimations();
        SwitchAnimator(false);
        Motion.ReturnToRest();
        if (_currentOutdoorGymAI.Exists())
        {
            _currentOutdoorGymAI.OnWorkEnded();
        }

        _isBusy = false;
        _currentOutdoorGymAI = null;
    }

    /// <summary>The moment of greatest effort in the user's clip.</summary>
    public void ShoutEvent()
    {
        if (_currentCustomer.Exists())
        {
            _currentCustomer.StartShout();
        }
        else if (_currentOutdoorGymAI.Exists())
        {
            _currentOutdoorGymAI.StartShout();
        }
    }

    public void NotifyAreaState(bool isAreaActive)
    {
        _activeAreaCounter = Math.Max(_activeAreaCounter + (isAreaActive ? 1 : -1), 0);
        ToggleCullingComponents(IsInActiveArea);
    }

    public void ToggleCullingComponents(bool shouldBeVisible) =>
        Motion.SetVisible(shouldBeVisible, _isBusy, _currentCustomer.Exists() ? _currentCustomer.Anim : null);

    public void SwitchAnimator(bool state) => Motion.SwitchAnimator(state);

    public void SetupAnimation()
    {
        if (autoFixTransforms)
        {
            Motion.RememberRest(Object);
        }
    }

    public void StopAllAnimations()
    {
        Motion.Stop();
        if (useHandTracker)
        {
            leftHandTracker?.StopTracking();
            rightHandTracker?.StopTracking();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Motion = new(fullAnimationControl ? null : Object.Get<ClipPlayer>(), Object.Get<Animator>());
        if (Motion.Animator is { } animator)
        {
            new LiftEvents(animator).Listen();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Run(RegisterOncePlaced());
        if (_activeAreaCounter == 0 && !isOutdoor)
        {
            ToggleCullingComponents(false);
        }
    }

    protected override void OnLateFrame() => Motion.KeepInStep();

    protected override void OnDisable()
    {
        base.OnDisable();
        UnRegisterEquipment();
    }

    protected override void OnTriggerEnter(Collider other) => other.Object.Get<AreaCuller>()?.RegisterEquipment(this);

    protected override void OnTriggerExit(Collider other) => other.Object.Get<AreaCuller>()?.UnregisterEquipment(this);

    protected override void Register()
    {
        GymManager.Instance.AddToEquipments(this);
        GymManager.Instance.CalculateGymQuality();
    }

    private void UnRegisterEquipment()
    {
        // A machine that has stood in no gym, as one on show, has nothing to leave.
        if (!isOutdoor && GymManager.Instance is { } gym)
        {
            gym.Unregister(gym.equipments, this);
        }
    }

    private IEnumerable<Wait> RegisterOncePlaced()
    {
        yield return Wait.Until(() => isPlaced);
        SetupAnimation();
        durabilityRatio = notBreakable ? 1 : durabilityRatio;
        CheckAndRegister();
    }

    /// <summary>Ends the workout when its time is up, or at once when the customer is gone, so that the machine is free again.</summary>
    private IEnumerable<Wait> TimedWorkout(Customer customer)
    {
        var start = Time.Now;
        while (Time.Now - start < workTime && customer.Exists())
        {
            yield return Wait.NextFrame;
            if (speedUpAnimationOverTime)
            {
                SetPace(RampedPace((float)Math.Min((Time.Now - start) / workTime, 1)));
            }
        }

        FinalizeWorkout(forPlayer: false, interrupted: false);
    }

    /// <summary>Quickens over the first half of a workout and slows again over the second.</summary>
    private static float RampedPace(float share) =>
        share < 0.5f ? Scalar.Lerp(SlowestPace, 1, share * 2) : Scalar.Lerp(1, SlowestPace, (share * 2) - 1);

    private IEnumerable<Wait> TimedOutdoorWorkout(OutdoorGymAI visitor)
    {
        yield return Wait.Seconds(workTime);
        if (!visitor.onCompetition)
        {
            FinalizeOutdoorWorkout(forPlayer: false);
        }
    }

    private void SetPace(float speed)
    {
        if (useHumanoidAnimation && _currentCustomer.Exists())
        {
            _currentCustomer.Anim.Speed = speed;
        }

        Motion.SetWorkoutSpeed(speed);
    }

    private void LeaveTidyOrKnocked()
    {
        if (autoFixTransforms)
        {
            Motion.ReturnToRest();
        }
        else if (!isOutdoor)
        {
            TransformFixed &= Chance.Range(0, GymManager.Instance.GymCapacity / MachinesPerKnockOdd + LowestKnockOdds) != 1;
            Motion.ShowPose(MachineMotion.OrderlyPose);
            CheckAndRegister();
        }
    }

    private void Dismiss(Customer customer, bool changesBody)
    {
        customer.OnWorkEnded();
        customer.TotalWorkCount++;
        if (MovesItsUser)
        {
            customer.Anim.ApplyRootMotion = false;
        }

        if (changesBody)
        {
            BodyTransformationManager.ApplyBodyTransformationEvent.Raise(bodyTransformationType);
        }

        if (!isOutdoor)
        {
            DecreaseDurability();
            GymManager.Instance.dirtCreator.CreateSweatObject(DirtSurface.Gym, Object.Position);
        }
    }
}
