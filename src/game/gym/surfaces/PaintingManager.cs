using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Gym.Surfaces;

/// <summary>The number of the paint on one wall, as it is saved.</summary>
public readonly record struct PaintableWallSaveStruct(int wallID, int paintID);

/// <summary>Knows which paint is on each wall that has been painted.</summary>
public sealed class PaintingManager : Component
{
    /// <summary>Raised with the wall's id and the paint's item id once the paint has spread.</summary>
    public static Signal<int, string> WallPaintedEvent = new();

    /// <summary>Saves know walls by their place in this list, so new ones go at the end.</summary>
    public readonly List<PaintableWall> paintableWalls = [];

    /// <summary>The paints by number.</summary>
    public required List<PaintItemData> paints;
    public List<PaintableWallSaveStruct> paintedWalls = [];

    public void WallPainted(int wallID, string paintID) => Record(paintedWalls, wallID, paintID);

    /// <summary>Writes a wall's paint into a list of records: over the wall's record, or as a new one.</summary>
    public void Record(List<PaintableWallSaveStruct> records, int wallID, string paintID)
    {
        var record = new PaintableWallSaveStruct(wallID, paints.FindIndex(paint => paint.ID == paintID));
        if (records.FindIndex(painted => painted.wallID == wallID) is var index and >= 0)
        {
            records[index] = record;
        }
        else
        {
            records.Add(record);
        }
    }

    public void ApplyPaintedWalls()
    {
        foreach (var (wallID, paintID) in paintedWalls)
        {
            if (paints.ElementAtOrDefault(paintID) is { } paint)
            {
                paintableWalls.ElementAtOrDefault(wallID)?.renderer.Material = paint.paintMaterial;
            }
        }
    }

    protected override void OnEnable() => WallPaintedEvent += WallPainted;

    protected override void OnDisable() => WallPaintedEvent -= WallPainted;
}
