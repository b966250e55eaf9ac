/*
 * Walks through the boxing club in the order a player meets it: the sign, the empty hall, the
 * queue, two offers, the bets and the fight. Each picture depends on the state that the step
 * before it left, so the calls in Play cannot be reordered freely. PictureThePunches follows the
 * fight by the clips its boxers play, and hands back after the last punch for the fall and the
 * knock-out.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.World.Clips.Boxing;
using static BarbellStreet.Playtest.Playing.Bookmaking;

namespace BarbellStreet.Playtest.Tour;

/// <summary>The boxing club from the street, empty, and through a whole fight night.</summary>
public sealed class BoxingLeg : TourLeg
{
    public override string Name => "boxing";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.AtLevel(7).WithMoney(40_000).Saved("firstCstmr", true).At(18));
        player.WalkTo(new Vector3(30.6f, 0, -5.4f)).Face(-2, -5).Shot("club-for-sale");
        player.Use(Stage.FindAll<EstateManager>()[0][EstateIds.Boxing].signBoard).Wait(2);
        player.WalkTo(new Vector3(30, 0, 1.5f)).Face(5, -4).Shot("club-hall").WalkTo(new Vector3(37, 0, 7))
            .Face(-85, -2).Shot("club-table").WalkTo(BookmakersPlace).Face(90, -6).Shot("club-from-the-table");
        // The hour is waited for at the spot where the picture is taken, and the 22 seconds after
        // it give the queue time to form.
        player.WalkTo(BookmakersPlace - new Vector3(0.6f, 0, 1.7f)).Face(118).WaitForHour(Boxing.startTime).Wait(22).Shot("club-queue");
        player.StandAtTheTable().NextOffer();
        player.Answer(accepts: true).Wait(0.5f).Shot("club-reply").Sees(FreeWalking).WalkTo(BookmakersPlace).NextOffer();
        player.Wait(0.3f).Shot("club-offer").TakeEveryBet().Wait(2).Shot("club-countdown").Face(90, -1).Shot("club-stakes");
        PictureThePunches(player, "club-punch");
        player.Wait(0.3f).Shot("club-falling").Sees(Text("txt_secondFight")).Wait(0.5f).Shot("club-knock-out");
        player.Click("btn_callItANight").Sees(FreeWalking);
    }

    internal static void PictureThePunches(ScriptedPlayer player, string label)
    {
        player.WalkTo(RingCentre.WithY(0) - (Vector3.UnitX * 3.7f)).LookAt(RingCentre);
        // The sequence is read only once the fight has started.
        player.WaitUntil("the bell", () => Boxing.fightState == BoxingFightState.Start, within: 20);
        // The fight may throw one punch several times running; each picture of such a run catches the answer further on, not a copy.
        float[] moments = [0.1f, 0.7f, 1];
        var sequence = Boxing.fightManager.fightSequence;
        var run = 0;
        foreach (var (number, (move, _)) in sequence.Index())
        {
            // Counts how often the same move has come directly before: moves A, A, A, B give 0, 1,
            // 2, 0 and so waits of 0.1, 0.7, 1 and 0.1 seconds. A fourth A wraps round to 0.1.
            run = number > 0 && sequence[number - 1].boxFightMove.animID == move.animID ? run + 1 : 0;
            var contra = FightClips.Exchanges[move.animID].Contra.Name;
            bool IsTaken() => Boxing.Fighters.Any(boxer => boxer.Anim.StateName() == contra);
            // Waiting first for the answering clip to end keeps one punch from being pictured
            // twice when the next has the same answer.
            player.WaitUntil("the last punch to wear off", () => !IsTaken()).WaitUntil("a punch to land", IsTaken);
            player.Wait(moments[run % moments.Length]).Shot($"{label}-{number}");
        }
    }
}
