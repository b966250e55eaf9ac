/*
 * Furnishes the pawn shop and returns the camera that looks at its counter. Furnish places the
 * counter first, because the broker, the rug and the camera are set out from it, and gives it the
 * component through which the player deals. The shelves are filled by Stock, which picks a drawing
 * method and a colour for each ware from the two tables. The remaining methods draw single objects
 * around their own origin.
 */
using BarbellStreet.Game.Economy.Pawn;
using BarbellStreet.Game.Gym.Props;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Shops;

/// <summary>The pawn shop: a broker behind his counter, and other people's things all round.</summary>
public static class PawnShopInterior
{
    private const double ShelfWidth = 2.2;

    /// <summary>
    /// The methods share one signature so that Stock can choose among them, and each ware stands on
    /// its origin, so the origin can be set on a shelf.
    /// </summary>
    private static readonly Action<Model, Color>[] Wares = [Radio, Cup, Vase, Books, Kettlebell, Clock];
    private static readonly Color[] Colors = [Palette.Red, Palette.Teal, Palette.Blue, Palette.Cream, Palette.Orange, Palette.Forest];

    /// <summary>Returns the close-up camera's object, hidden.</summary>
    public static SceneObject Furnish(Room shop)
    {
        var counter = shop.Put(Tables.Counter(4.6, Palette.Walnut.On(Finishes.Wood), Palette.Forest.Metal()), shop.At(7.4, 3));
        counter.AddBox(new(new(-2.3f, 0, -0.35f), new(2.3f, 1.5f, 0.35f))).Navigation = NavRole.Obstacle;
        counter.Add(new PawnShopInteract { outlinable = counter.Add(new Outline()) });
        counter.Put(Tables.Till(), (-1.2, Tables.CounterHeight, 0), yaw: 180);
        counter.Put(Model.Make("Scales", Scales), (1.1, Tables.CounterHeight, 0));
        // What is placed from this spot follows the counter when it is moved.
        var desk = Spot.Of(counter);
        shop.Put(Figure.Build(Looks.Man(23, Wardrobe.BarStaff with { Trim = Palette.Brass })).Object, desk.Ahead(-0.85));
        shop.Put(Decor.Rug(3.6, 2.4, Palette.Wine), desk.Ahead(2));

        Spot[] shelves =
            [shop.SouthWall.At(5), shop.SouthWall.At(7.3), shop.SouthWall.At(9.6), shop.WestWall.At(1.8), shop.WestWall.At(4.1)];
        foreach (var (i, spot) in shelves.Index())
        {
            var unit = shop.Put(Tables.Shelves(ShelfWidth, 5, (Palette.Walnut * 1.3f).On(Finishes.Wood)).Solid(), spot);
            // Five units share three stocks, with the seeds 0, 1, 2, 0 and 1. The last argument
            // repeats the seed, the one value on which the drawing depends.
            unit.AddChild(Model.Make("Wares", m => Stock(m, i % 3), i % 3));
        }

        for (var i = 0; i < 3; i++)
        {
            shop.Put(Model.Make("Guitar", m => Guitar(m, Colors[i]), i), shop.EastWall.At(4.8 + (i * 0.8), 0.06, 1.7));
        }

        shop.Put(Decor.Poster(new("gold", "poster_pawn", "poster_pawnLine", Palette.Navy, Palette.Yellow)), shop.WestWall.At(6.8, 0, 2));
        shop.Put(Seats.Sofa(Palette.Wine, seats: 1).Solid(), shop.At(2.2, 1.2, yaw: 20));
        shop.Put(Decor.Crate().Solid(), shop.At(3.3, 0.6, yaw: 8));
        var table = shop.Put(Tables.RoundTable(0.55, Palette.Walnut).Solid(), shop.At(3.4, 7.9));
        table.Put(Model.Make("Prize", m => m.Group((0, 0, 0), _ => Cup(m, Palette.Brass)).Scale(2.4)), (0, Tables.TableHeight, 0))
            .Add(new Rotate());

        // Right comes before Turned, so it means the counter's own right, and -1.25 goes to its
        // left. The half turn then points the camera back at the counter.
        var camera = shop.Point("Counter camera", desk.Ahead(1.5).Right(-1.25).Up(1.5).Turned(180)).Hidden();
        camera.Add(new VirtualCamera { Priority = 20 });
        return camera;
    }

    private static void Stock(Model m, int seed)
    {
        for (var i = 0; i < 20; i++)
        {
            // Twenty wares fill five shelves of four, the number of shelves Furnish asks for.
            // Whole-number division picks the shelf: ware 7 is the fourth along (7 % 4 = 3) on the
            // second shelf (7 / 4 = 1).
            var at = (-.8 + (i % 4 * .53), Tables.FirstShelf + (i / 4 * Tables.ShelfStep), .2);
            // The seed changes the ware and the colour but not the turn, which is -20 degrees for
            // a Grain value of 0 and 20 for a value of 1.
            m.Group(at, _ => Grain.Pick(Wares, i, seed)(m, Grain.Pick(Colors, seed + 7, i))).Turn(yaw: (Grain.At(i, 9) * 40) - 20);
        }
    }

    private static void Radio(Model m, Color color)
    {
        m.Box((0, .1, 0), (.36, .2, .12), color, bevel: 0);
        m.Rod((.09, .1, .06), (.09, .1, .066), .065, Palette.Charcoal).MirrorX();
        m.Rod((.14, .2, 0), (.02, .34, 0), .004, Palette.Chrome, sides: 3);
    }

    private static void Cup(Model m, Color color)
    {
        m.Box((0, .025, 0), (.12, .05, .12), color * .5f, bevel: 0);
        m.Lathe((0, .05, 0), Palette.Brass.Metal(), [(.045, 0), (.012, .03), (.012, .08), (.07, .14), (.08, .25), (0, .2)], sides: 8);
        m.Tube(.007, Palette.Brass.Metal(), [(.07, .27, 0), (.13, .27, 0), (.06, .18, 0)], bend: 0).MirrorX();
    }

    private static void Vase(Model m, Color color) =>
        m.Lathe((0, 0, 0), color.Metal(), [(.05, 0), (.1, .12), (.085, .2), (.035, .26), (.055, .32), (0, .3)], sides: 8);

    private static void Books(Model m, Color color)
    {
        for (var i = 0; i < 4; i++)
        {
            // The centre is half the height, .11 for .22 and .13 for .26, so tall and short books
            // stand on the same level.
            m.Box((-.1 + (i * .062), .11 + (i % 2 * .02), 0), (.055, .22 + (i % 2 * .04), .17), color * (1 - (i % 3 * .18f)), bevel: 0);
        }
    }

    private static void Kettlebell(Model m, Color color)
    {
        m.Sphere((0, .09, 0), .1, color * .7f, sides: 8);
        m.Tube(.014, Palette.Charcoal, [(-.06, .15, 0), (-.07, .28, 0), (.07, .28, 0), (.06, .15, 0)], bend: 0);
    }

    private static void Clock(Model m, Color color)
    {
        m.Extrude((0, 0, 0), .1, color * .7f, [(-.17, 0), (.17, 0), (.11, .08), (.09, .2), (0, .25), (-.09, .2), (-.11, .08)]);
        m.Rod((0, .13, .05), (0, .13, .055), .075, Palette.OffWhite, sides: 10);
        m.Extrude((0, .13, .058), .003, Palette.Black,
            [(-.006, -.006), (.045, -.006), (.045, .006), (.006, .006), (.006, .06), (-.006, .06)]);
    }

    private static void Guitar(Model m, Color color)
    {
        m.Rod((0, 0, -.04), (0, 0, .04), .2, color.Metal());
        // The upper body is .001 thinner at front and back than the lower, so their flat faces do
        // not coincide where the two overlap.
        m.Rod((0, .24, -.039), (0, .24, .039), .15, color.Metal());
        m.Rod((0, .18, 0), (0, .18, .044), .05, Palette.Black);
        m.Box((0, .55, .04), (.05, .6, .025), Palette.Walnut);
        m.Box((0, .9, .035), (.08, .14, .025), Palette.Pine);
        m.Box((0, -.04, .045), (.13, .025, .015), Palette.Walnut);
    }

    private static void Scales(Model m)
    {
        var brass = Palette.Brass.Metal();
        m.Lathe((0, 0, 0), brass, [(.08, 0), (.015, .04), (.01, .4), (0, .42)], sides: 8);
        m.Rod((-.18, .37, 0), (.18, .37, 0), .007, brass);
        m.Rod((.18, .37, 0), (.18, .12, 0), .003, brass).MirrorX();
        // The pan's middle is at .1 + .02 = .12, just where the hanging rod ends.
        m.Lathe((.18, .1, 0), brass, [(0, 0), (.08, .03), (0, .02)], sides: 8).MirrorX();
    }
}
