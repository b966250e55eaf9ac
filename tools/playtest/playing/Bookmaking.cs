using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Taking the fans' bets in the boxing club.</summary>
public static class Bookmaking
{
    /// <summary>The game notes the end of the betting at error level.</summary>
    public const string FightStartLine = "--- startfight";

    public static BoxingManager Boxing => SystemHolder.BoxingManager;
    public static BetMenu BetWindow => Boxing.betManager.betWindow;
    public static Vector3 BookmakersPlace => BetWindow.boxingTableDetector.Object.Position;
    public static Vector3 RingCentre => Boxing.route.centerPoint.Position + (Vector3.UnitY * 1.3f);

    public static ScriptedPlayer StandAtTheTable(this ScriptedPlayer player) =>
        player.ExpectsError(FightStartLine).WalkTo(BookmakersPlace, until: () => BetWindow.canvas.Active);

    /// <summary>As <see cref="StandAtTheTable(ScriptedPlayer)"/>, noting whether the buttons were there the moment the window opened.</summary>
    public static ScriptedPlayer StandAtTheTable(this ScriptedPlayer player, out bool answersAtOnce)
    {
        bool? buttonsShown = null;
        player.ExpectsError(FightStartLine).WalkTo(BookmakersPlace, until: () =>
        {
            buttonsShown ??= BetWindow.canvas.Active ? BetWindow.acceptButtons.IsShown : null;
            return buttonsShown is not null;
        });
        answersAtOnce = buttonsShown == true;
        return player;
    }

    /// <summary>Waits for the next offer and its buttons. Null when the betting is over.</summary>
    public static Bet? NextOffer(this ScriptedPlayer player)
    {
        bool IsOver() => Boxing.Fighters is [{ isReadyForFight: true }, _];
        player.WaitUntil("an offer or the boxers to square up", () => BetWindow.acceptButtons.IsShown || IsOver(), within: 40);
        return BetWindow.Offer;
    }

    public static ScriptedPlayer Answer(this ScriptedPlayer player, bool accepts) =>
        player.Click(accepts ? "btn_acceptBet" : "btn_declineBet").Sees(Text(accepts ? "mm_okay" : "mm_no"));

    public static ScriptedPlayer TakeEveryBet(this ScriptedPlayer player)
    {
        while (player.NextOffer() is not null)
        {
            player.Answer(accepts: true);
        }

        return player;
    }

    public static ScriptedPlayer WaitForTheKnockOut(this ScriptedPlayer player) => player
        .WaitUntil("the bell", () => Boxing.fightState == BoxingFightState.Start, within: 20)
        .WaitUntil("the fight to end", () => Boxing.fightState != BoxingFightState.Start, within: 40);
}
