using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Strength;

/// <summary>A wooden platform from which the barbell is pulled to the hips.</summary>
public sealed class Deadlift() : Exercise("Deadlift platform", 3, (2.1, 1, 1.7), Traits.Lift | Traits.GetsKnocked | Traits.Clanks)
{
    private const float Deck = 0.05f;
    private const float ArmLength = 0.57f;

    /// <summary>
    /// Where the knuckles go from the bar: ahead of it and a little below, so that the bar runs through the middle of the closed
    /// fist. On the bar itself the fist would sit on top of it, its fingers curled behind, and seem to hover.
    /// </summary>
    private static readonly Vector3 KnucklesFromBar = At(0, -.011, .02);

    public override void Frame(Model m, Livery livery)
    {
        m.Box((0, Deck / 2 - .005, 0), (2, Deck - .01, 1.6), livery.Frame, bevel: 0);
        m.Box((0, Deck / 2, 0), (.9, Deck, 1.52), Pine.On(Finishes.Wood), bevel: 0);
        m.Box((.71, Deck / 2, 0), (.5, Deck, 1.52), Black, bevel: 0).MirrorX();
        m.Disc((0, Deck, -.45), .17, .004, livery.Accent, sides: 12);
        m.Disc((.72, Deck, -.62), .13, .02, livery.Frame, sides: 8).MirrorX();
        m.Rod((.72, 0, -.62), (.72, .9, -.62), .025, livery.Frame).MirrorX();
        m.Lathe((.72, .88, -.62), Chrome, [(.03, 0), (.13, .06), (.14, .12), (0, .11)], sides: 10);
        m.Sphere((.72, .98, -.62), .08, OffWhite, sides: 6).Scale(1, .6, 1);
        m.Disc((-.72, .1, -.62), .17, .05, livery.Plates, sides: 12).Repeat(2, (0, .12, 0));
        m.Disc((-.72, .16, -.62), .15, .05, Charcoal, sides: 12).Repeat(2, (0, .12, 0));
    }

    public override Pose User(float phase) => Body(phase).Hands(Bar(phase) + At(.3, 0, 0) + KnucklesFromBar, elbow: At(.5, 0, -1), Overhand);

    protected override IEnumerable<MovingPart> MakeParts() =>
    [
        new("Barbell", MachineParts.Barbell, phase => new Placement(Bar(phase)))
        {
            // Rolled forward and a little askew, its plates well clear of the plate tree and the chalk stand behind.
            Dropped = new(At(.1, Deck + MachineParts.PlateRadius, .38), yaw: -14),
        },
    ];

    private static Pose Body(float phase)
    {
        var bent = 1 - Phase.Rep(phase);
        return Pose.Standing.HipsAt(0, Deck + 0.94f - 0.33f * bent * bent, -0.3f * bent)
            .Tilt(62 * bent).Lean(14 * bent - 3).Look(-45 * bent).Grip()
            .Feet(At(.13, Deck, 0), knee: At(.1, 0, 1));
    }

    private static Vector3 Bar(float phase) =>
        At(0, MathF.Max(Body(phase).PositionOf(Joint.RightUpperArm).Y - ArmLength + 0.015f, Deck + MachineParts.PlateRadius), .15);
}
