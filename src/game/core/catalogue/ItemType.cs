namespace BarbellStreet.Game.Core.Catalogue;

/// <summary>The kinds of item. The names are part of saved item ids; <see cref="All"/> only names the inventory's full view.</summary>
public enum ItemType
{
    RepairTool,
    CleanTool,
    BuildTool,
    PaintTool,
    HammerTool,
    Hand,
    Equipment,
    Decoration,
    Tile,
    Paint,
    Extra,
    BetItem,
    LockerRoom,
    Consumables,
    All,
}
