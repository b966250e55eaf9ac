using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Economy.Cases;

/// <summary>One reward that a case can hold.</summary>
public sealed class CaseItemData
{
    /// <summary>How money or premium currency is named in the log; "{0}" stands for the currency's word.</summary>
    public string itemName = "";

    public Sprite? itemIcon;

    /// <summary>The colour of its rarity, behind it in the carousel and on the reward panel.</summary>
    public Color tierBackground;

    /// <summary>Its weight in the draw.</summary>
    public float dropChance;

    public int amount;
    public RewardType rewardType;
    public ItemData? itemData;

    public enum RewardType { Equipment, Money, QC }

    public string DisplayName => rewardType switch
    {
        RewardType.Money => QvHelper.AmountOf(MoneySystem.ConvertMoneyFormatW(amount), Texts.Get("money")),
        RewardType.QC => QvHelper.AmountOf(MoneySystem.ConvertMoneyFormatW(amount), Texts.Get("qv_coin")),
        _ => itemData?.ItemName ?? "",
    };
}
