using System.Text.Json.Serialization;

namespace BarbellStreet.Game.Core.Catalogue;

/// <summary>One thing that the player can buy, hold or place.</summary>
public class ItemData
{
    private const int NewMachineCondition = 100;

    /// <summary>What saved data calls the item; see <see cref="ItemDataContainer.AssignIds"/>.</summary>
    public string ID = "";

    public ItemType itemType;

    /// <summary>The text key of the item's name.</summary>
    public string itemName = "";

    [JsonIgnore]
    public Sprite? icon;

    /// <summary>What is put into the world, for the kinds that can be placed.</summary>
    [JsonIgnore]
    public Template? template;

    public int purchaseFee;
    public int purchaseQcFee;

    /// <summary>The quality that the item adds to the gym while it is placed.</summary>
    public float gymQualityAdd;

    public int tier = 1;
    public int requiredLevel = 1;
    public FoodType foodType;

    private string? nameBeforeRemote;

    public string ItemName => Texts.Get(itemName);

    /// <summary>The name key that the catalogue was written with, whatever remote configuration has made of it since.</summary>
    public string BuiltInName => nameBeforeRemote ?? itemName;

    /// <summary>The custom value with which a newly bought or won item enters the inventory.</summary>
    public int NewCustomValue => isEquipment ? NewMachineCondition : (int)gymQualityAdd;

    public bool isTile => itemType == ItemType.Tile;
    public bool isPaint => itemType == ItemType.Paint;
    public bool isEquipment => itemType == ItemType.Equipment;
    public bool isConsumable => itemType == ItemType.Consumables;
    public bool isTool =>
        itemType is ItemType.RepairTool or ItemType.CleanTool or ItemType.BuildTool or ItemType.PaintTool or ItemType.Hand;
    public bool isPlaceable => itemType is ItemType.Equipment or ItemType.Decoration or ItemType.Extra or ItemType.LockerRoom;
    public bool isExchangeable => itemType is ItemType.Equipment or ItemType.Decoration or ItemType.BetItem or ItemType.LockerRoom;

    public void SetValues(int price, int level, int tierLevel, float quality, string nameID, int qcPrice)
    {
        nameBeforeRemote ??= itemName;
        itemName = nameID;
        purchaseFee = price;
        tier = tierLevel;
        requiredLevel = level;
        gymQualityAdd = quality;
        purchaseQcFee = qcPrice;
    }
}
