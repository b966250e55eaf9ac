/*
 * Draws tables, counters, shelves and a till to the sizes asked for. Heights are measured to the
 * upper face, and the public constants let other code set things on these surfaces without
 * measuring. The counter and the shelves derive their number of parts or their height from the
 * arguments, which also go to Model.Make beside the drawing. The till takes no arguments and is
 * drawn from y = 0, ready to be raised onto a counter.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>Tables, counters and shelves. None has a collider: add one with <c>Solid()</c>.</summary>
public static class Tables
{
    public const float TableHeight = 0.75f;
    public const float CounterHeight = 1;
    public const float CounterDepth = 0.7f;

    /// <summary>The top of a shelf unit's lowest board, and the step to each next one.</summary>
    public const float FirstShelf = 0.15f, ShelfStep = 0.42f;

    public static SceneObject Table(double width, double depth, Color wood, double height = TableHeight) => Model.Make("Table", m =>
    {
        var paint = wood.On(Finishes.Wood);
        // Legs stand .08 in from the edges, so width and depth must both be greater than .16.
        var (x, z) = ((width / 2) - .08, (depth / 2) - .08);
        m.Cone((x, 0, z), (x, height - .04, z), .022, .036, paint.Shade(.8f)).MirrorX().MirrorZ();
        m.Box((0, height - .08, 0), (x * 2, .08, z * 2), paint.Shade(.75f), bevel: 0);
        // Half the thickness is taken off the height, so the upper face lies exactly at the height
        // asked for.
        m.Box((0, height - .022, 0), (width, .044, depth), paint);
    }, (width, depth, wood, height)).Grounded();

    public static SceneObject RoundTable(double radius, Color top, double height = TableHeight) => Model.Make("Round table", m =>
    {
        m.Lathe((0, 0, 0), Palette.Charcoal, [(.26, 0), (.25, .03), (.04, .07), (.035, height - .1), (.12, height - .04)], sides: 12);
        m.Disc((0, height - .02, 0), radius, .04, top.On(Finishes.Wood), sides: 20);
    }, (radius, top, height)).Grounded();

    /// <summary>A shop's or a bar's counter; its customers stand at +z.</summary>
    public static SceneObject Counter(double length, Paint front, Paint top) => Model.Make("Counter", m =>
    {
        // At least one panel is kept, so a short counter does not divide by zero. A length of 2
        // gives two panels .8 wide, at -.45 and .45.
        var panels = Math.Max(1, (int)(length / .75));
        var step = (length - .2) / panels;
        m.Box((0, .05, -.03), (length - .16, .1, CounterDepth - .2), Palette.Black, bevel: 0);
        m.Box((0, .52, -.02), (length - .1, .86, CounterDepth - .12), front.Shade(.85f));
        // In front the panels stand .025 proud of the body behind them, while at the back they end
        // inside it and do not show.
        m.Box((-(panels - 1) * step / 2, .52, 0), (step - .1, .66, CounterDepth - .11), front, bevel: .012).Repeat(panels, (step, 0, 0));
        m.Box((0, CounterHeight - .03, 0), (length, .06, CounterDepth), top);
    }, (length, front, top)).Grounded();

    /// <summary>Open shelves with their back at z = 0.</summary>
    public static SceneObject Shelves(double width, int boards, Paint paint, double depth = .4) => Model.Make("Shelves", m =>
    {
        // Three boards give 1.36. The last board's top is at .99, so its goods have about .355 of
        // room beneath the cover.
        var height = FirstShelf + (boards * ShelfStep) - .05;
        m.Box((0, height / 2, .012), (width, height, .024), paint.Shade(.7f));
        m.Box((width / 2, height / 2, depth / 2), (.035, height, depth), paint).MirrorX();
        // The plinth ends at .12, the underside of the lowest board, and is set back .04 from the
        // front.
        m.Box((0, .06, (depth / 2) - .02), (width, .12, depth - .04), paint.Shade(.6f), bevel: 0);
        m.Box((0, FirstShelf - .015, depth / 2), (width, .03, depth - .01), paint).Repeat(boards, (0, ShelfStep, 0));
        m.Box((0, height, depth / 2), (width + .06, .03, depth + .02), paint);
    }, (width, boards, paint, depth)).Grounded();

    public static SceneObject Till() => Model.Make("Till", m =>
    {
        m.Box((0, .05, 0), (.4, .1, .4), Palette.Charcoal);
        m.Profile((0, .1, 0), .34, Palette.Slate, [(-.17, 0), (.17, 0), (.17, .03), (-.08, .13), (-.17, .13)]);
        // Four keys across and three deep. The sloping face rises .1 over .25, about 22 degrees,
        // and the rows climb at that same rate.
        m.Box((-.1, .15, .13), (.05, .015, .04), Palette.OffWhite).Turn(pitch: 22).Repeat(4, (.066, 0, 0)).Repeat(3, (0, .024, -.06));
        m.Box((0, .3, -.13), (.22, .1, .04), Palette.Charcoal);
        // Slightly deeper than its casing, so the glowing display shows on both the front and the
        // back.
        m.Box((0, .3, -.13), (.18, .06, .046), Palette.Green.Glow(), bevel: 0);
    });
}
