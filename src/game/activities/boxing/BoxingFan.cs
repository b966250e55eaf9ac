using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>A visitor of fight night, who queues, offers a bet, watches, cheers and leaves.</summary>
public sealed class BoxingFan : StraightWalker
{
    public const string CheerTrigger = "cheer", LeaveTrigger = "moveTrigger";
    public const int Cheers = 3;

    private const float SoonestCheer = 0.2f, LatestCheer = 2;

    public int id;
    public int currentBetSequencePoint;

    public BoxingFan() => aiType = AIType.BoxingFan;

    private static BoxingManager Club => SystemHolder.BoxingManager;
    private static BetQueue Queue => Club.betManager.queue;

    public void GoTable() => GoDestination(Queue.PositionOf(currentBetSequencePoint), PlaceBet);

    public void ComeCloserToBetTable()
    {
        if (!Queue.CheckForwardMoveAvailability(currentBetSequencePoint))
        {
            return;
        }

        Queue.SetSequencePointState(currentBetSequencePoint--, isFree: true);
        Queue.SetSequencePointState(currentBetSequencePoint, isFree: false);

        // One who is still coming through the door heads for the new place from there.
        if (!IsGoingStraight)
        {
            GoTable();
        }
    }

    public void GoWatch()
    {
        var point = Club.GetWatchPoint();
        GoDestination(point.Position, () => Face(Object.Position + point.Forward));
        Queue.SetSequencePointState(currentBetSequencePoint, isFree: true);
    }

    public void StartCheering() => Run(DelayCheering());

    /// <summary>Gives up whatever it was about to do, so that no offer comes after the event.</summary>
    public void Halt()
    {
        StopAllRoutines();
        Stop();
    }

    public void Leave(SceneObject[] wayOut)
    {
        Anim.SetTrigger(LeaveTrigger);
        GoAlong(wayOut, Object.Destroy);
    }

    private void PlaceBet()
    {
        Face(Club.table.Position);
        if (currentBetSequencePoint == 0)
        {
            BetManager.PlaceBet.Raise(Bet.Draw(this));
        }
        else
        {
            ComeCloserToBetTable();
        }
    }

    private IEnumerable<Wait> DelayCheering()
    {
        yield return Wait.Seconds(Chance.Range(SoonestCheer, LatestCheer));
        Anim.SetTrigger(CheerTrigger + Chance.Range(1, Cheers + 1));
    }
}
