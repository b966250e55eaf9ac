/*
 * Runs a machine whose stock is either one level, held in a mesh's shape weight, or a set of
 * compartments. A use starts with StartUsing, which takes the fee, and ends when the clip's event
 * calls StopUsing, which removes stock and frees the machine. Restocking goes through
 * SetFillingState, which opens the panel that calls HasRoomFor, Stock and Save. Compartments are
 * loaded once, by the delayed start or by the first call of SetFillingState, and are saved under a
 * key made from the id.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Vending;

/// <summary>A vending machine: customers pay to use it, and the player restocks it from the inventory.</summary>
public sealed class SelfServiceMachine : PlaceableObject, IInteractable
{
    private const int Fee = 10;
    private const int LowestID = 100;
    private const float Full = 100;
    /// <summary>
    /// A level machine placed full lasts for 20 uses, as each adds 5 to an emptiness that ends at
    /// 100.
    /// </summary>
    private const float WeightOfOneUse = 5;
    private const float StartUpDelay = 1;

    /// <summary>For a machine that shows its stock as a level: the mesh whose shape 0 is how empty it is, from 0 to 100.</summary>
    public Renderer? blendShapeTargetObj;
    public IReadOnlyList<FoodGroup> foodGroups = [];
    public required VirtualCamera virtualCamera;
    public required SceneObject usingPos;

    /// <summary>Its clip has to end with the event that stops the use.</summary>
    public required ClipPlayer _animation;

    /// <summary>The filling panel's canvas, which starts hidden.</summary>
    public SceneObject canvas = null!;

    /// <summary>What the customer does at the machine.</summary>
    public Clip? customerAnimation;

    /// <summary>The level with which a level machine is placed.</summary>
    public float Fullness;

    /// <summary>Tells it from others of its kind in the inventory.</summary>
    public int MachineID;

    private Customer? _customer;
    /// <summary>
    /// Set by the first load. A second one would overwrite whatever was sold or stocked since.
    /// </summary>
    private bool isStockLoaded;

    public bool useBlendShape => blendShapeTargetObj is not null;

    public override int? StockValue => MachineID;

    private string StockKey => "VendingMachine" + id;

    private float Emptiness => blendShapeTargetObj?.GetShapeWeight(0) ?? 0;

    public void StartUsing(Customer customer)
    {
        _customer = customer;
        // Stays set until StopUsing, and keeps the machine from being offered to another customer
        // or picked up meanwhile.
        IsBusy = true;
        customer.OnWorkStart(usingPos, CustomerState.SelfServiceMachine, id);
        if (customerAnimation is not null)
        {
            customer.PlayCustomAnimation(customerAnimation);
        }
        _animation.Play();
        MoneySystem.AddMoney(Fee);
        AnalyticsEventManager.Instance.OnEarnMoney("Self Service Machine Used");
    }

    public void StopUsing()
    {
        _animation.Stop();
        // The customer may have ceased to exist while the clip ran; the machine must still be
        // freed.
        if (_customer.Exists())
        {
            _customer.OnWorkEnded();
        }
        _customer = null;
        if (useBlendShape)
        {
            SetBlendShapeWeight(Emptiness + WeightOfOneUse);
        }
        else if (foodGroups.Count > 0)
        {
            // The compartment is drawn at random, and drawing an empty one removes nothing.
            Chance.Pick(foodGroups).RemoveFood();
        }
        GymManager.Instance.dirtCreator.CreateFood(DirtSurface.Gym, usingPos.Position);
        IsBusy = false;
    }

    /// <summary>Whether one more unit of that food would go in.</summary>
    public bool HasRoomFor(FoodType food) => useBlendShape ? Emptiness > 0 : GroupsOf(food).Any(static group => !group.IsFull());

    public IEnumerable<FoodGroup> GroupsOf(FoodType food) => foodGroups.Where(group => group.foodType == food);

    /// <summary>One unit fills a level machine to the top.</summary>
    public void Stock(FoodType food)
    {
        // Needs no test of the machine's kind: without the mesh this call does nothing, and
        // without a matching compartment the loop does not run.
        SetBlendShapeWeight(0);
        foreach (var group in GroupsOf(food))
        {
            group.AddFood();
        }
    }

    /// <summary>
    /// Compartments count together: 5 units in two compartments of 10 give 100 * 5 / 20 = 25. The
    /// divisor is at least 1, so a machine without compartments gives 0 instead of dividing by
    /// zero.
    /// </summary>
    public float GetFullness() => useBlendShape
        ? Full - Emptiness
        : Full * foodGroups.Sum(static group => group.CountActiveObjects())
            / Math.Max(1, foodGroups.Sum(static group => group.FulledCount));

    public string GetFeature()
    {
        // The colour runs from red when empty to green when full; a fullness of 25 gives red 0.75
        // and green 0.25.
        var share = Scalar.Clamp01(GetFullness() / Full);
        return $"{Texts.Get("txt_fullnes")}  <color=#{new Color(1 - share, share, 0).ToHex()}>%{Scalar.RoundToInt(GetFullness())}</color>";
    }

    public void SetBlendShapeWeight(float weight) => blendShapeTargetObj?.SetShapeWeight(0, weight);

    public void SetFillingState(bool state)
    {
        // The panel may be opened before the delayed start has loaded the stock. That load would
        // then replace what the player had just put in.
        LoadOnce();
        UIManager.Instance.Object.SetActive(!state);
        if (state)
        {
            PlayerControls.Take();
            VirtualCameraSwitcher.SwitchCamera(virtualCamera);
        }
        else
        {
            PlayerControls.GiveBack();
            UIManager.Instance.DisableInfo();
            UIManager.Instance.SetCrosshairState(true);
            VirtualCameraSwitcher.SwitchMainCamera();
        }
        // Comes after the load, because the panel reads the machine's stock as soon as it is
        // enabled.
        canvas.SetActive(state);
    }

    /// <summary>Until its stock is loaded the machine only looks empty, and saving that would lose the stock.</summary>
    public void Save()
    {
        if (!useBlendShape && isPlaced && isStockLoaded && !IsDestroyed)
        {
            CustomSaveSystem.Save(StockKey, foodGroups.Select(static group => group.GetState()).ToList());
        }
    }

    public void Load()
    {
        isStockLoaded = true;
        // Records are matched to compartments by position, so reordering foodGroups would mix up
        // saved stock. A missing record leaves its compartment empty.
        var saved = CustomSaveSystem.Load<List<FoodGroupItemState>?>(StockKey, null);
        for (var i = 0; i < foodGroups.Count; i++)
        {
            foodGroups[i].SetState(saved?.ElementAtOrDefault(i));
        }
    }

    public void Interact(bool state) => _outlineEffect?.Enabled = state;

    public bool IsInteractable() => isPlaced && !IsBusy;

    public string GetInfo() => "";

    /// <summary>
    /// A level machine is no longer available once its emptiness reaches 100, and is available
    /// again after a restock.
    /// </summary>
    public override bool IsAvailable() => IsInteractable() && Emptiness < Full;

    /// <summary>
    /// Values up to 100 become 0, which means that the machine has no number yet; the delayed start
    /// then draws one.
    /// </summary>
    public override void TakeStockValue(int customValue) => MachineID = customValue > LowestID ? customValue : 0;

    public override void Place(int placingLayer)
    {
        base.Place(placingLayer);
        // The shape holds emptiness, so the level is turned round: a Fullness of 70 gives a weight
        // of 30.
        SetBlendShapeWeight(Full - Fullness);
    }

    public override void PickUp()
    {
        // A machine in use stays where it is, so the customer's turn can finish.
        if (IsInteractable())
        {
            CancelPlace();
        }
    }

    public override void CancelPlace()
    {
        base.CancelPlace();
        // The stock goes with the placement; otherwise a machine placed later under the same id
        // would load these goods.
        CustomSaveSystem.DeleteKey(StockKey);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The event's name is the method's name, so renaming the method also requires renaming the
        // event in the clip.
        _animation.On(nameof(StopUsing), StopUsing);
    }

    protected override void OnEnable() => GymManager.Instance.Register(GymManager.Instance.selfServiceMachines, this);

    protected override void OnStart()
    {
        base.OnStart();
        CallAfter(StartUpDelay, () =>
        {
            // A number that came with the machine is kept, and only 0 is replaced by a random one.
            MachineID = MachineID != 0 ? MachineID : Chance.Range(0, 9999) + Chance.Range(LowestID, 999);
            LoadOnce();
        });
    }

    protected override void OnDisable() => GymManager.Instance.Unregister(GymManager.Instance.selfServiceMachines, this);

    private void LoadOnce()
    {
        if (!isStockLoaded)
        {
            Load();
        }
    }
}
