/*
 * Turns the rows of the case and gift files into the objects the game uses. Cases converts each
 * row and sends its rewards through Resolve, which settles kind, amount and picture, while Gifts
 * only fills in the sprites of what it read.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Rewards;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Data;

/// <summary>Reads the cases and the free gifts, and gives each reward its picture.</summary>
public static class RewardData
{
    /// <summary>The colours of the rarities, from the commonest.</summary>
    private static readonly Color[] Rarities = [Palette.Steel, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Orange];

    /// <summary>
    /// Resolve takes each item's icon as it is at that moment, so the items must already have been
    /// through ItemCatalogue.Read.
    /// </summary>
    public static List<CaseData> Cases(ItemDataContainer items) => DataFiles.Read<List<CaseEntry>>("cases").ConvertAll(row => new CaseData
    {
        caseName = row.caseName,
        caseType = row.caseType,
        reOpenWithAd = row.reOpenWithAd,
        itemsInCase = row.itemsInCase.ConvertAll(reward => Resolve(reward, new(items))),
    });

    public static FreeGiftsDataList_SO Gifts()
    {
        var gifts = DataFiles.Read<FreeGiftsDataList_SO>("gifts");
        foreach (var part in gifts.freeGiftsData.SelectMany(set => set.freeGiftParts))
        {
            // For a case, the first word of the unit text must be the exact name of a CaseType, or
            // Enum.Parse throws.
            part.sprite = part.rewardType switch
            {
                FreeGiftRewardType.Money => Icons.Money,
                FreeGiftRewardType.QC => Icons.Premium,
                _ => CaseModels.Picture(Enum.Parse<CaseData.CaseType>(part.unit.Split(' ')[0])),
            };
        }

        return gifts;
    }

    private static CaseItemData Resolve(RewardEntry entry, ItemTemplates items)
    {
        // A name that the catalogue lacks throws from the indexer.
        var item = entry.item is null ? null : items[entry.item];
        // With one of the two at zero the sum is simply the other: money 0 and qc 5 give 5.
        var amount = entry.money + entry.qc;
        // An item outranks qc, and qc outranks money, for both icon and type. The "{0}" stays in
        // the name as a placeholder, and rarity must be 0 to 4 to index Rarities.
        return new CaseItemData
        {
            itemName = MoneySystem.ConvertMoneyFormatW(amount) + " {0}",
            itemIcon = item is not null ? item.icon : entry.qc > 0 ? Icons.Premium : Icons.Money,
            tierBackground = Rarities[entry.rarity] * 0.75f,
            dropChance = entry.dropChance,
            amount = amount,
            rewardType = item is not null ? CaseItemData.RewardType.Equipment
                : entry.qc > 0 ? CaseItemData.RewardType.QC
                : CaseItemData.RewardType.Money,
            itemData = item,
        };
    }

    internal sealed record CaseEntry(string caseName, CaseData.CaseType caseType, bool reOpenWithAd, List<RewardEntry> itemsInCase);

    internal sealed record RewardEntry(float dropChance, int rarity, int money, int qc, string? item);
}
