/*
 * Draws a low-pulley rowing station and poses a person pulling its handle. Handle gives the grip's
 * position for a phase, and the drawn handle, the near end of the cable and the hands are all
 * placed from it. The plates in the tower have their own travel, a separate figure to retune if
 * the stroke changes.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Strength;

/// <summary>A long bench with foot plates, facing a low pulley.</summary>
public sealed class CableRow() : Exercise("Cable row", 2.5f, (.9, 1.8, 2.1), Traits.Clanks)
{
    private const float Tower = 0.88f;

    private static readonly Vector3 Pulley = At(0, .62, .62);

    public override void Frame(Model m, Livery livery)
    {
        m.WeightTower(Tower, 1.72, livery);
        m.FloorBar(-.9, .5, livery);
        m.Strut((0, .04, -.9), (0, .04, Tower), livery.Frame);
        m.Strut((0, .04, -.8), (0, .34, -.8), livery.Frame).Repeat(2, (0, 0, .6));
        m.Pad((0, .37, -.96), (0, .37, -.08), .32, livery);
        m.Strut((0, .04, .66), Pulley + At(0, -.04, .04), livery.Frame);
        m.Wheel(Pulley + At(0, -.04, .02), .06, .075, livery.Accent, sides: 10);
        m.Strut((-.2, .26, .44), (.2, .26, .44), livery.Frame, .04);
        m.Strut((0, .04, .5), (0, .26, .44), livery.Frame, .04);
        // Rises .3 over .17, about 60 degrees, which the toesDown of -60 in User matches.
        m.Beam((.17, .16, .32), (.17, .46, .49), .18, .025, livery.Accent).MirrorX();
    }

    public override Pose User(float phase) =>
        Pose.Standing.HipsAt(0, 0.52f, -0.45f).Tilt(float.Lerp(12, -8, Phase.Rep(phase))).Lean(3).Grip()
        .Feet(At(.17, .25, .355), toesDown: -60, knee: At(.1, 1, .2))
        .Hands(Handle(phase) + At(.075, 0, 0), elbow: At(.7, -.5, -1), thumb: Vector3.UnitY);

    /// <summary>
    /// The parked cable starts at the pulley's z of .62, turned round, and its 0.08 reaches .54:
    /// the parked handle's .42 plus the .12 at which the cable joins it.
    /// </summary>
    protected override IEnumerable<MovingPart> MakeParts() =>
    [
        new("Handle", DrawHandle, phase => new Placement(Handle(phase))) { Rest = new(Pulley + At(0, 0, -.2)) },
        MovingPart.Cable(Pulley, phase => Handle(phase) + At(0, 0, .12)) with { Rest = new(Pulley, Rotations.Yaw(180), 0.08f) },
        MachineParts.LiftedPlates(Tower, travel: 0.42f),
    ];

    private static Vector3 Handle(float phase) => At(0, .78, float.Lerp(.2f, -.27f, Phase.Rep(phase)));

    /// <summary>
    /// The upright part of the loop stands at x .075, the same offset at which User places the
    /// hands.
    /// </summary>
    private static void DrawHandle(Model m, Livery livery) =>
        m.Tube(.012, Chrome, [(0, 0, .13), (.075, .07, 0), (.075, -.07, 0), (0, -.01, .13)], bend: 0).MirrorX();
}
