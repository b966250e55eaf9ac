/*
 * Draws the bar's fixed dressing out of simple solids, letters and icons, and gives each piece
 * back as a scene object. The methods keep no state and do not call one another; each passes
 * Model.Make a drawing and, after it, the same arguments that the drawing depends on, so a new
 * parameter belongs in both places. Flat layers are stacked a few millimetres apart in z, because
 * faces at the same depth would flicker through each other.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.VitaminBar;

/// <summary>The bar's furniture and signs. Wall pieces have their back at z = 0.</summary>
public static class BarFittings
{
    /// <summary>A tiled wall with a striped awning, the bar's name in neon and two shelves of stock.</summary>
    public static SceneObject BackWall(double length) => Model.Make("Back bar", m =>
    {
        const int Stripes = 14;
        // The stripes divide the wall exactly, whatever its length. With a length of 7 each is .5
        // wide and their centres run from -3.25 to 3.25; as 14 is even, one end is orange and the
        // other off-white.
        var stripe = length / Stripes;
        m.HasContactShade = false;
        m.Box((0, 1.95, .03), (length, 1.9, .03), Color.Hex(0x7CC9B4).On(Finishes.Mosaic), bevel: 0);
        m.Box((0, 3.4, .03), (length, 1, .05), Forest.On(Finishes.Planks), bevel: 0);
        // The width limit leaves 1 m free at each end for the fruit icons, which reach .83 m in
        // from the ends. The length must therefore stay well above 2.
        m.Letters((0, 3.52, .07), Texts.Get("sign_bar"), .36, Yellow.Glow(), .03, length - 2);
        m.Icon((length / 2 - .55, 3.52, .07), "fruit-citrus", .56, Orange.Glow(), .03).MirrorX();
        for (var i = 0; i < Stripes; i++)
        {
            var (x, cloth) = ((i + .5) * stripe - length / 2, i % 2 == 0 ? Orange : OffWhite);
            m.Beam((x, 3.12, .05), (x, 2.86, .75), stripe, .02, cloth);
            // A flattened disc at the front edge of each strip gives the awning its scalloped hem.
            m.Disc((x, 2.86, .75), stripe / 2, .016, cloth, sides: 12).Turn(pitch: 90).Scale(1, .55, 1).Move((0, -.02, 0));
        }

        FoodType[] stock = [FoodType.WheyProtein, FoodType.TropicsOrange, FoodType.Protein, FoodType.ProteinMilk];
        m.Box((length / 2 - .85, 2.08, .16), (1.5, .04, .26), Wood.On(Finishes.Wood)).MirrorX();
        foreach (var (i, food) in stock.Index())
        {
            // The board's top is at 2.08 + .02 = 2.1, where the goods stand. They go inwards from
            // the wall's end in steps of .36, from .3 to 1.38, which keeps them on a board that
            // covers .1 to 1.6.
            m.Group((length / 2 - .3 - i * .36, 2.1, .16), unit => Consumables.Draw(unit, food)).Scale(1.35).MirrorX();
        }
    }, length).Legible();

    /// <summary>A chalkboard with a picture, a name and the price.</summary>
    public static SceneObject Menu(string icon, string nameKey, Color chalk) => Model.Make("Menu board", m =>
    {
        // Read from the bar's door, so the name is as large as the price and both fill the board beside the picture.
        m.Box((0, 0, .05), (1.08, .66, .04), Wood.On(Finishes.Wood));
        m.Box((0, 0, .06), (1, .58, .03), Charcoal);
        m.Icon((.33, 0, .078), icon, .3, chalk.Glow());
        // The limit keeps a long name off the picture: centred on -.15 it ends at .17, and the
        // icon begins at .18.
        m.Letters((-.15, .12, .078), Texts.Get(nameKey), .15, OffWhite.Glow(), maxWidth: .64);
        m.Letters((-.15, -.12, .078), $"${CustomerBarRequestManager.Price}", .17, Green.Glow());
    }, (icon, nameKey, chalk)).Legible();

    public static SceneObject FruitBowl(Color fruit) => Model.Make("Fruit bowl", m =>
    {
        m.Lathe((0, 0, 0), OffWhite.Metal(), [(.08, 0), (.09, .02), (.2, .09), (.19, .09), (0, .04)], 12);
        // Five fruits on a ring of radius .095 have centres about .112 apart, so at .11 across
        // they nearly touch without merging.
        m.Sphere((.095, .105, 0), .055, fruit, 8).Around(5);
        m.Sphere((0, .18, 0), .058, fruit * 1.1f, 8);
        m.Sphere((.02, .24, 0), .03, Leaf, 5).Scale(1, .3, .5);
    }, fruit);

    public static SceneObject GlassMat(double length) =>
        Model.Make("Glass mat", m => m.Box((0, .004, 0), (length, .008, .24), Charcoal.On(Finishes.Rubber)), length);

    /// <summary>A long piece of furniture under a dust sheet.</summary>
    public static SceneObject Covered(double length, double height) => Model.Make("Dust sheet", m =>
    {
        var cloth = Color.Hex(0xCFC9BA);
        m.Profile((0, 0, 0), length, cloth, [(-.45, 0), (.45, 0), (.37, height - .06), (.3, height), (-.3, height), (-.37, height - .06)]);
        // Folds are .45 apart, and the count follows the length: a length of 2 gives four, at -.7,
        // -.25, .2 and .65 before Grain shifts them. At .45 or less there are none.
        for (var i = 0; i < length / .45 - 1; i++)
        {
            var x = .3 + i * .45 - length / 2 + Grain.At(i) * .15;
            m.Cone((x, 0, .42), (x + .08, height - .1, .35), .08, .015, cloth * .92f, 5).MirrorZ();
        }

        m.Sphere((length / 4, height, 0), .3, cloth, 7).Scale(1.3, 1.1, 1).Faceted();
    }, (length, height)).Grounded();

    /// <summary>A standing board that offers something for premium currency.</summary>
    public static SceneObject SaleBoard(string icon, int price, double scale) => Model.Make("Sale board", m => m.Group((0, 0, 0), _ =>
    {
        m.Beam((.42, 0, .12), (.42, 1.6, 0), .05, .05, Wood.On(Finishes.Wood)).MirrorX();
        m.Beam((0, 0, -.45), (0, 1.5, -.02), .05, .05, Wood.On(Finishes.Wood));
        // The panel leans back by 4 degrees to lie along the front legs, which slope .12 over 1.6.
        // A change to the legs' slope needs a matching change to this pitch and depth.
        m.Group((0, 1.05, .085), _ =>
        {
            m.Box((0, 0, 0), (.96, 1.06, .04), OffWhite);
            m.Box((0, 0, .006), (.88, .98, .04), Charcoal);
            m.Icon((0, .2, .03), icon, .46, Orange.Glow());
            m.Box((0, -.27, .02), (.74, .28, .02), Violet);
            m.Icon((.2, -.27, .034), "diamond-stone", .2, OffWhite.Glow());
            m.Letters((-.11, -.27, .034), $"{price}", .16, OffWhite.Glow(), maxWidth: .36);
        }).Turn(pitch: -4);
    }).Scale(scale), (icon, price, scale)).Legible();
}
