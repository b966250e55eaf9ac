using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Surfaces;

/// <summary>Saves the paint on the walls.</summary>
public sealed class PaintableWallSaver : SaveManager
{
    private const string SaveKey = "walls";

    public required PaintingManager paintingManager;

    public override void Save()
    {
        // Paint that is still spreading has left the stock already, so it is saved as on the wall.
        var walls = new List<PaintableWallSaveStruct>(paintingManager.paintedWalls);
        foreach (var (wall, paint) in GameManager.playerController.paintingSystem.Spreading)
        {
            paintingManager.Record(walls, wall.id, paint.ID);
        }

        if (walls.Count > 0)
        {
            CustomSaveSystem.Save(SaveKey, walls);
        }
    }

    public override void Load()
    {
        if (CustomSaveSystem.Load<List<PaintableWallSaveStruct>?>(SaveKey, null) is { Count: > 0 } walls)
        {
            paintingManager.paintedWalls = walls;
            paintingManager.ApplyPaintedWalls();
        }

        // After the paint, because the breakable wall copies its colour from its neighbours.
        if (GymManager.Instance.HasGym2())
        {
            GameManager.playerController.CheckWallBreaking();
        }
        else
        {
            GameManager.playerController.wallBreakingSystem.CopyMaterials();
        }
    }
}
