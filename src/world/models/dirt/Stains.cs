using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Dirt;

/// <summary>The models of what the mop wipes away.</summary>
public static class Stains
{
    private const int BlotCorners = 18;

    private static readonly Color Mud = Color.Hex(0x3B2715);
    private static readonly Paint Wet = Color.Hex(0x8FC4CF).Glass(0.7f);

    public static SceneObject Footprints() => Model.Make("Footprints", m =>
    {
        m.Group((-.13, .002, -.5), DrawShoe).Turn(yaw: -8).Repeat(2, (0, 0, .62));
        m.Group((.13, .002, -.19), DrawShoe).Turn(yaw: 8).Repeat(2, (0, 0, .62));
        Blot(m, (.3, .002, -.45), .05, Mud, 1);
        Blot(m, (-.3, .002, .42), .035, Mud, 2);
    });

    /// <summary>Drops that a customer has shed along the way: a small blot and a trail of drips.</summary>
    public static SceneObject Sweat() => Model.Make("Sweat", m =>
    {
        Blot(m, (0, .002, 0), .1, Wet, 0);
        (Xyz At, double Radius)[] drips = [((.2, .002, .06), .045), ((.33, .002, .1), .035), ((.44, .002, .16), .03), ((-.17, .002, -.08), .04)];
        foreach (var (i, (at, radius)) in drips.Index())
        {
            Blot(m, at, radius, Wet, i + 1);
        }
    });

    /// <summary>A wide pool, where someone has stood and dripped for a whole set.</summary>
    public static SceneObject SweatPuddle() => Model.Make("Sweat puddle", m =>
    {
        Blot(m, (0, .002, 0), .38, Wet, 4);
        Blot(m, (.5, .002, .2), .09, Wet, 5);
        Blot(m, (-.42, .002, -.3), .07, Wet, 6);
    });

    public static SceneObject Spill() => Model.Make("Spilt shake", m =>
    {
        Blot(m, (0, .002, 0), .25, Palette.Pink.Metal(), 9);
        m.Cone((.36, .045, .1), (.2, .06, .05), .04, .06, Palette.OffWhite);
        m.Rod((.2, .04, .05), (.02, .015, .12), .007, Palette.Red);
    });

    public static SceneObject DirtyWater() => Model.Make("Dirty water", m =>
    {
        var murk = Color.Hex(0x5E6B35).Glass(0.75f);
        Blot(m, (0, .002, 0), .55, murk, 3);
        Blot(m, (.72, .002, .3), .15, murk, 5);
        Blot(m, (-.1, .006, .08), .24, Mud.Glass(0.5f), 7);
    });

    private static void DrawShoe(Model m)
    {
        m.Disc((0, 0, .06), .065, .002, Mud, 10).Scale(1, 1, 1.6);
        m.Disc((0, 0, -.11), .05, .002, Mud, 8);
    }

    private static void Blot(Model m, Xyz at, double radius, Paint paint, int shape) => m.Extrude(at, .002, paint,
    [
        .. from corner in Enumerable.Range(0, BlotCorners)
           let angle = Math.Tau * corner / BlotCorners
           let reach = radius * (1 + .2 * Math.Sin(angle * 3 + shape) + .12 * Math.Sin(angle * 2 + shape * 2.3))
           select (Xy)(reach * Math.Cos(angle), reach * Math.Sin(angle)),
    ]).Turn(pitch: 90);
}
