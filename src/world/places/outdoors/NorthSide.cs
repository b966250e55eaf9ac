/*
 * Puts up the exteriors of the rival gym, the pool, the bar and the boxing club, and fences and
 * lights the outdoor gym. Build is the way in: it wraps a Site in a Shell for each building and
 * hands it to that building's method, which draws walls and roof first and then fixes signs and
 * trim to the front. The Sites are floor plans from StreetPlan with an outside height, some
 * stretched over several rooms, and adjoining blocks are passed to each other's shells.
 */
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.Outdoors.FacadeParts;
using static BarbellStreet.World.Places.StreetPlan;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>The outsides of the gym's neighbours on the north side of the street.</summary>
internal static class NorthSide
{
    /// <summary>
    /// One block covers both the bar and the pool's lobby, by taking its north edge from the lobby.
    /// </summary>
    public static readonly Site BarBlock = Bar with { North = PoolLobby.North, Height = 4.6f };
    public static readonly Site RivalBlock = RivalGym with { Height = 7.2f };
    /// <summary>
    /// Billboards stands a hoarding on this block's top, so a new height moves that too.
    /// </summary>
    public static readonly Site PoolBlock = PoolHall with { Height = 6.4f };

    /// <summary>
    /// Stretched from the men's room to the women's east edge, so that both changing rooms share
    /// one low building.
    /// </summary>
    private static readonly Site PoolAnnex = PoolMensRoom with { East = PoolWomensRoom.East, Height = 3.9f };

    public static void Build(Street street)
    {
        Rival(street.Outdoors, new Shell(RivalBlock));
        // The pool and its annex name each other, and the bar and the pool do too; a new neighbour
        // has to be added to both shells.
        Pool(street.Outdoors, new Shell(PoolBlock, BarBlock, PoolAnnex), new Shell(PoolAnnex, PoolBlock));
        VitaminBar(street.Outdoors, new Shell(BarBlock, PoolBlock, GymBuilding.Block));
        Boxing(street.Outdoors, new Shell(BoxingClub with { Height = 7.4f }));
        Yards.Fence(street.OutdoorGym, OutdoorGymGate, Palette.Slate, "sign_outdoorGym", "weight-lifter", Palette.Teal * 0.7f);
        Yards.Light(street, street.OutdoorGym);
    }

    private static void Rival(SceneObject outdoors, Shell shell) => shell.Build(outdoors, "Rival gym outside", m =>
    {
        var front = shell.Front;
        shell.Faces(m, Palette.Slate.On(Finishes.Corrugated), Palette.Red, Palette.Charcoal);
        shell.FlatRoof(m, Palette.Charcoal);
        front.Band(m, 3.3f, 3.5f, 0.25, Palette.Red);
        // Centred at 5.2, the 2.2 high board spans 4.1 to 6.3, between the red band's top at 3.5
        // and the roof at 7.2.
        m.Group(front.Middle.Up(5.2), _ =>
        {
            // The negative scale mirrors the board alone, so that its ends lean the other way
            // while the letters stay readable.
            m.Extrude((0, 0, .08), .16, Palette.Black, [(-6.6, -1.1), (6, -1.1), (6.6, 1.1), (-6, 1.1)]).Scale(-1, 1, 1);
            m.Letters((-.9, 0, .16), Texts.Get("sign_rivalGym"), 1, Palette.Red.NightGlow(), .12, 9.2);
            m.Icon((4.9, 0, .16), "lightning-bolt", 1.9, Palette.Yellow.NightGlow(), .12);
            m.Box((7.3, 0, .05), (.22, 2.2, .1), Palette.Red, bevel: 0).MirrorX();
        });
        Shell.Storey(m, shell.East, 4.9, 4, Palette.Charcoal);

        // The back faces the yard where a gift box hides, and in the shade a bare wall there read as a black band behind the box.
        Shell.Storey(m, shell.North, 1.1, 4, Palette.Red);
        Shell.Storey(m, shell.North, 4.3, 4, Palette.Red);
    });

    private static void Pool(SceneObject outdoors, Shell hall, Shell annex)
    {
        var tiles = Color.Hex(0xDCEEF2).On(Finishes.Tile);
        var foot = Palette.Blue.On(Finishes.Mosaic);
        annex.Build(outdoors, "Pool annex outside", m =>
        {
            annex.Faces(m, tiles, Palette.Navy, foot);
            annex.FlatRoof(m, Palette.Navy);
        });
        hall.Build(outdoors, "Pool outside", m =>
        {
            hall.Faces(m, tiles, Palette.Navy, foot);
            // The billboard from Billboards.BigSpots stands on this roof, which goes without roof
            // plant.
            hall.FlatRoof(m, Palette.Navy, hasPlant: false);
            // A closed outline: along the straight bottom, then back over the crests. The 53
            // points make 52 steps of .35, or 18.2, which runs exactly from -9.1 to 9.1; change
            // count, step and ends together. A crest comes about every six steps.
            Xy[] wave = [(9.1, -.5), (-9.1, -.5), .. Enumerable.Range(0, 53).Select(i => (Xy)(-9.1 + (i * .35), .14 * Math.Sin(i * 1.05)))];
            m.Group(hall.Front.Middle.Up(4.25), _ =>
            {
                m.Extrude((0, .12, .02), .04, Palette.Water, wave);
                // The same wave mirrored, lower and further out, so that its crests fall out of
                // step with those behind.
                m.Extrude((0, -.12, .06), .04, Palette.Blue, wave).Scale(-1, 1, 1);
                m.Letters((-.7, 1.05, 0), Texts.Get("sign_pool"), .8, Palette.Blue.NightGlow(), .1, 11);
                m.Icon((6.3, 1.05, 0), "swim", 1.4, Palette.Teal.NightGlow(), .1);
            });
        });
    }

    private static void VitaminBar(SceneObject outdoors, Shell shell) => shell.Build(outdoors, "Bar outside", m =>
    {
        shell.Faces(m, Color.Hex(0xF4D88A).On(Finishes.Siding), Palette.Forest, Palette.Forest);
        shell.FlatRoof(m, Palette.OffWhite);
        // A width of 7.6 gives 19 stripes of .4; the count is odd, so both ends are orange.
        m.Group(shell.Front.Middle.Up(3.2), _ => Awning(m, 7.6, Palette.Orange, Palette.OffWhite));
        // With its frame the board reaches from 3.28 to 4.52, which just fits between the awning
        // at 3.2 and the block's top at 4.6.
        m.Group(shell.Front.Middle.Up(3.9), _ => Fascia(m, "sign_bar", "fruit-citrus", 8.2, 1.1, Palette.Forest, Palette.Yellow));
    });

    private static void Boxing(SceneObject outdoors, Shell shell) => shell.Build(outdoors, "Boxing club outside", m =>
    {
        var (front, brick) = (shell.Front, Color.Hex(0x8F4A3A).On(Finishes.Brick));
        shell.Faces(m, brick, Palette.Cream, (Palette.Concrete * 0.7f).On(Finishes.Concrete));
        shell.FlatRoof(m, Palette.Cream);
        m.Group(front.Middle, _ =>
        {
            Xy[] gable = [(-5.5, 0), (5.5, 0), (5.5, .7), (3, .7), (3, 1.4), (0, 2.5), (-3, 1.4), (-3, .7), (-5.5, .7)];
            // Starts at 7.4, the height that Build gives this shell; the two must change together,
            // or the gable floats or sinks.
            m.Extrude((0, 7.4, -.15), .4, brick, gable);
            // Slightly larger and set further back than the brick, so that only its rim shows, as
            // a pale coping.
            m.Extrude((0, 7.5, -.2), .4, Palette.Cream, gable).Scale(1.03, 1.03, 1);
            m.Rod((0, 8.35, 0), (0, 8.35, .1), .8, Palette.Cream);
            m.Icon((0, 8.35, .1), "boxing-glove", 1.15, Palette.Red.NightGlow(), .06);
            // Four piers, at 2.4 and 8.7 to each side. They end at 5.2, just under the name board,
            // and the inner pair's near edges at 2.1 meet the ends of the 4.2 wide canopy.
            m.Box((2.4, 2.6, .08), (.6, 5.2, .16), brick.Shade(.85f), bevel: 0).Repeat(2, (6.3, 0, 0)).MirrorX();
            m.Box((0, 3.3, .6), (4.2, .4, 1.2), Palette.Wine);
            // Eleven bulbs from -1.9 to 1.9, half sunk in the canopy's front edge at 1.2.
            m.Sphere((-1.9, 3.3, 1.22), .06, Palette.Lamplight.NightGlow(), sides: 4).Repeat(11, (.38, 0, 0));
            m.Group((0, 6.05, 0), _ => Fascia(m, "sign_boxingClub", "star", 12, 1.25, Palette.Charcoal, Palette.Cream));
        });
        Shell.Storey(m, shell.West, 4.2, 4, Palette.Cream);
        Shell.Storey(m, shell.East, 4.2, 4, Palette.Cream);
    });
}
