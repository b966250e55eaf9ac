/*
 * Plays blackjack through the real interface and checks labels, payouts, chips and the state left
 * between rounds. The constructor sets the purse and sits the player down, so the tests start at
 * the betting stage. Deal stakes 100, puts a scripted run of cards on top of the deck and starts
 * the round, and Click finds a button by its words and presses it with the pointer. Tests that
 * need a finished round wait for the OnRewards state. Money is judged by Gain, the difference from
 * the starting purse.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Venues.Cards;
using BarbellStreet.Game.Venues.Cards.Betting;
using BarbellStreet.Game.Venues.Pub;
using BarbellStreet.World.Models.Pub;
using CardPlayer = BarbellStreet.Game.Venues.Cards.Player;

namespace BarbellStreet.Tests.World.Venues;

public sealed class CardTableTests : GameTest
{
    private const int Purse = 5000;

    public CardTableTests()
    {
        MoneySystem.SetMoneyDirect(Purse);
        Sky.Held = true;
        SitDown();
    }

    private static BlackJackManager Table => BlackJackManager._Instance;

    /// <summary>
    /// A stake counts as lost while it lies on the table: after a bet of 100 this is -100, and a
    /// plain win has to pay back 200 to reach 100.
    /// </summary>
    private static int Gain => MoneySystem.MoneyCount - Purse;

    private static ChipStack[] Stacks => ChipManager._Instance._stacks;

    /// <summary>
    /// In T6TA the player's 20 beats the dealer's A and 6, a soft 17 on which the dealer draws
    /// nothing. Yes and No answer the insurance offer when the dealer's first card is an ace: in
    /// TAT8 the win of 100 less the lost insurance of 50 leaves 50. After a split the second hand
    /// is served and played first: in 9T99T29 it stands on 19 for a push, while the first doubles
    /// 11 to 20 and wins 200.
    /// </summary>
    [Fact]
    public void Every_kind_of_game_is_labelled_and_paid_by_the_house_rules()
    {
        // The cards go to the player, the dealer, the player, the dealer, and then as they are asked for.
        (string Cards, string Moves, string Labels, int Gain)[] games =
        [
            ("T6TA", "Stand", "Win", 100),
            ("TTT65", "Stand", "No Win", -100),
            ("TT66T", "Hit", "No Win", -100),
            ("TTA8", "", "Blackjack", 150),
            ("TTAA", "", "Blackjack", 0),
            ("7T7A7", "Hit", "No Win", -100),
            ("AAKK", "Yes", "Win", 100),
            ("AAK5", "No", "Blackjack", 150),
            ("AAKK", "No", "Blackjack", 0),
            ("TAT8", "Yes,Stand", "Win", 50),
            ("TA9K", "No,Stand", "No Win", -100),
            ("5T679", "Double Down", "Win", 200),
            ("5T687", "Double Down", "Push", 0),
            ("5T686", "Double Down", "No Win", -200),
            ("ATA9K5", "Split", "No Win,Win", 0),
            ("9T99T29", "Split,Stand,Double Down", "Win,Push", 200),
            ("8T86TT5T", "Split,Hit,Hit", "No Win,No Win", -200),
            ("8T86T4T6", "Split,Stand,Hit", "No Win,Win", 0),
        ];
        foreach (var game in games)
        {
            MoneySystem.SetMoneyDirect(Purse);
            Deal(game.Cards);
            Array.ForEach(game.Moves.Split(',', StringSplitOptions.RemoveEmptyEntries), Click);
            Until(() => Table.State == GameState.OnRewards, within: 10);

            // The split hand's panel is active only if there was a split, so one or two labels are
            // joined, first hand first.
            var labels = new[] { Table.player.hand, Table.player.splitHand }.Where(hand => hand.outcomePanel.Active);
            // Copying the expected row and replacing just the two results keeps the cards and
            // moves in the failure message, which tells the games apart.
            Assert.Equal(game, game with { Labels = string.Join(',', labels.Select(hand => hand.outcomeText.Text)), Gain = Gain });
            // Catches a draw too many or too few, such as a dealer who goes on drawing after the
            // player is bust in TT66T.
            Assert.Equal(game.Cards.Length, Table.table.cards.Count);
        }
    }

    [Fact]
    public void After_a_split_every_stake_lies_under_the_cards_of_its_own_hand()
    {
        Deal("9T99T29");
        Click("Split");
        Click("Stand");
        Click("Double Down");
        Until(() => Table.State == GameState.OnRewards);
        var felt = Table.player.hand.Object.Parent!;
        foreach (var stack in Stacks.Where(stack => stack.GetValue() > 0 && stack.type != StackType.Insurance))
        {
            // Standard and Double stacks belong to the first hand. Insurance is filtered out
            // above, so what remains is the split hand's.
            var hand = stack.type is StackType.Standard or StackType.Double ? Table.player.hand : Table.player.splitHand;
            // Positions are turned into the felt's own space, because the row of cards need not
            // run along a world axis.
            var across = hand.Object.Children.Where(child => child.Get<Card>() is not null).Select(card => felt.ToLocal(card.Position).X).ToList();
            Assert.InRange(felt.ToLocal(stack.Object.Position).X, across.Min() - CardFaces.Width / 2, across.Max() + CardFaces.Width / 2);
        }
    }

    [Fact]
    public void Scores_count_one_ace_as_eleven_while_the_hand_survives()
    {
        (string Cards, string Score)[] hands = [("A6", "7/17"), ("AK", "BJ"), ("AA", "2/12"), ("A5K", "16"), ("TAA", "12"), ("A55", "21")];
        // A5K shows 16 because an ace of eleven would make 26. A55 shows 21 alone although 11 is
        // possible too, and TAA counts both aces as one.
        foreach (var (cards, score) in hands)
        {
            var hand = Table.dealer.hand;
            hand.ResetHand();
            CardsOf(cards).ForEach(card => hand.DealCard(card, FlipType.FlipUp));
            hand.UpdateScoreView();
            Assert.Equal(score, hand.scoreOutput.Text);
        }
    }

    [Theory]
    [InlineData("KTK7", false, true)]
    [InlineData("KTQ7", false, false)]
    [InlineData("4T47", true, true)]
    [InlineData("3T47", false, false)]
    [InlineData("9T57", true, false)]
    public void Doubling_needs_8_to_14_and_splitting_one_rank(string cards, bool doubles, bool splits)
    {
        // KTQ7 gives the player a king and a queen: equal in value but not in rank, so no split.
        // 4T47 makes 8 and 9T57 makes 14, the two ends of the doubling range.
        Deal(cards);
        Until(() => Find("Stand") is not null);
        Assert.Equal((doubles, splits), (Find("Double Down") is not null, Find("Split") is not null));
    }

    [Fact]
    public void Chips_are_refused_beyond_the_limit_or_the_money_and_can_be_taken_back()
    {
        var unrelated = new Tween(null, 60, null);
        // The first thirteen chips make 990, so the next 25 is refused and the last 10 fills the
        // limit of 1000. The unrelated tween has to outlive the chips' own animations.
        Array.ForEach([.. Enumerable.Repeat("100", 9), "50", "25", "10", "5", "25", "10"], Click);
        Assert.Equal((-1000, true), (Gain, unrelated.IsAlive));

        Click("Undo");
        // Undo took back the last 10, so four chips remain on top of the nine hundreds.
        Assert.Equal(["Chip 50(Clone)", "Chip 25(Clone)", "Chip 10(Clone)", "Chip 5(Clone)"], Stacks[0].chips.Skip(9)
            .Select(chip => chip.Name));
        Click("Clear");
        Assert.Equal((0, null), (Gain, Find("Deal")));

        MoneySystem.SetMoneyDirect(30);
        Click("50");
        Click("25");
        // Of 30 in hand the 50 is refused and the 25 accepted, which leaves 5.
        Assert.Equal((5, 25), (MoneySystem.MoneyCount, CardPlayer.bet));
    }

    [Theory]
    [InlineData("T6TA", "Stand")]
    [InlineData("TT66T", "Hit")]
    public void Once_the_round_is_over_no_action_looks_available(string cards, string move)
    {
        Deal(cards);
        Click(move);
        Until(() => Table.State == GameState.OnRewards, within: 10);
        var ui = Table._ui;
        Button[] actions = [ui.dealButton, ui.standButton, ui.doubleButton, ui.splitButton];
        Assert.All(actions, button => Assert.False(button.Interactable, $"{button.Object.Name} looks available"));
    }

    [Fact]
    public void A_push_does_not_refund_the_next_stake_and_a_payout_does_not_carry_it_off()
    {
        // Both sides hold 19, so the stake comes back. Leaving at once and betting again tests
        // whether that payout reaches into the new round.
        Deal("TT99");
        Click("Stand");
        Until(() => Table.State == GameState.OnRewards);
        Leave();
        SitDown();
        Click("100");
        Pass(1);
        Assert.Equal(100, Stacks[0].GetValue());

        Leave();
        Assert.Equal(-100, Gain);
    }

    [Fact]
    public void A_scene_loaded_in_the_middle_of_a_deal_starts_with_an_idle_table()
    {
        Deal("5T67");
        Pass(1);
        var load = Stage.Load(SceneIndex.Game);
        Until(() => load.IsDone);
        Frames(2);
        // These values are static and outlive the scene, so the new table is idle only if loading
        // resets them.
        Assert.Equal((0, 0, false, false), (CardPlayer.bet, DealQueue.CardCount, DealQueue.processing, BlackJackManager.GameActive));
        Assert.True(ResultManager.betsEnabled);
    }

    [Fact]
    public void The_shoe_is_refilled_as_its_last_card_is_drawn()
    {
        var deck = new CardDeck(2);
        var drawn = Enumerable.Range(0, 104).Select(_ => deck.GetCard()).ToList();
        Assert.Equal(Enumerable.Repeat(2, 52), drawn.CountBy(card => card).Select(count => count.Value));
        // The 104th draw empties two packs, so a full count here means that the refill came with
        // that draw and not with the next one.
        Assert.Equal(104, deck.cards.Count);
        Assert.NotEqual(drawn, deck.cards);
    }

    /// <summary>
    /// The position in the string is cast to the rank, so the string must keep the order of the
    /// enum, with T for ten. An unknown mark would give -1.
    /// </summary>
    private static List<CardData> CardsOf(string marks) =>
        [.. marks.Select(mark => new CardData(CardData.Suit.Clubs, (CardData.Rank)"A23456789TJQK".IndexOf(mark)))];

    private static void SitDown() => Until(() =>
    {
        BlackJackGameController.StartGameEvent.Raise();
        return Find("100") is not null;
    });

    private static void Leave()
    {
        Tap(Key.Escape);
        Until(() => GameManager.playerController.playerMovement.Enabled, within: 1);
    }

    private static void Deal(string cards)
    {
        Click("100");
        // The deck is drawn from the front, and the cards must be in place before Deal is clicked.
        Table.Deck.cards.InsertRange(0, CardsOf(cards));
        Click("Deal");
    }

    /// <summary>
    /// Returns the control hit at the label's centre, not the label, and skips labels with no
    /// control there.
    /// </summary>
    private static Control? Find(string words) => Gui.Shown<Label>().Where(label => label.Text == words)
        .Select(label => Gui.ControlAt(label.ScreenRect.Center)).FirstOrDefault(control => control is not null);

    private static void Click(string words)
    {
        Until(() => Find(words) is not null, within: 10);
        InputFeed.PointAt(Find(words)!.ScreenRect.Center);
        Tap(Key.Mouse0);
    }

    private static void Tap(Key key)
    {
        // Press and release are a frame apart, so that the game sees the key held for a frame.
        InputFeed.Press(key);
        Frames();
        InputFeed.Release(key);
        Frames();
    }
}
