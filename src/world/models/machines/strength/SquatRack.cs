/*
 * Draws a squat cage and poses a lifter with the barbell across the shoulders. Here the body leads
 * the bar: Body works out the stance, Bar reads the chest's position from it, and User then puts
 * the hands on that bar. Bar has to call Body and not User, since User calls Bar and the two would
 * recurse without end.
 */
using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Strength;

/// <summary>A cage in which the barbell is carried on the shoulders.</summary>
public sealed class SquatRack() : Exercise("Squat rack", 2.8f, (1.8, 2.2, 1.4), Traits.Lift | Traits.GetsKnocked | Traits.Clanks)
{
    /// <summary>
    /// Serves as both the x and the z of the corner posts, which mirroring turns into four.
    /// </summary>
    private const double Post = .54;
    private const double Height = 2.15;

    public override void Frame(Model m, Livery livery)
    {
        m.Strut((Post, 0, Post), (Post, Height, Post), livery.Frame, .07).MirrorX().MirrorZ();
        m.Strut((Post, .035, -.68), (Post, .035, .68), livery.Frame, .072).MirrorX();
        m.Strut((Post, Height, -Post - .04), (Post, Height, Post + .04), livery.Frame, .075).MirrorX();
        m.Box((0, Height - .06, Post), (Post * 2, .18, .03), livery.HasLights ? livery.Accent.Glow() : livery.Accent);
        m.Rod((-Post, Height, -Post), (Post, Height, -Post), .018, Chrome);
        // The safety arms, just under the bar at the bottom of a squat: short arms out from each post, so that none passes the lifter.
        m.Rod((Post, .84, Post + .08), (Post, .84, Post - .16), .022, livery.Accent, sides: 6).MirrorX().MirrorZ();
        // Nine marks from .9 up to 1.86. The .07 post's face is .035 from its middle, so at .037
        // they lie just in front of it and are not buried.
        m.Sheet((Post, .9, Post - .037), (.022, .022), Black).Turn(yaw: 180).Repeat(9, (0, .12, 0)).MirrorX();
        m.Profile((Post, 1.36, Post), .05, livery.Accent,
            [(0, -.05), (-.12, 0), (-.14, .08), (-.115, .08), (-.1, .025), (0, .025)]).MirrorX();
        m.Wheel((Post + .08, .3, -Post), .17, .05, livery.Plates, sides: 12).MirrorX();
        m.Rod((Post, .3, -Post), (Post + .2, .3, -Post), .022, Chrome, sides: 6).MirrorX();
    }

    public override Pose User(float phase) => Body(phase).Hands(Bar(phase) + At(.42, 0, 0), elbow: At(.3, -1, -.3), Overhand);

    protected override IEnumerable<MovingPart> MakeParts() =>
    [
        new("Barbell", MachineParts.Barbell, phase => new Placement(Bar(phase)))
        {
            // The hook's floor is at 1.36 + .025 = 1.385, and the bar rests .015 above it.
            Rest = new(At(0, 1.4, Post - .07)),
            Dropped = new(At(0, MachineParts.PlateRadius, 0), yaw: 24),
        },
    ];

    private static Pose Body(float phase)
    {
        // Rep 1 is standing and rep 0 the bottom, where the hips are down from .935 to .525 and
        // .24 back.
        var depth = 1 - Phase.Rep(phase);
        return Pose.Standing.HipsAt(0, 0.935f - 0.41f * depth, -0.24f * depth).Tilt(3 + 32 * depth).Lean(2).Look(-8 * depth).Grip()
            .Feet(At(.2, .01, 0), knee: At(.4, .3, 1));
    }

    private static Vector3 Bar(float phase) => Body(phase).PositionOf(Joint.Chest, At(0, .16, -.14));
}
