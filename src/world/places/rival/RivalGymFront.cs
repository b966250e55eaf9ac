/*
 * Builds the street side of the rival gym. The public methods each make one part and return what
 * the caller needs to drive it later; nothing is kept here, so a second call builds the part
 * again. Shutters and Windows both walk RivalGymWindows, while the door and the banner are both
 * set out from Doorway. Door joins its leaves and latch to the clips of Swing, and each clip
 * raises an event that sounds the hinge.
 */
using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Activities.Rival.Sabotage;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Rival;
using BarbellStreet.World.Places.Outdoors;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Places.StreetPlan;

namespace BarbellStreet.World.Places.Rival;

/// <summary>The rival gym from the street: shutters until it opens, then its door, its windows and the torn-up paving before it.</summary>
public static class RivalGymFront
{
    private const float SwingSeconds = 0.7f, SwingDegrees = 100;
    /// <summary>
    /// Swing's clips find what they move by these names, so the children made in Door must bear the
    /// same ones.
    /// </summary>
    private const string Left = "Left leaf", Right = "Right leaf", Latch = "Latch";

    private static readonly Spot Roadworks = Pavements.NorthEdgeOfRoad(-58.6f) with { Yaw = 0 };

    /// <summary>In the doorway, facing the street.</summary>
    public static Spot Doorway => new(RivalGymDoor.Sill, 180);

    public static SceneObject Shutters()
    {
        var shutters = new SceneObject("Shutters");
        foreach (var opening in RivalGymWindows.Append(RivalGymDoor))
        {
            shutters.Put(Doors.Shutter(opening.Width, opening.Height).Solid(), new Spot(opening.Sill, 180).Ahead(0.2));
        }

        return shutters;
    }

    public static List<RivalGymGlasses> Windows(SceneObject parent) =>
    [
        .. RivalGymWindows.Select(opening => parent
            .Put(BreakableWindow.Build(opening.Width, opening.Height, opening.Sill.Y).Object, new Spot(opening.Centre, 180))
            .Require<RivalGymGlasses>()),
    ];

    /// <summary>Two glazed leaves that swing inward. They stop the player only while they are shut.</summary>
    public static ClipPlayer Door(SceneObject parent)
    {
        var (half, height) = (RivalGymDoor.Width / 2, RivalGymDoor.Height);
        var door = parent.Put(new SceneObject("Rival's door"), Doorway);
        // Each leaf hangs from a point at its own side and is half the doorway wide, so the two
        // meet in the middle. The right leaf's half turn is on the leaf and not on its point, so
        // both points rest at 0 and Swing can use mirrored angles.
        door.Point(Left, (-half, 0, 0)).Put(Doors.Glazed(half, height, Palette.Red));
        door.Point(Right, (half, 0, 0)).Put(Doors.Glazed(half, height, Palette.Red), yaw: 180);
        // One thin box across the whole doorway, apart from the leaves, so that a clip can switch
        // it wherever the leaves are.
        door.AddChild(Latch).AddBox(new(new(-half, 0, -0.05f), new(half, height, 0.05f))).Navigation = NavRole.Ignored;

        var hinge = door.Add(new SoundSource { Positional = true });
        var swings =
            door.Add(new ClipPlayer(Swing(RivalGymOwner.DoorOpens, 0, SwingDegrees), Swing(RivalGymOwner.DoorCloses, SwingDegrees, 0)));
        swings.On(RivalGymOwner.DoorOpens, () => hinge.PlayOneShot(Effects.DoorOpen));
        swings.On(RivalGymOwner.DoorCloses, () => hinge.PlayOneShot(Effects.DoorClose));
        return swings;
    }

    /// <summary>Digs up a patch of the pavement, and gives the places where its loose stones lie.</summary>
    public static List<SceneObject> StonePlaces(SceneObject parent)
    {
        Xy[] places = [(-.72, .2), (-.42, -.16), (.02, .1), (.7, -.12)];
        var works = parent.Put(Model.Make("Roadworks", m =>
        {
            // A pit of dark earth with a heap at one end and the rubble of the lifted slabs in it; the loose stones lie among that.
            m.Sphere((0, 0, 0), .5, Palette.Walnut * .8f, sides: 9).Scale(2.3, .07, 1).Faceted();
            m.Sphere((-.15, .01, .3), .4, Palette.Walnut * .7f, sides: 7).Scale(1.4, .3, .5).Faceted();
            m.Box((-1.05, .06, 0), (.5, .05, .5), Palette.Concrete).Turn(roll: 14, yaw: 20);
            m.Box((1.15, .03, 0), (.5, .05, .5), Palette.Concrete).Turn(yaw: -12).Repeat(3, (.02, .055, .01));
            for (var i = 0; i < 30; i++)
            {
                Xy at = ((Grain.At(i, 50) - .5) * 1.9, (Grain.At(i, 51) - .5) * .7);
                // Rubble nearer than .17 to a stone's place is left out, so fewer than 30 pieces
                // may be drawn.
                if (places.Any(place => Vector2.Distance(new(place.X, place.Y), new(at.X, at.Y)) < .17f))
                {
                    continue;
                }

                var size = .035 + (Grain.At(i, 52) * .05);
                var grey = Palette.Concrete * (.55f + (.3f * Grain.At(i, 53)));
                m.Sphere((at.X, size * .5, at.Y), size, grey, sides: 4).Scale(1.2, .7, 1).Turn(Grain.At(i, 54) * 40, Grain.At(i, 55) * 180).Faceted();
            }

            m.Group((1.75, 0, 0), _ =>
            {
                m.Box((0, .015, 0), (.34, .03, .34), Palette.Orange);
                m.Cone((0, .03, 0), (0, .62, 0), .13, .025, Palette.Orange);
                // The band is slightly wider than the cone it wraps, or it would not show: at .28
                // up the cone's radius is about .0855 and the band's .089.
                m.Cone((0, .28, 0), (0, .42, 0), .089, .064, Palette.OffWhite);
            }).MirrorX();
        }), Roadworks);
        // The points are children of the roadworks and move with them; the second number of an Xy
        // becomes the depth.
        return [.. places.Select(place => works.Point("Stone's place", (place.X, SabotageModels.StoneRest + .02, place.Y)))];
    }

    /// <summary>Hung askew over the gym's name.</summary>
    public static SceneObject ClosedBanner(SceneObject parent) => parent.Put(Model.Make("Closed banner", m => m.Group((0, 0, 0), _ =>
    {
        m.Box((0, 0, 0), (10.4, 1.15, .03), Palette.Yellow, bevel: 0);
        m.Box((0, -.48, .04), (10.4, .07, .03), Palette.Black, bevel: 0).Repeat(2, (0, .96, 0));
        m.Letters((0, 0, .05), Texts.Get("rv_outOfBusiness"), .58, Palette.Black, maxWidth: 9.6);
    }).Turn(roll: 6)).Legible(), Doorway.Ahead(0.62).Up(5.2)).Hidden();

    /// <summary>
    /// The end angle tells closing from opening. From 100 to 0 the latch goes off at once and comes
    /// back at .7 seconds; from 0 to 100 it goes off and stays off. The event at time 0 carries the
    /// clip's own name, which is what Door listens for.
    /// </summary>
    private static Clip Swing(string name, float from, float to) => new Clip(name, SwingSeconds)
        .Turn(Left, (0, 0, from, 0), (SwingSeconds, 0, to, 0))
        .Turn(Right, (0, 0, -from, 0), (SwingSeconds, 0, -to, 0))
        .Show(Latch, (0, false), (SwingSeconds, to == 0))
        .Event(0, name);
}
