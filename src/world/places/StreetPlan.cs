/*
 * Fixes the street as one set of numbers: lines across it in z, a Site for a building or room as
 * west, east, south, north, height and floor, and an Opening for a door, gate or window. An
 * opening does not name its rooms; an inner door joins two of them by lying on the line they
 * share, so a wall that moves must take its openings along. Named openings and unnamed windows
 * come together in Openings. Static fields are filled from the top down, so Openings has to stay
 * below the fields it copies.
 */
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.Plan.Opening;

namespace BarbellStreet.World.Places;

/// <summary>The measures of the whole street. x runs east and z north; the gym's front wall lies on z = 0.</summary>
public static class StreetPlan
{
    public const float NorthFront = 0;
    public const float NorthKerb = -4;
    /// <summary>
    /// Halfway between the kerbs at -4 and -11. The lanes lie 1.75 to either side of it, and all
    /// are plain constants, so a moved kerb does not carry them along.
    /// </summary>
    public const float RoadMiddle = -7.5f;
    public const float SouthKerb = -11;
    public const float SouthFront = -15;
    public const float RoadLevel = -0.12f;

    /// <summary>The lanes' middles. Traffic keeps right.</summary>
    public const float EastboundLane = -9.25f, WestboundLane = -5.75f;

    /// <summary>Lines along the pavements that are free of furniture.</summary>
    public const float NorthWalk = -2, SouthWalk = -13;

    /// <summary>At each end the street runs under a viaduct, where the player stops and everyone else comes and goes unseen.</summary>
    public const float WestEnd = -68, EastEnd = 74, TunnelLength = 16;

    /// <summary>
    /// Both edges lie 4 m beyond the deepest sites: the washrooms reach z = 25, the night club and
    /// dog park -31.
    /// </summary>
    public const float NorthEdge = 29, SouthEdge = -35;
    /// <summary>
    /// The halls below are 5.2 high, which leaves 0.3 between their ceiling and this floor.
    /// </summary>
    public const float UpperLevel = 5.5f;

    private const float HallHeight = 5.2f;
    private const float UpperHeight = 4;
    private const float LowHeight = 3.4f;

    /// <summary>The zebra crossings' middles along the road, and how far each reaches along it.</summary>
    public static readonly float[] Crossings = [-7, 34];

    /// <summary>
    /// Measured along the road, so the crossing at -7 covers x from -8.8 to -5.2, in front of the
    /// first gym's door.
    /// </summary>
    public const float CrossingWidth = 3.6f;

    public static readonly Site FirstGym = new(-14, 0, 0, 16, HallHeight);
    public static readonly Site MensRoom = new(-14, -7, 16, 25, LowHeight);
    public static readonly Site WomensRoom = new(-7, 0, 16, 25, LowHeight);
    public static readonly Site SecondGym = new(0, 14, 0, 16, HallHeight);
    /// <summary>
    /// One room through both storeys: 5.5 + 4 puts its top at 9.5, level with the upper hall's.
    /// </summary>
    public static readonly Site Stairwell = new(14, 17, 0, 16, UpperLevel + UpperHeight);

    /// <summary>
    /// Upstairs the division is at x = -4, not at the party wall's x = 0: the studios take the
    /// western 10 m and this hall the other 18.
    /// </summary>
    public static readonly Site UpperHall = new(-4, 14, 0, 16, UpperHeight, UpperLevel);
    public static readonly Site FrontStudio = new(-14, -4, 0, 8, UpperHeight, UpperLevel);
    public static readonly Site BackStudio = new(-14, -4, 8, 16, UpperHeight, UpperLevel);
    public static readonly Site UpperMensRoom = new(0, 7, 16, 25, LowHeight, UpperLevel);
    public static readonly Site UpperWomensRoom = new(7, 14, 16, 25, LowHeight, UpperLevel);

    public static readonly Site Bar = new(-23, -14, 0, 10, 4);
    public static readonly Site PoolLobby = new(-23, -14, 10, 16, 4);
    public static readonly Site PoolHall = new(-41, -23, 0, 16, HallHeight);
    public static readonly Site PoolMensRoom = new(-39, -32, 16, 23, LowHeight);
    public static readonly Site PoolWomensRoom = new(-32, -25, 16, 23, LowHeight);

    /// <summary>Three lanes of 2 m, running east and west.</summary>
    public static readonly Site PoolBasin = new(-38, -26, 4, 10, 1.5f, -1.5f);

    public static readonly Site RivalGym = new(-63, -47, 0, 14, 4.6f);
    public static readonly Site BoxingClub = new(22, 40, 0, 18, 6);
    public static readonly Site OutdoorGym = new(46, 68, 0, 18, 1.3f);

    public static readonly Site SecondHome = new(-60, -46, -26, SouthFront, LowHeight);
    public static readonly Site PawnShop = new(-39, -28, -24, SouthFront, 3.8f);
    public static readonly Site Market = new(-24, -10, -27, SouthFront, 4);
    public static readonly Site House = new(-5, 5, -23, SouthFront, 3);
    public static readonly Site Pub = new(10, 24, -28, SouthFront, 3.8f);
    public static readonly Site NightClub = new(28, 46, -31, SouthFront, 5);
    public static readonly Site DogPark = new(50, 70, -31, SouthFront, 1.1f);

    public static readonly Opening FirstGymDoor = Doorway(-7, NorthFront, 2.2f, 2.7f);
    public static readonly Opening SecondGymDoor = Doorway(7, NorthFront, 2.2f, 2.7f);
    /// <summary>
    /// A washroom door sits in the middle of its room's south wall: (-14 + -7) / 2 = -10.5.
    /// </summary>
    public static readonly Opening MensDoor = Doorway(-10.5f, 16), WomensDoor = Doorway(-3.5f, 16);
    /// <summary>
    /// Both stand in the first gym's west wall. The bar ends at z = 10, so 7.5 leads into it and 13
    /// into the lobby, where PoolDoor continues at the same z.
    /// </summary>
    public static readonly Opening BarDoor = Doorway(-14, 7.5f, 2.4f, 2.6f), PoolEntrance = Doorway(-14, 13, 2.4f, 2.6f);
    public static readonly Opening PoolDoor = Doorway(-23, 13, 2.2f, 2.6f);
    public static readonly Opening PoolMensDoor = Doorway(-35.5f, 16), PoolWomensDoor = Doorway(-28.5f, 16);

    /// <summary>Where the breakable wall stands between the two gyms.</summary>
    public static readonly Opening PartyWallGap = new(OpeningKind.Gap, new(0, 0, 8), 6, 3.2f);

    /// <summary>
    /// The foot is near the stairwell's south end and the head near its north end, so a climb runs
    /// from z = 2.2 to 14.4 while it rises 5.5.
    /// </summary>
    public static readonly Opening StairFoot = Doorway(14, 2.2f, 2.2f, 2.6f), StairHead = Doorway(14, 14.4f, 2.2f, 2.6f, UpperLevel);
    public static readonly Opening FrontStudioDoor = Doorway(-4, 4, floor: UpperLevel), BackStudioDoor = Doorway(-4, 12, floor: UpperLevel);
    public static readonly Opening UpperMensDoor = Doorway(3.5f, 16, floor: UpperLevel);
    public static readonly Opening UpperWomensDoor = Doorway(10.5f, 16, floor: UpperLevel);

    public static readonly Opening RivalGymDoor = Doorway(-55, NorthFront, 2, 2.6f);
    public static readonly Opening BoxingClubDoor = Doorway(31, NorthFront, 2.4f, 2.8f);
    public static readonly Opening OutdoorGymGate = Doorway(57, NorthFront, 4, 3);
    public static readonly Opening SecondHomeDoor = Doorway(-53, SouthFront, 1.6f);
    public static readonly Opening PawnShopDoor = Doorway(-31, SouthFront);
    public static readonly Opening MarketDoor = Doorway(-13, SouthFront, 2.2f, 2.6f);
    public static readonly Opening HouseDoor = Doorway(0, SouthFront, 1.2f, 2.2f);
    public static readonly Opening PubDoor = Doorway(17, SouthFront);
    public static readonly Opening NightClubDoor = Doorway(37, SouthFront, 2.2f, 2.6f);
    public static readonly Opening DogParkGate = Doorway(57, SouthFront, 3, 3);

    /// <summary>
    /// At 3.9 wide, the first window spans -13.15 to -9.25, clear of the door's -8.1 to -5.9 and of
    /// the corner at -14.
    /// </summary>
    public static readonly Opening[] FirstGymWindows = Windows(NorthFront, 3.9f, [-11.2f, -2.8f]);
    public static readonly Opening[] PoolWindows = Windows(NorthFront, 3, [-38, -34, -30, -26], sill: 1);

    /// <summary>
    /// Windows makes the row and each one is then copied with another kind. The middles lie 3 and
    /// 5.8 to either side of the door at -55.
    /// </summary>
    public static readonly Opening[] RivalGymWindows =
        [.. Windows(NorthFront, 2.2f, [-60.8f, -58, -52, -49.2f], 0.9f, 2).Select(window => window with { Kind = OpeningKind.Unglazed })];

    /// <summary>
    /// The list is kept by hand, so a new opening must be entered here as well as declared. The
    /// upper row's sill is 5.5 + 0.8 = 6.3, counted from the ground and not from the upper floor.
    /// The single window at 15.5 is 7.4 tall, so it passes both storeys of the stairwell.
    /// </summary>
    public static readonly Opening[] Openings =
    [
        FirstGymDoor, SecondGymDoor, MensDoor, WomensDoor, BarDoor, PoolEntrance, PoolDoor, PoolMensDoor, PoolWomensDoor, PartyWallGap,
        StairFoot, StairHead, FrontStudioDoor, BackStudioDoor, UpperMensDoor, UpperWomensDoor, RivalGymDoor, BoxingClubDoor,
        OutdoorGymGate, SecondHomeDoor, PawnShopDoor, MarketDoor, HouseDoor, PubDoor, NightClubDoor, DogParkGate,
        .. FirstGymWindows, .. PoolWindows, .. RivalGymWindows,
        .. Windows(NorthFront, 3.9f, [2.8f, 11.2f]),
        .. Windows(NorthFront, 3.9f, [-11.4f, -6.6f, -0.6f, 5, 10.6f], UpperLevel + 0.8f),
        Window(15.5f, NorthFront, 1.4f, 1.2f, 7.4f),
        .. Windows(NorthFront, 2.9f, [-20.4f, -16.6f], 0.9f, 1.8f),
        .. Windows(NorthFront, 1.8f, [24.2f, 27, 35, 37.8f], 2.2f, 2.6f),
        .. Windows(SouthFront, 2.6f, [-57.2f, -48.8f], 0.7f, 1.9f),
        Window(-35.6f, SouthFront, 4.4f, 0.7f, 1.9f),
        .. Windows(SouthFront, 3.9f, [-21.2f, -16.8f], 0.7f, 1.9f),
        .. Windows(SouthFront, 1.6f, [-2.9f, 2.9f], 0.9f, 1.3f),
        .. Windows(SouthFront, 3.6f, [13, 21], 0.9f, 1.6f),
    ];

    /// <summary>
    /// The windows of a row share z and size and differ in x, so this suits walls that run east and
    /// west. The default sill and height put the top at 3.2.
    /// </summary>
    private static Opening[] Windows(float z, float width, float[] middles, float sill = 0.8f, float height = 2.4f) =>
        [.. middles.Select(x => Window(x, z, width, sill, height))];
}
