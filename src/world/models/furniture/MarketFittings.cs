/*
 * Draws the market's fittings from simple solids and returns them as scene objects. Bay alone adds
 * colliders here, and it publishes its sizes so that goods can be set on its two shelves by the
 * same numbers it is drawn with. Fridge and FruitStand take a number that turns their goods
 * through a fixed list, and hand it to Model.Make beside the drawing that depends on it.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>The market's shelves, fridges, fruit stands and checkout.</summary>
public static class MarketFittings
{
    /// <summary>
    /// PackShelf and SinglesShelf are the heights of the boards' upper faces, so goods placed at
    /// exactly these heights stand on the wood.
    /// </summary>
    public const double BayWidth = 1.1, BayDepth = .48, BayHeight = 1.72, PackShelf = .72, SinglesShelf = 1.25;

    /// <summary>
    /// The price tag on the front of each shelf. It hangs below the shelf's edge, so that what stands on the shelf and leans over
    /// the edge never hides it, and is large enough to read from where one stands to take something.
    /// </summary>
    public const double TagWidth = .5, TagHeight = .16;

    /// <summary>
    /// The order matters: a stand's two crates take colours two places apart, so they differ for
    /// any number.
    /// </summary>
    private static readonly Color[] Fruit = [Palette.Red, Palette.Orange, Palette.Leaf, Palette.Yellow];

    /// <summary>A rack with its back on the origin. Only its cupboard and back are solid, so that the goods can be aimed at.</summary>
    public static SceneObject Bay()
    {
        const double Half = BayWidth / 2;
        var bay = Model.Make("Market bay", m =>
        {
            m.Block((-Half + .01, 0, 0), (Half - .01, BayHeight - .01, .04), Palette.Cream);
            // The cupboard ends .07 below PackShelf, where the underside of the lower board
            // begins.
            m.Block((-Half + .01, .08, 0), (Half - .01, PackShelf - .07, BayDepth - .02), Palette.Forest, bevel: .01);
            m.Block((-Half + .005, 0, 0), (Half - .005, .08, BayDepth - .06), Palette.Charcoal);
            m.Block((Half - .025, 0, 0), (Half, BayHeight - .04, .3), Palette.Slate).MirrorX();
            m.Block((-Half, BayHeight - .04, 0), (Half, BayHeight, .32), Palette.Forest);
            // Drawn at .72 and repeated .53 higher, which puts the second board at 1.25.
            m.Group((0, PackShelf, 0), shelf =>
            {
                shelf.Block((-Half + .005, -.07, 0), (Half - .005, 0, BayDepth), Palette.OffWhite);
                shelf.Box((0, -TagHeight / 2, BayDepth), (TagWidth, TagHeight, .012), Palette.Yellow, bevel: 0);
            }).Repeat(2, (0, SinglesShelf - PackShelf, 0));
        });
        // This box fills the cupboard to the full depth, while the next is a back only .06 deep.
        // The space above the lower shelf stays open, so a ray from the front reaches the goods.
        bay.AddBox(new((Xyz)(-Half, 0, 0), (Xyz)(Half, PackShelf, BayDepth)));
        bay.AddBox(new((Xyz)(-Half, 0, 0), (Xyz)(Half, BayHeight, .06)));
        return bay;
    }

    /// <summary>
    /// The number must not be negative, since the remainder picks the drink. Number 3 gives
    /// coconut, orange and water from the bottom shelf up.
    /// </summary>
    public static SceneObject Fridge(int number) => Model.Make("Fridge", m =>
    {
        FoodType[] drinks = [FoodType.TropicsOrange, FoodType.BottledWater, FoodType.ProteinMilk, FoodType.TropicsCoconut];
        m.Block((-.72, 0, -.35), (.72, 2.1, .05), Palette.Slate, bevel: .02);
        m.Block((-.72, 0, 0), (.72, .35, .35), Palette.Slate);
        m.Block((-.72, 1.88, 0), (.72, 2.1, .35), Palette.Leaf);
        m.Block((.67, .3, 0), (.72, 1.9, .35), Palette.Slate).MirrorX();
        // Stands .005 before the cabinet's back, whose face is at z = .05, so that the two do not
        // flicker into each other.
        m.Sheet((0, 1.1, .055), (1.34, 1.56), (Palette.OffWhite * 0.85f).Glow());
        m.Box((0, 1.1, .34), (.05, 1.56, .03), Palette.Chrome);
        m.Sheet((0, 1.1, .34), (1.34, 1.56), Palette.Water.Glass(0.15f));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var (height, drink) = (.5 + shelf * .45, drinks[(number + shelf) % drinks.Length]);
            m.Block((-.67, height - .02, 0), (.67, height, .3), Palette.Steel);
            // Five units .26 apart run from -.52 to .52, inside the shelf's ends at .67.
            m.Group((-.52, height, .2), unit => Consumables.Draw(unit, drink)).Scale(1.4).Repeat(5, (.26, 0, 0));
        }
    }, number);

    public static SceneObject FruitStand(int number) => Model.Make("Fruit stand", m =>
    {
        m.Box((0, .35, 0), (1.4, .7, .8), Palette.Wood.On(Finishes.Planks));
        foreach (var side in (int[])[0, 1])
        {
            m.Group((side * .7 - .35, .78, 0), crate =>
            {
                crate.Box((0, 0, 0), (.66, .14, .84), Palette.Pine.On(Finishes.Wood));
                // The two repeats multiply to 20 fruits, four across and five deep. Stand 0 has
                // red and leaf crates, stand 1 orange and yellow.
                crate.Sphere((-.22, .09, -.3), .075, Fruit[(number + side * 2) % Fruit.Length], sides: 6)
                    .Repeat(4, (.146, 0, 0)).Repeat(5, (0, 0, .15));
            }).Turn(pitch: 10);
        }
    }, number);

    public static SceneObject Checkout() => Model.Make("Checkout", m =>
    {
        m.Box((0, .45, 0), (2.6, .9, .7), Palette.Forest);
        m.Box((0, .92, 0), (2.7, .05, .8), Palette.Chrome);
        m.Box((-.55, .95, 0), (1.4, .02, .5), Palette.Black);
        m.Box((.7, 1, 0), (.42, .12, .4), Palette.Charcoal);
        m.Rod((.7, 1, .1), (.7, 1.25, .1), .02, Palette.Slate);
        m.Box((.7, 1.3, .1), (.3, .18, .03), Palette.Charcoal);
        // The screen's casing ends at z = .115, so the glowing sheet lies .002 in front of it.
        m.Sheet((.7, 1.3, .117), (.26, .14), Palette.Green.Glow());
    });
}
