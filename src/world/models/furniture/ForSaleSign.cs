using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>The estate agent's board on two posts, with a property's name, price and level.</summary>
public static class ForSaleSign
{
    private const float Face = 0.045f;
    private const float TextWidth = 1.94f;

    public static EstateSignBoard Build()
    {
        var sign = new SceneObject("Estate sign");
        var board = sign.AddChild(Board());
        Label Line(float y, float height, Color color) => WorldText.Add(board, "", height, color, new(0, y, Face), maxWidth: TextWidth);

        Line(2.04f, 0.26f, Palette.OffWhite).Object.Add(new LocalizedText { LocalizationKey = "est_forSale" });
        sign.AddBox(new(new(-1.19f, 0, -0.21f), new(1.19f, 2.4f, 0.21f))).Navigation = NavRole.Obstacle;
        return sign.Add(new EstateSignBoard
        {
            signBoard = board,
            nameText = Line(1.7f, 0.24f, Palette.Charcoal),
            priceText = Line(1.4f, 0.32f, Palette.Forest),
            levelText = Line(0.82f, 0.3f, Palette.Yellow),
            outlinable = board.Add(new Outline()),
            withFade = true,
            levelLacking = Palette.Yellow,
            levelReached = Palette.Green,
        });
    }

    private static SceneObject Board() => Model.Make("For sale board", m =>
    {
        // Large enough that its name and price read from across the street, and the level it needs on the dark strip from the pavement.
        // The white panel runs a hand's width below the price: a player at arm's length who reads the price has the buying prompt
        // there, under the crosshair, and not across a line of the board.
        m.Box((1.08, 1.14, 0), (.09, 2.28, .09), Palette.OffWhite).MirrorX();
        m.Sphere((1.08, 2.32, 0), .065, Palette.Orange).MirrorX();
        m.Box((1.08, .06, 0), (.22, .12, .42), Palette.Concrete).MirrorX();
        m.Box((0, 1.44, 0), (2.1, .86, .05), Palette.OffWhite.NightGlow(), bevel: 0);
        m.Box((0, 2.04, 0), (2.1, .36, .07), Palette.Red, bevel: .008);
        m.Box((0, .82, 0), (2.1, .4, .07), Palette.Charcoal, bevel: .008);
        m.Icon((0, 1.55, -.03), "home-city", .56, Palette.Red).Turn(yaw: 180);
    }).Grounded();
}
