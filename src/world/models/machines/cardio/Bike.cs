/*
 * Builds an exercise bike from a fixed frame, two turning parts and a rider. MakeParts and User
 * both go through CrankAt, so one phase places the pedals and the feet on them. Frame draws the
 * housing around the same Crank and Flywheel points that the parts turn about.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Cardio;

/// <summary>An upright bike with an open flywheel.</summary>
public sealed class Bike() : Exercise("Bike", 0.9f, (.7, 1.3, 1.4), Traits.Cardio | Traits.SpeedsUp)
{
    private const float CrankLength = 0.16f;

    private static readonly Vector3 Crank = At(0, .34, -.02);
    private static readonly Vector3 Flywheel = At(0, .34, .42);
    /// <summary>
    /// Lies on the handlebar drawn in Frame, whose side runs from (.21, 1.05, .23) to (.21, 1.12,
    /// .36), so the two must be changed together.
    /// </summary>
    private static readonly Vector3 Grip = At(.21, 1.1, .32);

    public override void Frame(Model m, Livery livery)
    {
        m.FloorBar(-.55, .54, livery);
        m.FloorBar(.58, .54, livery);
        m.Strut((0, .05, -.55), (0, .34, -.08), livery.Frame, .075);
        m.Strut((0, .3, -.08), (0, .7, -.28), livery.Frame, .075);
        m.Strut((0, .4, -.12), (0, .74, .3), livery.Frame, .075);
        m.Strut((.06, .05, .58), (.05, .8, .28), livery.Frame, .045).MirrorX();
        m.Strut((0, .68, -.27), (0, .86, -.36), Chrome, .04);
        m.Strut((0, .7, .3), (0, 1.04, .24), livery.Frame);
        m.Extrude((0, .885, -.37), .06, livery.Pad,
            [(-.11, -.11), (.11, -.11), (.12, 0), (.035, .08), (.025, .17), (-.025, .17), (-.035, .08), (-.12, 0)])
            .Turn(pitch: 90);
        m.Tube(.017, Black, [(0, 1.05, .23), (.21, 1.05, .23), (.21, 1.12, .36), (.21, 1.2, .42)], bend: .05).MirrorX();
        m.Wheel(Crank, .12, .1, livery.Accent, sides: 12);
        m.Beam(Crank + At(.04, 0, 0), Flywheel + At(.04, 0, 0), .025, .11, Charcoal);
        m.Strut((0, 1.02, .24), (0, 1.14, .4), Charcoal, .03);
        m.Console((0, 1.18, .42), .17 + .035 * livery.Tier, livery);
    }

    public override Pose User(float phase)
    {
        var pose = Pose.Standing.HipsAt(0, 1.02f, -0.34f).Tilt(14, toRight: 2 * Phase.Sin(phase)).Lean(30).Look(-28).Grip();
        pose = pose.Hands(Grip, thumb: Vector3.UnitZ);
        // At phase 0 the right foot's point is .34 + .16 + .02 = .52 high, while the left one,
        // half a turn on, is at .34 - .16 + .02 = .2.
        return Sides.Aggregate(pose, (rider, side) =>
            rider.Foot(side, CrankAt(PhaseOf(side, phase)).Point(.14 * (int)side, CrankLength, 0) + At(0, .02, -.09), 12));
    }

    /// <summary>
    /// The crank makes one whole turn in a cycle and the flywheel two, so the loop closes without a
    /// jump.
    /// </summary>
    protected override IEnumerable<MovingPart> MakeParts() =>
    [
        new("Crank", DrawCrank, CrankAt),
        new("Flywheel", DrawFlywheel, phase => new Placement(Flywheel, pitch: 720 * phase)),
    ];

    private static Placement CrankAt(float phase) => new(Crank, pitch: 360 * phase);

    private static void DrawCrank(Model m, Livery livery)
    {
        // One arm is drawn upward and the other downward, which matches the half turn that PhaseOf
        // puts between the feet.
        foreach (var side in (int[])[-1, 1])
        {
            m.Strut((.07 * side, 0, 0), (.07 * side, CrankLength * side, 0), Chrome, .025);
            m.Rod((.07 * side, CrankLength * side, 0), (.2 * side, CrankLength * side, 0), .024, Black, sides: 6);
        }
    }

    private static void DrawFlywheel(Model m, Livery livery)
    {
        m.Wheel((0, 0, 0), .24, .04, livery.Accent, sides: 16);
        m.Wheel((0, 0, 0), .2, .046, Charcoal, sides: 16);
        m.Box((0, 0, 0), (.052, .36, .035), Chrome, bevel: 0);
    }
}
