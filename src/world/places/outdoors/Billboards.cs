/*
 * Builds the billboards that can be rented and lists where they stand. The spots are only
 * positions: Small and Big each return one finished model with its game component attached, so
 * whoever sets up the street pairs the two. Small is handed its vacant picture, for which
 * Placeholder serves, while Big makes its own; both come from the ForRent artwork through Backlit.
 * Big also carries a hidden advertisement, drawn by DrawAdvertisement, with an empty name text in
 * front of it.
 */
using BarbellStreet.Game.Economy.Billboards;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>The billboards for rent: lit cases on the pavements, and hoardings on three roofs.</summary>
internal static class Billboards
{
    private const double HoardingWidth = 8, HoardingHeight = 4, HoardingMiddle = 3.2;

    private static readonly Artwork ForRent = new("bullhorn", "ad_forRent", "ad_forRentLine", Palette.Navy, Palette.Yellow);

    /// <summary>Across the pavement's edge, so that both sides are read by those who pass.</summary>
    public static IEnumerable<Spot> SmallSpots =>
        new[] { Pavements.NorthEdgeOfRoad(-19), Pavements.SouthEdgeOfRoad(13), Pavements.NorthEdgeOfRoad(17),
            Pavements.SouthEdgeOfRoad(-34) }
            .Select(spot => spot.Ahead(-0.1).Turned(90));

    /// <summary>
    /// Heights come from the blocks' tops, so a hoarding follows its roof when a block's height
    /// changes. North is +z: each stands back from its front by subtracting on the south side and
    /// adding on the north, where the half turn makes it face the road.
    /// </summary>
    public static Spot[] BigSpots =>
    [
        new(SouthSide.MarketBlock.Centre with { Y = SouthSide.MarketBlock.Top, Z = StreetPlan.SouthFront - 1.5f }),
        new(NorthSide.PoolBlock.Centre with { Y = NorthSide.PoolBlock.Top, Z = StreetPlan.NorthFront + 1.2f }, 180),
        new(SouthSide.ClubBlock.Centre with { Y = SouthSide.ClubBlock.Top, Z = StreetPlan.SouthFront - 2.2f }, -12),
    ];

    public static Material Placeholder() => Backlit(ForRent.Upright("For rent"));

    /// <summary>
    /// Each call makes a new material, so boards that should share one must be handed the same
    /// instance, as Small allows.
    /// </summary>
    public static Material Backlit(Texture picture) => new("Billboard") { Texture = picture, Glow = 0.25f, NightGlow = 0.6f };

    public static AdBillBoard Small(Material placeholder)
    {
        var stand = Model.Make("Small billboard", m =>
        {
            m.Box((0, .2, 0), (.7, .4, .12), Palette.Slate);
            m.Box((0, 1.18, 0), (1.12, 1.6, .16), Palette.Charcoal, bevel: .04);
            m.Box((0, 2, 0), (1.16, .06, .2), Palette.Orange);
        }).Solid().Grounded();
        // The pictures are an object of their own, so that swapping their material leaves the
        // case's colours alone. The case is .16 deep, so its face lies at .08 and a picture at
        // .085 just clears it; Around(2) puts the same on the back.
        var faces = stand.AddChild(Model.Make("Faces", m => m.Picture((0, 1.18, .085), (1, 1.46), Finishes.Matt).Around(2)))
            .Require<Renderer>();
        faces.Material = placeholder;
        return stand.Add(new AdBillBoard { displays = [faces], outlinable = stand.Add(new Outline()) });
    }

    public static BigAdBillboard Big(Sprite look)
    {
        var hoarding = Model.Make("Big billboard", m =>
        {
            m.Box((0, HoardingMiddle, -.1), (HoardingWidth + .3, HoardingHeight + .3, .2), Palette.Charcoal);
            m.Box((2.8, 1.5, -.3), (.2, 3.2, .2), Palette.Slate).MirrorX();
            // The struts start .1 below the roof's level, so that their feet sink in and leave no
            // gap.
            m.Beam((2.8, -.1, -1.8), (2.8, 4, -.3), .12, .12, Palette.Slate).MirrorX();
            m.Tube(.03, Palette.Slate, [(-2.7, 5.3, -.1), (-2.7, 5.7, 0), (-2.7, 5.6, .8)]).Repeat(3, (2.7, 0, 0));
            // The step must match that of the arms above: both stand at -2.7, 0 and 2.7, which
            // keeps a lamp at each arm's end.
            m.Box((-2.7, 5.55, .85), (.6, .12, .25), Palette.Lamplight.NightGlow()).Repeat(3, (2.7, 0, 0));
        });
        var vacant = hoarding.AddChild(Model.Make("Vacant", m =>
            m.Picture((0, HoardingMiddle, .02), (HoardingWidth, HoardingHeight), Backlit(ForRent.Wide("For rent")))));
        // Lies in the same place as the vacant picture, so only one of the two may show at a time.
        // Anything added to the hoarding must come before the shadow loop below, or it keeps its
        // shadow.
        var advert = hoarding.AddChild(Model.Make("Advertisement", DrawAdvertisement)).Hidden();
        var name = WorldText.Add(advert, "", 1.15f, Palette.Charcoal, new(0, (float)HoardingMiddle + 0.55f, 0.08f), maxWidth: 7.4f);

        // The buildings under them cast no shadow on the street, so neither do they: theirs alone would lie on the road at noon as a
        // dark slab with nothing above it.
        hoarding.GetAllInChildren<Renderer>().ForEach(renderer => renderer.CastsShadow = false);
        return hoarding.Add(new BigAdBillboard
        {
            displays = [vacant.Require<Renderer>()],
            lookSprite = look,
            defaultVisuals = [vacant],
            adVisuals = [advert],
            nameText = name,
        });
    }

    private static void DrawAdvertisement(Model m) => m.Group((0, HoardingMiddle, .02), _ =>
    {
        m.Sheet((0, 0, 0), (HoardingWidth, HoardingHeight), Palette.Cream.Glow());
        // The band's top slopes from -.6 to -.95, about -.78 in the middle, which leaves the cream
        // above it for the renter's name at +.55.
        m.Extrude((0, 0, .02), .01, Palette.Orange.Glow(), [(-4, -2), (4, -2), (4, -.95), (-4, -.6)]);
        m.Icon((0, -1.4, .05), "weight-lifter", 1.05, Palette.OffWhite.Glow());
        m.Icon((1.6, -1.42, .05), "dumbbell", .85, Palette.Charcoal).MirrorX();
        m.Icon((3, -1.42, .05), "run-fast", .85, Palette.OffWhite.Glow()).MirrorX();
    });
}
