namespace BarbellStreet.World.Scenes;

/// <summary>The savers in the order in which they save and load: the building first, then the people in it, then the venues.</summary>
public enum SaverSlot
{
    Placement, Tile, PaintableWall, Dirt, Trash, Inventory,
    CustomerState, Staff, SpawnRule, DayTime,
    AdBillboards, Boxing, PoolDoor, ProteinShake, VitaminBar, Tutorial,
    Dog, RivalGym, Yoga,
}
