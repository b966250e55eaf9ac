namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The boxers' way from the street to their places. Every leg is walked in a straight line, so each must be clear.</summary>
public sealed class BoxingRoute
{
    public required SceneObject spawnPoint, firstTargetPoint, ringWalkPoint, ringStairStart, ringStairEnd, centerPoint;

    /// <summary>The corners between the spawn point, which is out of sight, and the first target.</summary>
    public required SceneObject[] approach;

    /// <summary>One for each boxer. The fighting places face each other.</summary>
    public required SceneObject[] fighterWaitPoints, fighterFightPoints;

    public SceneObject[] WayIn => [.. approach, firstTargetPoint];

    public SceneObject[] WayOut => [.. WayIn.Reverse(), spawnPoint];

    public void WalkIn(BoxingFighter boxer, int corner) =>
        boxer.GoAlong([.. WayIn, ringWalkPoint, ringStairStart], () =>
            boxer.Vault(ringStairEnd.Position, () =>
                boxer.GoTargetPoint(fighterWaitPoints[corner].Position, () => boxer.WaitInCorner(centerPoint.Position))));

    public void WalkOut(BoxingFighter boxer) =>
        boxer.GoTargetPoint(ringStairEnd.Position, () =>
            boxer.Vault(ringStairStart.Position, () =>
                boxer.GoAlong([ringWalkPoint, .. WayOut], boxer.Object.Destroy)));
}
