/*
 * Draws a stepping machine and poses a person on its two treadles, which pitch about a pivot
 * inside the tower. Step gives a treadle's placement for a side and a phase. MakeParts moves the
 * drawn treadle by it and User plants the foot on the same placement, so the two keep together.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Cardio;

/// <summary>Two treadles under a tower with handrails.</summary>
public sealed class Stepper() : Exercise("Stepper", 1.2f, (.85, 1.7, 1.2), Traits.Cardio | Traits.SpeedsUp)
{
    private const float Treadle = 0.56f;

    public override void Frame(Model m, Livery livery)
    {
        m.FloorBar(-.48, .7, livery);
        m.FloorBar(.48, .7, livery);
        m.Strut((0, .04, -.48), (0, .04, .48), livery.Frame);
        m.Profile((0, 0, 0), .36, Charcoal, [(.2, .07), (.22, .55), (.34, .78), (.5, .7), (.55, .07)]);
        m.Wheel((0, .42, .37), .11, .38, livery.HasLights ? livery.Accent.Glow() : livery.Accent, sides: 12);
        m.Beam((0, .7, .42), (0, 1.48, .34), .1, .08, livery.Frame);
        m.Tube(.022, livery.Frame, [(0, 1.36, .35), (.33, 1.36, .3), (.33, 1.22, -.28), (.33, .06, -.48)], bend: .12).MirrorX();
        m.Rod((.33, 1.33, .18), (.33, 1.265, -.1), .028, livery.Accent).MirrorX();
        m.Console((0, 1.55, .34), .28 + .035 * livery.Tier, livery);
    }

    public override Pose User(float phase)
    {
        // The hips sway sideways once in a cycle but bob twice, once for each leg, between 1.135
        // and 1.165.
        var pose = Pose.Standing.HipsAt(-0.02f * Phase.Cos(phase), 1.15f + 0.015f * Phase.Cos(2 * phase), -0.24f)
            .Tilt(8).Lean(6).Look(-8).Grip();
        // The .045 is the top of the black tread in DrawStep, .04 plus half of .01. The toesDown
        // repeats the treadle's own pitch, so the sole stays flat on it.
        return Sides.Aggregate(pose.Hands(At(.33, 1.31, .06), thumb: Vector3.UnitZ), (user, side) =>
            user.Foot(side, Step(side, phase).Point(0, .045, -Treadle), toesDown: 12 * Phase.Cos(PhaseOf(side, phase))));
    }

    protected override IEnumerable<MovingPart> MakeParts() =>
        Sides.Select(side => new MovingPart($"{side} step", DrawStep, phase => Step(side, phase)));

    /// <summary>
    /// At 12 degrees the far end of the .56 treadle is .56 * sin 12, about .12, above or below the
    /// pivot.
    /// </summary>
    private static Placement Step(Side side, float phase) =>
        new(At(.12 * (int)side, .29, .34), pitch: 12 * Phase.Cos(PhaseOf(side, phase)));

    private static void DrawStep(Model m, Livery livery)
    {
        m.Strut((0, 0, 0), (0, 0, -Treadle), livery.Frame, .045);
        m.Box((0, .02, .04 - Treadle), (.18, .04, .34), livery.Accent);
        m.Box((0, .04, .04 - Treadle), (.14, .01, .3), Black);
    }
}
