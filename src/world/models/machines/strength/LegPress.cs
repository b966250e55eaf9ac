using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Machines.Strength;

/// <summary>A reclined seat at the foot of a slope, up which a loaded sled is pushed.</summary>
public sealed class LegPress() : Exercise("Leg press", 2.8f, (1.3, 1.4, 2.1), Traits.Lift | Traits.Clanks)
{
    private const float Slope = 35;

    private static readonly Placement Seat = new(At(0, .46, -.36), pitch: -Slope);

    public override void Frame(Model m, Livery livery)
    {
        var (low, high) = (Seat.Point(.3, -.24, .2), Seat.Point(.3, -.24, 1.4));
        m.Strut((.3, .04, -.95), (.3, .04, .98), livery.Frame, .07).MirrorX();
        m.FloorBar(-.92, .74, livery);
        m.FloorBar(.95, .74, livery);
        m.Rod(low, high, .026, Chrome).MirrorX();
        m.Strut(high, (.3, .04, .95), livery.Frame, .07).MirrorX();
        m.Strut(low, (.3, .04, -.25), livery.Frame, .07).MirrorX();
        m.Strut(high, high.On(Side.Left), livery.Frame, .07);
        m.Trim((.335, .2, .945), (.335, .9, .93), livery).MirrorX();
        m.Pad((0, .3, -.38), (0, .42, -.12), .4, livery);
        m.Pad((0, .3, -.32), (0, .81, -1.03), .4, livery);
        m.Strut((0, .04, -.92), (0, .6, -.82), livery.Frame);
        m.Strut((-.3, .22, -.3), (.3, .22, -.3), livery.Frame);
        m.Tube(.017, Black, [(.28, .22, -.3), (.32, .42, -.4), (.32, .46, -.22)], bend: 0).MirrorX();
    }

    public override Pose User(float phase) => Pose.Standing.HipsAt(Seat.Position).Tilt(-55).Look(18).Grip()
        .Feet(Sled(phase).Point(.15, 0, -.02), toesDown: -90 - Slope, knee: At(.25, 1, -.6))
        .Hands(At(.32, .44, -.31), elbow: At(1, -.5, -.5), thumb: Vector3.UnitZ);

    protected override IEnumerable<MovingPart> MakeParts() => [new("Sled", DrawSled, Sled)];

    private static Placement Sled(float phase) => Seat with { Position = Seat.Point(0, 0, float.Lerp(.68f, .93f, Phase.Rep(phase))) };

    private static void DrawSled(Model m, Livery livery)
    {
        // Its top edge stays below the toes, so that from the front the feet show standing on it rather than sunk behind it.
        m.Box((0, -.04, .02), (.6, .32, .045), livery.Frame);
        m.Box((0, -.04, -.006), (.52, .24, .012), Black);
        m.Strut((.3, -.24, 0), (.3, -.24, .36), livery.Accent, .08).MirrorX();
        m.Strut((.26, .06, .03), (.28, -.22, .33), livery.Frame, .04).MirrorX();
        // Under the carriage, below the footplate: seen from the front they would otherwise stand between the viewer and the shins.
        m.Rod((-.6, -.42, .12), (.6, -.42, .12), .024, Chrome, sides: 6);
        m.Wheel((.41, -.42, .12), .2, .055, livery.Plates).MirrorX();
        m.Wheel((.47, -.42, .12), .16, .05, Charcoal, sides: 12).MirrorX();
    }
}
