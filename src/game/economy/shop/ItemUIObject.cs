using System.Globalization;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Effects;

namespace BarbellStreet.Game.Economy.Shop;

/// <summary>One item as an element of a list: to buy in the shop, to take from the inventory, or only to look at.</summary>
public sealed class ItemUIObject : Component
{
    private const int PercentPerPaintUnit = 2;
    private const int LowestLockedLevel = 2;

    public bool isPurchasable;

    /// <summary>It shows its <see cref="itemData"/> by itself when it starts, as the tool wheel's entries do.</summary>
    public bool directInit;

    public ItemData itemData = null!;
    public int customValue;
    public string customItemID = "";

    public required Image icon;
    public Label? nameText;

    /// <summary>Each of these three lies in a box of its own, which is shown and hidden with it.</summary>
    public Label? countText, requiredLevelText, featureText;

    /// <summary>What the feature text stands for: a machine's condition, or any other item's quality.</summary>
    public SceneObject? conditionMark, qualityMark;

    public List<SceneObject> tierStars = [];
    public SceneObject? blocker;
    public ButtonAlphaChange? button, qcPaymentBtn;

    private InventoryOpenType _openType;
    private int _count = 1;

    public int Count
    {
        get => _count;
        set => SetCount(value);
    }

    private bool IsForSale => _openType == InventoryOpenType.Buy && itemData is { isTool: false };

    private bool IsLevelLocked =>
        IsForSale && itemData.requiredLevel >= LowestLockedLevel && !XPLevelSystem.CheckLevel(itemData.requiredLevel);

    public void Initialize(ItemData data, InventoryOpenType openType, int customVal, string customID)
    {
        (itemData, _openType, customValue, customItemID) = (data, openType, customVal, customID);
        icon.Sprite = data.icon;
        ShowStars();
        BindButtons();
        WriteTexts();
        if (IsRunning)
        {
            Listen();
        }

        CheckLevelMatch(XPLevelSystem.LevelCount);
    }

    public void SetCount(int count)
    {
        _count = count;
        UpdateCountText();
    }

    public void UpdateCountText()
    {
        ShowBox(countText, _count > 1 || itemData.isPaint);
        countText?.Text = itemData.isPaint ? $"%{_count * PercentPerPaintUnit}" : $"x{_count}";
    }

    public void SetButtonState(bool state) => button?.Object.SetActive(state);

    public void SetBlockerState(bool state) => blocker?.SetActive(state);

    /// <summary>Takes a unit of this line into the hand. Tiles and paint leave the stock only as they are used.</summary>
    public void SelectItem()
    {
        var (value, id) = itemData.itemType is ItemType.Extra or ItemType.Equipment ? (customValue, customItemID) : (0, "");
        GameManager.playerController.inventorySystem.SelectItem(itemData, value, id);
        InventoryManager.SetLastSelectedEvent.Raise(itemData, customValue, customItemID);
        if (!itemData.isTile && !itemData.isPaint)
        {
            InventoryManager.UseInventoryEvent.Raise(itemData, customItemID);
        }
    }

    /// <summary>Chooses the item as a tool. The inventory mode first empties the hands of whatever they hold.</summary>
    public void Select() => GameManager.playerController.inventorySystem.SelectItem(itemData, 0, "");

    protected override void OnEnable()
    {
        // The shop's lists are built once, and the language, the balance and the level may have changed since.
        if (itemData is not null)
        {
            WriteTexts();
            Listen();
            ShowBox(requiredLevelText, IsLevelLocked);
            UpdateButtonsInteractability(mayOffer: false);
        }
    }

    /// <summary>A hidden element answers no change, so that a shop left behind never brings up an offer in the middle of play.</summary>
    protected override void OnDisable() => StopListening();

    protected override void OnStart()
    {
        if (directInit)
        {
            Initialize(itemData, InventoryOpenType.Hide, 0, "");
        }
    }

    protected override void OnDestroy() => StopListening();

    private static void ShowBox(Label? text, bool state) => text?.Object.Parent?.SetActive(state);

    private static void Caption(Button? button, string text) => button?.Object.GetInChildren<Label>()?.Text = text;

    private void Bind(ButtonAlphaChange? button, Action action, bool isShown)
    {
        if (button is not null)
        {
            button.Object.SetActive(isShown);
            button.onClick -= BuyItem;
            button.onClick -= BuyItemWithQC;
            button.onClick -= SelectItem;
            button.onClick += action;
        }
    }

    private void ShowStars()
    {
        foreach (var (index, star) in tierStars.Index())
        {
            star.SetActive(itemData.isEquipment && index < itemData.tier);
            star.Parent?.SetActive(itemData.isEquipment);
        }
    }

    private void BindButtons()
    {
        var isSelectable = _openType == InventoryOpenType.Select && itemData.itemType != ItemType.BetItem;
        Bind(button, IsForSale ? BuyItem : SelectItem, (IsForSale || isSelectable) && !itemData.isConsumable);
        Bind(qcPaymentBtn, BuyItemWithQC, IsForSale);
        button?.Interactable = true;
    }

    private void WriteTexts()
    {
        var pack = IsForSale && itemData.isTile ? $" x{SystemHolder.MainSettingsContainer.tileBuyCount}" : "";
        nameText?.Text = itemData.ItemName + pack;
        requiredLevelText?.Text = Texts.Get("txt_requiredLevel", itemData.requiredLevel);
        ShowBox(featureText, isPurchasable || itemData.itemType is ItemType.Equipment or ItemType.Extra);
        conditionMark?.SetActive(itemData.isEquipment);
        qualityMark?.SetActive(!itemData.isEquipment);
        featureText?.Text = !itemData.isEquipment ? itemData.gymQualityAdd.ToString(CultureInfo.InvariantCulture)
            : IsForSale && customValue == 0 ? "%100"
            : $"{Math.Min(customValue, CustomEquipment.HighestCondition)}";
        Caption(button, IsForSale ? MoneySystem.ConvertMoneyFormat(itemData.purchaseFee) + " GM" : Texts.Get("btn_select"));
        Caption(qcPaymentBtn, "<sprite name=\"qc ikon\"> " + MoneySystem.ConvertMoneyFormat(itemData.purchaseQcFee));
    }

    private void CheckLevelMatch(int currentPlayerLevel)
    {
        ShowBox(requiredLevelText, IsLevelLocked);
        UpdateButtonsInteractability(mayOffer: true);
    }

    private void CheckPurchasable() => UpdateButtonsInteractability(mayOffer: true);

    /// <param name="mayOffer">Whether money that falls short may bring up the offer of more. Showing the list again brings up none.</param>
    private void UpdateButtonsInteractability(bool mayOffer)
    {
        if (IsForSale)
        {
            // The level comes first: money that falls short brings up an offer, which a locked item must not.
            var fee = itemData.purchaseFee;
            button?.Interactable = !IsLevelLocked && (mayOffer ? MoneySystem.CheckMoney(fee) : MoneySystem.MoneyCount >= fee);
            qcPaymentBtn?.Interactable = MoneySystem.CheckQC(itemData.purchaseQcFee);
        }
    }

    private void BuyItem() => ShopManager.BuyItemEvent.Raise(itemData);

    private void BuyItemWithQC()
    {
        var dialog = GameManager.Instance.ItemPurchase;
        dialog?.Object.SetActive(true);
        dialog?.Init(itemData, itemData.purchaseQcFee);
    }

    private void Listen()
    {
        StopListening();
        if (IsForSale)
        {
            GameEvents.OnMoneyUpdatedEvent += CheckPurchasable;
            GameEvents.OnLevelUpdatedEvent += CheckLevelMatch;
        }
    }

    private void StopListening()
    {
        GameEvents.OnMoneyUpdatedEvent -= CheckPurchasable;
        GameEvents.OnLevelUpdatedEvent -= CheckLevelMatch;
    }
}
