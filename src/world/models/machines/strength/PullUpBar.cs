/*
 * Draws a bar on two braced posts and poses a person pulling up to it. The class declares no
 * moving parts, so the motion is all in User: the hands stay at one fixed point while the hips
 * rise with the rep. Frame takes the bar's height and depth from that same point, which keeps the
 * hands on it.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Strength;

/// <summary>A high bar on two braced posts. There is nothing on it to break.</summary>
public sealed class PullUpBar() : Exercise("Pull-up bar", 2.8f, (1.3, 2.4, 1.1), Traits.AnimatorDriven | Traits.Unbreakable)
{
    /// <summary>
    /// One hand's hold on the bar, also the middle of the black sleeve's span to within .01. The
    /// Grip() called in User is a method of Pose and not this field.
    /// </summary>
    private static readonly Vector3 Grip = At(.34, 2.26, .1);

    public override void Frame(Model m, Livery livery)
    {
        m.Strut((.58, .04, -.5), (.58, .04, .5), livery.Frame, .075).MirrorX();
        m.Box((.58, .04, .5), (.09, .085, .08), Black, bevel: 0).MirrorX().MirrorZ();
        m.Strut((.58, .04, Grip.Z), (.58, 2.36, Grip.Z), livery.Frame, .07).MirrorX();
        m.Strut((.58, .05, -.42), (.58, .9, Grip.Z), livery.Frame, .045).MirrorX();
        m.Strut((.58, .05, .44), (.58, .6, Grip.Z), livery.Frame, .045).MirrorX();
        m.Strut((-.58, .04, .4), (.58, .04, .4), livery.Frame);
        m.Box((.58, 2.27, Grip.Z), (.085, .2, .085), livery.Accent).MirrorX();
        m.Rod((-.58, Grip.Y, Grip.Z), (.58, Grip.Y, Grip.Z), .016, Chrome);
        m.Rod(Grip - At(.1, 0, 0), Grip + At(.12, 0, 0), .021, Black, sides: 6).MirrorX();
        m.Tube(.02, livery.Accent, [(.58, 1.2, Grip.Z), (.46, 1.2, Grip.Z), (.46, 1.2, .48)], bend: .06).MirrorX();
        m.Box((0, .02, -.08), (.95, .04, .8), livery.Pad);
    }

    public override Pose User(float phase)
    {
        // At 0 the body hangs with the hips at 1.23; at 1 they are .48 higher, at 1.71, and .06
        // further back.
        var up = Phase.Rep(phase);
        return Pose.Standing.HipsAt(0, 1.23f + 0.48f * up, 0.08f - 0.06f * up).Tilt(-9 * up).Lean(-4).Look(-10).Grip()
            .Legs(forward: 8 + 10 * up, outward: -1, knee: 62, toesDown: 25)
            .Hands(Grip, elbow: At(1, -.6, .3), Overhand);
    }
}
