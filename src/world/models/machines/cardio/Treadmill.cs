/*
 * Draws a treadmill whose deck stands still while thin seams slide back over it, and sets a runner
 * on top. The running gait supplies the exercise's length, the runner's pose and, through SeamGap,
 * the belt's speed, so feet and belt still agree if the gait changes. Belt is the height of the
 * running surface, from which the deck, the runner and the seams are measured.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Cardio;

/// <summary>A running belt with handrails and a console.</summary>
public sealed class Treadmill() : Exercise("Treadmill", Gait.Run.Seconds, (.9, 1.5, 2), Traits.Cardio | Traits.SpeedsUp)
{
    private const float Belt = 0.2f;
    private const int SeamsInCycle = 5;

    /// <summary>
    /// The ground covered in one gait cycle, split between the seams: one pass moves the belt by
    /// one gap, and five passes cover the whole distance.
    /// </summary>
    private static readonly float SeamGap = Gait.Run.Pace * Gait.Run.Seconds / SeamsInCycle;

    public override void Frame(Model m, Livery livery)
    {
        m.Box((0, Belt - .05, -.12), (.56, .1, 1.64), Black);
        m.Box((.34, Belt - .055, -.1), (.13, .13, 1.72), livery.Frame).MirrorX();
        m.Box((.34, Belt + .012, -.2), (.08, .006, 1.3), Charcoal).MirrorX();
        m.Trim((.4, Belt - .06, -.85), (.4, Belt - .06, .6), livery, gauge: .03).MirrorX();
        m.Box((.33, .04, -.84), (.09, .08, .12), Black, bevel: 0).MirrorX();
        m.Profile((0, 0, 0), .8, Charcoal, [(.62, .02), (.62, .24), (.7, .32), (.88, .3), (.96, .18), (.96, .02)]);
        m.Beam((.38, .15, .84), (.38, 1.24, .62), .06, .1, livery.Frame).MirrorX();
        m.Tube(.024, Black, [(.38, 1.16, .64), (.38, 1.1, .14), (.38, .98, .1)], bend: .07).MirrorX();
        m.Box((0, 1.2, .63), (.82, .09, .2), livery.Frame);
        m.Tube(.016, livery.Accent, [(-.22, 1.2, .55), (-.18, 1.2, .44), (.18, 1.2, .44), (.22, 1.2, .55)], bend: 0);
        m.Console((0, 1.33 + .012 * livery.Tier, .67), .46 + .04 * livery.Tier, livery);
        if (livery.Tier >= 2)
        {
            m.Disc((.35, 1.31, .6), .03, .15, livery.Accent);
        }

        if (livery.HasLights)
        {
            m.Profile((.38, 0, 0), .07, livery.Frame, [(.2, .2), (.5, .5), (.6, 1.16), (.7, 1.16), (.9, .2)]).MirrorX();
            m.Trim((.42, .3, .74), (.42, 1.1, .65), livery).MirrorX();
        }
    }

    public override Pose User(float phase) => Gait.Run.At(phase).Shift(0, Belt, -0.15f);

    /// <summary>
    /// Over a pass the offset grows from 0.6 to 1.6 gaps, so a strip ends where the one behind it
    /// began and the loop shows no jump. The .003 lifts the seams clear of the belt's top face.
    /// </summary>
    protected override IEnumerable<MovingPart> MakeParts() =>
    [
        new("Belt", DrawSeams, phase => new Placement(At(0, Belt + .003, .84 - SeamGap * (phase + 0.6)))) { Passes = SeamsInCycle },
    ];

    private static void DrawSeams(Model m, Livery livery) =>
        m.Sheet((0, 0, 0), (.54, .03), Slate).Turn(pitch: -90).Repeat(3, (0, 0, -SeamGap));
}
