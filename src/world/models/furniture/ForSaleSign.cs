using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>The estate agent's board on two posts, with a property's name, price and level.</summary>
public static class ForSaleSign
{
    private const float Face = 0.045f;
    private const float TextWidth = 1.3f;

    public static EstateSignBoard Build()
    {
        var sign = new SceneObject("Estate sign");
        var board = sign.AddChild(Board());
        Label Line(float y, float height, Color color) => WorldText.Add(board, "", height, color, new(0, y, Face), maxWidth: TextWidth);

        Line(1.99f, 0.22f, Palette.OffWhite).Object.Add(new LocalizedText { LocalizationKey = "est_forSale" });
        sign.AddBox(new(new(-0.85f, 0, -0.21f), new(0.85f, 2.35f, 0.21f))).Navigation = NavRole.Obstacle;
        return sign.Add(new EstateSignBoard
        {
            signBoard = board,
            nameText = Line(1.7f, 0.2f, Palette.Charcoal),
            priceText = Line(1.43f, 0.27f, Palette.Forest),
            levelText = Line(1.12f, 0.15f, Palette.OffWhite),
            outlinable = board.Add(new Outline()),
            withFade = true,
        });
    }

    private static SceneObject Board() => Model.Make("For sale board", m =>
    {
        m.Box((.74, 1.12, 0), (.09, 2.24, .09), Palette.OffWhite).MirrorX();
        m.Sphere((.74, 2.28, 0), .065, Palette.Orange).MirrorX();
        m.Box((.74, .06, 0), (.22, .12, .42), Palette.Concrete).MirrorX();
        m.Box((0, 1.54, 0), (1.42, .62, .05), Palette.OffWhite.NightGlow(), bevel: 0);
        m.Box((0, 2, 0), (1.42, .32, .07), Palette.Red, bevel: .008);
        m.Box((0, 1.12, 0), (1.42, .22, .07), Palette.Charcoal, bevel: .008);
        m.Icon((0, 1.55, -.03), "home-city", .5, Palette.Red).Turn(yaw: 180);
    }).Grounded();
}
