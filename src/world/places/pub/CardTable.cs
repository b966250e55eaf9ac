/*
 * Builds the blackjack table as one scene object: model, dealer, rules, cards, chips, labels and
 * the player's camera. Build is the way in; it makes the root, lets a private CardTable furnish
 * the felt, and last connects the game to the screen. Nearly everything in play hangs from the
 * felt point, whose axes are turned half round from the table's. Hands must run before Stacks,
 * because the stakes hang from the hands it creates.
 */
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.Game.Venues.Cards;
using BarbellStreet.Game.Venues.Cards.Betting;
using BarbellStreet.Game.Venues.Pub;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Pub;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens.Venues;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Places.Pub;

/// <summary>The blackjack table, with everything in its place on the felt.</summary>
public sealed class CardTable
{
    /// <summary>Chips are oversized like the cards.</summary>
    private const float ChipScale = 2.6f;
    private const float PlayersRow = -0.15f, DealersRow = 0.22f, StakesRow = -CardTableModels.StakeCircle;
    /// <summary>
    /// Stakes are children of a hand that already lies at PlayersRow, so Below takes that row off
    /// again and the stakes end up on StakesRow of the felt.
    /// </summary>
    private const float MainHandAcross = -0.045f, SplitHandAcross = 0.34f, Below = StakesRow - PlayersRow;

    /// <summary>A hand's stake lies under its first card, and a doubled one to its right, clear of the first one's number.</summary>
    private const float Stake = -0.02f, DoubledStake = 0.27f;
    private const double ShoePile = .09, DiscardPile = .02;

    /// <summary>
    /// Each card is shifted by the width of an index, so the one beneath still shows its number,
    /// and raised 3 mm to lie on top of it.
    /// </summary>
    private static readonly Vector3 CardShift = new(CardFaces.IndexWidth, 0.003f, 0);

    private readonly CardTableScreen screen;

    /// <summary>Where the player's two hands are laid; a split moves the first aside.</summary>
    private SceneObject mainHand = null!, splitHand = null!;

    /// <summary>Its x runs to the player's right and its z towards the dealer.</summary>
    private readonly SceneObject felt;

    private CardTable(SceneObject table, CardTableScreen screen)
    {
        this.screen = screen;
        // This is 2 mm above the printing, which itself lies 1 mm above the felt. The half turn
        // makes the dealer's side, negative z on the table, positive here.
        felt = table.Point("Felt", (0, CardTableModels.FeltHeight + .003, 0), yaw: 180);
    }

    public static SceneObject Build(CardTableScreen screen, PubPlan plan)
    {
        var root = new SceneObject("Blackjack");
        var model = root.AddChild(CardTableModels.Table().Solid());
        model.Put(CardTableModels.Printing(), (0, CardTableModels.FeltHeight + .001, 0));
        model.Add(new BlackJackStartDetector { outlinable = model.Add(new Outline()) });

        var table = new CardTable(root, screen);
        var game = table.Rules(plan);
        var dealer = PubPeople.Dealer();
        root.Put(dealer.Object, (0, 0, -.8)).Add(new CapsuleCollider { Center = Vector3.UnitY, Radius = 0.25f, Height = 1.6f });
        // Needs the game from Rules, which has already given it its table; each drawn card then
        // sets off the dealer's dealing movement.
        game.table.CardDrawn += () => dealer.Animator.SetTrigger(PubClips.DealTrigger);
        screen.Connect(game, root.Add(new BlackJackGameController { playingCanvas = screen.Canvas, virtualCamera = table.Seat() }));
        return root;
    }

    private BlackJackManager Rules(PubPlan plan)
    {
        // The values in the braces are worked out first, so the states, the results and the boxes
        // are on the felt before the manager that refers to them.
        var game = felt.Add(new BlackJackManager
        {
            deckCount = plan.deckCount,
            _ui = felt.Add(screen.States),
            results = felt.Add(new ResultManager { winText = screen.Result }),
            table = felt.Add(Boxes()),
        });
        felt.Add(new BalanceManager { balanceText = screen.Balance });
        felt.Add(new BetHistoryManager { _ui = screen.States });
        felt.Add(new AudioManager
        {
            audioClip = [Effects.Chip, Effects.Card, Effects.Payout],
            AudioSourceBGM = felt.Add(new SoundSource { Clip = Music.Pub[0], Loop = true, Channel = SoundChannel.Direct }),
        });
        // Sets mainHand and splitHand, which are null until then and which Stacks reads.
        Hands();
        Stacks();
        Limits(plan);
        return game;
    }

    private TableResetManager Boxes()
    {
        // The draw point sits 4 mm above the pile, so raising ShoePile lifts it as well.
        var shoe = felt.Put(CardTableModels.CardBox(ShoePile), (.8, 0, .38), yaw: 195).Point("Draw point", (0, ShoePile + .004, 0));
        shoe.LocalEuler = new(0, 0, 180);
        var waypoint = shoe.AddChild("Over the table");
        // The waypoint is a child of the draw point, which is turned and rolled over. Posing it in
        // world space from the felt keeps those turns out of its place and lets the card lie face
        // down on the way.
        waypoint.SetPose(felt.ToWorld(new(0.36f, 0.18f, 0.14f)), felt.Rotation * Card.Lying(FlipType.FlipDown));
        var discards = felt.Put(CardTableModels.CardBox(DiscardPile), (-.56, 0, .42), yaw: 180);
        return new TableResetManager
        {
            buildCard = CardFaces.Build,
            drawPoint = shoe,
            discardPoint = discards.Point("Discard point", (0, DiscardPile + .004, 0)),
            chipCollectPoint = felt.Point("Collect point", (0, .05, -.95)),
        };
    }

    private void Hands()
    {
        var dealers = felt.Point("Dealer's hand", (-.045, 0, DealersRow));
        var hand = new Hand { scoreOutput = screen.LabelScore(dealers), outcomeText = screen.LabelOutcome(dealers), cardShift = CardShift };
        felt.Add(new Dealer { hand = dealers.Add(hand) });
        // The out arguments fill the two fields while the Player is being put together.
        felt.Add(new Player { hand = PlayersHand("Main hand", MainHandAcross, out mainHand), splitHand = PlayersHand("Split hand", SplitHandAcross, out splitHand) });
    }

    private PlayerHand PlayersHand(string name, float across, out SceneObject place)
    {
        place = felt.Point(name, (across, 0, PlayersRow));
        return place.Add(new PlayerHand
        {
            scoreOutput = screen.LabelScore(place),
            outcomeText = screen.LabelOutcome(place),
            selectionArrow = screen.Arrow(place),
            cardShift = CardShift,
            offsetSplitPosition = new(-0.4f, 0, 0),
        });
    }

    private void Stacks()
    {
        felt.Add(new ChipManager
        {
            Chips = [.. ChipStack.CHIP_VALUES.Select((value, kind) => new Template($"Chip {value}", () => CardTableModels.Chip(kind)))],
        });
        // A hand's stakes lie under its cards and go along with it when a split moves it aside; the insurance has its own place.
        (StackType Type, SceneObject Under, float Across, float Along)[] stacks =
        [
            (StackType.Standard, mainHand, Stake, Below), (StackType.Double, mainHand, Stake + DoubledStake, Below),
            (StackType.Split, splitHand, Stake, Below), (StackType.DoubleSplit, splitHand, Stake + DoubledStake, Below),
            (StackType.Insurance, felt, -0.8f, -0.1f),
        ];
        foreach (var (type, under, across, along) in stacks)
        {
            // Across and along count from the parent, a hand or the felt. A doubled stake, for
            // one, lies at -0.02 + 0.27 = 0.25 from its hand.
            var stack = under.Point($"{type} stack", (across, -.008, along));
            stack.LocalScale = new(ChipScale);
            stack.Add(new ChipStack { type = type, betValuePanel = screen.LabelStack(stack) });
        }
    }

    private void Limits(PubPlan plan)
    {
        // Stands at the player's far left, so the yaw of 160 rather than 180 turns it in towards
        // the seat.
        var sign = felt.Put(CardTableModels.LimitSign(), (-.93, .08, .4));
        sign.LocalEuler = new(-35, 160, 0);
        sign.AddChild(CardTableScreen.Limits(out var plate, out var min, out var max));
        sign.Add(new LimitBetPlate { plate = plate, minT = min, maxT = max, min = plan.minimumBet, max = plan.maximumBet });
    }

    /// <summary>
    /// Places the player's eyes 1.14 above the felt on the near side. Looking down at 39.5 degrees,
    /// the middle of the view meets the felt about 1.38 further on, near z 0.4, just beyond the
    /// dealer's cards. The priority is one above LivePriority, so the seat outranks a camera at
    /// that level.
    /// </summary>
    private VirtualCamera Seat()
    {
        var eyes = felt.Point("Seat", (0, 1.14, -0.98)).Hidden();
        eyes.LocalEuler = new(39.5f, 0, 0);
        return eyes.Add(new VirtualCamera { Priority = VirtualCameraSwitcher.LivePriority + 1, FieldOfView = 64 });
    }
}
