/*
 * Draws each kind of food from a few simple shapes and offers it as a single unit, as a carton, or
 * as parts inside another model. Register gives each consumable in the catalogue a picture made by
 * One. One and Pack both go through Draw, whose switch picks a container helper and its colours,
 * so a change to a helper shows in units, cartons and pictures alike. The helpers share no state
 * and build upwards from about y = 0, so that a unit can be set straight on a shelf.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Items;

/// <summary>Food, drink and supplements, each about a hand high, and the packs in which the market sells them.</summary>
public static class Consumables
{
    public static void Register(ItemTemplates templates)
    {
        foreach (var item in templates.Catalogue.itemDatas.Where(item => item.isConsumable))
        {
            templates.Picture(item.itemName, () => One(item.foodType));
        }
    }

    public static SceneObject One(FoodType food) => Model.Make("Consumable", m => Draw(m, food), food);

    /// <summary>A carton with its first few units showing.</summary>
    public static SceneObject Pack(FoodType food) => Model.Make("Pack", m =>
    {
        m.Box((0, .07, 0), (.62, .14, .36), Sand);
        m.Box((0, .07, .18), (.3, .08, .006), Orange);
        // Three across at x = -.2, 0 and .2, then that row twice at z = -.08 and .08, makes six
        // units. They start at y = .1 while the carton's top is at .14, so their feet are sunk in
        // it.
        m.Group((-.2, .1, -.08), unit => Draw(unit, food)).Scale(.85).Repeat(3, (.2, 0, 0)).Repeat(2, (0, 0, .16));
    }, food);

    /// <summary>
    /// Adds to a model that the caller owns, which lets Pack draw a unit inside a scaled group.
    /// There is no default case: a food without a line here adds no shape and raises no error, so a
    /// new FoodType needs its own case.
    /// </summary>
    public static void Draw(Model m, FoodType food)
    {
        switch (food)
        {
            case FoodType.Creatine: Tub(m, OffWhite, Blue); break;
            case FoodType.WheyProtein: Tub(m, Charcoal, Yellow); break;
            case FoodType.Brotein: Bar(m, Walnut, Orange); break;
            case FoodType.Bcaa: Tub(m, Violet, OffWhite); break;
            case FoodType.Peanuts: Bag(m, Red, Sand); break;
            case FoodType.LemonProtein: Bar(m, Yellow, Leaf); break;
            case FoodType.PumpAddict: Can(m, Black, Green); break;
            case FoodType.BottledWater: Bottle(m, Water, Blue); break;
            case FoodType.Muscle: Can(m, Red, OffWhite); break;
            case FoodType.Cheesecake: Cake(m); break;
            case FoodType.BlueLemon: Can(m, Blue, Yellow); break;
            case FoodType.TropicsOrange: Bottle(m, Orange, Leaf); break;
            case FoodType.TropicsCoconut: Bottle(m, OffWhite, Teal); break;
            case FoodType.Protein: Tub(m, Red, Charcoal); break;
            case FoodType.ProteinMilk: Bottle(m, Pink, OffWhite); break;
            case FoodType.Coffee: Cup(m, Charcoal, Wood); break;
            case FoodType.Cappuccino: Cup(m, Cream, Walnut); break;
            case FoodType.CarboyWater: Carboy(m); break;
            case FoodType.Toast: Toast(m); break;
            case FoodType.DogFood: Bag(m, Forest, Cream); break;
        }
    }

    private static void Tub(Model m, Color body, Color label)
    {
        m.Lathe((0, 0, 0), body, [(.07, 0), (.075, .01), (.075, .15), (.06, .175), (0, .175)], sides: 10);
        // The label's radius of .077 just clears the body's .075; with equal radii the two
        // surfaces would flicker through each other. The other containers wrap their labels in the
        // same way.
        m.Disc((0, .08, 0), .077, .07, label, sides: 10);
        m.Disc((0, .19, 0), .062, .03, Slate, sides: 10);
    }

    private static void Bottle(Model m, Color drink, Color label)
    {
        m.Lathe((0, 0, 0), drink, [(.038, 0), (.042, .01), (.042, .14), (.016, .195), (0, .195)], sides: 8);
        m.Disc((0, .085, 0), .044, .06, label, sides: 8);
        m.Disc((0, .205, 0), .02, .025, label, sides: 8);
    }

    private static void Can(Model m, Color body, Color band)
    {
        m.Disc((0, .085, 0), .042, .15, body, sides: 8);
        // Narrower but taller than the body: it spans y = 0 to .17 against .01 to .16, so a chrome
        // rim of .01 shows at both ends.
        m.Disc((0, .085, 0), .036, .17, Chrome, sides: 8);
        m.Extrude((0, .09, .04), .008, band, [(.012, .05), (-.02, -.008), (-.004, -.008), (-.012, -.05), (.02, .008), (.004, .008)]);
    }

    private static void Cup(Model m, Color cup, Color sleeve)
    {
        m.Cone((0, 0, 0), (0, .15, 0), .036, .052, cup, sides: 10);
        // The cup widens upwards, so the sleeve must too: at y = .05 the cup's radius is about
        // .041 and the sleeve's .044, at y = .11 about .048 and .05.
        m.Cone((0, .05, 0), (0, .11, 0), .044, .05, sleeve, sides: 10);
        m.Disc((0, .158, 0), .055, .018, OffWhite, sides: 10);
    }

    private static void Bar(Model m, Color wrapper, Color label)
    {
        // A bar stands well short of a tub.
        m.Box((0, .075, 0), (.06, .115, .024), wrapper);
        // Thin, but taller than the wrapper by .015 at each end, which gives the flat, darker
        // seams above and below the bar.
        m.Box((0, .075, 0), (.064, .145, .005), wrapper * 0.8f, bevel: 0);
        m.Box((0, .082, 0), (.062, .045, .027), label, bevel: 0);
    }

    private static void Bag(Model m, Color bag, Color label)
    {
        m.Profile((0, 0, 0), .14, bag,
            [(-.035, 0), (.035, 0), (.04, .11), (.004, .18), (.004, .2), (-.004, .2), (-.004, .18), (-.04, .11)]);
        // The bag's front lies at about z = .038 here, so the round label starts inside it and
        // ends .005 in front.
        m.Rod((0, .07, .03), (0, .07, .043), .042, label, sides: 10);
    }

    private static void Cake(Model m)
    {
        m.Disc((0, .005, 0), .08, .01, OffWhite, sides: 10);
        Layer(.02, .02, Wood);
        Layer(.055, .05, Cream);
        Layer(.086, .012, Red);

        // The height is that of the layer's middle, so layers must meet by halves: the cream spans
        // .055 ± .025, from .03 to .08, where the red one begins. The pitch lays the upright wedge
        // flat.
        void Layer(double height, double thickness, Color color) =>
            m.Extrude((0, height, 0), thickness, color, [(-.07, 0), (.06, -.045), (.06, .045)]).Turn(pitch: 90);
    }

    private static void Carboy(Model m)
    {
        m.Lathe((0, 0, 0), Water, [(.08, 0), (.088, .015), (.088, .18), (.025, .23), (.025, .26), (0, .26)], sides: 10);
        m.Disc((0, .06, 0), .091, .012, Blue, sides: 10).Repeat(2, (0, .07, 0));
        m.Disc((0, .265, 0), .029, .025, Blue, sides: 8);
    }

    /// <summary>A slice stood on its edge: a golden crust round a pale face, square at the foot and domed at the crown.</summary>
    private static void Toast(Model m)
    {
        Xy[] slice =
        [
            (-.058, 0), (.058, 0), (.064, .007), (.064, .09), (.06, .1), (.067, .111), (.071, .126), (.067, .141), (.056, .153),
            (.036, .161), (0, .164), (-.036, .161), (-.056, .153), (-.067, .141), (-.071, .126), (-.067, .111), (-.06, .1),
            (-.064, .09), (-.064, .007),
        ];
        m.Extrude((0, 0, 0), .022, Color.Hex(0xC07A32), slice);
        // The face is .002 thicker than the crust, so it shows on both sides. Its outline shrinks
        // about y = .08 and not about the foot, which leaves an even border: the foot moves from 0
        // to about .01 and the crown from .164 to about .153.
        m.Extrude((0, 0, 0), .024, Color.Hex(0xF3DBA0), [.. slice.Select(at => new Xy(at.X * .86f, ((at.Y - .08f) * .87f) + .08f))]);
    }
}
