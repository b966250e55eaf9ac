/*
 * Checks how a remote configuration is laid over the game's local data, group by group. Each
 * configuration test writes its JSON to remote_config.json, opens the menu and reads the static
 * GameData, while the log tells which groups were refused. The last test does the same with a
 * damaged services.json.
 */
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.World.Data;

namespace BarbellStreet.Tests.World.Services;

public sealed class RemoteConfigTests() : GameTest(inPlay: false)
{
    [Fact]
    public void Each_key_reaches_its_data_and_a_missing_one_changes_nothing()
    {
        // The local values are read before any configuration is written, so they can show
        // afterwards what was left alone.
        GameData.Load();
        var (threshold, barLevel, secondItem) =
            (GameData.Customers.spawnRules.dailyMaxLimitThreshold, GameData.Settings.vitaminBarLevel, GameData.Items.itemDatas[1].itemName);
        // The list under itemDatasV2 is itself a string of JSON, while the other groups are plain
        // objects, so both forms have to be read.
        OpenMenuWith("""
            {
              "spawnRules": { "list": [{ "minLevel": 1, "maxLevel": 99, "dailyMaxCount": 42 }] },
              "firstDayRegisterCount": 6,
              "itemDatasV2": "{ \"list\": [{ \"itemNameID\": \"item_mop\", \"price\": 11 }] }",
              "estateDatas": { "list": [{ "id": "nowhere", "price": 1 }, { "id": "boxing", "price": 5, "level": 2 }] },
              "membershipSettings": { "list": [{ "membershipType": 1, "registerPrice": 90, "registrationDayCount": 9 }] },
              "daySpeed": 7.5,
              "AdsSettings": { "interstitialTime": 30 }
            }
            """);

        var (rules, terms, items) = (GameData.Customers.spawnRules, GameData.Customers.membershipSettings, GameData.Items.itemDatas);
        Assert.Equal((42, 6, threshold), (rules.GetDailyMaxCount(50), rules.firstRegisterCount, rules.dailyMaxLimitThreshold));
        // Items are matched by their place in the list: the first takes the new name and price but
        // keeps its ID, which still contains item_wrench. The second is untouched, as the list has
        // one entry.
        Assert.Equal(
            ("item_mop", 11, "RepairToolitem_wrench0", secondItem),
            (items[0].itemName, items[0].purchaseFee, items[0].ID, items[1].itemName));
        Assert.Contains(GameData.Estates, estate => estate is { ID: "boxing", Price: 5, RequiredLevel: 2 });
        // A price of 90 over 9 days gives 10 a day. The other terms stay, so the count is 3 though
        // the configuration lists one.
        Assert.Equal((10, 3), (terms.TermsOf(MembershipType.Standard).PricePerDay, terms.settings.Count));
        Assert.Equal((7.5f, barLevel), (GameData.Settings.daySpeed, GameData.Settings.vitaminBarLevel));
        Assert.Equal((30, 0), (GameData.Ads.interstitialTime, GameData.Ads.moneyRewardedAmount));
    }

    /// <summary>
    /// The daySpeed of 2 is valid, yet 18 stays in force because tileBuyCount beside it is no
    /// number: the two stand or fall together. With the null item that makes two refusals in the
    /// log.
    /// </summary>
    [Fact]
    public void A_broken_group_keeps_its_local_values_and_the_next_is_still_applied()
    {
        OpenMenuWith(
            """{ "itemDatasV2": { "list": [null] }, "daySpeed": 2, "tileBuyCount": "many", "CaseEconomy": { "goldCaseAmount": 3 } }""");
        Assert.Equal((18, 3), (GameData.Settings.daySpeed, GameData.CasePrices.goldCaseAmount));
        Assert.Equal(2, Logged.Count(line => line.EndsWith("Yerel değerler korunacak.", StringComparison.Ordinal)));
    }

    /// <summary>
    /// 1e999 is well-formed JSON but beyond the range of a float or double, so a parser alone need
    /// not reject it.
    /// </summary>
    [Theory]
    [InlineData("""{ "daySpeed": 0 }""")]
    [InlineData("""{ "daySpeed": 1e999 }""")]
    [InlineData("""{ "CaseEconomy": { "bronzeCaseAmount": -5 } }""")]
    public void An_absurd_number_is_refused(string configuration)
    {
        OpenMenuWith(configuration);
        Assert.Equal((18, 1500), (GameData.Settings.daySpeed, GameData.CasePrices.bronzeCaseAmount));
        Assert.Single(Logged, line => line.EndsWith("Yerel değerler korunacak.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("{ \"probe\": ")]
    [InlineData("{ \"probe\": null }")]
    [InlineData("{ \"probe\": \"nowhere\" }")]
    public void A_broken_services_file_is_reported_and_the_game_starts_offline(string content)
    {
        File.WriteAllText(DataFolder.PathOf("services.json"), content);
        OpenMenu();
        TakeError("services.json could not be read");
    }

    /// <summary>
    /// The file must be in place before the menu opens, as the configuration is applied on the way
    /// there.
    /// </summary>
    private static void OpenMenuWith(string configuration)
    {
        File.WriteAllText(DataFolder.PathOf("remote_config.json"), configuration);
        OpenMenu();
    }
}
