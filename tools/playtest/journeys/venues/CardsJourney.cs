/*
 * Plays blackjack at the pub with prepared cards, so that each result and balance is known
 * beforehand. Play goes through five fixed hands, leaves a sixth unfinished and saves.
 * QuitInMidDeal continues that save and ends during a deal, and ComeBack checks that this stake is
 * gone. SitDown and Deal are the shared moves, and each deal stakes 100.
 */
using BarbellStreet.Game.Venues.Cards;
using BarbellStreet.Game.Venues.Pub;

namespace BarbellStreet.Playtest.Journeys.Venues;

/// <summary>Plays a prepared shoe at the pub's card table, leaves twice at awkward moments, and counts the money after a restart.</summary>
public sealed class CardsJourney : Journey
{
    private const int Purse = 5000;
    private const float GameSeconds = 10;

    public static StartingPoint AtTheCardTable => StartingPoints.EmptyGym.Called("card-table").WithMoney(Purse).At(19).InThePub()
        .Staged(() => BlackJackGameController.StartGameEvent.Raise());

    public override string Name => "cards";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Play), new(QuitInMidDeal), new(ComeBack)];

    public static ScriptedPlayer SitDown(ScriptedPlayer player)
    {
        player.WalkUpTo(Stage.FindAll<BlackJackStartDetector>()[0]).Sees(Text("txt_playBlckjck")).Press(Key.E);
        return player.Sees(Text("pub_leave"));
    }

    private static void Play(ScriptedPlayer player)
    {
        // Cards go to the player and the dealer in turn. In KTQ9 the player holds K and Q, 20,
        // against T and 9, 19.
        var start = StartingPoints.EmptyGym.WithMoney(Purse).At(19).WithCards("KTQ9", "A9K7", "ATA8T9", "TA9K", "TT99");
        SitDown(player.Begin(start)).Sees(Words("Balance 5000"));
        // The win shown includes the stake: 5000 - 100 + 200 = 5100. Blackjack then pays 250,
        // making 5250.
        Deal(player).ClickWords("Stand").Sees(Words("WIN 200"), GameSeconds).Shot("win");
        Deal(player).Sees(Words("BJ")).Sees(Words("WIN 250"), GameSeconds).Shot("blackjack");

        // Two aces count as 2 or 12. The ten leaves only 12, and the nine makes 21 against 18, for
        // 5350.
        Deal(player).Sees(Words("2/12")).ClickWords("Hit").Sees(Words("12")).SeesNo(Words("2/12"), within: 3);
        player.ClickWords("Hit").Sees(Words("21")).Sees(Words("WIN 200"), GameSeconds).Sees(Money(5350));

        // The dealer shows an ace. Stake and insurance take 100 and 50, giving 5200; the dealer's
        // blackjack then loses the stake, but the insurance brings 100.
        Deal(player).Sees(Words("Would you like insurance?")).Wait(0.3f).Shot("insurance").ClickWords("Yes").Sees(Money(5200));
        player.SeesNo(Words("Would you like insurance?")).ClickWords("Stand").Sees(Words("WIN 100"), GameSeconds).Sees(Money(5300));

        // Both hold 19, so the stake comes back and the balance stays at 5300.
        Deal(player).ClickWords("Stand").Sees(Words("Push"), GameSeconds).Press(Key.Escape).Sees(FreeWalking).Sees(Money(5300));

        // Leaving during a deal forfeits the stake, and the next visit must find no cards on the
        // table.
        Deal(SitDown(player.Wait(2))).Wait(0.7f).Press(Key.Escape).Sees(FreeWalking).Sees(Money(5200));
        SitDown(player.Wait(2)).Sees(Words("Deal")).Check(Stage.FindAll<Card>().Count == 0, "an empty table");
        player.Wait(1).Shot("empty").Click("Slide the bar").Wait(0.5f).Check(!ChipsInView, "the chips below the screen's edge")
            .Shot("bar-tucked").Click("Slide the bar").Wait(0.5f).Check(ChipsInView, "the chips back in view");
        player.Click("leave").Sees(FreeWalking).Save();
    }

    private static void QuitInMidDeal(ScriptedPlayer player) => Deal(SitDown(player.Continue().Sees(Money(Purse + 200)))).Wait(1);

    /// <summary>
    /// The save held 5200; the stake of the broken-off deal must stay paid after the restart.
    /// </summary>
    private static void ComeBack(ScriptedPlayer player) => player.Continue().Sees(FreeWalking).Sees(Money(Purse + 100));

    /// <summary>
    /// True for an empty list as well, but the check for hidden chips comes first and would then
    /// fail.
    /// </summary>
    private static bool ChipsInView => Stage.FindAll<Game.Venues.Cards.Betting.Chip>().TrueForAll(chip => chip.Object.Rect.IsVisible);

    private static ScriptedPlayer Deal(ScriptedPlayer player) => player.Click("chip100").ClickWords("Deal");
}
