/*
 * Follows the player's money and prizes through cases, gifts and advertisements over three
 * sittings that continue one save. InTheMenu wins a machine and claims a gift, InTheGame finds
 * both again after a restart and adds a gift box and paid advertisements, and BoxStaysOpen checks
 * that nothing is handed out twice. Each balance builds on the one before, so the steps cannot be
 * reordered freely. NextDrawIs makes the random cases predictable by choosing the seed beforehand.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.World.Data;

namespace BarbellStreet.Playtest.Journeys.Rewards;

/// <summary>Cases, a free gift, a gift box and the advertisement offers, across two restarts.</summary>
public sealed class RewardsJourney : Journey
{
    private const string WonMachine = "item_treadmill1";

    public override string Name => "rewards";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(InTheMenu), new(InTheGame), new(BoxStaysOpen)];

    private static void InTheMenu(ScriptedPlayer player)
    {
        StartingPoints.EmptyGym.Saved("gold_case", 2).InSave!();
        player.ExpectsError("case ad").WithoutWeeklyReward().Launch().UntilScene(SceneIndex.Menu).CloseOffers().Click("mm_cases");

        NextDrawIs(CaseData.CaseType.Gold, reward => reward.amount == 2500);
        // The money arrives on opening, before the animation is skipped. A balance of 14,500 after
        // a win of 2,500 means the player began with 12,000.
        player.Sees(Words("x2")).Click("Open gold_case").Sees(Words("x1")).Sees(Money(14_500)).Click("case_skip").Sees(Text("case_won"));
        // Seeded anew, because the first opening has already used the random sequence.
        NextDrawIs(CaseData.CaseType.Gold, reward => reward.amount == 5000);
        player.Click("case_reopen").WatchAd().Sees(Text("case_opening")).Wait(1).Sees(Text("case_won"), within: 6).Wait(1);
        // The second opening was paid for with the advertisement, so one gold case is still left;
        // it may not be offered again. 14,500 + 5,000 = 19,500.
        player.SeesNo(Text("case_reopen")).Click("case_collect").Sees(Words("x1")).Sees(Money(19_500));

        NextDrawIs(CaseData.CaseType.Bronze, reward => reward.itemData?.itemName == WonMachine);
        // This case is bought for 1,500, leaving 18,000, and the gift below adds 1,000.
        player.Click("Open bronze_case").Sees(Money(18_000)).Sees(Text("case_won"), within: 7).Sees(Text(WonMachine)).Click("case_collect");
        player.Wait(0.5f).Click("close");

        player.Click("mm_gifts").Click("gift_claim").WatchAd().Sees(Words("00:59:59"), within: 0.5f).Sees(Money(19_000));
        player.Check(!Pointing.Controls("gift_claim").Any(Pointing.IsClickable), "the next gift to be locked");
    }

    private static void InTheGame(ScriptedPlayer player)
    {
        // Twenty minutes pass between sittings, so the hour's wait must have dropped to 39 minutes
        // and some seconds.
        player.Calendar.Start += TimeSpan.FromMinutes(20);
        player.Launch().UntilScene(SceneIndex.Menu).CloseOffers().Click("mm_gifts");
        player.WaitUntil("the wait to have run on", () => ScreenTexts().Any(text => text.StartsWith("00:39:", StringComparison.Ordinal)));
        player.PressPlay().Wait(10).Click("btn_continue").UntilPlaying().Wait(1).Expect("the machines won", 1, MachinesInStock());

        player.Use(Stage.FindAll<GiftBoxInteract>()[0]).Sees(Money(21_500));
        AskForMoreThanIsThere(player).Sees(Text("ad_popupTitle")).Click("ad_watch").WatchAd().Sees(Money(22_500)).Sees(FreeWalking);
        // Offers count whether they are watched or declined: one was watched above, three are
        // declined here, and the fifth request must bring none.
        for (var offer = 2; offer <= 4; offer++)
        {
            AskForMoreThanIsThere(player).Sees(Text("ad_popupTitle")).Press(Key.Escape).Sees(FreeWalking);
        }

        AskForMoreThanIsThere(player).SeesNo(Text("ad_popupTitle"), within: 0);
        WatchForMoney(player);
    }

    private static void WatchForMoney(ScriptedPlayer player)
    {
        player.Press(Key.Escape).Click("ad_offers");
        var offer = Stage.Root.Find("Money offer")!;
        // Clicks the button inside this offer, as the name alone does not say which offer is
        // meant. The menu has to stay paused after the advertisement.
        player.Click("ad_watch", offer).WatchAd().Sees(Words("1:30")).Expect("the time scale, still paused", 0, Time.Scale);
        // The advertisement paid 750. The lock then runs down in play: 90 seconds less 85 leaves
        // 0:05.
        player.Click("close").Click("btn_resume").Sees(Money(23_250)).Wait(85).Press(Key.Escape).Click("ad_offers").Sees(Words("0:05"));
        player.Check(!offer.GetInChildren<Button>()!.IsClickable(), "the button to be locked");
        player.Click("close").Click("btn_resume").Wait(5).Press(Key.Escape).Click("ad_offers").Click("ad_watch", offer);
        // Leaving the advertisement early must pay nothing, so the balance stays at 23,250.
        player.Sees(Advertisements.Card).Press(Key.Escape).Click("close").Click("btn_resume").Sees(Money(23_250));
    }

    private static void BoxStaysOpen(ScriptedPlayer player)
    {
        player.Continue().Wait(6).Expect("the machines won", 1, MachinesInStock());
        // The opened box must show no prompt, and pressing E at it must not change the money.
        player.WalkUpTo(Stage.FindAll<GiftBoxInteract>()[0]).SeesNo(Text("take_gift"), within: 0).Press(Key.E).Sees(Money(23_250));
    }

    private static int MachinesInStock() =>
        SystemHolder.InventoryManager.inventory.Find(GameData.Items.FindByName(WonMachine)!, null) is { customVal: 100 } line
            ? line.count
            : 0;

    private static ScriptedPlayer AskForMoreThanIsThere(ScriptedPlayer player) =>
        player.Use(Stage.FindAll<EstateSignBoard>().First(sign => sign.GetInfo().EndsWith("30000", StringComparison.Ordinal)));

    /// <summary>Seeds the draw so that the next case of that kind holds such a reward.</summary>
    private static void NextDrawIs(CaseData.CaseType type, Predicate<CaseItemData> wanted)
    {
        var data = GameData.Cases.Find(each => each.caseType == type)!;
        // Tries seeds from 0 until a trial draw gives the wanted reward, and throws if none of the
        // thousand does. The outer call seeds once more because the trial used up the draw: if
        // seed 7 fits first, 7 is set again and the real draw repeats it. Call this just before
        // opening, as another draw in between would take the result.
        Chance.Seed(Enumerable.Range(0, 1000).First(seed =>
        {
            Chance.Seed(seed);
            return wanted(CaseManager.CalculateWeightedWinner(data));
        }));
    }
}
