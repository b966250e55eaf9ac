/*
 * Keeps the run's shared tables in static properties, which hold empty objects until Load replaces
 * them. Code that needs real figures must therefore come after Load. A second Load puts new
 * objects in place, so a reference taken earlier keeps pointing at the old ones.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.Game.Economy.Store;
using BarbellStreet.Game.Services.Advertising;

namespace BarbellStreet.World.Data;

/// <summary>The data that lasts for the whole run: read at launch, then tuned by remote configuration, then seen by every scene.</summary>
public static class GameData
{
    public static ItemDataContainer Items { get; private set; } = new();
    public static MainSettingsContainer Settings { get; private set; } = new();
    public static CustomerPlan Customers { get; private set; } = new();
    public static RC_AdsSettings Ads { get; private set; } = new();
    public static RC_CaseEconomy CasePrices { get; private set; } = new();
    public static List<CaseData> Cases { get; private set; } = [];
    public static FreeGiftsDataList_SO Gifts { get; private set; } = new();
    public static PurchasingData Packs { get; private set; } = new();
    public static List<EstateSettings> Estates { get; private set; } = [];

    /// <summary>
    /// A missing file or an unknown member throws here, and the properties not yet reached keep
    /// their former values.
    /// </summary>
    public static void Load()
    {
        Items = ItemCatalogue.Read();
        Settings = DataFiles.Read<MainSettingsContainer>("settings");
        Customers = DataFiles.Read<CustomerPlan>("customers");
        Estates = DataFiles.Read<List<EstateSettings>>("estates");
        Ads = DataFiles.Read<RC_AdsSettings>("ads");
        CasePrices = DataFiles.Read<RC_CaseEconomy>("casePrices");
        // Has to follow Items, because the case rewards look up their equipment there by name and
        // take over its picture.
        Cases = RewardData.Cases(Items);
        Gifts = RewardData.Gifts();
        Packs = DataFiles.Read<PurchasingData>("packs");
    }
}
