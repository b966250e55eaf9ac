/*
 * Dresses one outside wall of a gym, at street level or on an upper floor, in one of three looks.
 * Draw hangs the board with its trim and its words or icon, then hands the wall to the style's own
 * method, which has Shell.Face cover the surface and adds details round the openings. Timber and
 * Neon share Portal for their doors. Heights in separate methods depend on each other: pilasters
 * and portals end where the street board's lower trim begins, at about 3.53.
 */
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Outdoors;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Building;

/// <summary>The three styles of the gym's street fronts: old brick, timber and plaster, and black with neon.</summary>
internal static class GymFronts
{
    private const float BoardBottom = 3.6f;
    private const float BoardTop = 5.15f;
    private const float BoardMiddle = (BoardBottom + BoardTop) / 2;

    public static void Draw(Model m, Shell shell, int style)
    {
        var wall = shell.Front;
        var isUpstairs = shell.Site.Floor > 0;

        // The name sign hangs on this board; upstairs the board stands on the roof's edge.
        var board = isUpstairs ? new Patch(6, 4.05f, wall.Length - 6, 5.75f) : new Patch(0, BoardBottom, wall.Length, BoardTop);
        wall.Board(m, board, isUpstairs ? 0.2 : 0.08, style == 2 ? Palette.Black : Palette.Charcoal, -0.15);
        Paint edge = style switch { 0 => Palette.Cream, 1 => Palette.Orange, _ => Palette.Teal.Glow() };
        foreach (var level in (float[])[board.Bottom - 0.07f, board.Top])
        {
            wall.Board(m, board with { Bottom = level, Top = level + 0.07f }, 0.23, edge);
        }

        var ink = Palette.OffWhite.NightGlow();
        if (isUpstairs)
        {
            // The name moves up with the new floor, and these words take its place below.
            m.Group(wall.Middle.Up(BoardMiddle - shell.Site.Floor),
                _ => m.Letters((0, 0, .1), Texts.Get("sign_gymMotto"), .55, ink, maxWidth: 21));
        }
        else
        {
            // The board's outer end is capped in the colour of its trim, which closes the frame round the name.
            var (outerEnd, cap) = shell.Site.West < 0 ? (1.3, -0.14f) : (wall.Length - 1.3, wall.Length - 0.36f);
            // The cap is 0.5 wide and overhangs the wall's end by 0.14, whichever end it is on. It
            // runs from 3.48 to 5.27 in height, enough to cover the ends of both trim strips.
            wall.Board(m, new Patch(cap, BoardBottom - 0.12f, cap + 0.5f, BoardTop + 0.12f), 0.3, edge, -0.15);
            m.Group(wall.At(outerEnd, 0, BoardMiddle), _ => m.Icon((0, 0, .08), "weight-lifter", 1.2, ink, depth: .05));
        }

        // This switch and the one for the trim both let any number but 0 and 1 fall through to
        // neon, so a new style needs a case in each.
        Action<Model, Wall, bool> face = style switch { 0 => OldBrick, 1 => Timber, _ => Neon };
        face(m, wall, isUpstairs);
        if (style == 2 && shell.Site.West == StreetPlan.FirstGym.West && !isUpstairs)
        {
            m.Group(wall.Middle.Up(wall.Height).Ahead(-1), Barbell);
        }
    }

    private static void OldBrick(Model m, Wall wall, bool isUpstairs)
    {
        var brick = Palette.Brick.On(Finishes.Brick);
        Shell.Face(m, wall, brick, Palette.Charcoal, isUpstairs ? Palette.Cream : (Palette.Concrete * 0.75f).On(Finishes.Concrete));
        if (isUpstairs)
        {
            return;
        }

        m.Group(wall.Middle, _ =>
        {
            m.Box((6.72, 1.76, .05), (.5, 3.52, .12), brick.Shade(.85f), bevel: 0).MirrorX();
            m.Box((0, 3.36, .5), (3.2, .06, 1.05), Palette.Steel.On(Finishes.Corrugated)).Turn(pitch: 10);
            m.Rod((1.45, 2.83, 0), (1.45, 3.26, .9), .02, Palette.Charcoal).MirrorX();
            m.Group((1.7, 2.25, 0), FacadeParts.Lantern).MirrorX();
        });
    }

    private static void Timber(Model m, Wall wall, bool isUpstairs)
    {
        Shell.Face(m, wall, Palette.OffWhite.On(Finishes.Plaster), Palette.Charcoal, Palette.Slate);
        // A slat starts every 0.2 and is 0.12 wide: the first covers 0.04 to 0.16, the second 0.24
        // to 0.36.
        var slats = Enumerable.Range(0, (int)(wall.Length / 0.2f))
            .Select(i => new Patch((i * 0.2f) + 0.04f, 0.5f, (i * 0.2f) + 0.16f, 3.5f));
        // A slat stays only if the wall returns its grown outline uncut, so one that comes within
        // 0.1 of an opening is left out whole, not trimmed. If nothing solid remains, the default
        // patch fails the comparison too.
        foreach (var slat in slats.Where(slat => wall.Solid(slat.Grown(0.1f)).FirstOrDefault() == slat.Grown(0.1f)))
        {
            wall.Board(m, slat, 0.07, Palette.Pine.On(Finishes.Wood));
        }

        foreach (var window in wall.Openings.Where(opening => opening.IsWindow))
        {
            m.Group(wall.At(window, 0.28).Up(-0.8), _ => Plants.FlowerBed(m, window.Width - 0.3, Palette.Slate));
            m.Group(wall.At(window).Up(window.Height + 0.3), _ => FacadeParts.Awning(m, window.Width, Palette.Orange, Palette.OffWhite));
        }

        foreach (var door in wall.Openings.Where(opening => !opening.IsWindow))
        {
            m.Group(wall.At(door), _ => Portal(m, Palette.Orange, Palette.Lamplight));
        }
    }

    private static void Neon(Model m, Wall wall, bool isUpstairs)
    {
        Shell.Face(m, wall, Palette.Slate.On(Finishes.Marble), Palette.Chrome, Palette.Black.Metal());
        wall.Band(m, 0.5f, 0.55f, 0.06, Palette.Teal.Glow());
        foreach (var opening in wall.Openings)
        {
            // For a window 2 wide and 1.5 high, x is 1.2 and top is 1.7. The tube goes up, across
            // and down, and stays open at the bottom.
            var (x, top) = ((opening.Width / 2) + .2, opening.Height + .2);
            Action<Model> dress = opening.IsWindow
                ? _ => m.Tube(.03, Palette.Orange.Glow(), [(x, -.1, .08), (x, top, .08), (-x, top, .08), (-x, -.1, .08)], bend: .2)
                : _ => Portal(m, Palette.Chrome.Metal(), Palette.Teal);
            m.Group(wall.At(opening), dress);
        }
    }

    /// <summary>It stands clear of the open and closed sign over the door, so that the sign can be read from the street.</summary>
    private static void Portal(Model m, Paint frame, Color light)
    {
        // The size is fixed and does not follow the door: the posts' inner faces lie 1.3 from the
        // middle, which leaves 2.6 clear.
        m.Box((1.45, 1.65, .15), (.3, 3.3, .3), frame).MirrorX();
        m.Box((0, 3.4, .5), (3.4, .26, 1), frame);
        m.Box((0, 3.25, .6), (2.4, .03, .12), light.Glow());
    }

    private static void Barbell(Model m)
    {
        m.Beam((1.2, 0, 0), (2.2, 1.7, 0), .2, .2, Palette.Charcoal).MirrorX();
        m.Rod((-5.4, 1.75, 0), (5.4, 1.75, 0), .14, Palette.Chrome.Metal());
        // The discs stand 0.1 apart along the bar, so lengthening one means moving those outside
        // it.
        m.Rod((3.2, 1.75, 0), (3.7, 1.75, 0), 1.5, Palette.Orange.NightGlow()).MirrorX();
        m.Rod((3.8, 1.75, 0), (4.25, 1.75, 0), 1.15, Palette.Teal.NightGlow()).MirrorX();
        m.Rod((4.35, 1.75, 0), (4.7, 1.75, 0), .75, Palette.OffWhite.NightGlow()).MirrorX();
    }
}
