using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Customers.Tasks;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Culling;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Pool;

namespace BarbellStreet.Game.Customers;

/// <summary>The body of one visitor, which a behaviour tree sends from task to task and the gym's objects act on.</summary>
public sealed class Customer : AI, IInteractable, IDamageable
{
    public const string CustomAnimationState = "CustomAnimation";
    public const string CustomAnimationSlot = "Empty";
    public const string DamageTrigger = "damage";
    public const string HarassmentTrigger = "harassment";

    private const int FewestWorkouts = 2;
    private const int SmellingWorkCount = 2;
    private const int SmellPercent = 25;
    private const float FleeingPace = 2;
    private static readonly Color HarasserOutline = new(1, 0, 0);

    public SkinManager? skinManager;
    public EmojiManager? emojiManager;
    public SceneObject? smellFx;
    public CustomerVoice? voice;
    public BehaviourTree? _behaviorTree;
    public BehaviourTree? _poolBehaviorTree;
    public CustomerBarRequestManager? barRequestManager;
    public CustomerSwimManager? swimManager;

    public ClothesChanger? clothesChanger;
    public CustomerIdentifier? customerIdentifier;
    public Equipment? lastEquipment;

    /// <summary>The id of the object in use, or at the bar the wait point's index; empty when there is none.</summary>
    public string currentEquipmentID = "";
    public bool waitingForPay;
    public bool _damageTaken;
    public bool _harrasing;

    private Outline? outline;
    private List<Renderer> renderers = [];
    private Customer? _harrasingWoman;
    private Vector3 _lastUsingPos;
    private int _activeAreaCounter;

    /// <summary>A use that runs out after the customer was sent out cannot bring it back into its visit.</summary>
    public CustomerState currentCustomerState
    {
        get;
        set => field = IsSentOut && value != CustomerState.Destroy ? field : value;
    }

    public CustomerData? Record => customerIdentifier?.customerData;

    public BehaviourTree? GetCurrentBehaviorTree => Record?.interest == CustomerInterestType.Pool ? _poolBehaviorTree : _behaviorTree;

    public bool IsWorking { get; private set; }

    /// <summary>Whether it is on its last walk, which nothing but another way out interrupts.</summary>
    public bool IsSentOut { get; private set; }

    public bool IsVisible => _activeAreaCounter > 0;

    /// <summary>Finished workouts, sauna seats and spa visits.</summary>
    public int TotalWorkCount
    {
        get;
        set
        {
            field = value;
            if (value == SmellingWorkCount)
            {
                IsSmells = Chance.Range(0, 100) < SmellPercent / (GymManager.Instance.airConditionerCount + 1);
            }
        }
    }

    public bool IsSmells
    {
        get;
        set
        {
            field = value;
            smellFx?.SetActive(value);
            if (value)
            {
                GameEvents.OnSmellCreated();
            }
        }
    }

    public void OnWorkStart(SceneObject workPos, CustomerState customerState, string workingOnID)
    {
        currentCustomerState = customerState;
        IsWorking = true;
        currentEquipmentID = workingOnID;
        _lastUsingPos = Object.Position;
        StandStill();
        if (customerState == CustomerState.Swim)
        {
            clothesChanger?.SetClothState(ClothType.Swim);
        }
        Object.SetPose(workPos.Position, workPos.Rotation);
    }

    public void OnWorkEnded()
    {
        if (IsSentOut)
        {
            return;
        }
        currentEquipmentID = "";
        swimManager?.SetSwimEnd();
        Object.SetPose(_lastUsingPos, Rotations.Yaw(Object.Forward.Yaw()));
        agent.Enabled = true;
        agent.ResetPath();
        Anim.Speed = 1;
        Anim.Reset();
        IsBusy = IsWorking = false;
        voice?.StopShout();
    }

    public void OnTaskFail()
    {
        StopArrivalChecks();
        agent.ResetPath();
        IsBusy = false;
        voice?.StopShout();
    }

    public void ChangeClothes()
    {
        if (Record is { } record && !IsSentOut)
        {
            var forTheVisit = record.interest == CustomerInterestType.Pool ? ClothType.Swim : ClothType.Gym;
            clothesChanger?.SetClothState(record.currentClothType == ClothType.Civil ? forTheVisit : ClothType.Civil);
        }
    }

    public void PlayCustomAnimation(Clip animationClip)
    {
        Anim.ReplaceClip(CustomAnimationSlot, animationClip);
        Anim.Play(CustomAnimationState);
    }

    public void SetWorkoutCount(int maxWorkoutCount) =>
        _behaviorTree?.Set(VisitVariables.WorkoutCount, Chance.Range(FewestWorkouts, maxWorkoutCount + 1));

    public void NotifyAreaState(bool isAreaActive)
    {
        _activeAreaCounter = Math.Max(0, _activeAreaCounter + (isAreaActive ? 1 : -1));
        ApplyVisibility();
    }

    public void ApplyVisibility()
    {
        foreach (var renderer in renderers)
        {
            renderer.Enabled = IsVisible;
        }
        // A harasser's clip has to play on unseen, because only its end lets him go.
        Anim.Speed = IsVisible || _harrasingWoman is not null && !agent.Enabled && !IsWorking ? 1 : 0;
    }

    public void StartShout()
    {
        if (Record is { } record)
        {
            voice?.StartShout(record.IsFemale);
        }
    }

    public void Shout() => voice?.Shout();

    public void StartHarassment(Customer femaleCustomer)
    {
        _harrasing = true;
        _harrasingWoman = femaleCustomer;
        StandStill();
        Anim.SetTrigger(HarassmentTrigger);
        Face(femaleCustomer.Object.Position);
        emojiManager?.SetEmojiState(true, EmojiManager.EmojiType.Dangerous);
        femaleCustomer.emojiManager?.SetEmojiState(true, EmojiManager.EmojiType.Angry);
        outline?.Color = HarasserOutline;
        outline?.Enabled = true;
    }

    public void StopHarassment() => IsBusy = false;

    public void Interact(bool state)
    {
        if (!_harrasing)
        {
            outline?.Enabled = state;
        }
    }

    /// <summary>A harasser at work, whom his red outline marks and a punch sends off.</summary>
    public bool IsTroubling => _harrasing && !_damageTaken;

    // Aimed at, the harasser says what his outline means and what the player can do about it.
    public bool IsInteractable() => IsTroubling || IsSmells && GameManager.playerController.airFreshSystem.Enabled;

    public string GetInfo() => IsTroubling
        ? InputManager.GetInputKeyName(UserInput.Apply) + Texts.Get("int_harasser")
        : Texts.Get("int_customer");

    public bool IsDamageable() => !IsWorking && !_damageTaken;

    public void TakeDamage()
    {
        // It flees for good, so a save made on its way out must not bring it back to carry on its visit.
        _damageTaken = true;
        currentCustomerState = CustomerState.Destroy;
        OnTaskFail();
        Anim.SetTrigger(DamageTrigger);
        agent.Speed *= FleeingPace;
        if (_harrasingWoman.Exists())
        {
            _harrasingWoman.emojiManager?.SetEmojiState(false, EmojiManager.EmojiType.Angry);
        }
        customerIdentifier?.GiveUpQueuePoint();
        voice?.Slap(Record?.IsFemale == true);
        WalkOut();
    }

    /// <summary>Takes up a saved visit.</summary>
    public void SetDirect(CustomerState saveDataCustomerState)
    {
        currentCustomerState = saveDataCustomerState;
        if (saveDataCustomerState != CustomerState.Register)
        {
            Run(VisitResumption.Resume(this, saveDataCustomerState));
        }
    }

    /// <summary>Sends a body that has no record away unseen.</summary>
    public void ImmediateDestroy()
    {
        currentCustomerState = CustomerState.Destroy;
        foreach (var child in Object.Children)
        {
            child.SetActive(false);
        }
        WalkOut();
    }

    /// <summary>Ends the visit in the ordinary way: out through the door, where it pays.</summary>
    public void GoHome()
    {
        waitingForPay = true;
        currentCustomerState = CustomerState.Destroy;
        WalkOut();
    }

    /// <summary>Drops whatever it was doing and walks to a destroy point, where it is removed.</summary>
    public void WalkOut(Action? beforeRemoval = null)
    {
        if (IsWorking)
        {
            OnWorkEnded();
        }
        IsSentOut = true;
        barRequestManager?.Withdraw();
        StopAllRoutines();
        _behaviorTree?.Enabled = false;
        _poolBehaviorTree?.Enabled = false;
        GoDestination(AISpawner.Instance.GetDestroyPos(), () =>
        {
            beforeRemoval?.Invoke();
            AISpawner.Instance.RemoveCustomer(this);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        clothesChanger = Object.Get<ClothesChanger>();
        outline = Object.Get<Outline>();
        customerIdentifier = Object.Get<CustomerIdentifier>();
        Anim.On(nameof(StopHarassment), StopHarassment);
    }

    protected override void OnStart()
    {
        renderers = Object.GetAllInChildren<Renderer>();
        ApplyVisibility();
    }

    protected override void OnDisable()
    {
        if (IsSmells)
        {
            GameEvents.OnSmellCleaned();
        }
    }

    protected override void OnTriggerEnter(Collider other) => other.Object.Get<AreaCuller>()?.RegisterCustomer(this);

    protected override void OnTriggerExit(Collider other) => other.Object.Get<AreaCuller>()?.UnregisterCustomer(this);
}
