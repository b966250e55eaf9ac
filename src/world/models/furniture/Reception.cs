/*
 * Draws the reception desk and, as a separate object, its computer. Counter lets the style choose
 * a body, each body starts with Carcass for the shared box and adds its own front, and Counter
 * then lays the same small things on top. Computer builds the hardware and calls Desktop to paint
 * the picture on its screen. It is drawn from y = 0, so whoever sets it on the desk must raise it
 * by Height.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>The gym's front desk in its three styles, and the computer on it.</summary>
public static class Reception
{
    public const float Length = 2.8f;
    public const float Depth = 0.8f;
    public const float Height = 1;

    public static SceneObject Counter(int style) => Model.Make("Reception", m =>
    {
        // Any style other than 0 or 1, negative ones included, gives the luminous desk.
        Action<Model> body = style switch { 0 => Plain, 1 => Timber, _ => Luminous };
        body(m);
        m.Lathe((1.15, Height, .2), Palette.Brass.Metal(), [(.06, 0), (.06, .012), (.045, .04), (.008, .06), (.012, .08), (0, .08)]);
        m.Box((.85, Height + .008, -.1), (.24, .014, .32), Palette.Walnut).Turn(yaw: 12);
        // The paper has the board's centre and turn, so it stays square on it. Its underside meets
        // the board's top at .015 above the desk.
        m.Box((.85, Height + .017, -.1), (.2, .004, .27), Palette.OffWhite).Turn(yaw: 12);
        m.Box((.8, .45, -.12), (.6, .86, .5), Palette.Slate);
        // Three handles at .24, .5 and .76 on the cabinet's rear face at z = -.37, the side away
        // from the front panel.
        m.Box((.8, .24, -.375), (.2, .02, .02), Palette.Chrome.Metal()).Repeat(3, (0, .26, 0));
    }, style);

    public static SceneObject Computer() => Model.Make("Computer", m =>
    {
        m.Box((0, .01, 0), (.26, .02, .18), Palette.Slate);
        m.Box((0, .14, -.03), (.06, .26, .025), Palette.Slate);
        m.Box((0, .36, 0), (.68, .41, .035), Palette.Charcoal, bevel: .008);
        // The casing ends at z = .0175, so this background clears it by .0015. Desktop's layers
        // must lie further out still.
        m.Sheet((0, .36, .019), (.64, .37), Palette.Navy.Glow());
        Desktop(m);

        m.Box((0, .012, .23), (.44, .02, .14), Palette.Charcoal);
        m.Box((0, .024, .185), (.4, .008, .022), Palette.Steel).Repeat(4, (0, 0, .03));
        m.Sphere((-.32, .012, .23), .03, Palette.Charcoal).Scale(1, .7, 1.6);
    });

    /// <summary>
    /// The management program's home page, as the player knows it: a title bar, a list of tabs and a grid of coloured tiles, each with
    /// its words.
    /// </summary>
    private static void Desktop(Model m)
    {
        // Depth decides what shows: the tab list is at .0205, tiles and the title bar at .021, and
        // the words and icons upon them at .022. Something drawn at or behind the layer it belongs
        // on would flicker or vanish.
        m.Sheet((0, .52, .021), (.64, .05), Palette.Orange.Glow());
        m.Letters((.18, .52, .022), Texts.Get("pc_welcome"), .018, Palette.OffWhite.Glow(), maxWidth: .24);
        // The list of tabs is wide enough for its longest words at a size that reads from behind the desk.
        m.Sheet((.23, .335, .0205), (.17, .31), Palette.Charcoal.Glow());
        string[] tabs = ["pc_home", "pc_shop", "txt_registration", "txt_members", "txt_vipTitle"];
        for (var tab = 0; tab < tabs.Length; tab++)
        {
            // The first tab is painted as the chosen one, to match the home page shown. The rows
            // step down from .455 to .255, and the list's sheet ends at .18.
            var (y, paint) = (.455 - (tab * .05), (tab == 0 ? Palette.Orange : Palette.Steel).Glow());
            m.Sheet((.298, y, .021), (.018, .018), paint);
            // The widest word spans .1515 to .2765, which leaves it clear of the marker that
            // begins at .289.
            m.Letters((.214, y, .021), Texts.Get(tabs[tab]), .015, (tab == 0 ? Palette.OffWhite : Palette.Steel).Glow(), maxWidth: .125);
        }

        (Color Color, string Icon, string Key)[] tiles =
        [
            (Palette.Orange, "cart", "pc_shop"), (Palette.Green, "account-plus", "txt_registration"),
            (Palette.Blue, "card-account-details", "txt_members"), (Palette.Wine, "crown", "txt_vipTitle"),
            (Palette.Brass, "account-hard-hat", "pc_staff"), (Palette.Teal, "music", "pc_music"),
        ];
        for (var tile = 0; tile < tiles.Length; tile++)
        {
            // Three columns run towards lower x and the whole-number division gives the row: tile
            // 4 lands at x = -.075, y = .26. The first column ends at .135, just short of the tab
            // list at .145.
            var (x, y) = (.07 - (tile % 3 * .145), .4 - (tile / 3 * .14));
            m.Sheet((x, y, .021), (.13, .115), tiles[tile].Color.Glow());
            m.Icon((x, y + .01, .022), tiles[tile].Icon, .06, Palette.OffWhite.Glow());
            m.Letters((x, y - .04, .022), Texts.Get(tiles[tile].Key), .012, Palette.OffWhite.Glow(), maxWidth: .115);
        }
    }

    /// <summary>
    /// The front board's face lies at z = .34, and the three styles place their trim from that
    /// number, so moving the board means moving their trim. The top's upper face is exactly at
    /// Height.
    /// </summary>
    private static void Carcass(Model m, Paint front, Paint top)
    {
        m.Box((0, .05, .25), (Length - .2, .1, .1), Palette.Black);
        m.Box((0, .52, .3), (Length - .1, .86, .08), front);
        m.Box(((Length / 2) - .08, .475, 0), (.07, .95, Depth - .1), front).MirrorX();
        m.Box((0, Height - .03, 0), (Length, .06, Depth), top);
    }

    private static void Plain(Model m)
    {
        Carcass(m, Palette.Steel.On(Finishes.Siding), Palette.Wood.On(Finishes.Wood));
        m.Box((0, .7, .345), (Length - .14, .14, .015), Palette.Orange);
    }

    private static void Timber(Model m)
    {
        Carcass(m, Palette.Charcoal, Palette.OffWhite.On(Finishes.Marble));
        // Slats .1 apart run from -1.3 to 1.3, their backs touching the front board at z = .34.
        m.Box((-1.3, .52, .36), (.06, .84, .04), Palette.Pine.On(Finishes.Wood), bevel: 0).Repeat(27, (.1, 0, 0));
        m.Box((0, .925, .385), (Length - .14, .015, .015), Palette.Lamplight.Glow());
    }

    private static void Luminous(Model m)
    {
        Carcass(m, Palette.Black.Metal(), Palette.Slate.On(Finishes.Marble));
        m.Extrude((0, .14, .37), .06, Palette.OffWhite.Metal(), [(-1.35, .76), (1.35, .76), (1.1, 0), (-.2, 0), (-.6, .4), (-1.35, .4)]);
        // The glowing tube follows the lower edge of the metal shape, .04 beneath it, so the two
        // outlines must change together.
        m.Tube(.014, Palette.Teal.Glow(), [(-1.35, .5, .4), (-.62, .5, .4), (-.22, .1, .4), (1.12, .1, .4)], bend: .03);
        m.Box((0, .925, .405), (Length - .1, .018, .015), Palette.Orange.Glow());
    }
}
