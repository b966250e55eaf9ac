/*
 * Draws the rowing machine's fixed frame, its moving seat, handle and chain, and poses the person
 * on it. Seat and Handle turn a phase into positions, and both User and MakeParts read them, so
 * the hips stay on the pad and the hands on the bar. Frame draws only what does not move.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Cardio;

/// <summary>A sliding seat on a rail, and a handle on a chain that turns a fan.</summary>
public sealed class Rower() : Exercise("Rower", 2.2f, (.88, 1.1, 2.3), Traits.Cardio | Traits.AnimatorDriven | Traits.RootMotion)
{
    private static readonly Vector3 Fan = At(0, .44, .8);

    public override void Frame(Model m, Livery livery)
    {
        m.Beam((0, .31, -1.08), (0, .31, .55), .09, .07, Chrome);
        m.Trim((.04, .3, -1), (.04, .3, .2), livery).MirrorX();
        m.Strut((0, .3, -1), (.22, .04, -1.06), livery.Frame, .05).MirrorX();
        m.FloorBar(-1.06, .5, livery);
        m.FloorBar(.86, .56, livery);
        m.Strut((0, .04, .86), (0, .4, .55), livery.Frame, .08);
        m.Strut((0, .3, .42), (0, .66, .66), livery.Frame, .08);
        m.Wheel(Fan, .29, .2, Charcoal, sides: 16);
        m.Wheel(Fan, .22, .22, livery.Frame, sides: 16);
        m.Wheel(Fan, .1, .24, livery.HasLights ? livery.Accent.Glow() : livery.Accent, sides: 12);
        // The plate rises .23 over .23, a slope of 45 degrees, which the toesDown of -45 in User
        // matches.
        m.Beam((.13, .18, .3), (.13, .41, .53), .14, .025, livery.Accent).MirrorX();
        m.Strut((0, .66, .7), (0, .98, .62), Charcoal, .03);
        m.Console((0, 1, .6), .18 + .03 * livery.Tier, livery);
    }

    public override Pose User(float phase)
    {
        // The torso's blend starts at -0.2 and passes zero only at a rep of 1/6, while the seat's
        // blend reaches 1 at 1/1.4, about 0.71, so the legs lead and the back follows.
        var swing = float.Lerp(26, -24, Scalar.SmoothStep(Phase.Rep(phase) * 1.2f - 0.2f));
        return Pose.Standing.HipsAt(Seat(phase) + At(0, .15, 0)).Tilt(swing * 0.6f - 6).Lean(swing * 0.5f + 10).Look(-swing * 0.6f).Grip()
            .Feet(At(.13, .25, .34), toesDown: -45, knee: At(.05, 1, .2))
            .Hands(Handle(phase) + At(.19, 0, 0), elbow: At(1, -.5, -.5), Overhand);
    }

    /// <summary>
    /// The cable's Rest starts at the parked handle's z of .56, and its 0.12 is the gap to the
    /// anchor at .68.
    /// </summary>
    protected override IEnumerable<MovingPart> MakeParts() =>
    [
        new("Seat", (m, livery) => m.Pad((0, 0, -.14), (0, 0, .14), .32, livery), phase => new Placement(Seat(phase))),
        new("Handle", (m, _) => m.Rod((-.26, 0, 0), (.26, 0, 0), .017, Black), phase => new Placement(Handle(phase)))
        { Rest = new(At(0, .72, .56)) },
        MovingPart.Cable(At(0, .7, .68), Handle) with { Rest = new(At(0, .71, .56), Quaternion.Identity, 0.12f) },
    ];

    private static Vector3 Seat(float phase) => At(0, .385, float.Lerp(-.16f, -.51f, Scalar.SmoothStep(Phase.Rep(phase) * 1.4f)));

    private static Vector3 Handle(float phase) => At(0, .82, float.Lerp(.54f, -.44f, Phase.Rep(phase)));
}
