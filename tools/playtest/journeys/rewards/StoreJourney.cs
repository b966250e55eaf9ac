/*
 * Checks that rewards and purchases add up in the main menu, over three sittings that share one
 * save. FirstVisit prepares the save, buys the starter pack and a market offer, and kills the
 * game. The two later sittings launch it again with the calendar moved on, so each starts from the
 * balances the one before left. OpenMenu does the launching, and ExpectBalances compares money,
 * premium currency and cases.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Playtest.Journeys.Rewards;

/// <summary>The weekly reward, the starter pack and the market, over a week.</summary>
public sealed class StoreJourney : Journey
{
    public override string Name => "store";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(FirstVisit), new(AnHourEarly), new(AWeekLater)];

    private static void FirstVisit(ScriptedPlayer player)
    {
        // The prepared save has to be on disk before OpenMenu launches the game.
        StartingPoints.EmptyGym.InSave!();
        CustomSaveSystem.FlushToDisk();
        OpenMenu(player).Sees(Money(32_000)).Sees(Words("20")).Sees(Text("store_starterPack"));
        ExpectBalances(player, 32_000, 20, (0, 4, 4));

        player.Click("Buy starter pack").Sees(Text("store_noRealMoney")).Click("txt_cancel");
        ExpectBalances(player, 32_000, 20, (0, 4, 4));
        // The pack adds 20,000 money, 20 premium, 3 bronze and 2 silver cases, so (0, 4, 4) turns
        // into the x3, x6 and x4 seen below.
        player.Click("Buy starter pack").Click("store_confirm").Sees(Money(52_000)).Sees(Words("40"));
        player.Click("close").Sees(Text("mm_weekly")).SeesNo(Text("store_starterPack")).Click("mm_great").SeesNo(Text("mm_weekly"));
        player.Click("mm_cases").Sees(Words("x3")).Sees(Words("x6")).Sees(Words("x4")).Click("close");

        player.Click("mm_market").Click("Section store_extras").Wait(0.6f).SeesNo(Words("10.000"))
            .Click("Section freeGift_money").Wait(0.6f);
        // The kill comes without a save, so the 62,000 expected by AnHourEarly proves that the
        // purchase was already stored.
        player.Click("money_10000").Click("store_confirm").Sees(Money(62_000)).Kill();
    }

    private static void AnHourEarly(ScriptedPlayer player)
    {
        player.Calendar.Start += TimeSpan.FromDays(7) - TimeSpan.FromHours(1);
        ExpectBalances(OpenMenu(player).Sees(Money(62_000)), 62_000, 40, (3, 6, 4));
    }

    private static void AWeekLater(ScriptedPlayer player)
    {
        player.Calendar.Start += TimeSpan.FromHours(1);
        // Both shifts together make exactly seven days, and the reward falls due: 20,000 money, 20
        // premium, 4 silver and 4 gold cases.
        ExpectBalances(OpenMenu(player).Sees(Money(82_000)), 82_000, 60, (3, 10, 8));
        // Starting over resets the money and the cases but must keep the premium currency.
        player.PressPlay().Click("btn_newGame").Click("btn_startOver").UntilPlaying().Wait(2).Sees(Money(12_000)).Sees(Words("60"));
        ExpectBalances(player, 12_000, 60, (0, 0, 0));
    }

    private static ScriptedPlayer OpenMenu(ScriptedPlayer player) =>
        player.ExpectsError("case ad").Launch().UntilScene(SceneIndex.Menu).Wait(0.5f);

    private static void ExpectBalances(ScriptedPlayer player, int money, int premium, (int Bronze, int Silver, int Gold) cases) => player
        .Expect("the balances", (money, premium), (MoneySystem.MoneyCount, MoneySystem.QcCount))
        .Expect("the cases", cases, (MoneySystem.BronzeCaseCount, MoneySystem.SilverCaseCount, MoneySystem.GoldCaseCount));
}
