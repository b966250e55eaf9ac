using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>What is fixed to the outside of buildings. Each is drawn about the origin, with its back to a wall at z = 0.</summary>
internal static class FacadeParts
{
    public static readonly Color DarkPane = Color.Hex(0x47617F);
    public static readonly Color LitPane = Color.Hex(0xE9CF9A);

    /// <summary>A pane with a lamp behind it: lit after dark, and as dark as the others by day.</summary>
    public static readonly Paint LitWindow = LitPane.On(new Material("Lit window") { NightGlow = 1, DayTint = DarkPane * Inverse(LitPane) });

    public static void BlindWindow(Model m, Color trim, bool isLit, Color? shutters)
    {
        m.Box((0, .85, .02), (1.3, 1.7, .04), trim, bevel: 0);
        m.Sheet((.28, .47, .05), (.5, .72), isLit ? LitWindow : DarkPane.Metal()).MirrorX().Repeat(2, (0, .77, 0));
        m.Box((0, 0, .07), (1.5, .09, .16), trim * .92f, bevel: 0).Repeat(2, (0, 1.74, -.02));
        if (shutters is { } color)
        {
            m.Box((.92, .85, .03), (.5, 1.62, .05), color.On(Finishes.Siding), bevel: 0).MirrorX();
        }
    }

    /// <summary>A striped awning that hangs from the origin.</summary>
    public static void Awning(Model m, double width, Color stripe, Color other)
    {
        var count = (int)(width / .4) | 1;
        var step = width / count;
        for (var i = 0; i < count; i++)
        {
            Xy[] cloth = [(0, 0), (1.1, -.42), (1.1, -.62), (1.08, -.62), (1.08, -.44), (0, -.03)];
            m.Profile(((i - (count / 2)) * step, 0, 0), step, i % 2 == 0 ? stripe : other, cloth);
        }
    }

    /// <summary>A board with a shop's name between two icons, lit after dark.</summary>
    public static void Fascia(Model m, string key, string icon, double width, double height, Color board, Color ink)
    {
        m.Box((0, 0, .05), (width + .14, height + .14, .1), ink * .8f, bevel: 0);
        m.Box((0, 0, .07), (width, height, .12), board, bevel: 0);
        m.Letters((0, 0, .13), Texts.Get(key), height * .5, ink.NightGlow(), .04, width - (height * 2.4), spacing: .03);
        m.Icon(((width - height) / 2 - .1, 0, .145), icon, height * .75, ink.NightGlow()).MirrorX();
    }

    /// <summary>A round sign on a bracket, to be seen from along the street.</summary>
    public static void BladeSign(Model m, string icon, Color board, Color ink)
    {
        m.Tube(.025, Palette.Charcoal, [(0, .7, 0), (0, .7, .75), (0, .45, .75)], bend: .05);
        m.Rod((0, .2, 0), (0, .7, .4), .018, Palette.Charcoal);
        m.Rod((-.04, 0, .75), (.04, 0, .75), .48, board, sides: 18);
        m.Icon((.052, 0, .75), icon, .66, ink.NightGlow()).Turn(yaw: 90).MirrorX();
    }

    public static void Lantern(Model m)
    {
        m.Box((0, .1, .1), (.04, .04, .2), Palette.Charcoal, bevel: 0);
        m.Lathe((0, -.25, .2), Palette.Lamplight.NightGlow(), [(0, 0), (.09, 0), (.14, .3)], sides: 4);
        m.Lathe((0, .05, .2), Palette.Charcoal, [(0, 0), (.19, 0), (0, .14)], sides: 4);
    }

    public static void Drainpipe(Model m, double height) =>
        m.Tube(.05, Palette.Slate, [(0, .1, .22), (0, .3, .1), (0, height, .1)], bend: 0);

    public static void RoofPlant(Model m)
    {
        m.Box((-2, .5, 0), (1.8, 1, 1.1), Palette.Chrome.On(Finishes.Siding), bevel: 0);
        m.Disc((-2.4, 1.02, 0), .36, .06, Palette.Slate, sides: 10).Repeat(2, (.8, 0, 0));
        m.Lathe((1.5, 0, 1), Palette.Steel, [(.16, 0), (.16, .9), (.32, .9), (0, 1.15)], sides: 8).Repeat(2, (1.1, 0, -1.6));
    }

    private static Color Inverse(Color color) => new(1 / color.R, 1 / color.G, 1 / color.B, 1);
}
