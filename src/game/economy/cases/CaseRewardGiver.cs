using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Cases;

/// <summary>Takes the payment for a case and grants its reward, both before the carousel turns.</summary>
public sealed class CaseRewardGiver : Component
{
    private const string Source = "Case";

    public required RC_CaseEconomy caseEconomy;

    /// <summary>There is an inventory to put items into; elsewhere they wait for one.</summary>
    public bool isGameScene;

    /// <summary>
    /// Pays with an owned case or else its price, and grants the reward. False, with nothing changed, if neither is there.
    /// </summary>
    public bool ProcessCaseOpening(CaseData caseData, CaseItemData winningItem)
    {
        var offer = caseEconomy.OfferOf(caseData.caseType);
        if (!offer.CanOpen)
        {
            return false;
        }

        if (offer.Owned > 0)
        {
            offer.AddCases(-1);
        }
        else if (offer.IsPremium)
        {
            MoneySystem.AddQc(-offer.Price);
            AnalyticsEventManager.Instance.OnUseQvCoin(Source);
        }
        else
        {
            MoneySystem.AddMoney(-offer.Price);
            AnalyticsEventManager.Instance.OnUseMoney(Source);
        }

        CompleteTransaction(winningItem);
        return true;
    }

    public void CompleteTransaction(CaseItemData item)
    {
        GiveReward(item);
        CustomSaveSystem.FlushToDisk();
    }

    public void GiveReward(CaseItemData item)
    {
        if (item.rewardType == CaseItemData.RewardType.QC)
        {
            MoneySystem.AddQc(item.amount);
            AnalyticsEventManager.Instance.OnEarnQvCoin(Source);
        }
        else if (item.rewardType == CaseItemData.RewardType.Money)
        {
            MoneySystem.AddMoney(item.amount);
            AnalyticsEventManager.Instance.OnEarnMoney(Source);
        }
        else if (item.itemData is { } itemData)
        {
            AddEquipment(itemData);
        }

        GameEvents.OnMoneyUpdated();
    }

    private void AddEquipment(ItemData itemData)
    {
        if (isGameScene)
        {
            InventoryManager.AddToInventoryWithCustomEvent.Raise(itemData, itemData.NewCustomValue);
            SystemHolder.SaveSystem.SaveAll();
        }
        else
        {
            GlobalRewardManager.Keep(itemData);
        }
    }
}
