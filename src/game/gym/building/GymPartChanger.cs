using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Gym.Building;

/// <summary>Shows each part of the building in its applied variant, and runs the screen on which the others are tried and bought.</summary>
public sealed class GymPartChanger : Component
{
    /// <summary>The variant of the three parts below that rises where the upper floor will stand.</summary>
    private const int TallVariant = 2;

    private static readonly PartType[] UnderUpperFloor = [PartType.Gym1FrontSide, PartType.Gym2Roof, PartType.PoolRoof];

    /// <summary>All the parts, in the order of <see cref="PartType"/>.</summary>
    public required List<GymPartList> partLists;

    public required SceneObject partChangeCanvas;
    public required Button prevButton, nextButton, buyButton;
    public required Label nameText, priceAndPlaceText, requiredLevelText;

    /// <summary>The picture on the buy button, and its two looks.</summary>
    public required Image buyImage;

    public required Sprite appliedSprite, normalSprite;
    public required SceneObject poolNewRoof;

    private GymPartList current = null!;
    private int currentPartIndex;
    private PartState currentPartState;

    public enum PartType
    {
        Gym1FrontSide, Gym1Roof, Gym2FrontSide, Gym2Roof,
        LockerRoom_Male_Sauna, LockerRoom_Male_Spa, LockerRoom_Female_Sauna, LockerRoom_Female_Spa,
        Gym1Reception, UpperFloorFrontSide, UpperFloorRoof,
        Upper_LockerRoom_Male_Sauna, Upper_LockerRoom_Male_Spa, Upper_LockerRoom_Female_Sauna, Upper_LockerRoom_Female_Spa,
        PoolRoof,
    }

    public enum PartState { NotBough, Bought, Applied }

    public static GymPartChanger Instance { get; private set; } = null!;

    private GymPart OnScreen => current.gymParts[currentPartIndex];

    public GymPartList this[PartType type] => partLists[(int)type];

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        prevButton.Clicked += () => Change(-1);
        nextButton.Clicked += () => Change(1);
        buyButton.Clicked += BuyButton_Click;
        foreach (var list in partLists)
        {
            list.Own(0);
            list.Show(list.Applied);
            list.computerButton.Clicked += () => SetState(true, list.partType);
        }
    }

    /// <summary>Opens the screen on a part, or closes it whatever the part.</summary>
    public void SetState(bool state, PartType partType)
    {
        partChangeCanvas.SetActive(state);
        UIManager.Instance.Object.SetActive(!state);
        if (state)
        {
            current = this[partType];
            PlayerControls.Take();
            UIManager.Instance.EnableInfo(Texts.Get("txt_cancel"), TextAnchor.LowerRight);
            VirtualCameraSwitcher.SwitchCamera(current.camPos);
            LoadUI(current.Applied);
        }
        else
        {
            PlayerControls.GiveBack();
            UIManager.Instance.DisableInfo();
            VirtualCameraSwitcher.SwitchMainCamera();
            current.Show(current.Applied);
            OtherHalf(current)?.Show(OtherHalf(current)!.Applied);
        }

        SetPartComponents(!state);
        UIManager.Instance.SetCrosshairState(!state);
        GameEvents.OnMoneyUpdated();
    }

    public void ExitPartChanger() => SetState(false, PartType.Gym1FrontSide);

    public void Change(int direction)
    {
        var index = (currentPartIndex + direction + current.gymParts.Count) % current.gymParts.Count;
        current.Show(index);
        if (OtherHalf(current) is { } other)
        {
            other.Show(index < other.gymParts.Count ? index : other.Applied);
        }

        LoadUI(index);
    }

    public void BuyButton_Click()
    {
        if (currentPartState == PartState.NotBough)
        {
            Buy();
        }
        else if (currentPartState == PartState.Bought)
        {
            Select();
        }
    }

    /// <summary>The second hall joins the shop, and its half of the front takes the style of the first half.</summary>
    public void SecondGymBought()
    {
        var first = this[PartType.Gym1FrontSide];
        ApplyBoth(first, first.Applied);
    }

    /// <summary>Makes room for the upper floor: the tall variants go for good, and whoever had one gets the next best.</summary>
    public void SecondFloorBought()
    {
        foreach (var list in UnderUpperFloor.Select(type => this[type]).Where(list => list.gymParts.Count > TallVariant))
        {
            if (list.Applied == TallVariant)
            {
                list.Own(1);
                ApplyBoth(list, 1);
            }

            list.Show(-1);
            list.gymParts.RemoveAt(TallVariant);
            if (list.partType == PartType.PoolRoof)
            {
                list.gymParts[1].partObject = poolNewRoof;
            }

            list.Show(list.Applied);
        }
    }

    /// <summary>
    /// The other half of the street front once both halls are the player's: the two make one shop front, which takes one style.
    /// Before that, a front has no other half.
    /// </summary>
    private GymPartList? OtherHalf(GymPartList list) => list.partType switch
    {
        _ when !EstateManager.CheckOwnership(EstateIds.SecondGym) => null,
        PartType.Gym1FrontSide => this[PartType.Gym2FrontSide],
        PartType.Gym2FrontSide => this[PartType.Gym1FrontSide],
        _ => null,
    };

    /// <summary>Applies a variant to a part and to its other half, which the player then owns in that variant too.</summary>
    private void ApplyBoth(GymPartList list, int variant)
    {
        list.Apply(variant);
        list.Show(variant);
        if (OtherHalf(list) is { } other && variant < other.gymParts.Count)
        {
            other.Own(variant);
            other.Apply(variant);
            other.Show(variant);
        }
    }

    private void LoadUI(int partIndex)
    {
        currentPartIndex = partIndex;
        currentPartState = !current.Owns(partIndex) ? PartState.NotBough
            : current.Applied == partIndex ? PartState.Applied : PartState.Bought;
        nameText.Text = Texts.Get(OnScreen.partName);
        buyImage.Sprite = currentPartState == PartState.Applied ? appliedSprite : normalSprite;
        priceAndPlaceText.Text = currentPartState switch
        {
            PartState.Applied => "",
            PartState.Bought => Texts.Get("btn_apply"),
            _ => Texts.Get("btn_upgradeBuy", MoneySystem.ConvertMoneyFormat(OnScreen.price)),
        };
        SetLevelAndButtonState(currentPartState != PartState.NotBough || CheckLevelRequirement(), OnScreen.requiredLevel);
    }

    private bool CheckLevelRequirement() => XPLevelSystem.CheckLevel(OnScreen.requiredLevel);

    private void SetLevelAndButtonState(bool isLevelEnough, int requiredLevel)
    {
        buyButton.Object.SetActive(isLevelEnough);
        requiredLevelText.Object.Parent!.SetActive(!isLevelEnough);
        requiredLevelText.Text = Texts.Get("txt_requiredLevel", requiredLevel);
    }

    private void Buy()
    {
        if (MoneySystem.MoneyCount < OnScreen.price)
        {
            GameEvents.SendNotification(Texts.Get("not_notEnoughMoney"));
            return;
        }

        MoneySystem.SpendMoney(OnScreen.price);
        AnalyticsEventManager.Instance?.OnUseMoney(OnScreen.partName);
        AnalyticsEventManager.Instance?.OnDecorationItemBuy(OnScreen.partName);
        current.Own(currentPartIndex);
        Select();
    }

    private void Select()
    {
        ApplyBoth(current, currentPartIndex);
        LoadUI(currentPartIndex);
    }

    /// <summary>Stops what moves or acts on the part while it is being browsed. What merely shows it stays on.</summary>
    private void SetPartComponents(bool state)
    {
        foreach (var component in current.gymParts.SelectMany(part => part.partObject.GetAllInChildren<Component>()))
        {
            if (component is not (CustomWallRemover or Outline or Renderer or Collider or Light or BlobShadow))
            {
                component.Enabled = state;
            }
        }
    }
}
