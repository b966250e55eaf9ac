using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.Game.Services.Advertising;

namespace BarbellStreet.Game.Gym.Machines;

/// <summary>
/// The upkeep half of a workout machine: its condition, its order, its notice, and its way into and out of the inventory.
/// </summary>
public abstract class RepairableMachine : PlaceableObject, IInteractable, IRepairable, IPlacementState
{
    private const float FirstTierWear = 0.125f, WearSavedPerTier = 0.025f, ManualRepairShare = 0.25f;
    private const float FixSeconds = 2, OutlineFillAlpha = 0.25f;
    private const int RepairXp = 10, ManualRepairXp = 2, FixXp = 5;

    /// <summary>From 1, new, to 0, broken.</summary>
    public float durabilityRatio = 1;
    public float defaultRepairCost = 10;
    public bool notBreakable;

    /// <summary>Belongs to the outdoor gym: never registered, worn or highlighted.</summary>
    public bool isOutdoor;

    /// <summary>The player's own workout may use it.</summary>
    public bool availableForWorkout;
    public EquipmentNotificationCanvas? notificationCanvas;
    public CustomEquipment? customEquipment;

    /// <summary>A staff worker has chosen this machine.</summary>
    public bool isStaffTarget;

    private HeldAction? fixing;
    private bool offersAdRepair;

    /// <summary>False while a workout has left it knocked out of order.</summary>
    public bool TransformFixed { get; set; } = true;

    public bool isCustomEquipment => customEquipment is not null;

    public override bool IsBusy => _isBusy || customEquipment?.isAvailable == false;

    public override int? StockValue => Scalar.RoundToInt(durabilityRatio * 100);

    public MachineMotion Motion { get; protected set; } = new(null, null);

    public override void TakeStockValue(int customValue)
    {
        durabilityRatio = customValue / 100f;
        customEquipment?.uniqueID = customValue > CustomEquipment.HighestCondition ? customValue : 0;
    }

    public void WriteTo(PlacedObjectSaveStruct record) => record.CurrentDurability = durabilityRatio;

    public void ReadFrom(PlacedObjectSaveStruct record) => durabilityRatio = record.CurrentDurability;

    public override bool IsAvailable() => isPlaced && !IsBusy && !IsBroken() && TransformFixed;

    public bool IsBroken() => durabilityRatio <= 0;

    public bool IsInteractable() => isPlaced && !_isBusy && !isOutdoor;

    public string GetInfo() => "";

    public void Interact(bool state)
    {
        var player = GameManager.playerController;
        var isToolInHand = player.cleaningSystem.Enabled || player.repairSystem.Enabled;
        OfferAdRepair(state && IsBroken() && TransformFixed && player.HasEmptyHands);
        if (_outlineEffect is null || isOutdoor || isToolInHand)
        {
            // The tool may have been taken while the machine was lit.
            _outlineEffect?.Enabled = false;
            return;
        }

        _outlineEffect.Enabled = state;
        _outlineEffect.Fill = GameTools.InterpolateRedToGreen(durabilityRatio, OutlineFillAlpha);
        if (!state)
        {
            UIManager.Instance.DisableInfoManual((int)PromptBox.Main);
        }
    }

    public override void PickUp()
    {
        if (!isPlaced || _isBusy)
        {
            return;
        }

        if (customEquipment is null)
        {
            HandBack(StockValue);
        }
        else
        {
            customEquipment.PickUp(this);
        }
    }

    /// <summary>Lists the machine with the gym, and brings its notice and pose in line with its state.</summary>
    public void CheckAndRegister()
    {
        if (isOutdoor)
        {
            return;
        }

        Register();
        if (!TransformFixed)
        {
            Motion.ShowPose(MachineMotion.KnockedPose);
            notificationCanvas?.ShowNotification(EquipmentState.Fixing);
        }
        else if (IsBroken())
        {
            notificationCanvas?.ShowNotification(EquipmentState.Broken);
        }
        else
        {
            notificationCanvas?.CloseNotification();
        }
    }

    public float GetDurability() => durabilityRatio;

    public int GetManualRepairCost() => durabilityRatio >= 1 ? 0 : (int)MathF.Ceiling(defaultRepairCost / 10);

    public int GetMechanicCost()
    {
        var step = defaultRepairCost * 0.2f;
        return (int)(MathF.Ceiling(defaultRepairCost * (1 - durabilityRatio) / step) * step) * 2;
    }

    /// <summary>The player's stroke with the wrench.</summary>
    public void StartRepairProcess() => CompleteRepair();

    public void CompleteRepair()
    {
        availableForWorkout = true;
        AutoRepair();
        XPLevelSystem.AddXp(RepairXp);
        Log.Info($"{Object.Name} tamir edildi.");
    }

    /// <summary>A repair for an advertisement, without the wrench.</summary>
    public void FinishWithAds() => AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.EquipmentRepair, () =>
    {
        CompleteRepair();
        Log.Info("Reklamla tamir bitirildi.");
    });

    public void AutoRepair()
    {
        OfferAdRepair(false);
        durabilityRatio = 1;
        CheckAndRegister();
    }

    /// <summary>A staff mechanic's repair.</summary>
    public void RepairDirect()
    {
        AutoRepair();
        isStaffTarget = false;
    }

    public void ManualRepair()
    {
        durabilityRatio = Scalar.Clamp01(durabilityRatio + ManualRepairShare);
        UIManager.Instance.UpdateFillCross(durabilityRatio, 0.1f);
        CheckAndRegister();
        XPLevelSystem.AddXp(ManualRepairXp);
    }

    /// <summary>A staff worker puts the machine back in order.</summary>
    public void FixDirect()
    {
        PutInOrder();
        isStaffTarget = false;
    }

    /// <summary>The player presses, or with false releases, the button that puts the machine back in order.</summary>
    public void FixTransforms(bool state) => (fixing ??= new(this, FixSeconds, FinishFixing)).SetHeld(state);

    protected abstract void Register();

    protected override void OnCreate()
    {
        base.OnCreate();
        customEquipment = Object.Get<CustomEquipment>();
    }

    protected override void OnDisable()
    {
        fixing?.SetHeld(false);
        OfferAdRepair(false);
    }

    protected void DecreaseDurability()
    {
        if (!IsBroken() && !notBreakable)
        {
            durabilityRatio = Scalar.Clamp01(durabilityRatio - (FirstTierWear - WearSavedPerTier * ((itemData?.tier ?? 1) - 1)));
        }

        if (IsBroken())
        {
            CheckAndRegister();
        }
    }

    private void OfferAdRepair(bool isOffered)
    {
        if (isOffered == offersAdRepair)
        {
            return;
        }

        offersAdRepair = isOffered;
        if (isOffered)
        {
            UIManager.Instance.EnableInfoManual($"{Texts.Get("int_repair")} ({Texts.Get("ad_label")})", (int)PromptBox.Fourth);
            InteractInfo.OnFourthActionButtonDown += FinishWithAds;
        }
        else
        {
            UIManager.Instance.DisableInfoManual((int)PromptBox.Fourth);
            InteractInfo.OnFourthActionButtonDown -= FinishWithAds;
        }
    }

    private void PutInOrder()
    {
        if (!TransformFixed)
        {
            Motion.ShowPose(MachineMotion.OrderlyPose);
        }

        TransformFixed = true;
        CheckAndRegister();
    }

    private void FinishFixing()
    {
        PutInOrder();
        SoundManager.instance.Play_PooledSfx(SoundType.ObjectPlace, Object.Position);

        // Looked at afresh, the machine offers its pick-up prompt with the key that works for it.
        GameManager.playerController.interactionSystem.StopInteraction();
        XPLevelSystem.AddXp(FixXp);
    }
}
