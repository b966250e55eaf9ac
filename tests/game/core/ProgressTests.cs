/*
 * Checks experience, money, item ids, key bindings and the analytics file against what the save
 * system and the data folder hold. Tests put values in through CustomSaveSystem, call the Load or
 * Initialize method of the class under test, act, and compare. That order matters, because these
 * classes are static and keep their values between calls.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Game.Services;

namespace BarbellStreet.Tests.Game.Core;

public sealed class ProgressTests : EngineTest
{
    /// <summary>
    /// Drops values held in memory, so that a test does not start from those of an earlier one.
    /// </summary>
    public ProgressTests() => CustomSaveSystem.ResetData();

    /// <summary>
    /// Level 1 needs 100: 95 + 8 = 103 reaches level 2, and the 3 left over are lost. Adding 500
    /// still raises one level, though it exceeds 100 + 250. Reaching the need exactly is enough, as
    /// 390 + 10 shows at level 3.
    /// </summary>
    [Theory]
    [InlineData(1, 95, 4, 1, 99, 100)]
    [InlineData(1, 95, 8, 2, 0, 250)]
    [InlineData(1, 0, 500, 2, 0, 250)]
    [InlineData(3, 390, 10, 4, 0, 550)]
    public void Experience_raises_one_level_at_most_and_the_excess_is_lost(
        int level, int xp, int added, int newLevel, int newXp, int required)
    {
        CustomSaveSystem.Save("level", level);
        CustomSaveSystem.Save("currentXp", xp);
        XPLevelSystem.Load();
        XPLevelSystem.AddXp(added);
        // Loading again shows that AddXp also stored its result.
        XPLevelSystem.Load();
        Assert.Equal((newLevel, newXp, required), (XPLevelSystem.LevelCount, XPLevelSystem._XpCount, XPLevelSystem._RequiredXpCount));
    }

    [Fact]
    public void Earning_reaches_the_disk_at_once_and_spending_only_with_the_next_save()
    {
        MoneySystem.Load();
        MoneySystem.AddMoney(500);
        MoneySystem.SpendMoney(20_000);
        // The balance starts at 12,000, so 12,000 + 500 - 20,000 = -7,500. Spending may take it
        // below zero.
        Assert.Equal("-7.500", MoneySystem.ConvertMoneyFormat(MoneySystem.MoneyCount));

        // Drops the unsaved spending, so Load reads the file that AddMoney wrote, with 12,500.
        CustomSaveSystem.ResetData();
        MoneySystem.Load();
        Assert.Equal(12_500, MoneySystem.MoneyCount);
    }

    /// <summary>
    /// The int type has no positive counterpart of int.MinValue, so that notice stops at
    /// int.MaxValue, 2.147.483.647.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, "1.500 money added")]
    [InlineData(-10, 0, "10 money spent")]
    [InlineData(0, 25, "25 coins added")]
    [InlineData(0, -3, "3 coins spent")]
    [InlineData(int.MinValue, 0, "2.147.483.647 money spent")]
    public void A_negative_amount_is_announced_as_spent(int money, int coins, string notice)
    {
        Texts.AddTable(Texts.Fallback, () => new Dictionary<string, string>
        {
            ["not_moneyAdd"] = "{0} money added",
            ["not_moneySpent"] = "{0} money spent",
            ["not_qcAdd"] = "{0} coins added",
            ["not_qcSpent"] = "{0} coins spent",
        });
        MoneySystem.Load();
        var heard = new List<string>();
        GameEvents.SendNotificationEvent += heard.Add;
        if (money != 0)
        {
            MoneySystem.AddMoney(money);
        }
        else
        {
            MoneySystem.AddQc(coins);
        }

        // The event is static and would otherwise keep the list. A second heard.Add delegate
        // equals the first, so this removes it.
        GameEvents.SendNotificationEvent -= heard.Add;
        Assert.Equal([notice], heard);
    }

    [Fact]
    public void An_item_keeps_its_id_when_remote_configuration_renames_it()
    {
        var plant = new ItemData { itemType = ItemType.Decoration, itemName = " Deco_Plant " };
        var catalogue = new ItemDataContainer { itemDatas = [new() { itemName = "wrench" }, plant] };
        // The lookup has to be built before SetValues renames the item, because the id comes from
        // the earlier name, trimmed and in lower case.
        catalogue.InitializeLookup();
        plant.SetValues(1, 1, 1, 1, "deco_fern", 1);
        catalogue.AssignIds();

        Assert.Same(plant, catalogue.GetItemByID("Decorationdeco_plant1"));
        Assert.Null(catalogue.GetItemByID("Decorationdeco_fern1"));
        TakeError("ItemData Bulunamadı!");
    }

    /// <summary>
    /// A stored key may be a name or a number, but the name must match in case: "space" is refused,
    /// logged and replaced by the default, LeftShift.
    /// </summary>
    [Theory]
    [InlineData("Space", Key.Space)]
    [InlineData("32", Key.Space)]
    [InlineData("space", Key.LeftShift)]
    public void A_stored_binding_is_used_only_if_it_names_a_key(string stored, Key expected)
    {
        CustomSaveSystem.Save("Sprint", stored);
        InputManager.InitializeUserInputs();
        Assert.Equal(expected, InputManager.GetInputKey(UserInput.Sprint));
        if (expected == Key.LeftShift)
        {
            TakeError("Geçersiz KeyCode kaydedilmiş: space için Sprint");
        }
    }

    [Fact]
    public void The_analytics_file_stops_growing()
    {
        var file = new JsonLinesFile("events", largestSize: 100);
        for (var i = 0; i < 500; i++)
        {
            file.Append($$"""{"n":{{i}}}""");
        }

        // All 500 lines together would take 4,890 bytes. The sum covers each file whose name
        // starts with "events", so older lines moved to another file count too, while the newest
        // line must be in events.jsonl.
        Assert.InRange(new DirectoryInfo(DataFolder.Root).GetFiles("events*").Sum(each => each.Length), 100, 220);
        Assert.EndsWith("{\"n\":499}\n", File.ReadAllText(DataFolder.PathOf("events.jsonl")));
    }
}
