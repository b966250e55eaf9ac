/*
 * Turns a fight whose winner is already known into a list of punches and plays it through the two
 * boxers' animators. StartFight assigns the roles, has DrawSequence build the list and runs
 * FightManaging, which cues an attacker and a defender for each entry. When the list is through,
 * BoxingManager.FinishFightEvent is raised and the payout follows; StopFighting ends the routines
 * without that signal.
 */
namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>A punch and its answer. The id is appended to the boxers' attack and contra triggers.</summary>
public sealed record BoxFightMove(int animID, float attackDelay, float contraDelay, bool successMovementForFailedSide, bool isKnockOut);

/// <summary>One punch of a fight, and whether the winner throws it.</summary>
public sealed record BoxFightSequence(BoxFightMove boxFightMove, bool forWinningSide);

/// <summary>Draws up a fight that leads to a given winner, and plays it.</summary>
public sealed class BoxFighting : Component
{
    public required List<BoxFightMove> fightMoves;

    /// <summary>The moves before the knock-out, and how many of them the loser leads.</summary>
    public required int fightMoveCount, failedSideMoveCount;

    public required float delayBetweenMoves;

    public List<BoxFightSequence> fightSequence = [];

    private BoxingFighter _winnerFighter = null!, _failingFighter = null!;

    /// <summary>
    /// Expects two fighters and a winnerID of 0 or 1, since the loser is found as 1 - winnerID.
    /// </summary>
    public void StartFight(List<BoxingFighter> fighters, int winnerID)
    {
        (_winnerFighter, _failingFighter) = (fighters[winnerID], fighters[1 - winnerID]);
        fightSequence = DrawSequence();
        Run(FightManaging());
    }

    public void StopFighting() => StopAllRoutines();

    /// <summary>
    /// With fightMoveCount 5 and failedSideMoveCount 2, three punches led by the winner and two led
    /// by the loser are shuffled. The knock-out is added after the shuffle so that it stays last,
    /// which makes six entries.
    /// </summary>
    public List<BoxFightSequence> DrawSequence()
    {
        List<BoxFightSequence> sequence =
        [
            .. Draw(fightMoveCount - failedSideMoveCount, forWinner: true, move => !move.isKnockOut && !move.successMovementForFailedSide),
            .. Draw(failedSideMoveCount, forWinner: false, move => !move.isKnockOut && move.successMovementForFailedSide),
        ];
        sequence.Shuffle();
        sequence.AddRange(Draw(1, forWinner: true, move => move.isKnockOut));
        return sequence;
    }

    private static IEnumerable<Wait> Cue(float delay, BoxingFighter fighter, Action<int> play, int moveID)
    {
        yield return Wait.Seconds(delay);
        if (fighter.Exists())
        {
            play(moveID);
        }
    }

    private IEnumerable<BoxFightSequence> Draw(int count, bool forWinner, Predicate<BoxFightMove> isOfKind)
    {
        var moves = fightMoves.FindAll(isOfKind);
        // A negative count, such as 3 - 4 when the loser leads more moves than the total, becomes
        // zero here, because Enumerable.Range throws on it.
        return Enumerable.Range(0, Math.Max(count, 0)).Select(_ => new BoxFightSequence(Chance.Pick(moves), forWinner));
    }

    private IEnumerable<Wait> FightManaging()
    {
        // Both boxers are tested again before each punch. If one is gone the loop ends early, and
        // the finish signal is still raised.
        foreach (var (move, forWinner) in fightSequence.TakeWhile(_ => _winnerFighter.Exists() && _failingFighter.Exists()))
        {
            var (attacker, defender) = forWinner ? (_winnerFighter, _failingFighter) : (_failingFighter, _winnerFighter);
            var attack = Run(Cue(move.attackDelay, attacker, attacker.DoAttackMove, move.animID));
            var contra = Run(Cue(move.contraDelay, defender, defender.DoContraMove, move.animID));
            yield return Wait.While(() => attack.IsRunning || contra.IsRunning);
            yield return Wait.Seconds(delayBetweenMoves);
        }

        BoxingManager.FinishFightEvent.Raise();
    }
}
