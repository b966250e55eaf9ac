/*
 * Holds the ready-made surfaces and lights of the rooms as shared RoomStyle records, and builds
 * the style of a changing room around an accent colour. RoomSurfaces reads such a style when it
 * draws a room. A variant copies an earlier field through a with expression and replaces what
 * differs, so a change to the base reaches its variants too. Static fields are set from top to
 * bottom, so a base has to stand above its variants.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Places.Plan;

/// <summary>What each kind of room is made of.</summary>
internal static class RoomStyles
{
    /// <summary>
    /// House and PawnShop read this while they are being set, so it has to stay above them.
    /// </summary>
    private static readonly Color WarmAmbient = Color.Hex(0xB3A795);

    /// <summary>
    /// What a style leaves out keeps the default from RoomStyle: here an off-white ceiling,
    /// charcoal trim, a panel lamp at 0.5 and no wainscot.
    /// </summary>
    public static readonly RoomStyle Gym = new(Palette.Concrete.On(Finishes.Concrete), Palette.Cream.On(Finishes.Plaster))
    {
        FloorLayer = Layers.GymFloor,
    };

    public static readonly RoomStyle Stairwell = new(Palette.Slate.On(Finishes.Rubber), Palette.OffWhite.On(Finishes.Brick));

    /// <summary>
    /// Panelled below, with lamps that hang down into the view, so that seen up through the windows from the street even bare, before
    /// they are studios, the rooms read as rooms rather than as a wall of plain colour as pale as the glass.
    /// </summary>
    public static readonly RoomStyle FrontStudio = new(Palette.Pine.On(Finishes.Planks), Color.Hex(0xCFE5DA).On(Finishes.Plaster))
    {
        Wainscot = Palette.Pine.On(Finishes.Wood),
        Trim = Palette.OffWhite,
        Lamp = LampKind.Pendant,
    };

    public static readonly RoomStyle BackStudio = FrontStudio with { Walls = Color.Hex(0xE6D3EC).On(Finishes.Plaster) };

    public static readonly RoomStyle Bar = new(Palette.OffWhite.On(Finishes.Checker), Color.Hex(0xF6E6B8).On(Finishes.Plaster))
    {
        Wainscot = Palette.Leaf.On(Finishes.Tile),
        Lamp = LampKind.Pendant,
        Trim = Palette.Forest,
    };

    public static readonly RoomStyle PoolLobby = new(Color.Hex(0xC6D6DB).On(Finishes.Tile), Palette.OffWhite.On(Finishes.Plaster))
    {
        Wainscot = Palette.Water.On(Finishes.Mosaic),
        Trim = Palette.Navy,
        LampColor = Color.Hex(0xEAF7FF),
        Ambient = Color.Hex(0xAAB4BA),
    };

    /// <summary>
    /// The pit is the basin's ground in world x and z, which RoomSurfaces leaves out of the floor.
    /// The surfaces and light are those of PoolLobby.
    /// </summary>
    public static readonly RoomStyle PoolHall = PoolLobby with { Pit = StreetPlan.PoolBasin.Ground, FloorLayer = Layers.GymFloor };

    public static readonly RoomStyle RivalGym = new(Palette.Slate.On(Finishes.Rubber), Palette.Steel.On(Finishes.Concrete))
    {
        Wainscot = Palette.Red * 0.8f,
        Ceiling = Palette.Slate,
    };

    public static readonly RoomStyle BoxingClub = new((Palette.Wood * 0.85f).On(Finishes.Planks), Palette.Brick.On(Finishes.Brick))
    {
        Ceiling = Palette.Slate.On(Finishes.Corrugated),
        Lamp = LampKind.Pendant,
        LampColor = Palette.Lamplight,
        LampIntensity = 0.4f,
        Ambient = Color.Hex(0x8C8690),
    };

    public static readonly RoomStyle House = new(Palette.Wood.On(Finishes.Planks), Color.Hex(0xDCE3CF).On(Finishes.Plaster))
    {
        Trim = Palette.OffWhite,
        Lamp = LampKind.Dome,
        LampColor = Palette.Lamplight,
        Ambient = WarmAmbient,
    };

    /// <summary>
    /// Trim, lamp and ambient light carry over from House.
    /// </summary>
    public static readonly RoomStyle SecondHome = House with
    {
        Floor = Palette.Pine.On(Finishes.Parquet),
        Walls = Color.Hex(0xB9CBDA).On(Finishes.Plaster),
        Wainscot = Palette.OffWhite,
    };

    public static readonly RoomStyle PawnShop = new(Palette.Wood.On(Finishes.Parquet), Palette.Sand.On(Finishes.Plaster))
    {
        Wainscot = Palette.Navy,
        Trim = Palette.Walnut,
        Lamp = LampKind.Pendant,
        LampColor = Palette.Lamplight,
        Ambient = WarmAmbient,
    };

    public static readonly RoomStyle Market = new(Color.Hex(0xCFD2C6).On(Finishes.Tile), Palette.Cream.On(Finishes.Plaster))
    {
        Wainscot = Palette.Leaf,
        Trim = Palette.Forest,
    };

    /// <summary>
    /// Of what PawnShop sets, the walnut trim and the pendant lamp carry over, so changing either
    /// there changes the pub as well.
    /// </summary>
    public static readonly RoomStyle Pub = PawnShop with
    {
        Floor = (Palette.Wood * 0.8f).On(Finishes.Planks),
        Walls = Color.Hex(0x4F7F62).On(Finishes.Plaster),
        Wainscot = (Palette.Walnut * 1.2f).On(Finishes.Wood),
        Ceiling = Palette.Sand.On(Finishes.Planks),
        LampColor = Color.Hex(0xFFD596),
        LampIntensity = 0.62f,
        Ambient = Color.Hex(0x94806A),
    };

    public static readonly RoomStyle NightClub = new(Palette.Slate.On(Finishes.Marble), Color.Hex(0x4A3A70).On(Finishes.Brick))
    {
        Ceiling = Palette.Charcoal,
        Trim = Palette.Black,
        LampColor = Palette.Violet,
        Ambient = Color.Hex(0x8478AC),
    };

    /// <summary>
    /// Makes a new style on each call. The walls are 22 percent accent and 78 percent off-white,
    /// which leaves a pale tint, while the trim is the accent times 0.7.
    /// </summary>
    public static RoomStyle ChangingRoom(Color accent, int floorLayer) =>
        new(Color.Hex(0xD5D8DA).On(Finishes.Tile), Color.Lerp(Palette.OffWhite, accent, 0.22f).On(Finishes.Tile))
        {
            Trim = accent * 0.7f,
            Lamp = LampKind.Dome,
            FloorLayer = floorLayer,
        };
}
