using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.StreetPlan;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>Lamps, trees, benches and bins along the street, and what stands in the gardens and alleys.</summary>
internal static class Pavements
{
    private const float KerbSetback = 0.55f;
    private const int TreeShapes = 4;
    private const float LampReach = 9;

    /// <summary>With their backs to the buildings, facing the road.</summary>
    public static readonly Spot[] Benches =
        [NorthBack(-32), NorthBack(-18.5f), NorthBack(43), SouthBack(-42.5f), SouthBack(-7.5f), SouthBack(7.5f), SouthBack(48)];

    // None stands before the bar or the gym's west end: seen from the gym's side, a post there cuts the bar's sign and runs up
    // into the orange on its roof.
    private static readonly float[] NorthLamps = [-62, -46, -36, -25.5f, 14.5f, 28, 44, 62];
    private static readonly float[] SouthLamps = [-56, -40, -25, -10.5f, 5, 22, 40, 54, 68];
    private static readonly float[] NorthTrees = [-66, -42.5f, -23, 20, 41, 52, 70];
    private static readonly float[] SouthTrees = [-63, -45, -27.5f, 9, 26, 48, 63];

    private static readonly Vector2[] GardenTrees =
    [
        new(-65.5f, 8), new(-64, -21), new(-42.5f, -22), new(-7.5f, -21), new(7.5f, -23), new(-1, -29), new(43, 9), new(71, 6), new(71, 20),
        new(50, 23), new(60, 24), new(30, 24), new(-19, 22), new(-55, 22), new(48, -26), new(72, -22), new(-33, -30), new(66, -28),
    ];

    public static void Furnish(Street street)
    {
        var outdoors = street.Outdoors;
        foreach (var spot in NorthLamps.Select(NorthEdgeOfRoad).Concat(SouthLamps.Select(SouthEdgeOfRoad)))
        {
            Lamp(street, spot);
        }

        var kerbTrees = NorthTrees.Select(NorthEdgeOfRoad).Concat(SouthTrees.Select(SouthEdgeOfRoad))
            .Select(spot => spot.Ahead(-0.2)).ToList();
        kerbTrees.ForEach(spot => outdoors.Put(TreeGrate(), spot));
        foreach (var (i, spot) in kerbTrees.Concat(GardenTrees.Select(at => new Spot(new(at.X, 0, at.Y)))).Index())
        {
            Post(outdoors.Put(Plants.Tree(i % TreeShapes), spot.Turned(i * 77)), 0.2f);
        }

        foreach (var bench in Benches)
        {
            outdoors.Put(Seats.ParkBench(), bench).AddBox(new(new(-0.95f, 0, -0.35f), new(0.95f, 0.85f, 0.1f)))
                .Navigation = NavRole.Obstacle;
            outdoors.Put(StreetProps.Bin().Solid(), bench.Right(1.5));
        }

        // On the crossing's east side: on its west side the sign stood at the shoulder of a player who starts a game on the
        // crossing, and loomed, cut off, at the left of the first view.
        foreach (var x in Crossings)
        {
            Post(outdoors.Put(StreetProps.CrossingSign(), SouthEdgeOfRoad(x + 2.3f).Turned(-90)), 0.05f);
        }

        foreach (var spot in (Spot[])[NorthEdgeOfRoad(-28.5f), NorthEdgeOfRoad(24), SouthEdgeOfRoad(-19), SouthEdgeOfRoad(44)])
        {
            outdoors.Put(StreetProps.Hydrant().Solid(), spot);
        }

        Alleys(outdoors);

        // The gym's front has no post before it, so that its sign can be seen; it is lit from its canopies.
        foreach (var door in (Opening[])[FirstGymDoor, SecondGymDoor, BoxingClubDoor])
        {
            Glow(street, door.Sill + new Vector3(0, 3.4f, -2.4f), Palette.Lamplight);
        }

        // The club's neon only tints the lamplight before its door: at full strength and reach it washed the pavement pink.
        Glow(street, NightClubDoor.Sill + new Vector3(0, 3, 2), Color.Lerp(Palette.Lamplight, Palette.Pink, 0.45f), reach: 6);
    }

    /// <summary>A lamp post whose light reaches <paramref name="reach"/> metres from its head.</summary>
    public static void Lamp(Street street, Spot spot, float reach = LampReach)
    {
        var lamp = street.Outdoors.Put(StreetProps.Lamp(), spot);
        Post(lamp, 0.14f);
        Glow(street, lamp.ToWorld(StreetProps.LampHead.WithY(4)), Palette.Lamplight, reach);
    }

    public static Spot NorthEdgeOfRoad(float x) => new(new(x, 0, NorthKerb + KerbSetback), 180);

    public static Spot SouthEdgeOfRoad(float x) => new(new(x, 0, SouthKerb - KerbSetback));

    private static Spot NorthBack(float x) => new(new(x, 0, NorthFront - 0.65f), 180);

    private static Spot SouthBack(float x) => new(new(x, 0, SouthFront + 0.55f));

    private static void Glow(Street street, Vector3 at, Color color, float reach = LampReach) =>
        street.NightLights.AddChild("Light", at).Add(new Light { Color = color, Intensity = 1.35f, Range = reach });

    private static void Post(SceneObject post, float radius) =>
        post.AddBox(new(new(-radius, 0, -radius), new(radius, 2.5f, radius))).Navigation = NavRole.Obstacle;

    private static SceneObject TreeGrate() => Model.Make("Tree grate", m =>
    {
        m.Box((0, .01, 0), (1, .02, 1), Palette.Slate);
        m.Disc((0, .016, 0), .4, .02, Palette.Walnut * .7f, sides: 10);
    });

    private static void Alleys(SceneObject outdoors)
    {
        Spot[] corners =
        [
            new(new(RivalGym.East + 0.9f, 0, 10), 90), new(new(BoxingClub.West - 0.9f, 0, 13), -90),
            new(new(Market.West - 0.9f, 0, -22), -90), new(new(StreetPlan.Pub.East + 0.9f, 0, -23), 90),
        ];
        foreach (var (i, spot) in corners.Index())
        {
            outdoors.Put(StreetProps.Skip(i % 2 == 0 ? Palette.Forest * 1.3f : Palette.Blue * 0.8f).Solid(), spot);
            outdoors.Put(Decor.Crate(.8).Solid(), spot.Right(1.6).Turned(10));
            outdoors.Put(Decor.Crate(), spot.Right(1.6).Up(0.8).Turned(35));
        }
    }
}
