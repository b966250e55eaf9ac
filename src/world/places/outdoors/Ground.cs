using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.StreetPlan;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>The road with its markings, the kerbs and pavements, and the ground between the buildings.</summary>
internal static class Ground
{
    private const float West = WestEnd - TunnelLength, East = EastEnd + TunnelLength;
    private const float Thickness = 0.4f;
    private const float KerbWidth = 0.25f;

    /// <summary>
    /// The street's own kerbs end where the tunnels' begin, and its road and pavements run a step further, under the tunnels' own
    /// ground: past that they would lie unseen in the dark beneath it, and a kerb's face flush with the tunnel's shows as a black seam.
    /// </summary>
    private const float KerbsWest = WestEnd - Viaducts.GroundFrom, KerbsEast = EastEnd + Viaducts.GroundFrom, Under = 0.5f;

    /// <summary>Far enough above the road not to flicker from the street's other end.</summary>
    private const float MarkingLevel = RoadLevel + 0.012f;

    private static readonly Patch Road = new(West, SouthKerb, East, NorthKerb);
    private static readonly Patch NorthPavement = new(West, NorthKerb, East, NorthFront);
    private static readonly Patch SouthPavement = new(West, SouthFront, East, SouthKerb);
    private static readonly Patch NorthPlots = new(WestEnd, NorthFront, EastEnd, NorthEdge);
    private static readonly Patch SouthPlots = new(WestEnd, SouthEdge, EastEnd, SouthFront);

    /// <summary>The paved ways between the buildings, each from the pavement to the back fence.</summary>
    private static readonly Patch[] Alleys =
    [
        new(RivalGym.East, NorthFront, PoolHall.West, NorthEdge), new(SecondGym.East, NorthFront, BoxingClub.West, NorthEdge),
        new(PawnShop.East, SouthEdge, Market.West, SouthFront), new(StreetPlan.Pub.East, SouthEdge, NightClub.West, SouthFront),
    ];

    private static readonly Site[] Floors =
    [
        FirstGym, MensRoom, WomensRoom, SecondGym, Bar, PoolLobby, PoolHall, PoolMensRoom, PoolWomensRoom, RivalGym, BoxingClub,
        SecondHome, PawnShop, Market, House, StreetPlan.Pub, NightClub,
    ];

    private static IEnumerable<Patch> Plots =>
        new[] { NorthPlots, SouthPlots }.SelectMany(plots => plots.Without(Floors.Select(site => site.Ground)));

    public static void Lay(SceneObject outdoors)
    {
        var ground = outdoors.AddChild(Model.Make("Ground", Draw));
        ground.GetAllInChildren<Renderer>().ForEach(renderer => renderer.CastsShadow = false);
        ground.AddBox(Slab(Road, RoadLevel));
        foreach (var patch in Plots.Concat([NorthPavement, SouthPavement]))
        {
            ground.AddBox(Slab(patch, 0));
        }
    }

    /// <summary>Draws a level rectangle that faces up.</summary>
    public static Part Cover(Model m, Patch patch, float level, Paint paint) =>
        m.Sheet((patch.Centre.X, level, patch.Centre.Y), (patch.Width, patch.Height), paint).Turn(pitch: -90);

    private static Bounds Slab(Patch patch, float level) =>
        new(new(patch.Left, level - Thickness, patch.Bottom), new(patch.Right, level, patch.Top));

    private static void Draw(Model m)
    {
        var paving = Color.Hex(0xCFC6B6).On(Finishes.Paving);
        var (west, east) = (KerbsWest - Under, KerbsEast + Under);
        Shaded(m, Road with { Left = west, Right = east }, RoadLevel, Color.Hex(0x5A5E68).On(Finishes.Asphalt), SouthKerb, NorthKerb);
        Shaded(m, NorthPavement with { Left = west, Bottom = NorthKerb + KerbWidth, Right = east }, 0, paving, SouthFront, NorthFront);
        Shaded(m, SouthPavement with { Left = west, Right = east, Top = SouthKerb - KerbWidth }, 0, paving, SouthFront, NorthFront);
        Kerb(m, NorthKerb, yaw: 180);
        Kerb(m, SouthKerb, yaw: 0);
        Markings(m);

        foreach (var patch in Plots.SelectMany(plot => plot.Without([.. Alleys, OutdoorGym.Ground, Stairwell.Ground])))
        {
            Cover(m, patch, 0, Color.Hex(0x79AD55).On(Finishes.Grass));
        }

        foreach (var patch in Alleys.SelectMany(alley => alley.Without([Stairwell.Ground])))
        {
            Cover(m, patch, 0, Palette.Concrete.On(Finishes.Concrete));
        }

        // The stairwell's floor is laid over this when the upper floor is built.
        Cover(m, Stairwell.Ground, -0.02f, Palette.Concrete.On(Finishes.Concrete));
        var court = OutdoorGym.Ground.Grown(-2);
        Cover(m, court, 0, Color.Hex(0x4FA9A0).On(Finishes.Rubber));
        foreach (var track in OutdoorGym.Ground.Without([court]))
        {
            Cover(m, track, 0, Color.Hex(0xE0805A).On(Finishes.Rubber));
        }
    }

    /// <summary>It has no side towards the pavement: a face so low would be caught by a pixel here and there, as a row of dots.</summary>
    private static void Kerb(Model m, float z, float yaw) => m.Group(((KerbsWest + KerbsEast) / 2, 0, z), m =>
    {
        const float Rise = 0.004f, Overlap = 0.03f, Length = KerbsEast - KerbsWest;
        var stone = Palette.OffWhite.On(Finishes.Concrete).Shade(.85f);
        Cover(m, new Patch(-Length / 2, -KerbWidth - Overlap, Length / 2, 0), Rise, stone);
        m.Sheet((0, (RoadLevel + Rise) / 2, 0), (Length, Rise - RoadLevel), stone);
    }).Turn(yaw: yaw);

    /// <summary>A strip along the street, darker near the two given lines and ever darker into the tunnels.</summary>
    private static void Shaded(Model m, Patch strip, float level, Paint paint, float south, float north)
    {
        const float Reach = 0.9f;
        foreach (var patch in strip.Cut([WestEnd - Viaducts.Gloom, WestEnd, EastEnd, EastEnd + Viaducts.Gloom],
            [south + Reach, north - Reach]))
        {
            Cover(m, patch, level, paint)
                .Shade(p => Scalar.Lerp(0.8f, 1, MathF.Min(p.Z - south, north - p.Z) / Reach) * Viaducts.Daylight(p));
        }
    }

    private static void Markings(Model m)
    {
        for (var x = WestEnd + 1; x < EastEnd - 2; x += 4)
        {
            if (Crossings.All(crossing => MathF.Abs(x + 1 - crossing) > CrossingWidth))
            {
                Cover(m, new Patch(x, RoadMiddle - 0.07f, x + 2, RoadMiddle + 0.07f), MarkingLevel, Palette.Yellow * 0.92f);
            }
        }

        foreach (var x in Crossings)
        {
            var stripe = new Patch(x - (CrossingWidth / 2), SouthKerb + 0.3f, x + (CrossingWidth / 2), SouthKerb + 0.8f);
            Cover(m, stripe, MarkingLevel, Palette.OffWhite * 0.92f).Repeat(7, (0, 0, .98));
        }

        m.Disc((WestEnd + 20, RoadLevel, RoadMiddle + 1.1), .42, .03, Palette.Slate * 0.9f).Repeat(4, (33, 0, 0));
        m.Box((WestEnd + 9, RoadLevel, NorthKerb - .22), (.7, .03, .36), Palette.Charcoal).Repeat(6, (24, 0, 0));
    }
}
