/*
 * Builds a machine whose pedals and poles carry the feet and hands of its user. Pedal and Pole
 * give a placement for a side and a phase; MakeParts animates the parts with them, and User takes
 * the foot and hand points from the same placements, so both stay in contact through the cycle.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Cardio;

/// <summary>Gliding pedals on a rear wheel, linked to swinging poles.</summary>
public sealed class CrossTrainer() : Exercise("Cross-trainer", 1.3f, (.85, 1.7, 1.9), Traits.Cardio | Traits.AnimatorDriven)
{
    private const float Glide = 0.19f;

    public override void Frame(Model m, Livery livery)
    {
        m.FloorBar(-.82, .6, livery);
        m.FloorBar(.78, .66, livery);
        m.Strut((0, .06, -.8), (0, .06, .78), livery.Frame, .08);
        m.Wheel((0, .33, -.62), .3, .15, Charcoal, sides: 16);
        m.Wheel((0, .33, -.62), .23, .17, livery.HasLights ? livery.Accent.Glow() : livery.Accent, sides: 16);
        m.Wheel((0, .33, -.62), .2, .18, livery.Frame, sides: 12);
        // The column and its console stop below the grips, so that the user's chest and face show over them from the front.
        m.Beam((0, .06, .74), (0, 1.22, .54), .08, .11, livery.Frame);
        // The poles swing about this bar: their pivots share its height and depth, .29 out to each
        // side.
        m.Rod((-.31, 1.05, .54), (.31, 1.05, .54), .028, Charcoal);
        m.Console((0, 1.3, .54), .26 + .035 * livery.Tier, livery);
    }

    public override Pose User(float phase)
    {
        // The hips bob twice in a cycle, lowest at 1.175 when the feet are farthest apart and
        // highest at 1.205 when they pass.
        var pose = Pose.Standing.HipsAt(0, 1.19f - 0.015f * Phase.Cos(2 * phase), 0).Tilt(5).Lean(5, -8 * Phase.Cos(phase)).Look(-6).Grip();
        return Sides.Aggregate(pose, (user, side) => user
            .Foot(side, Pedal(side, phase).Point(0, .03, -.04))
            .Hand(side, Pole(side, phase).Point(-.02 * (int)side, .4, -.13), thumb: Vector3.UnitY));
    }

    protected override IEnumerable<MovingPart> MakeParts() => Sides.SelectMany(side => (MovingPart[])
    [
        new($"{side} pedal", DrawPedal, phase => Pedal(side, phase)),
        new($"{side} pole", (m, livery) => DrawPole(m, livery, (int)side), phase => Pole(side, phase)),
    ]);

    private static Placement Pedal(Side side, float phase) =>
        new(At(.14 * (int)side, .3 + .06 * Phase.Sin(PhaseOf(side, phase)), -Glide * Phase.Cos(PhaseOf(side, phase))));

    /// <summary>
    /// The pole reaches .84 below its pivot, so 14.5 degrees swing its lower end by about .21,
    /// close to the pedal's Glide; change them together.
    /// </summary>
    private static Placement Pole(Side side, float phase) =>
        new(At(.29 * (int)side, 1.05, .54), pitch: 14.5f * Phase.Cos(PhaseOf(side, phase)));

    private static void DrawPedal(Model m, Livery livery)
    {
        m.Strut((0, -.02, -.62), (0, -.02, .56), livery.Frame, .045);
        m.Box((0, .015, 0), (.16, .03, .36), Black);
    }

    private static void DrawPole(Model m, Livery livery, int side)
    {
        // The lower end steps inward by .15, from .29 to .14 out, which brings it in line with the
        // pedal.
        m.Tube(.019, livery.Frame, [(-.15 * side, -.84, 0), (0, -.4, 0), (0, .1, 0), (-.02 * side, .26, -.11)], bend: 0);
        m.Rod((-.02 * side, .25, -.11), (-.02 * side, .58, -.155), .023, livery.Accent, sides: 6);
    }
}
