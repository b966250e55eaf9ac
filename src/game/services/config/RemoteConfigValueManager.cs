/*
 * Copies fetched tuning values into the settings objects it is given, changing them in place.
 * SetValues runs one setter for each group behind its own guard, so a group with malformed data
 * does not stop the next. Lists are matched in different ways: items by position, estates by id
 * and membership classes by type, where a remote entry replaces the local one. The private records
 * give the JSON shapes that are read.
 */
using System.Text.Json;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Services.Advertising;

namespace BarbellStreet.Game.Services.Config;

/// <summary>
/// Writes remote values into the game's data. A missing key changes nothing; a field missing inside an object reads as 0.
/// </summary>
public sealed class RemoteConfigValueManager : Component
{
    /// <summary>
    /// The lowest daySpeed that SetMainSettings accepts; the bound itself passes.
    /// </summary>
    private const float ShortestDayMinutes = 0.1f;

    public required SpawnRules spawnRules;
    public required ItemDataContainer itemDatas;
    public required List<EstateSettings> estateSettings;
    public required MembershipSettings membershipSettings;
    public required MainSettingsContainer mainSettingsContainer;
    public required RC_AdsSettings adsSettings;
    public required RC_CaseEconomy casePriceSettings;

    public void SetValues(RemoteValues remote)
    {
        Guarded("SpawnRules", SetSpawnRules);
        Guarded("ItemDatas", SetItemDatas);
        Guarded("EstateSettings", SetEstateSettings);
        Guarded("MembershipSettings", SetMembershipSettings);
        Guarded("MainSettings", SetMainSettings);
        Guarded("AdsSettings", SetAdsSettings);
        Guarded("CaseEconomy", SetCaseEconomy);

        // Only these three kinds of failure are held to their group. Another kind leaves
        // SetValues, skips the groups that follow and is caught in RemoteConfigManager.Apply.
        void Guarded(string group, Action<RemoteValues> set)
        {
            try
            {
                set(remote);
            }
            catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
            {
                Log.Warning($"{group} yüklenirken hata veya boş veri: {failure.Message}. Yerel değerler korunacak.");
            }
        }
    }

    private void SetSpawnRules(RemoteValues remote)
    {
        // This key decides for the whole group: without it, the two counts below are not read
        // either.
        if (!remote.HasKey("spawnRules"))
        {
            return;
        }

        // The right side is worked out in full before anything is assigned, so a count that fails
        // to read leaves all three fields alone. An empty list keeps the local rules, though the
        // counts are still taken.
        var rules = remote.GetList<RegisterRuleByLevel>("spawnRules");
        (spawnRules.firstRegisterCount, spawnRules.dailyMaxLimitThreshold, spawnRules.registerRulesByLevel) = (
            remote.GetInt("firstDayRegisterCount", spawnRules.firstRegisterCount),
            remote.GetInt("dailyMaxLimitThreshold", spawnRules.dailyMaxLimitThreshold),
            rules.Count > 0 ? rules : spawnRules.registerRulesByLevel);
    }

    private void SetItemDatas(RemoteValues remote)
    {
        // Zip pairs by position and stops at the shorter list: three entries for ten items change
        // the first three only. The remote list must therefore keep the order of itemDatas, as no
        // id is compared.
        foreach (var (item, entry) in itemDatas.itemDatas.Zip(remote.GetList<ItemDataConfigStruct>("itemDatasV2")))
        {
            // An empty or missing name keeps the current one. The numbers have no such fallback
            // and are written as read.
            var name = string.IsNullOrEmpty(entry.itemNameID) ? item.itemName : entry.itemNameID;
            item.SetValues(entry.price, entry.level, entry.tier, entry.quality, name, entry.qcPrice);
        }
    }

    private void SetEstateSettings(RemoteValues remote)
    {
        foreach (var entry in remote.GetList<EstateConfigStruct>("estateDatas"))
        {
            // An unknown id is skipped. If two entries share an id, the later one wins.
            if (estateSettings.Find(estate => estate.ID == entry.id) is { } estate)
            {
                (estate.Price, estate.RequiredLevel) = (entry.price, entry.level);
            }
        }
    }

    // A class that the list leaves out keeps its terms, because members who hold it must still be charged something.
    private void SetMembershipSettings(RemoteValues remote) => membershipSettings.settings =
    [
        .. remote.GetList<MembershipProperty>("membershipSettings")
            .UnionBy(membershipSettings.settings, terms => terms.membershipType)
            .OrderBy(terms => terms.membershipType),
    ];

    /// <summary>
    /// A daySpeed of 0.05 throws, Guarded logs it, and the other four values stay unchanged as
    /// well. When the key is missing, the current daySpeed is the fallback and must pass the same
    /// check.
    /// </summary>
    private void SetMainSettings(RemoteValues remote)
    {
        // All are read before any is written, so that one bad value leaves the whole group as it was.
        var main = mainSettingsContainer;
        (main.daySpeed, main.boxingClubLevel, main.vitaminBarLevel, main.paintBuyCount, main.tileBuyCount) = (
            remote.GetFloat("daySpeed", main.daySpeed) is >= ShortestDayMinutes and var day
                ? day
                : throw new JsonException("The day is too short"),
            remote.GetInt("boxingClubLevel", main.boxingClubLevel),
            remote.GetInt("vitaminBarLevel", main.vitaminBarLevel),
            remote.GetInt("paintBuyCount", main.paintBuyCount),
            remote.GetInt("tileBuyCount", main.tileBuyCount));
    }

    private void SetAdsSettings(RemoteValues remote)
    {
        // An object that is present replaces all four settings at once, so one that holds only
        // rewardReadyTime sets both reward amounts to 0.
        if (remote.GetObject<AdsConfigStruct>("AdsSettings") is { } ads)
        {
            (adsSettings.interstitialTime, adsSettings.rewardReadyTime, adsSettings.moneyRewardedAmount, adsSettings.qcRewardedAmount) =
                ads;
            Log.Info("Ads Settings Remote'dan güncellendi.");
        }
    }

    private void SetCaseEconomy(RemoteValues remote)
    {
        if (remote.GetObject<CasePriceConfigStruct>("CaseEconomy") is { } prices)
        {
            (casePriceSettings.bronzeCaseAmount, casePriceSettings.silverCaseAmount, casePriceSettings.goldCaseAmount) = prices;
        }
    }

    private sealed record ItemDataConfigStruct(string? itemNameID, int price, int level, int tier, float quality, int qcPrice);

    private sealed record EstateConfigStruct(string? id, int price, int level);

    /// <summary>
    /// Deconstructed by position in SetAdsSettings, so the order here must match the assignment
    /// there. Swapping the two amounts would still compile but would exchange the rewards.
    /// </summary>
    private sealed record AdsConfigStruct(float interstitialTime, float rewardReadyTime, int moneyRewardedAmount, int qcRewardedAmount);

    /// <summary>
    /// The order bronze, silver, gold matters in the same way for SetCaseEconomy.
    /// </summary>
    private sealed record CasePriceConfigStruct(int bronzeCaseAmount, int silverCaseAmount, int goldCaseAmount);
}
