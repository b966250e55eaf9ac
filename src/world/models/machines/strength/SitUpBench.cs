/*
 * Draws a sloping board with two pairs of rollers and poses a person doing sit-ups on it. The feet
 * keep one place by the lower rollers while the trunk folds up with the rep. The class declares no
 * moving parts, so User holds the whole motion.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Strength;

/// <summary>A sloping board with rollers for the knees and the ankles.</summary>
public sealed class SitUpBench() : Exercise("Sit-up bench", 2.4f, (.8, .9, 1.78), Traits.Cardio | Traits.AnimatorDriven)
{
    public override void Frame(Model m, Livery livery)
    {
        m.Pad((0, .31, -.8), (0, .52, .3), .34, livery);
        m.Strut((0, .25, -.76), (0, .47, .36), livery.Frame);
        m.Strut((0, .26, -.66), (0, .04, -.74), livery.Frame);
        m.Strut((0, .64, .42), (0, .04, .56), livery.Frame);
        m.Strut((0, .46, .3), (0, .46, .47), livery.Frame);
        m.Strut((0, .28, .5), (0, .46, .76), livery.Frame, .045);
        m.FloorBar(-.74, .46, livery);
        m.FloorBar(.56, .56, livery);
        m.Wheel((.13, .61, .43), .06, .19, Charcoal, sides: 10).MirrorX();
        m.Wheel((.13, .46, .76), .055, .19, Charcoal, sides: 10).MirrorX();
        // The repeat's step takes the axle from the upper rollers at (.61, .43) to the lower ones
        // at (.46, .76).
        m.Rod((-.24, .61, .43), (.24, .61, .43), .025, livery.Accent, sides: 6).Repeat(2, (0, -.15, .33));
    }

    public override Pose User(float phase)
    {
        var up = Phase.Rep(phase);
        // A tilt of -90 would lie level; -100 follows the board, which rises .21 over 1.1, about
        // 11 degrees.
        var pose = Pose.Standing.HipsAt(0, 0.62f, 0.06f).Tilt(-100 + 48 * up).Lean(4 + 44 * up).Look(14).Grip(0.2f)
            .Feet(At(.11, .26, .72), toesDown: -25, knee: At(0, 1, .3));
        // The body has to be posed first, because the hands are set beside the head and the elbows
        // turned with the chest, both read from that pose.
        return pose.Hands(pose.PositionOf(Joint.Head, At(.11, .14, -.02)), elbow: pose.RotationOf(Joint.Chest).Turn(At(1, 0, .8)));
    }
}
