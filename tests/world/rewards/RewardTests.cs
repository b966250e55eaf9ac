/*
 * Checks how rewards are drawn, named, paid for and shown, from weighted case draws to gift sets,
 * rewarded showings and the shop's extras tab. The fixture opens the menu outside play, so most
 * tests find the case manager, the gift panel or the shop on the live stage. Such a test triggers
 * an action, lets game time run with Seconds or Frames, and then reads balances, texts or screen
 * positions. The tests of plain data call the draw or the display name directly.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.Game.Economy.Store;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.World.Data;
using BarbellStreet.World.Screens.Rewards;

namespace BarbellStreet.Tests.World.Rewards;

public sealed class RewardTests : GameTest
{
    public RewardTests() : base(inPlay: false) => OpenMenu();

    /// <summary>
    /// Looked up on the stage at each use; Single throws unless there is exactly one manager.
    /// </summary>
    private static CaseManager Cases => Stage.FindAll<CaseManager>().Single();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(70, 0)]
    [InlineData(70.5f, 1)]
    [InlineData(100, 2)]
    public void A_roll_on_a_boundary_belongs_to_the_earlier_reward(float roll, int place)
    {
        // The running totals are 70, 90 and 100, so a roll of 70 still gives place 0, 70.5 gives
        // place 1 and 100 gives the last place.
        var data = new CaseData { itemsInCase = [new() { dropChance = 70 }, new() { dropChance = 20 }, new() { dropChance = 10 }] };
        Assert.Same(data.itemsInCase[place], data.RewardAt(roll));
    }

    [Theory]
    [InlineData("English", "Bronze case: 3", "Money: 2.500", "Money: 10.000")]
    [InlineData("Russian", "Бронзовый кейс: 3", "Деньги: 2.500", "Деньги: 10.000")]
    [InlineData("Turkish", "3 Bronz kasa", "2.500 Para", "10.000 Para")]
    public void A_count_stands_after_a_name_that_would_take_another_form_after_it(
        string language, string cases, string prize, string pack)
    {
        Texts.Language = language;
        var contents = new StarterPackController { bronzeCaseText = new Label() };
        contents.UpdateTexts();
        // The stored name fixes only the amount and leaves {0} for the currency; DisplayName must
        // therefore turn "2.500 {0}" round to "Деньги: 2.500" in Russian but keep the order as
        // "2.500 Para" in Turkish.
        var won = new CaseItemData { itemName = "2.500 {0}", amount = 2500, rewardType = CaseItemData.RewardType.Money };
        var sold = GameData.Packs.products.First(each => each.product == PurchasingData.Products.Product.Money);
        Assert.Equal((cases, prize, pack), (contents.bronzeCaseText.Text, won.DisplayName, sold.DisplayName));
    }

    [Fact]
    public void Each_case_gives_its_rewards_at_their_stated_chances_and_holds_nothing_that_is_used_up()
    {
        const int Draws = 100_000;
        foreach (var data in GameData.Cases)
        {
            var won = Enumerable.Range(0, Draws).CountBy(_ => CaseManager.CalculateWeightedWinner(data)).ToDictionary();
            // With 100,000 draws a reward at 50 percent strays by about 0.16 points (one standard
            // deviation), so 0.5 leaves room of three deviations. The indexer throws if a reward
            // was not drawn at all.
            Assert.All(data.itemsInCase, reward => Assert.Equal(reward.dropChance, 100.0 * won[reward] / Draws, tolerance: 0.5));
            // An item reward must be placeable; a reward without item data falls through to the
            // right of ?? and must have a positive amount.
            Assert.All(data.itemsInCase, reward => Assert.True(reward.itemData?.isPlaceable ?? reward.amount > 0));
        }
    }

    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(10, 0, true)]
    public void A_case_opens_only_when_it_can_be_paid_and_not_again_while_it_spins(int premium, int left, bool spins)
    {
        // As the case's sole reward, this one is certain to be drawn, which makes the final
        // balance exact.
        var coins = new CaseItemData { rewardType = CaseItemData.RewardType.Money, amount = 5 };
        var silver = new CaseData { caseType = CaseData.CaseType.Silver, itemsInCase = [coins] };
        MoneySystem.AddQc(premium);
        Cases.OpenCase(silver);
        Assert.Equal((left, spins), (MoneySystem.QcCount, Cases.isSpinning));

        // When the case is spinning, the price of 10 is put back, so that only the spin can stop
        // the second opening. The 9 of the other case stay too few.
        MoneySystem.AddQc(spins ? 10 : 0);
        Cases.OpenCase(silver);
        // One prize of 5 on top of 12,000 shows a single opening; a second would have added 5
        // more.
        Assert.Equal(spins ? 12_005 : 12_000, MoneySystem.MoneyCount);
    }

    [Fact]
    public void The_carousel_stops_with_the_prize_under_the_needle()
    {
        Cases.OpenCaseWithoutPayment(GameData.Cases[0]);
        Seconds(5.5f);
        // The winner is placed at index 44 of the slots, and the carousel must come to rest with
        // that slot at the centre of its parent.
        var winner = Cases.allSlots[44];
        Assert.Equal(Cases.contentParent.ScreenRect.Center.X, winner.Background.ScreenRect.Center.X, tolerance: 1);
        Seconds(0.5f);
        Assert.Equal(winner.Name.Text, Cases.rewardUI.prize.Name.Text);
    }

    [Fact]
    public void The_last_gift_of_a_set_starts_the_long_wait_and_the_last_set_is_followed_by_the_first()
    {
        // The position is stored before the panel opens: the last set, with its last part next, so
        // that one showing completes it.
        Preferences.SetInt("CurrentFreeGiftData", GameData.Gifts.freeGiftsData.Count - 1);
        Preferences.SetInt("LastRewardPart", 3);
        var gifts = OpenGifts();
        gifts.WatchRewardVideo();
        // Long enough for the showing to end and the wait of 30 hours to begin, yet short enough
        // for the timer to read 29:59:59.
        Seconds(5.2f);

        Assert.Equal((1, "29:59:59"), (MoneySystem.GoldCaseCount, gifts.freeGiftPanel.timerTxt.Text));
        Assert.All(gifts.freeGiftsUIPart, part => Assert.Equal("Not ready yet", part.giftNameText.Text));
        // Granting the gold case logs this text as an error, which is expected here.
        TakeError("gold case added1");

        // One step of 108,000 seconds covers the whole wait; the index must then wrap from the
        // last set to the first.
        GameLoop.Step(30 * 3600);
        Assert.True(gifts.freeGiftPanel.watchAdButton.Interactable);
        Assert.Equal("Money: 1,000", gifts.freeGiftsUIPart[0].giftNameText.Text);
    }

    [Fact]
    public void Every_gift_set_fills_the_panel() =>
        Assert.All(GameData.Gifts.freeGiftsData, set => Assert.True(set.freeGiftParts.Count >= GiftScreen.Displays));

    [Fact]
    public void A_showing_pays_once_and_is_reported_in_order()
    {
        var paid = 0;
        AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.QC, () => paid++);
        // Asked for while the first showing runs. Its 100 would show up in the sum if this request
        // were paid as well.
        AdServiceManager.Instance.ShowRewarded(AdServiceManager.RewardType.QC, () => paid += 100);
        Assert.Equal((0, true), (Time.Scale, Mixer.Paused));
        // The showing ends although the time scale is 0. The reward callback is then sent once
        // more by hand and must not pay again.
        Seconds(5.1f);
        ((IAdListener)AdServiceManager.Instance).OnRewardReceived(default);

        Assert.Equal((1, 1, false), (paid, Time.Scale, Mixer.Paused));
        // The whole log is compared, so an extra event fails the test just as a wrong order does.
        Assert.Equal(
            ["Ads:Rewarded:Opened:QC", "Ads:Rewarded:Completed:QC", "ad_impression", "Ads:Rewarded:Closed:QC"],
            File.ReadLines(DataFolder.PathOf("analytics.jsonl"))
                .Select(line => (string?)System.Text.Json.Nodes.JsonNode.Parse(line)!["name"]));
    }

    private static FreeGifts OpenGifts()
    {
        Stage.FindAll<MainMenuUI>().Single().OpenFreeGiftPanel();
        Frames(2);
        // The panel is reached through a delegate, which must have been registered by the time the
        // two frames have passed.
        return EventManager.FreeGifts!();
    }

    [Fact]
    public void The_extras_tab_brings_its_section_to_the_top_with_no_row_cut_off_above_it()
    {
        Stage.FindAll<MainMenuUI>()[0].OpenMarketPanel();
        Frames(2);
        var market = Stage.FindAll<IAPScrollController>()[0];
        market.ScrollToCase();
        // Gives the scroll time to settle before the top edges of the section and the view are
        // compared.
        Seconds(1);

        var (view, extras) = (market.iapScrollRect.Rect.ScreenRect.Y, market.extrasSectionTarget.ScreenRect.Y);
        Assert.InRange(extras - view, -1, 1);
    }
}
