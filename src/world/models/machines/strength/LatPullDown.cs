/*
 * Draws a pull-down station and poses a seated person pulling its bar. The Bar method gives the
 * bar's place for a phase, and the drawn bar, the lower end of the cable and the hands all follow
 * it. Tower and Height place the plate stack and the top beam, and Height also sets the pulley.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Strength;

/// <summary>A seat under a wide bar that is pulled down against a stack of plates.</summary>
public sealed class LatPullDown() : Exercise("Lat pull-down", 2.6f, (1.2, 2.2, 1.4), Traits.Lift | Traits.Clanks)
{
    private const float Tower = 0.55f;
    private const float Height = 2.1f;

    private static readonly Vector3 Pulley = At(0, Height - .08, -.2);

    public override void Frame(Model m, Livery livery)
    {
        m.WeightTower(Tower, Height, livery);
        m.FloorBar(-.55, .56, livery);
        m.Strut((0, .04, -.55), (0, .04, Tower), livery.Frame);
        m.Strut((0, Height + .03, Tower), (0, Height + .03, -.24), livery.Frame, .07);
        m.Wheel(Pulley + At(0, .02, .06), .065, .03, livery.Accent, sides: 10);
        m.Strut((0, .04, -.36), (0, .42, -.36), livery.Frame);
        m.Pad((0, .44, -.55), (0, .44, -.17), .38, livery);
        m.Strut((0, .04, .08), (0, .7, -.04), livery.Frame, .05);
        m.Wheel((.14, .69, -.04), .055, .2, livery.Pad, sides: 8).MirrorX();
    }

    public override Pose User(float phase) => Pose.Standing.HipsAt(0, 0.59f, -0.36f).Tilt(-10 * Phase.Rep(phase)).Lean(-3).Look(-8).Grip()
        .Feet(At(.17, 0, .06))
        .Hands(Bar(phase) + At(.38, 0, 0), elbow: At(1, -.8, 0), Overhand);

    protected override IEnumerable<MovingPart> MakeParts() =>
    [
        new("Bar", DrawBar, phase => new Placement(Bar(phase))),
        MovingPart.Cable(Pulley, Bar),
        MachineParts.LiftedPlates(Tower, travel: 0.45f),
    ];

    /// <summary>
    /// Falls from 1.59 to 1.14, a drop of .45, which is also the plates' travel in MakeParts;
    /// change both together.
    /// </summary>
    private static Vector3 Bar(float phase) => Vector3.Lerp(At(0, 1.59, -.24), At(0, 1.14, -.26), Phase.Rep(phase));

    private static void DrawBar(Model m, Livery livery)
    {
        m.Rod((-.33, 0, 0), (.33, 0, 0), .014, Chrome);
        // The sleeve starts .01 inside the end of the chrome rod, so no gap shows, and stays level
        // from .32 to .44, around the .38 at which User holds it.
        m.Tube(.018, Black, [(.32, 0, 0), (.44, 0, 0), (.56, -.07, 0)], bend: 0).MirrorX();
    }
}
