namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The places of the queue at the betting table, and which of them are taken. Place 0 is at the table.</summary>
public sealed class BetQueue(List<SceneObject> betSequencePoints)
{
    private readonly bool[] isTaken = new bool[betSequencePoints.Count];

    public Vector3 PositionOf(int point) => betSequencePoints[point].Position;

    public void FreeAll() => Array.Clear(isTaken);

    public void SetSequencePointState(int point, bool isFree) => isTaken[point] = !isFree;

    public bool CheckForwardMoveAvailability(int point) => point > 0 && !isTaken[point - 1];

    /// <summary>Takes the first free place behind the last fan. With none left it gives the table's, and takes nothing.</summary>
    public int GetAvailableSequencePoint()
    {
        for (var point = 0; point < isTaken.Length; point++)
        {
            if (!isTaken[point] && IsNotBetweenPoint(point))
            {
                isTaken[point] = true;
                return point;
            }
        }

        return 0;
    }

    private bool IsNotBetweenPoint(int point) => point + 2 < isTaken.Length && !isTaken[point + 1] && !isTaken[point + 2];
}
