using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Strength;

/// <summary>
/// A rack of dumbbells, of which the user takes a pair and curls them a step before it, facing away from it into the room, so
/// that the rack's ends stand behind the user and never between the user and one who looks on.
/// </summary>
public sealed class DumbbellCurls() : Exercise("Dumbbell curls", 2.4f, (1.3, 1, 1.4), Traits.Lift)
{
    private const double Rack = -.44;
    private const double Shelf = .76;

    public override void Frame(Model m, Livery livery)
    {
        m.Box((0, .008, .25), (1, .016, .8), Slate);
        m.Strut((.58, 0, Rack - .22), (.58, Shelf, Rack - .08), livery.Frame, .05).MirrorX();
        m.Strut((.58, 0, Rack + .22), (.58, Shelf, Rack + .08), livery.Frame, .05).MirrorX();
        m.Box((0, Shelf, Rack), (1.22, .035, .32), livery.Frame).Repeat(2, (0, -.4, 0));
        m.Trim((-.6, Shelf + .01, Rack + .16), (.6, Shelf + .01, Rack + .16), livery, gauge: .03).Repeat(2, (0, -.4, 0));
        m.Group((.43, Shelf + .065, Rack), bell => bell.Dumbbell(Charcoal, .055)).MirrorX();
        m.Group((.1, Shelf - .315, Rack), bell => bell.Dumbbell(Charcoal, .075)).MirrorX();
        m.Group((.36, Shelf - .305, Rack), bell => bell.Dumbbell(livery.Plates, .088)).MirrorX();
    }

    public override Pose User(float phase)
    {
        var curl = Phase.Rep(phase);
        return Pose.Standing.HipsAt(0, 0.95f, 0.3f).Lean(2 - 5 * curl).Look(4).Feet(At(.15, .016, .3)).Grip()
            .Arms(forward: 4 + 14 * curl, outward: 14 - 4 * curl, elbow: 14 + 112 * curl)
            .Wrist(Side.Left, twistIn: -30 - 60 * curl)
            .Wrist(Side.Right, twistIn: -30 - 60 * curl);
    }

    protected override IEnumerable<MovingPart> MakeParts() => Sides.Select(side =>
        new MovingPart($"{side} dumbbell", (m, livery) => m.Dumbbell(livery.Plates, .066), phase => InHand(side, User(phase)))
        {
            Rest = new(At(.16 * (int)side, Shelf + .075, Rack)),
            IsHandHeld = true,
        });

    private static Placement InHand(Side side, Pose user) => new(user.GripOf(side), user.RotationOf(Joint.RightHand.On(side)));
}
