/*
 * Saves the tiling manager's floor records and, on load, hands them back and lays their tiles
 * again.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Surfaces;

/// <summary>Saves the tile set on each floor piece.</summary>
public sealed class TileSaver : SaveManager
{
    private const string SaveKey = "floors";

    public required TilingManager tilingManager;

    public override void Save()
    {
        if (tilingManager.tiledFloors.Count > 0)
        {
            CustomSaveSystem.Save(SaveKey, tilingManager.tiledFloors);
        }
    }

    public override void Load()
    {
        if (CustomSaveSystem.Load<List<FloorTileSaveStruct>?>(SaveKey, null) is { Count: > 0 } floors)
        {
            tilingManager.tiledFloors = floors;
            tilingManager.ApplyTiledFloors();
            // The saved list can be shorter than the floor list, and FloorTiled writes by index,
            // so missing records are added.
            tilingManager.CheckOldList();
        }
    }
}
