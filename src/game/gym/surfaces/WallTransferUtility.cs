namespace BarbellStreet.Game.Gym.Surfaces;

/// <summary>Completes a list of paintable walls with those of the scene that it lacks.</summary>
public sealed class WallTransferUtility : Component
{
    public List<PaintableWall> currentWalls = [], otherWalls = [], allWalls = [];

    protected override void OnStart()
    {
        allWalls = Stage.FindAll<PaintableWall>().FindAll(wall => wall.Enabled);
        otherWalls.AddRange(allWalls.Except(currentWalls));
        currentWalls.AddRange(otherWalls);
    }
}
