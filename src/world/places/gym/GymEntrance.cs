/*
 * Assembles a sliding double door in a doorway and returns its GymDoor. Build hangs the leaves,
 * signs and trigger zones on one frame, and puts the switch on the wall beside it. The slide clips
 * find the leaves by name, so the names given in Build and in Slide must agree. Each lamp on the
 * switch is a child of a sign, so GymDoor has only to show or hide a sign for its button to
 * follow.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;

namespace BarbellStreet.World.Places.Gym;

/// <summary>A front door of the gym: two sliding leaves, their switch and sign, the pay point inside and the check point outside.</summary>
public static class GymEntrance
{
    private const float SlideSeconds = 0.45f;
    /// <summary>
    /// From the doorway's middle, not its edge. The switch is 0.26 wide, so its near side is 1.52
    /// out and a doorway has to be narrower than 3.04 to clear it.
    /// </summary>
    private const float SwitchFromMiddle = 1.65f;
    private const float ButtonHeight = 0.075f;

    public static GymDoor Build(Room room, Opening doorway)
    {
        // Ahead is into the room, so in the frame positive z is inside: the pay point lies at 0.3,
        // the check point at -2.2.
        var inward = room.In(doorway);
        var frame = room.Point("Gym door", inward);
        var half = doorway.Width / 2;
        Leaf(frame, "Left leaf", doorway, yaw: 180);
        Leaf(frame, "Right leaf", doorway, yaw: 0);

        var switchBox = room.Put(Switch(), inward.Right(SwitchFromMiddle).Ahead(Wall.InnerThickness).Up(1.35));
        Zone(frame, (0, 1, 0), (doorway.Width - 0.3, 2, 2.8));
        // Each leaf travels half the doorway less 8 cm: 0.92 in a doorway 2 wide, which leaves a
        // strip of it showing. The closed sign starts visible because the leaves start closed.
        var door = frame.Add(new GymDoor
        {
            animation = frame.Add(new ClipPlayer(Slide(GymDoor.OpenClip, 0, half - 0.08f), Slide(GymDoor.CloseClip, half - 0.08f, 0))),
            openSign = Sign(frame, doorway, "txt_doorOpen", Palette.Green).Hidden(),
            closedSign = Sign(frame, doorway, "txt_doorClosed", Palette.Red),
        });
        LightWith(door.openSign, switchBox, ButtonHeight, Palette.Green);
        LightWith(door.closedSign, switchBox, -ButtonHeight, Palette.Red);
        switchBox.Add(new GymDoorInteract { door = door, outline = switchBox.Add(new Outline()) });
        Zone(frame.AddChild("Pay point"), (0, 1, .3), (doorway.Width + 1, 2, .4)).Add(new DailyPayDetector());
        Zone(frame.AddChild("Door check point"), (0, 1, -2.2), (7, 2, 3.6)).Add(new DoorCheckPoint());
        return door;
    }

    /// <summary>
    /// Makes the given object itself the trigger and returns it, so that a detector can be added in
    /// the same statement.
    /// </summary>
    private static SceneObject Zone(SceneObject zone, Xyz centre, Xyz size)
    {
        zone.Layer = Layers.IgnoreRaycast;
        zone.Add(new BoxCollider { Center = centre, Size = size, IsTrigger = true });
        return zone;
    }

    private static Clip Slide(string name, float from, float to) => new Clip(name, SlideSeconds)
        .Shift("Left leaf", (0, -from, 0, 0), (SlideSeconds, -to, 0, 0))
        .Shift("Right leaf", (0, from, 0, 0), (SlideSeconds, to, 0, 0));

    /// <summary>
    /// The model runs from x = 0, the doorway's middle, out to its full width. A yaw of 180 makes
    /// it run the other way, so one shape serves both sides.
    /// </summary>
    private static void Leaf(SceneObject frame, string name, Opening doorway, double yaw)
    {
        var (width, height) = (doorway.Width / 2.0, (double)doorway.Height);
        var leaf = Model.Make("Door leaf", m =>
        {
            m.Box((.035, height / 2, 0), (.07, height, .06), Palette.Charcoal).Repeat(2, (width - .07, 0, 0));
            m.Box((width / 2, .13, 0), (width, .26, .055), Palette.Charcoal);
            m.Box((width / 2, height - .05, 0), (width, .1, .055), Palette.Charcoal);
            m.Box((width / 2, 1.1, 0), (width, .12, .02), Palette.Orange);
            m.Box((width / 2, height / 2, 0), (width - .1, height - .1, .01), Palette.Water.Glass(0.22f));
        }, doorway);
        leaf.Name = name;
        frame.Put(leaf.Solid(), (0, 0, -.05), yaw).Require<BoxCollider>().Navigation = NavRole.Ignored;
    }

    private static SceneObject Switch() => Model.Make("Door switch", m =>
    {
        m.Box((0, 0, .03), (.26, .4, .06), Palette.Yellow);
        m.Box((0, 0, .062), (.2, .34, .01), Palette.Charcoal);
        m.Rod((0, ButtonHeight, .06), (0, ButtonHeight, .09), .05, Palette.Green * .35f);
        m.Rod((0, -ButtonHeight, .06), (0, -ButtonHeight, .09), .05, Palette.Red * .35f);
    }).Solid();

    /// <summary>One of the switch's buttons shines while that sign shows.</summary>
    private static void LightWith(SceneObject sign, SceneObject switchBox, float height, Color color)
    {
        // Slightly wider and 7 mm longer than the dark button, so that it covers it. It takes its
        // place from the switch, which must therefore be in position before this runs.
        var lamp = sign.AddChild(Model.Make("Switch lamp", m => m.Rod((0, 0, .06), (0, 0, .097), .054, color.Glow()), color));
        (lamp.Position, lamp.Rotation) = (switchBox.ToWorld(new(0, height, 0)), switchBox.Rotation);
    }

    /// <summary>Hangs over the doorway on both sides of the wall, clear of a shutter's box.</summary>
    private static SceneObject Sign(SceneObject frame, Opening doorway, string key, Color color)
    {
        var sign = frame.Put(
            Model.Make("Door sign", m => m.Box((0, 0, 0), (1.1, .28, .46), Palette.Black)), (0, doorway.Height + .4, -.05));
        // The box is 0.46 deep, so text at 0.24 stands 1 cm clear of either face.
        foreach (var side in (int[])[1, -1])
        {
            WorldText.Add(sign, "", 0.2f, color, new(0, 0, side * 0.24f), yaw: side > 0 ? 0 : 180, maxWidth: 1).Localised(key);
        }
        return sign;
    }
}
