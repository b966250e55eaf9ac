using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Dirt;

/// <summary>The models of what the mop wipes away.</summary>
public static class Stains
{
    private const int BlotCorners = 18;

    private static readonly Color Mud = Color.Hex(0x3B2715);
    // Wet floor looks darker than dry, with a cool sheen: pale water would vanish on the pale tiles that a player must search.
    private static readonly Paint Wet = Color.Hex(0x3F7389).Glass(0.62f);
    private static readonly Paint Glint = Color.Hex(0xE8F6FA).Glass(0.8f);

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
        Blot(m, (0, .002, 0), .13, Wet, 0);
        Blot(m, (-.035, .0045, .04), .025, Glint, 3).Scale(1.8, 1, .6);
        (Xyz At, double Radius)[] drips =
            [((.24, .002, .07), .055), ((.38, .002, .12), .045), ((.5, .002, .19), .035), ((-.21, .002, -.1), .05)];
        foreach (var (i, (at, radius)) in drips.Index())
        {
            Blot(m, at, radius, Wet, i + 1);
        }
    });

    /// <summary>A wide pool, where someone has stood and dripped for a whole set.</summary>
    public static SceneObject SweatPuddle() => Model.Make("Sweat puddle", m =>
    {
        Blot(m, (0, .002, 0), .38, Wet, 4);
        Blot(m, (-.1, .0045, .12), .06, Glint, 2).Scale(2, 1, .5);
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

    private static Part Blot(Model m, Xyz at, double radius, Paint paint, int shape) => m.Extrude(at, .002, paint,
    [
        .. from corner in Enumerable.Range(0, BlotCorners)
           let angle = Math.Tau * corner / BlotCorners
           let reach = radius * (1 + .2 * Math.Sin(angle * 3 + shape) + .12 * Math.Sin(angle * 2 + shape * 2.3))
           select (Xy)(reach * Math.Cos(angle), reach * Math.Sin(angle)),
    ]).Turn(pitch: 90);
}
