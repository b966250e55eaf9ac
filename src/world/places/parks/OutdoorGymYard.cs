/*
 * Builds the outdoor gym in one go from the constructor, on the place that the street sets aside
 * for it. The yard is stored first, because the helpers that place things read it; the machines,
 * marker points and race camera follow, and then the scenery. Things are placed by their distance
 * east and north of the yard's south-west corner, save the exit, which is a position on the
 * street. Machines and points stay available as properties, while the scenery is only hung in the
 * scene.
 */
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Machines;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Parks;

/// <summary>The outdoor gym: a row of machines down each side, and the race's two platforms before a painted wall at the back.</summary>
public sealed class OutdoorGymYard
{
    /// <summary>
    /// The platforms stand at 11 - 1.35 = 9.65 and 11 + 1.35 = 12.35 east. The race wall, camera,
    /// floodlight and loose gear are measured from the same row, so they move with it.
    /// </summary>
    private const double Middle = 11, RaceRow = 13.4, RaceSpacing = 1.35;
    /// <summary>
    /// SideRow is counted inwards from the west edge for one row and from the east edge for the
    /// other. Four machines a side come to 4.2, 7.4, 10.6 and 13.8 north, in the order of the
    /// arrays below.
    /// </summary>
    private const double SideRow = 4.4, FirstMachine = 4.2, MachineSpacing = 3.2;
    private const float ApproachGap = 0.7f;

    private static readonly Exercise[] WestRow = [Exercises.PullUpBar, Exercises.BenchPress, Exercises.SitUpBench, Exercises.CrossTrainer];
    private static readonly Exercise[] EastRow = [Exercises.SquatRack, Exercises.Bike, Exercises.LatPullDown, Exercises.LegPress];

    private readonly Place yard;

    public OutdoorGymYard(Street street)
    {
        yard = street.OutdoorGym;
        // The spread runs the lazy queries of Row once, so each machine is made a single time: the
        // west row first, then the east. The two race platforms are not in this list.
        Machines = [.. Row(WestRow, SideRow, 90), .. Row(EastRow, yard.Site.Width - SideRow, -90)];
        PlayersMachine = Machine(Exercises.Deadlift, yard.At(Middle - RaceSpacing, RaceRow, 180));
        OpponentsMachine = Machine(Exercises.Deadlift, yard.At(Middle + RaceSpacing, RaceRow, 180), forRaceOpponent: true);
        Arrival = yard.Point("Arrival", yard.At(Middle, 3));
        // A world position rather than one from yard.At; it can still hang in the yard because the
        // yard's root lies at the world's origin.
        Exit = yard.Point("Exit", new(new(StreetPlan.EastEnd + 6, 0, StreetPlan.NorthWalk)));
        RaceCamera = yard.Point("Race camera", yard.At(Middle, RaceRow - 5.1).Up(1.5)).Hidden();
        // Set after Point, which gives the object its spot's pose and would overwrite the tilt.
        RaceCamera.LocalEuler = new Vector3(3, 0, 0);
        // One above the close-up's priority, so that this view outranks it, and without a blend,
        // so that the picture cuts to it.
        RaceCamera.Add(new VirtualCamera { Priority = Athletes.CloseUpPriority + 1, BlendSeconds = 0, FieldOfView = 50 });
        RaceWall();
        Markings();
        Greenery();
        LooseGear();
        yard.Put(Model.Make("Bunting", Bunting), yard.At(Middle, 5.8));
        // Hung under the street's night lights instead of the yard, though its spot is still
        // measured in the yard.
        street.NightLights.Put(new SceneObject("Floodlight"), yard.At(Middle, RaceRow - 2).Up(3.5))
            .Add(new Light { Color = Palette.Lamplight, Intensity = 1.4f, Range = 7.5f });
    }

    public List<Equipment> Machines { get; }
    public Equipment PlayersMachine { get; }
    public Equipment OpponentsMachine { get; }
    public SceneObject Arrival { get; }

    /// <summary>Out of sight, where visitors come from and go to.</summary>
    public SceneObject Exit { get; }
    public SceneObject RaceCamera { get; }

    /// <summary>A string of pennants that sags across the court between two poles.</summary>
    private static void Bunting(Model m)
    {
        const int Pennants = 32;
        const double Reach = 10.8, Top = 4.8, Sag = 0.9;
        Color[] colors = [Palette.Orange, Palette.OffWhite, Palette.Teal, Palette.Yellow];
        // A parabola over shares from -1 to 1: both ends hang at 4.8 and the middle at 4.8 - 0.9 =
        // 3.9.
        Xyz At(double share) => (Reach * share, Top - (Sag * (1 - (share * share))), 0);

        m.Rod((Reach, 0, 0), (Reach, Top + .1, 0), .05, Palette.Slate).MirrorX();
        m.Tube(.008, Palette.Charcoal, [.. Enumerable.Range(-4, 9).Select(i => At(i / 4.0))]);
        // Starts at 1 and stops before 32, so no pennant hangs on a pole: 31 are drawn, and number
        // 16 has share 0, the lowest point.
        for (var i = 1; i < Pennants; i++)
        {
            m.Extrude(At((2.0 * i / Pennants) - 1), .006, colors[i % colors.Length], [(-.19, .02), (0, -.44), (.19, .02)]);
        }
    }

    private void LooseGear()
    {
        yard.Put(Model.Make("Tyres", m => m.Ring((0, .16, 0), .42, .16, Palette.Charcoal).Repeat(3, (.06, .3, .04))).Solid().Grounded(),
            yard.At(Middle - 3.7, RaceRow + 1.1));
        yard.Put(Model.Make("Jump boxes", m =>
        {
            // Each box is centred at half its height, so it rests on the ground; the ball's centre
            // is the low box's 0.44 plus its own radius of 0.12.
            m.Box((.4, .38, 0), (.7, .76, .6), Palette.Pine.On(Finishes.Wood));
            m.Box((-.35, .22, .1), (.7, .44, .6), Palette.Pine.On(Finishes.Wood)).Turn(yaw: 10);
            m.Sphere((-.35, .56, .1), .12, Palette.Orange);
            m.Ring((-.35, .7, .1), .07, .016, Palette.Charcoal).Turn(pitch: 90);
        }).Solid().Grounded(), yard.At(Middle + 3.6, RaceRow + 1.3, 180));
    }

    private IEnumerable<Equipment> Row(Exercise[] exercises, double east, double yaw) =>
        exercises.Select((exercise, i) => Machine(exercise, yard.At(east, FirstMachine + (i * MachineSpacing), yaw)));

    private Equipment Machine(Exercise exercise, Spot spot, bool forRaceOpponent = false)
    {
        var machine = WorkoutMachines.Outdoor(exercise, forRaceOpponent);
        // A child of the work position, so it follows the machine to its spot. An exercise 2 deep
        // puts it 1 + 0.7 = 1.7 out.
        machine.workPos.AddChild("Approach", new Vector3(0, 0, (exercise.Size.Z / 2) + ApproachGap));
        yard.Put(machine.Object, spot);
        return machine;
    }

    private void RaceWall() => yard.Put(Model.Make("Race wall", m =>
    {
        m.Box((0, 1.6, 0), (8.6, 3.2, .3), Palette.Navy.On(Finishes.Brick));
        m.Box((0, 3.25, 0), (8.9, .14, .44), Palette.OffWhite);
        // The wall's half turn swaps left and right, so orange ends up behind the player's
        // platform and teal behind the opponent's. Their slanted edges leave a gap 0.6 wide for
        // the yellow bolt.
        m.Extrude((0, 0, .16), .02, Palette.Orange, [(.15, .1), (4.1, .1), (4.1, 2.1), (.45, 2.1)]);
        m.Extrude((0, 0, .16), .02, Palette.Teal, [(-4.1, .1), (-.45, .1), (-.15, 2.1), (-4.1, 2.1)]);
        m.Icon((3.3, 1.2, .18), "arm-flex", 1.2, Palette.OffWhite).MirrorX();
        m.Extrude((0, 1.15, .18), .02, Palette.Yellow, [(.05, -.9), (-.05, -.12), (.25, -.12), (-.05, .9), (.05, .12), (-.25, .12)]);
        m.Letters((0, 2.62, .17), Texts.Get("sign_repRace"), .46, Palette.OffWhite.NightGlow(), depth: .04, maxWidth: 5.6, spacing: .08);
        m.Icon((3.5, 2.62, .17), "flag-checkered", .7, Palette.Yellow).MirrorX();
    }).Solid(), yard.At(Middle, RaceRow + 2, 180));

    private void Markings() => yard.Put(Model.Make("Court markings", m =>
    {
        m.HasContactShade = false;
        // The markings lie a few millimetres apart in height, so that the emblem inside the ring
        // and the side lines do not flicker against the ground.
        m.Lathe((0, .006, 0), Palette.OffWhite, [(2.3, 0), (2.18, 0)], sides: 40);
        m.Icon((0, .008, 0), "weight-lifter", 2.8, Palette.OffWhite).Turn(pitch: -90, yaw: 180);
        m.Box((4.6, .004, 1.5), (.08, .004, 13), Palette.OffWhite).MirrorX();
    }), yard.At(Middle, 7.4));

    private void Greenery()
    {
        foreach (var east in (double[])[5, 17])
        {
            yard.Put(Seats.ParkBench().Solid(), yard.At(east, 0.9));
            var bed = Model.Make("Flower bed", m => Plants.FlowerBed(m, 3, Palette.Wood.On(Finishes.Wood)));
            yard.Put(bed.Solid(), yard.At(east - 0.2, 17.2));
        }

        // Deep in the back corners, clear of the lamps: a crown that a lamp stands in shines brighter by night than by day.
        foreach (var (seed, east) in ((double[])[1, 21]).Index())
        {
            var tree = yard.Put(Plants.Tree(seed + 3), yard.At(east, 17.5));
            // Stands from the ground to a height of 2 and is only 0.25 in radius, so the trunk
            // blocks the way and the crown's spread does not.
            tree.Add(new CapsuleCollider { Center = Vector3.UnitY, Radius = 0.25f, Height = 2 });
        }
    }
}
