/*
 * Follows the boxing club's fight night from the betting through the fight to the clearing, along
 * with the fans' table, the trainer of the boxing cage and the quest panel. The constructor marks
 * the club as owned. Tests drive the event by the hour with Strike, cut the betting short with
 * EndBetting, and let time pass for the boxers and fans to act. The outcome is read from the
 * club's state, the betting window and the player's money.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Tests.World.Gym;
using BarbellStreet.World.Data;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Activities;

public sealed class FightNightTests : GymTest
{
    public FightNightTests() => CustomSaveSystem.Save("es_boxing", 1);

    private static BoxingManager Club => SystemHolder.BoxingManager;
    private static BetManager Book => Club.betManager;
    private static BetMenu Window => Book.betWindow;

    /// <summary>
    /// The accepted money, 200 + 999 = 1199, is all on boxer 1. If 0 wins, the player gets four
    /// fifths of it, 959.2 cut to 959. If 1 wins, there is no money on the loser: the 500 was
    /// refused, and the glasses count as an item and not as cash.
    /// </summary>
    [Theory]
    [InlineData(0, 959)]
    [InlineData(1, 0)]
    public void The_player_gets_four_fifths_of_the_money_on_the_loser_and_keeps_items(int winner, int payout)
    {
        Strike(19);
        var (fan, money) = (Book.fans[0], MoneySystem.MoneyCount);
        Book.AnswerBet(true, fan, Item("item_money"), 1, 200);
        Book.AnswerBet(true, fan, Item("item_money"), 1, 999);
        Book.AnswerBet(false, fan, Item("item_money"), 0, 500);
        Book.AnswerBet(true, fan, Item("item_betGlasses"), 0, 120);
        Book.GiveFinalMoney(winner);
        Assert.Equal((money + payout, 1), (MoneySystem.MoneyCount, Inventory.GetCount(Item("item_betGlasses"))));
        Assert.Equal(["His backers get: $359", "His backers get: $1199"],
            [Book.BoxOf(0).bettorsGetText.PlainText, Book.BoxOf(1).bettorsGetText.PlainText]);
    }

    [Fact]
    public void The_shipped_night_brings_its_boxers_clears_in_the_morning_and_knows_every_stake()
    {
        var plan = BoxingPlan.Values;
        // At least two fans come, and the minimum stays below the maximum so that their number can
        // vary.
        Assert.InRange(plan.minFanCount, 2, plan.maxFanCount - 1);
        Assert.True(plan.forceClearTime < plan.startTime - 2);
        Assert.Equal(BetType.Money, Book.betItems.Single(stake => stake.itemData.BuiltInName.Contains("money")).betType);
        var items = Book.betItems.Where(stake => stake.betType == BetType.Item);
        // There must be one item stake for every kind, listed in the order of the enum's values.
        Assert.Equal(Enum.GetValues<BetItemType>(), items.Select(stake => stake.betItemType));
    }

    /// <summary>
    /// The knock-out comes on top of the move count: 8 moves with 3 for the loser leave 5 for the
    /// winner, and the fight has 9 steps. When the loser's 3 exceed the total of 2, the winner's
    /// share is 0 and not negative.
    /// </summary>
    [Theory]
    [InlineData(8, 3, 5)]
    [InlineData(2, 3, 0)]
    public void A_fight_has_each_sides_moves_and_ends_with_the_winners_knock_out(int moves, int losers, int winners)
    {
        (Club.fightManager.fightMoveCount, Club.fightManager.failedSideMoveCount) = (moves, losers);
        var fight = Club.fightManager.DrawSequence();
        Assert.True(fight[^1] is { forWinningSide: true, boxFightMove.isKnockOut: true });
        Assert.Equal((winners, losers), (fight[..^1].Count(step => step.forWinningSide), fight.Count(step => !step.forWinningSide)));
        Assert.All(fight[..^1], step => Assert.Equal(!step.forWinningSide, step.boxFightMove.successMovementForFailedSide));
        Assert.DoesNotContain(fight[..^1], step => step.boxFightMove.isKnockOut);
    }

    [Fact]
    public void Betting_that_ends_before_the_boxers_are_in_still_leads_to_the_fight_and_a_replay_needs_the_price()
    {
        Strike(19);
        // Ends the betting right after the hour strikes, while the boxers are still on their way;
        // the fight has to wait for them and not stall.
        EndBetting();
        Assert.Empty(Club.Fighters);
        Until(() => Club.fightState == BoxingFightState.End, 90);
        // Sets the balance to exactly 19, which is less than a replay costs. The refusal must
        // leave the balance, the state and the offer as they were.
        MoneySystem.AddQc(19 - MoneySystem.QcCount);
        Club.PlayAgainWithQC();
        Assert.Equal((BoxingFightState.End, 19, true), (Club.fightState, MoneySystem.QcCount, Club.secondChanceCanvas.Active));
    }

    /// <summary>
    /// The delays catch the event at different points after the betting, so that the clearing has
    /// to stop whatever is under way.
    /// </summary>
    [Theory]
    [InlineData(4.5f)]
    [InlineData(9)]
    [InlineData(24)]
    [InlineData(40)]
    public void A_cleared_event_leaves_nobody_and_starts_nothing(float afterSeconds)
    {
        Strike(19);
        EndBetting();
        Pass(afterSeconds);
        // Taken before the clearing, so that a payout arriving in the following minute would show
        // up.
        var money = MoneySystem.MoneyCount;
        BoxingManager.ForceFightClearEvent.Raise();
        Assert.False(Club.countdown.Object.Active);
        Pass(60);
        Assert.Empty(Stage.FindAll<StraightWalker>());
        Assert.Equal((BoxingFightState.NotStarted, false, money), (Club.fightState, Window.waitingForPlayer, MoneySystem.MoneyCount));
    }

    [Fact]
    public void An_event_slept_through_clears_unless_an_offer_is_open_and_the_next_begins()
    {
        Player.Object.Position = Window.boxingTableDetector.Object.Position;
        Strike(19);
        Until(() => Window.canvas.Active);
        DayTimeManager.SleepEvent.Raise();
        Strike(9);
        // Nine o'clock would clear the event, but the open offer holds it back. Once Escape has
        // put the offer off, the next hour clears it.
        Assert.Equal(BoxingFightState.Bet, Club.fightState);
        Press(Key.Escape);
        Strike(10);
        Assert.Equal((BoxingFightState.NotStarted, false), (Club.fightState, Window.waitingForPlayer));
        Pass(30);
        Strike(19);
        Until(() => Window.acceptButtons.IsShown, 20);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fans_chat_plays_when_the_player_comes_to_the_table_also_after_putting_it_off(bool putOff)
    {
        var table = Window.boxingTableDetector.Object.Position;
        // Either the player stands at the table from the start and puts the offer off, or he
        // begins 6 metres away and the fan waits for him. Both ways he then comes to the table
        // from a distance.
        Player.Object.Position = putOff ? table : table - Vector3.UnitZ * 6;
        Strike(19);
        Until(() => putOff ? Window.acceptButtons.IsShown : Window.waitingForPlayer, 40);
        if (putOff)
        {
            Press(Key.Escape);
            Player.Object.Position = table - Vector3.UnitZ * 6;
        }

        Pass(5);
        Player.Object.Position = table;
        Until(() => Window.canvas.Active, 2);
        // The first message without the last one or the buttons shows that the chat plays from its
        // beginning.
        Assert.Equal((true, false, false), (Window.fanMessageBoxes[0].Active, Window.fanMessageBoxes[^1].Active, Window.acceptButtons.Active));
        Until(() => Window.acceptButtons.IsShown, 5);
    }

    [Fact]
    public void Closing_the_window_on_the_farewell_does_not_bring_it_back_empty()
    {
        Player.Object.Position = Window.boxingTableDetector.Object.Position;
        Strike(19);
        Until(() => Window.acceptButtons.IsShown);
        // Accepting leads to the farewell, and Escape closes the window during it. The wait that
        // follows gives a delayed step time to reopen the window, which must not happen.
        Window.acceptButton.Clicked.Raise();
        Press(Key.Escape);
        Player.Object.Position -= Vector3.UnitZ * 3;
        Pass(1.5f);
        Assert.Equal((false, false, true), (Window.canvas.Active, Window.waitingForPlayer, Player.playerMovement.Enabled));
    }

    /// <summary>
    /// The saved state is understood as a name or as a number. An unfinished event goes back to its
    /// betting, while a finished one, or a club that is not owned, gives no event.
    /// </summary>
    [Theory]
    [InlineData("Start", 1, BoxingFightState.Bet)]
    [InlineData("1", 1, BoxingFightState.Bet)]
    [InlineData("End", 1, BoxingFightState.NotStarted)]
    [InlineData("Bet", 0, BoxingFightState.NotStarted)]
    public void A_saved_event_restarts_from_its_betting(string saved, int owned, BoxingFightState state)
    {
        CustomSaveSystem.Save("es_boxing", owned);
        // The state is written in the callback because the save made by Restart would overwrite an
        // earlier value.
        Restart(() => CustomSaveSystem.Save("box", saved));
        Assert.Equal(state, Club.fightState);
    }

    [Fact]
    public void A_trainer_stays_for_the_round_that_outlasts_the_day_and_is_forgotten_with_the_cage()
    {
        var machine = Place<Equipment>("item_boxingCage", -7, 8);
        var cage = machine.Object.Require<BoxingCage>();
        Sky.TimeOfDay = 7;
        cage.HireTrainer();
        // At 7 the trainer is hired but not yet at work, so the cage cannot be used until 9.
        Assert.False(machine.IsAvailable());
        Strike(9);
        machine.StartWorking(Visitor(), forPlayer: false);
        Strike(21);
        // The day is over at 21, but the round that is still running keeps the trainer there until
        // the customer leaves.
        Assert.True(cage.trainer.Object.IsShown);
        Until(() => machine._currentCustomer is null, 30);
        Assert.False(cage.trainer.Object.IsShown || machine.IsAvailable());
        machine.PickUp();
        Assert.False(CustomSaveSystem.HasKey(cage.GetHiredKey()) || CustomSaveSystem.HasKey(cage.GetTrainerIDKey()));
    }

    [Fact]
    public void The_quest_panel_waits_low_in_its_corner_while_fight_night_is_on_in_the_club()
    {
        var panel = SystemHolder.TutorialManager.panel;
        panel.Show(SystemHolder.TutorialManager.GetTutorial(TutorialType.BoxingFirstFight)!);
        var sheet = panel.canvas.Children[0].Rect;
        Player.Object.Position = Window.boxingTableDetector.Object.Position;
        Frames(2);
        Assert.Equal(Anchor.TopLeft, sheet.Anchor);
        Strike(19);
        Frames(2);
        Assert.Equal(Anchor.BottomLeft, sheet.Anchor);
        // The event is still on here, so it is leaving the club that sends the panel back to the
        // top.
        Player.Object.Position = new Vector3(0, 0, StreetPlan.SouthFront + 4);
        Frames(2);
        Assert.Equal(Anchor.TopLeft, sheet.Anchor);
    }

    private static void Strike(int hour)
    {
        Sky.TimeOfDay = hour;
        // Raised by hand so that whatever listens for the hour runs without waiting for the clock.
        // The short pass lets it take effect.
        Sky.HourPassed.Raise();
        Pass(0.3f);
    }

    private void EndBetting()
    {
        BoxingManager.StartFightEvent.Raise();
        // The start of the fight logs this text as an error, so it is expected and taken here.
        TakeError("--- startfight");
    }
}
