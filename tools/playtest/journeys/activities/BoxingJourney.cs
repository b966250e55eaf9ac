/*
 * Takes the boxing club from purchase to a hired trainer over four sittings that lean on one
 * another's saves. The first buys the club, takes bets on two fights and saves with the next day's
 * betting under way; the second finds that betting begun afresh and lets the event lapse. The
 * third places the cage stocked on the first night and hires its trainer, whose return to work the
 * last one checks. TakeBets keeps its own totals, against which the signs and the payout are
 * measured.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places;
using static BarbellStreet.Playtest.Playing.Bookmaking;

namespace BarbellStreet.Playtest.Journeys.Activities;

/// <summary>Buys the club, runs the book for two fights, restarts during the next day's betting, and puts a cage in the gym.</summary>
public sealed class BoxingJourney : Journey
{
    private const string Cage = "item_boxingCage";

    private static readonly TutorialType[] BoxingChapters =
        [TutorialType.BoxingBuy, TutorialType.BoxingFirstFight, TutorialType.BoxingAfterFirstFight];

    /// <summary>Logged by every load that finds the last chapter finished.</summary>
    private const string TutorialsOver = "tuto yok";

    /// <summary>At the betting table, with the fans on their way.</summary>
    public static StartingPoint FightNight => StartingPoints.EmptyGym.Called("fight-night").Owning(EstateIds.Boxing).WithPremium(25)
        .Saved(BoxingSaver.BoxingFightStateSaveKey, BoxingFightState.Bet).At(19.1f)
        .Staged(() => GameManager.playerController.Object.Position = BookmakersPlace);

    public static StartingPoint WithACage => StartingPoints.EmptyGym.Called("boxing-cage").At(10)
        .Placed(Cage, new(new(-7, 0, 8), 180)).Placed("item_punchingBag", new(new(-3, 0, 8), -90));

    public override string Name => "boxing";

    private static BetManager Book => Boxing.betManager;

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        [new(FirstNight), new(SecondNight), new(Sparring), new(NextMorning)];

    private static void FirstNight(ScriptedPlayer player)
    {
        // The club costs 18,000 of these 28,000, and replaying the fight takes 20 of the 25
        // premium currency.
        player.Begin(StartingPoints.EmptyGym.AtLevel(7).WithMoney(28_000).WithPremium(25).WithChangingRooms().Stocked(Cage)
            .Saved("firstCstmr", true).At(18));
        player.Sees(Text("tut_BoxingBuy")).Use(Stage.FindAll<EstateManager>()[0][EstateIds.Boxing].signBoard).Sees(Money(10_000));
        player.Sees(Text("tut_GoBoxingClub_how"), within: 8).WalkTo(new Vector3(31, 0, 3));
        player.Sees(Text("tut_CollectBets_how")).Shot("tutorial");
        player.StandAtTheTable().LookAt(RingCentre).WaitForHour(Boxing.startTime);
        var totals = TakeBets(player);
        player.Sees(Text("tut_BoxingEndFirstFight_how"));
        // The first number may take 5 seconds to appear, but each later one must follow within
        // 1.1, so the countdown has to run by the second.
        for (var left = 10; left > 0; left--)
        {
            player.Sees(Lettering(Texts.Get("txt_fightStarts", left)), within: left == 10 ? 5 : 1.1f);
        }

        // The two fighters have the ids 0 and 1, so subtracting the winner's from 1 gives the
        // other one.
        var loser = Boxing.Fighters[1 - Boxing.winnerFighterID];
        bool ShowsTheWord() => loser.Object.GetAllInChildren<ComicWord>(shownOnly: true).Any(word => word.Object.Name == "box_ko");
        player.WaitForTheKnockOut().WaitUntil("the knock-out's word", ShowsTheWord, within: 5)
            .Check(loser.Anim.StateName() is "Topple" or "Timber", "a knock-out");
        // The book earns four fifths of the money staked on the loser, rounded down: stakes of
        // $999 bring 3996 / 5 = $799. Stakes in goods are left out of these totals.
        player.Sees(Money(10_000 + (totals[1 - Boxing.winnerFighterID] * 4 / 5)));

        player.Click("Replay").Expect("the premium currency", 5, MoneySystem.QcCount).Sees(Lettering("Total bets: $0"));
        player.TakeEveryBet().WaitForTheKnockOut().SeesNo(Text("txt_secondFight")).Sees(FreeWalking);
        player.WaitUntil("everybody to leave", () => Stage.FindAll<StraightWalker>().Count == 0, within: 30);
        player.Sees(Text("tut_GoPub")).WalkTo(StreetPlan.PubDoor.Sill - (Vector3.UnitZ * 2)).SeesNo(Text("tut_GoPub"), within: 4);
        player.Check(BoxingChapters.All(static chapter => SystemHolder.TutorialManager.GetTutorial(chapter)!.completed),
            "the boxing tutorials to be over");
        player.StandAtTheTable();

        // Passing through the hour before makes sure that the start waited for is the next day's
        // and not one still showing on the clock.
        player.WaitForHour(Boxing.startTime - 1).WaitForHour(Boxing.startTime);
        // Goods leave the totals at zero, so offers are accepted until one is in money or none are
        // left. With money on the book at the save, SecondNight's zeros show that the betting was
        // reset.
        while (Book.BoxOf(0).totalBet + Book.BoxOf(1).totalBet == 0 && player.NextOffer() is not null)
        {
            player.Answer(accepts: true);
        }

        player.Sees(FreeWalking).Save();
    }

    /// <summary>Puts the first offer off, declines it and takes the rest. Gives the money taken on each boxer.</summary>
    private static int[] TakeBets(ScriptedPlayer player)
    {
        // The offer is remembered because stepping away must only put it off: the same one has to
        // come back, after the fan has chatted once more.
        var first = player.NextOffer();
        player.Press(Key.Escape).Sees(FreeWalking).Wait(2).SeesNo(Text("txt_betOffer"));
        player.WalkTo(BookmakersPlace - (Vector3.UnitZ * 2.5f)).StandAtTheTable(out var answersAtOnce)
            .Check(!answersAtOnce, "the fan's chat again before the buttons").Expect("the offer", first, player.NextOffer());
        player.Answer(accepts: false);
        var totals = new int[2];
        while (player.NextOffer() is { } bet)
        {
            // Stake and stock are read before answering, as accepting changes them. The stock must
            // grow by one for a stake in goods and stay as it was for one in money.
            var item = Book.StakeOf(bet).itemName;
            var owned = Handiwork.InStock(item);
            player.Sees(Words($"${bet.moneyAmount}")).Sees(Words($"Fighter {bet.fighter + 1}")).Answer(accepts: true);
            if (bet.betType == BetType.Money)
            {
                totals[bet.fighter] += bet.moneyAmount;
                player.Check(bet.moneyAmount is >= 150 and <= 999, "an offer of $150 to $999");
            }

            player.Sees(Lettering($"Total bets: ${totals[bet.fighter]}"));
            player.Expect("the stakes owned", owned + (bet.betType == BetType.Item ? 1 : 0), Handiwork.InStock(item));
        }

        return totals;
    }

    private static void SecondNight(ScriptedPlayer player)
    {
        // The message is logged during the load, so it has to be announced as expected before
        // Continue is called.
        player.ExpectsError(TutorialsOver).Continue().WaitUntil("new fans", () => Book.fans.Count > 1, within: 10);
        player.Expect("the totals", (0, 0), (Book.BoxOf(0).totalBet, Book.BoxOf(1).totalBet)).Sees(Lettering("Total bets: $0"));
        player.WaitForHour(Boxing.forceClearTime).Expect("the ignored event", BoxingFightState.NotStarted, Boxing.fightState);
        player.WaitForHour(9).Save();
    }

    private static void Sparring(ScriptedPlayer player)
    {
        var middle = new Vector3(-7, 0, 8);
        // This start stocks no cage; the one taken below comes from the first night's stock, so
        // this sitting cannot run on its own.
        player.ExpectsError(TutorialsOver).Begin(new StartingPoint("members").WithMembers(12).Trading());
        player.WalkTo(middle - (Vector3.UnitZ * 3.2f));
        // A cage without a trainer counts as busy, which is what keeps customers away from it.
        player.TakeFromStock(Cage).PlaceAt(middle, out var placed).Wait(1.2f).Check(placed.IsBusy, "a cage without a trainer to be closed");
        var cage = placed.Object.Require<BoxingCage>();
        player.WalkUpTo(cage.boxingTrainerHireObject).Sees(Text("hire_boxTrainer")).Shot("hire-sign").Press(Key.E);
        player.Check(cage.trainer.Object.IsShown, "the trainer to come").SeesNo(Text("hire_boxTrainer"));
        player.WalkTo(middle - new Vector3(0.6f, 0, 3)).LookAt(middle + Vector3.UnitY);
        player.WaitUntil("a customer to spar", () => cage.equipment._currentCustomer is not null, within: 300).Wait(2.3f).Shot("sparring");
        var customer = cage.equipment._currentCustomer!;
        player.Expect("the customer's move", "Combination 2", customer.Anim.StateName());
        // Compares with this customer and does not wait for an empty cage, because the next one
        // may step in straight away.
        player.WaitUntil("the round to end", () => cage.equipment._currentCustomer != customer, within: 30);
        // A customer who has gone home may no longer exist, so that is asked before the position
        // is read.
        player.WaitUntil("the customer to walk off", () => !customer.Exists() || customer.Object.Position.DistanceTo(middle) > 4,
            within: 30);
        player.WaitForHour(SystemHolder.StaffManager.staffWorkEndHour);
        player.WaitUntil("the trainer to leave", () => !cage.trainer.Object.IsShown, within: 30).Save();
    }

    private static void NextMorning(ScriptedPlayer player)
    {
        player.ExpectsError(TutorialsOver).Continue().Wait(1.5f);
        var cage = Stage.FindAll<BoxingCage>().Single();
        // The missing hire sign tells a trainer who is off duty from one who was never hired,
        // since the trainer is hidden in both cases.
        player.Check(!cage.trainer.Object.IsShown && !cage.boxingTrainerHireObject.Exists(), "a hired trainer who is off duty");
        player.WaitForHour(SystemHolder.StaffManager.staffWorkStartHour).Check(cage.trainer.Object.IsShown, "the trainer to be back");
    }
}
