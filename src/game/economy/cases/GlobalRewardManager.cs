using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;

namespace BarbellStreet.Game.Economy.Cases;

/// <summary>Items won outside the game scene. They wait here, and in the preferences, until there is an inventory to take them.</summary>
public static class GlobalRewardManager
{
    public const string PendingRewardsKey = "PendingRewards";

    public static readonly List<ItemData> PendingItems = [];

    /// <summary>Brings back what an earlier run left waiting. Called once, at launch.</summary>
    public static void Restore(ItemDataContainer catalogue)
    {
        var names = Preferences.GetString(PendingRewardsKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        PendingItems.Clear();
        PendingItems.AddRange(names.Select(catalogue.FindByName).OfType<ItemData>());
    }

    public static void Keep(ItemData item)
    {
        PendingItems.Add(item);
        Preferences.SetString(PendingRewardsKey, string.Join(',', PendingItems.Select(pending => pending.BuiltInName)));
        Preferences.SaveIfChanged();
        Log.Info("Ödül ismi kaydedildi: " + item.itemName);
        Log.Info(item.itemName + " bekleme listesine eklendi.");
    }

    public static void HandOut()
    {
        Log.Info($"[Reward System] Kontrol ediliyor... Bekleyen item sayısı: {PendingItems.Count}");
        if (PendingItems.Count == 0)
        {
            Log.Info("[Reward System] Bekleyen ödül bulunamadı.");
            return;
        }

        foreach (var item in PendingItems)
        {
            InventoryManager.AddToInventoryWithCustomEvent.Raise(item, item.NewCustomValue);
            Log.Info("<color=green>[Reward System] Envantere başarıyla eklendi: </color>" + item.itemName);
        }

        // The items are in the saved inventory before the list forgets them.
        SystemHolder.SaveSystem.SaveAll();
        PendingItems.Clear();
        Preferences.Delete(PendingRewardsKey);
        Preferences.SaveIfChanged();
    }
}
