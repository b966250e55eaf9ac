/*
 * Draws a bench and barbell rack and poses a lifter lying under the bar. Bar gives the path of the
 * lift: MakeParts moves the barbell along it and User sets the hands .34 either side of its
 * middle, so both follow one phase. Frame adds parts by the livery's tier and lights, while Solids
 * covers the rack at its largest whatever the livery.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Strength;

/// <summary>A flat bench under a racked barbell.</summary>
public sealed class BenchPress() : Exercise("Bench press", 2.6f, (1.8, 1.3, 1.6), Traits.Lift | Traits.GetsKnocked | Traits.Clanks)
{
    /// <summary>
    /// The rack's z. Its feet run from Rack - .28 to Rack + .36 and Solids goes .02 beyond each
    /// end, so longer feet need a larger box there.
    /// </summary>
    private const double Rack = -.46;

    public override void Frame(Model m, Livery livery)
    {
        m.Pad((0, .41, -.66), (0, .41, .46), .3, livery);
        m.Strut((0, .35, -.6), (0, .35, .42), livery.Frame);
        m.Strut((0, .35, .34), (0, .04, .42), livery.Frame);
        m.FloorBar(.42, .36, livery);
        m.Strut((-.5, .3, Rack), (.5, .3, Rack), livery.Frame);
        m.Strut((.5, .04, Rack), (.5, 1.22, Rack), livery.Frame, .07).MirrorX();
        m.Strut((.5, .04, Rack - .28), (.5, .04, Rack + .36), livery.Frame, .07).MirrorX();
        m.Strut((.5, .05, Rack - .24), (.5, .55, Rack), livery.Frame, .04).MirrorX();
        m.Box((.5, 1.23, Rack), (.08, .03, .08), Black).MirrorX();
        // The hook's floor lies at 1.01 + .025 = 1.035, and the barbell's Rest in MakeParts is
        // .015 above that, between the upright and the lip; move the two together.
        m.Profile((.5, 1.01, Rack), .05, livery.Accent, [(0, -.05), (.12, 0), (.14, .08), (.115, .08), (.1, .025), (0, .025)]).MirrorX();
        if (livery.Tier >= 2)
        {
            m.Trim((.53, .5, Rack), (.53, .95, Rack), livery).MirrorX();
            m.Wheel((.58, .34, Rack), .16, .05, livery.Plates, sides: 12).MirrorX();
            m.Rod((.5, .34, Rack), (.68, .34, Rack), .022, Chrome, sides: 6).MirrorX();
        }

        if (livery.HasLights)
        {
            m.Strut((.5, 1.22, Rack), (.5, 2.05, Rack), livery.Frame, .07).MirrorX();
            m.Box((0, 1.94, Rack), (.94, .22, .04), Charcoal, bevel: 0);
            m.Box((0, 1.94, Rack), (.6, .05, .05), livery.Accent.Glow(), bevel: 0);
        }
    }

    /// <summary>The rack, from its feet to the ends of its weight pegs: the bench is got on from beside it, never through the rack.</summary>
    public override Bounds[] Solids { get; } = [new(At(-.7, 0, Rack - .3), At(.7, 2.1, Rack + .38))];

    public override Pose User(float phase) => Pose.Standing.HipsAt(0, 0.55f, 0.24f).Tilt(-90).Look(24).Grip()
        .Feet(At(.3, 0, .6), knee: At(.6, 1, .4))
        .Hands(Bar(phase) + At(.34, 0, 0), elbow: At(1, -.8, .45), Overhand);

    protected override IEnumerable<MovingPart> MakeParts() =>
    [
        new("Barbell", MachineParts.Barbell, phase => new Placement(Bar(phase)))
        {
            Rest = new(At(0, 1.05, Rack + .07)),
            Dropped = new(At(0, .47, .12), Rotations.Euler(0, 16, 21)),
        },
    ];

    /// <summary>
    /// Runs from the chest at rep 0 to arm's length at rep 1, rising .39 and drifting .1 towards
    /// the rack. The racked position is not on this line, so Rest holds it apart.
    /// </summary>
    private static Vector3 Bar(float phase) => Vector3.Lerp(At(0, .73, -.1), At(0, 1.12, -.2), Phase.Rep(phase));
}
