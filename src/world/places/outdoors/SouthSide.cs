/*
 * Draws the south side's buildings, each from its own callback. Build gives every plan site a
 * height, wraps it in a Shell and passes it to that building's method, which calls Shell.Build.
 * The callback paints the walls, closes the roof, then adds bands, windows and signs. Most front
 * details are drawn in a group at the front's middle, where X runs along the wall, Y up and Z out
 * towards the street, so MirrorX gives the matching half.
 */
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;
using static BarbellStreet.World.Places.Outdoors.FacadeParts;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>The outsides of the homes, shops and night spots on the south side of the street.</summary>
internal static class SouthSide
{
    /// <summary>
    /// The with expression makes a copy, so the plan's own site keeps its height.
    /// </summary>
    public static readonly Site MarketBlock = StreetPlan.Market with { Height = 5 };
    public static readonly Site ClubBlock = StreetPlan.NightClub with { Height = 7 };

    private static readonly Paint Stone = Palette.Concrete.On(Finishes.Concrete);

    public static void Build(Street street)
    {
        // None of these shells is given neighbours, so only the plan's openings cut their walls.
        SecondHome(street.Outdoors, new Shell(StreetPlan.SecondHome with { Height = 6.8f }));
        PawnShop(street.Outdoors, new Shell(StreetPlan.PawnShop with { Height = 10.4f }));
        Market(street.Outdoors, new Shell(MarketBlock));
        House(street.Outdoors, new Shell(StreetPlan.House with { Height = 3.4f }));
        Pub(street.Outdoors, new Shell(StreetPlan.Pub with { Height = 7.2f }));
        NightClub(street.Outdoors, new Shell(ClubBlock));
        Yards.Fence(street.DogPark, StreetPlan.DogParkGate, Palette.OffWhite, "sign_dogPark", "paw", Palette.Forest);
        Yards.Light(street, street.DogPark);
    }

    private static void SecondHome(SceneObject outdoors, Shell shell) => shell.Build(outdoors, "Second home outside", m =>
    {
        var (front, plaster) = (shell.Front, Color.Hex(0xF3E7D3).On(Finishes.Plaster));
        shell.Faces(m, plaster, Palette.OffWhite, Stone);
        shell.PitchedRoof(m, 3, Palette.Navy * 1.4f, plaster);
        front.Band(m, 3.4f, 3.6f, 0.1, Palette.OffWhite);
        // Storey would set blind windows across the door, so the front gets them only above the
        // ground floor, clear of the band that ends at 3.6.
        Shell.Storey(m, front, 4.3, 3, Palette.OffWhite, Palette.Navy);
        Shell.Storey(m, shell.East, 4.3, 2, Palette.OffWhite, Palette.Navy);

        // The back faces the yard where a gift box hides, so it is no bare wall either.
        Shell.Storey(m, shell.South, 1.1, 4, Palette.OffWhite, Palette.Navy);
        Shell.Storey(m, shell.South, 4.3, 4, Palette.OffWhite, Palette.Navy);
        m.Group(front.Middle, _ =>
        {
            m.Lathe((1.35, 0, .3), Palette.OffWhite, [(.22, 0), (.22, .2), (.15, .26), (.13, 2.6), (.2, 2.7), (.2, 2.8)]).MirrorX();
            // The base at 2.8 rests on the tops of the columns, and the back reaches 0.05 into the
            // wall so that no gap shows.
            m.Extrude((0, 2.8, .3), .7, Palette.OffWhite, [(-1.8, 0), (1.8, 0), (1.8, .25), (0, 1.1), (-1.8, .25)]);
            m.Group((2, 2.2, 0), Lantern).MirrorX();
            // From beyond the estate agent's board, which stands beside the columns while the house is for sale.
            m.Group((4.8, 0, .28), _ => Plants.FlowerBed(m, 1.6, Palette.OffWhite, .35)).MirrorX();
            // Nine corner stones 0.66 apart have their centres from 0.8 to 6.08, so the topmost
            // ends at 6.24, below the wall's 6.8.
            m.Box((6.95, .8, 0), (.6, .32, .08), Palette.Concrete, bevel: 0).Repeat(9, (0, .66, 0)).MirrorX();
        });
    });

    private static void PawnShop(SceneObject outdoors, Shell shell) => shell.Build(outdoors, "Pawn shop outside", m =>
    {
        var front = shell.Front;
        shell.Faces(m, Color.Hex(0xD9A566).On(Finishes.Brick), Palette.Brass, Palette.Charcoal);
        shell.FlatRoof(m, Palette.Cream);
        // Starts at 0.5, where the plinth from Faces ends, and stops where the ledge above begins.
        front.Band(m, 0.5f, 3.9f, 0.025, Palette.Navy.On(Finishes.Wood));
        front.Band(m, 3.9f, 4.05f, 0.2, Palette.Cream);
        foreach (var sill in (double[])[4.8, 7.6])
        {
            Shell.Storey(m, front, sill, 4, Palette.Cream);
            Shell.Storey(m, shell.East, sill, 2, Palette.Cream);
            Shell.Storey(m, shell.West, sill, 2, Palette.Cream);
        }

        m.Group(front.Middle.Up(3.3), _ => Fascia(m, "sign_pawnShop", "diamond-stone", 9, .8, Palette.Navy * .7f, Palette.Yellow));
        m.Group(front.At(10.7, 0, 4.7), _ => BladeSign(m, "cash-multiple", Palette.Navy, Palette.Yellow));
        // The pipe's 10.1 is the height of 10.4 less 0.3, the point where FlatRoof's coping
        // starts.
        m.Group(front.At(.1), _ => Drainpipe(m, 10.1));
    });

    private static void Market(SceneObject outdoors, Shell shell) => shell.Build(outdoors, "Market outside", m =>
    {
        var front = shell.Front;
        shell.Faces(m, Palette.OffWhite.On(Finishes.Brick), Palette.Forest, Palette.Forest.On(Finishes.Tile));
        shell.FlatRoof(m, Palette.Leaf, hasPlant: false);
        m.Group(front.Middle.Up(3.35), _ => Awning(m, 13.4, Palette.Leaf, Palette.OffWhite));
        m.Group(front.Middle.Up(4.02), _ => Fascia(m, "sign_market", "food-apple", 10, 1, Palette.Forest, Palette.OffWhite));
        Color[] fruit = [Palette.Red, Palette.Orange, Palette.Green, Palette.Yellow];
        for (var i = 0; i < fruit.Length; i++)
        {
            // The callback reads the loop's i, which all passes share, so this relies on Group
            // running it at once: run after the loop, i would be 4, past the end of fruit. The
            // crates are 0.78 wide and 0.85 apart, which leaves 0.07 between them.
            m.Group(front.At(1.6 + (i * .85), .3), _ =>
            {
                // The top slopes from 0.7 at the wall side down to 0.5 at the street side, which
                // shows the fruit to passers-by.
                m.Profile((0, 0, 0), .78, Palette.Pine.On(Finishes.Siding), [(-.25, 0), (.25, 0), (.25, .5), (-.25, .7)]);
                // Twelve pieces, four across and three deep. Each row back rises 0.06 over 0.15,
                // the same slope as the crate's top (0.2 over 0.5), so change the two together.
                m.Sphere((-.27, .58, .15), .085, fruit[i], sides: 5).Repeat(4, (.18, 0, 0)).Repeat(3, (0, .06, -.15));
            });
        }
    });

    private static void House(SceneObject outdoors, Shell shell) => shell.Build(outdoors, "House outside", m =>
    {
        var siding = Color.Hex(0x8FB8C9).On(Finishes.Siding);
        shell.Faces(m, siding, Palette.OffWhite, Palette.Brick.On(Finishes.Brick));
        shell.PitchedRoof(m, 2.8, Palette.Brick, siding);
        m.Group(shell.Front.Middle, _ =>
        {
            // The corner boards span 0.45 to 3.35, from just under the plinth's top to just under
            // the wall's.
            m.Box((5.1, 1.9, 0), (.24, 2.9, .08), Palette.OffWhite, bevel: 0).MirrorX();
            // The pair stands at 1.72 and 4.08, evenly about 2.9, where the flower bed below is
            // centred too.
            m.Box((1.72, 1.55, .03), (.48, 1.4, .05), Palette.Navy.On(Finishes.Siding), bevel: 0).Repeat(2, (2.36, 0, 0)).MirrorX();
            m.Group((2.9, .5, .2), _ => Plants.FlowerBed(m, 1.6, Palette.OffWhite, .22)).MirrorX();
            // The beam climbs to the middle, so its mirror image meets it at X 0 and the two make
            // a small gable over the door.
            m.Beam((1.1, 2.45, .35), (0, 3, .35), .8, .08, Palette.OffWhite, bevel: 0).MirrorX();
            m.Group((1.05, 1.95, 0), Lantern);
            m.Icon((-1.05, 1.7, .015), "home-heart", .36, Palette.OffWhite);
            m.Box((0, .008, .4), (1, .016, .55), Palette.Walnut.On(Finishes.Carpet));
        });
    });

    private static void Pub(SceneObject outdoors, Shell shell) => shell.Build(outdoors, "Pub outside", m =>
    {
        var (front, plaster) = (shell.Front, Palette.Cream.On(Finishes.Plaster));
        shell.Faces(m, plaster, Palette.Brass, Palette.Charcoal);
        shell.PitchedRoof(m, 3.6, Palette.Slate * 1.3f, plaster);
        front.Band(m, 0.5f, 3.8f, 0.025, Palette.Wine.On(Finishes.Wood));
        front.Band(m, 3.8f, 4, 0.22, Palette.Walnut);
        front.Band(m, 6.6f, 6.8f, 0.06, Palette.Walnut);
        Shell.Storey(m, front, 4.5, 4, Palette.Walnut);
        Shell.Storey(m, shell.West, 4.5, 3, Palette.Walnut);
        m.Group(front.Middle, _ =>
        {
            // The five posts reach from 4 to 6.6, exactly filling the space between the two walnut
            // bands, so moving a band means resizing them.
            m.Box((-7, 5.3, .02), (.2, 2.6, .06), Palette.Walnut, bevel: 0).Repeat(5, (3.5, 0, 0));
            // The order matters: mirroring first makes a V about X 0, and only then is it moved to
            // -3.5 and repeated, which sets one V about each of the three inner posts. Mirrored
            // after the move, the halves would land on opposite sides of the front.
            m.Beam((.1, 4, .01), (.9, 6.6, .01), .05, .15, Palette.Walnut, bevel: 0).MirrorX().Move((-3.5, 0, 0)).Repeat(3, (3.5, 0, 0));
            m.Group((1.5, 2.3, .03), Lantern).Repeat(2, (5, 0, 0)).MirrorX();
            m.Group((4, .45, .25), _ => Plants.FlowerBed(m, 3.4, Palette.Walnut, .22)).MirrorX();
            m.Group((0, 3.22, 0), _ => Fascia(m, "sign_pub", "glass-mug-variant", 10, .8, Palette.Black, Palette.Brass * 1.15f));
            m.Group((-6.9, 4.7, 0), _ => BladeSign(m, "cards-playing", Palette.Wine, Palette.Cream));
        });
    });

    private static void NightClub(SceneObject outdoors, Shell shell) => shell.Build(outdoors, "Night club outside", m =>
    {
        shell.Faces(m, Color.Hex(0x453A66).On(Finishes.Brick), Palette.Black, Palette.Black);
        shell.FlatRoof(m, Palette.Black, hasPlant: false);
        // Kept below 6.7, where the coping starts on a wall 7 high.
        shell.Front.Band(m, 6.4f, 6.47f, 0.08, Palette.Violet.Glow());
        m.Group(shell.Front.Middle, _ =>
        {
            m.Box((0, 3.15, .7), (4.4, .3, 1.4), Palette.Black);
            // Runs round the canopy's three free sides, 0.02 outside its faces. With a radius of
            // 0.035 the tube is partly sunk in them, so it seems fixed on rather than floating.
            m.Tube(.035, Palette.Pink.Glow(), [(-2.22, 3.15, 0), (-2.22, 3.15, 1.42), (2.22, 3.15, 1.42), (2.22, 3.15, 0)]);
            m.Box((0, .008, 1.1), (2, .016, 2.2), Palette.Red.On(Finishes.Carpet).Shade(.8f));
            m.Box((0, 4.9, .06), (10, 1.9, .12), Palette.Black, bevel: 0);
            // Centred left of the middle to leave room for the icon: at the full width of 7.4 the
            // letters end at 3.1, and the icon begins at 3.25. Both start at Z 0.12, the face of
            // the board.
            m.Letters((-.6, 4.9, .12), Texts.Get("sign_nightClub"), .95, Palette.Pink.Glow(), .08, 7.4, spacing: .06);
            m.Icon((3.95, 4.9, .12), "glass-cocktail", 1.4, Palette.Teal.Glow(), .08);
            for (var i = 0; i < 7; i++)
            {
                // The divisor is a float, so the seven columns shade evenly from teal at 0 to pink
                // at 1; whole-number division would leave all but the last teal.
                var color = Color.Lerp(Palette.Teal, Palette.Pink, i / 6f).Glow();
                // Columns start at 5.6, clear of the board's end at 5. Each has at least 5 bars
                // and up to 11 steps more by Grain, and the mirror gives both sides the same
                // heights.
                m.Box((5.6 + (i * .48), 1.2, .04), (.3, .14, .06), color, bevel: 0)
                    .Repeat(5 + (int)(Grain.At(i, 5) * 11), (0, .26, 0)).MirrorX();
            }
        });
    });
}
