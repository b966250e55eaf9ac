using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Gym.Surfaces;

/// <summary>The number of the tile set on one floor piece, as it is saved.</summary>
public readonly record struct FloorTileSaveStruct(int floorID, int tileID);

/// <summary>Knows which tile set lies on each floor piece.</summary>
public sealed class TilingManager : Component
{
    public static Signal<List<FloorTile>, TileItemData> FloorTiledEvent = new();

    /// <summary>Saves know pieces by their place in this list, so new ones go at the end.</summary>
    public readonly List<FloorTile> floors = [];

    /// <summary>The tile sets by number. Set 0 is the floor that the gym comes with.</summary>
    public required List<TileItemData> tiles;

    /// <summary>One record for each piece, in the order of the pieces.</summary>
    public List<FloorTileSaveStruct> tiledFloors = [];

    public void FloorTiled(List<FloorTile> laid, TileItemData tileItem)
    {
        var number = tiles.FindIndex(tile => tile.ID == tileItem.ID);
        foreach (var piece in laid)
        {
            tiledFloors[piece.id] = new(piece.id, number);
        }
    }

    public void ApplyTiledFloors()
    {
        foreach (var (floorID, tileID) in tiledFloors)
        {
            if (tiles.ElementAtOrDefault(tileID) is { } tile)
            {
                floors.ElementAtOrDefault(floorID)?.SetMaterial(tile.tileMaterials);
            }
        }
    }

    /// <summary>Gives set 0 to the pieces that have no record yet.</summary>
    public void CheckOldList()
    {
        while (tiledFloors.Count < floors.Count)
        {
            tiledFloors.Add(new(tiledFloors.Count, 0));
        }
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < floors.Count; i++)
        {
            floors[i].id = i;
        }

        CheckOldList();
    }

    protected override void OnEnable() => FloorTiledEvent += FloorTiled;

    protected override void OnDisable() => FloorTiledEvent -= FloorTiled;
}
