using BarbellStreet.Game.Venues.Cards.Betting;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Pub;

/// <summary>The blackjack table and what stands on it. The player sits at +z and the dealer stands at -z.</summary>
public static class CardTableModels
{
    public const float FeltHeight = 0.9f;

    private const double HalfWidth = 1.2, DealersEdge = -.58, Depth = 1.26;

    private static readonly Color Baize = Color.Hex(0x17694A), Print = Color.Hex(0xD9C37A);

    /// <summary>The colour of each of <see cref="ChipStack.CHIP_VALUES"/>.</summary>
    public static readonly Color[] ChipColors = [Palette.Red, Palette.Blue, Color.Hex(0x2FA857), Palette.Orange, Color.Hex(0x3B3358)];

    public static SceneObject Table() => Model.Make("Card table", m =>
    {
        var wood = Palette.Walnut.On(Finishes.Wood);
        m.Lathe((.6, 0, -.05), wood, [(.3, 0), (.28, .06), (.1, .14), (.14, .35), (.08, .6), (.2, .78)], sides: 12).MirrorX();
        m.Rod((-.7, .2, .3), (.7, .2, .3), .02, Palette.Brass.Metal());
        m.Extrude((0, FeltHeight - .08, 0), .12, wood, Edge(1)).Turn(pitch: 90);
        m.Extrude((0, FeltHeight - .01, 0), .02, Baize, Edge(.98)).Turn(pitch: 90);
        m.Tube(.055, Palette.Wine * .8f, [.. Edge(1).Select(point => (Xyz)(point.X, FeltHeight, point.Y))], bend: 0);
        m.Sphere((HalfWidth, FeltHeight, DealersEdge), .06, Palette.Brass.Metal()).MirrorX();
        m.Tube(.004, Print, [.. Edge(.88).Select(point => (Xyz)(point.X, FeltHeight - .002, point.Y))], bend: 0);
        m.Box((0, FeltHeight, DealersEdge), (HalfWidth * 2, .04, .06), wood);
        m.Group((0, FeltHeight, DealersEdge + .11), ChipTray);
    }).Grounded();

    /// <summary>The house rules as they are printed on the felt.</summary>
    /// <summary>How far the printed circle for the stake lies from the middle of the felt, on the player's side: near enough to
    /// the player's cards that a stack stands clear above the button bar of the seated view.</summary>
    public const float StakeCircle = .345f;

    public static SceneObject Printing()
    {
        var (pays, stands) = (Texts.Get("pub_feltPays"), Texts.Get("pub_feltStands"));
        return Model.Make("Printing", m =>
        {
            m.HasContactShade = false;
            m.Letters((0, 0, .03), pays, .07, Baize * 1.3f, maxWidth: 1.5, spacing: .04).Turn(pitch: -90);
            m.Letters((0, 0, .16), stands, .05, Baize * 1.3f, maxWidth: 1.2, spacing: .04).Turn(pitch: -90);
            m.Lathe((0, 0, StakeCircle), Print, [(.085, 0), (.078, 0)], sides: 24);
        }, (pays, stands)).Legible();
    }

    /// <summary>A chip standing on its edge, as thick as a stack allows.</summary>
    public static SceneObject Chip(int kind) => Model.Make("Chip", m =>
    {
        m.HasContactShade = false;
        m.Group((0, 0, 0), _ =>
        {
            m.Disc((0, 0, 0), .022, .0042, ChipColors[kind], sides: 16);
            m.Box((0, 0, .0192), (.007, .0046, .0062), Palette.OffWhite).Around(6);
            m.Disc((0, 0, 0), .0125, .0046, Palette.OffWhite, sides: 12);
            m.Disc((0, 0, 0), .0105, .0049, ChipColors[kind], sides: 12);
        }).Turn(pitch: 90);
    }, kind);

    /// <summary>An open box with a pile of cards in it: the shoe, or the discards.</summary>
    public static SceneObject CardBox(double pile) => Model.Make("Card box", m =>
    {
        m.HasContactShade = false;
        var wood = (Palette.Walnut * .8f).On(Finishes.Wood);
        m.Box((0, .005, 0), (.24, .01, .32), wood);
        m.Box((.115, pile / 2 + .01, 0), (.014, pile + .02, .32), wood).MirrorX();
        m.Box((0, pile / 2 + .01, -.155), (.24, pile + .02, .014), wood);
        m.Box((0, pile / 2, 0), (CardFaces.Width, pile, CardFaces.Length), Palette.OffWhite, bevel: 0);
        m.Group((0, pile, 0), CardFaces.Back).Turn(pitch: -90);
    }, pile);

    /// <summary>An upright sign in a brass frame, about its middle.</summary>
    public static SceneObject LimitSign() => Model.Make("Limit sign", m =>
    {
        m.HasContactShade = false;
        m.Box((0, 0, -.012), (.35, .19, .016), Palette.Brass.Metal());
        m.Box((0, 0, -.008), (.325, .165, .012), Color.White.Glow());
    });

    private static void ChipTray(Model m)
    {
        m.Box((0, .006, 0), (.52, .024, .15), Palette.Black);
        foreach (var (kind, color) in ChipColors.Index())
        {
            var x = (kind - 2) * .098;
            m.Rod((x, .006, -.06), (x, .006, .06), .043, color, sides: 10);
            m.Rod((x, .006, -.045), (x, .006, -.041), .044, Palette.OffWhite, sides: 10).Repeat(4, (0, 0, .028));
        }
    }

    /// <summary>The curved edge from one of the dealer's corners to the other, as (x, z).</summary>
    private static Xy[] Edge(double scale)
    {
        const int Steps = 28;
        static double Bulge(double part) => Math.Sign(part) * Math.Pow(Math.Abs(part), .62);
        return
        [
            .. from step in Enumerable.Range(0, Steps + 1)
               let way = Math.SinCos(step * Math.PI / Steps)
               select (Xy)(HalfWidth * scale * Bulge(way.Cos), DealersEdge + Depth * scale * Bulge(way.Sin)),
        ];
    }
}
