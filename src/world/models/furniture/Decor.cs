using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>What hangs on walls and lies on floors. Wall pieces are centred on the origin, with their back at z = 0.</summary>
public static class Decor
{
    /// <summary>A framed poster, which markers on the screen keep off as they keep off a sign.</summary>
    public static SceneObject Poster(Artwork art, double height = 1.2)
    {
        const double Frame = .06, Face = .033, Shape = .6875;
        var poster = Model.Make("Poster", m =>
        {
            var width = height * Shape;
            m.Box((0, 0, .015), (width + Frame, height + Frame, .03), Palette.Charcoal);
            m.Picture((0, 0, Face), (width, height), new Material("Poster") { Texture = art.Upright(art.Headline) });
        }, (art, height));
        var size = new Vector2((float)((height * Shape) + Frame), (float)(height + Frame));
        poster.Add(new WallPicture { Middle = new(0, 0, (float)Face), Size = size });
        return poster;
    }

    /// <summary>A round plate with an icon.</summary>
    public static SceneObject Plate(string icon, Color ground, double size = .5) => Model.Make("Plate", m =>
    {
        m.Rod((0, 0, 0), (0, 0, .025), size / 2, ground, sides: 20);
        m.Icon((0, 0, .03), icon, size * .72, Palette.OffWhite);
    }, (icon, ground, size)).Legible();

    /// <summary>A <see cref="Plate"/> behind glass in a square frame, for a home's wall.</summary>
    public static SceneObject FramedPlate(string icon, Color ground, Color frame, double size = .4) => Model.Make("Framed plate", m =>
    {
        var side = size + .2;
        m.Box((0, 0, .02), (side + .1, side + .1, .04), frame.On(Finishes.Wood));
        m.Box((0, 0, .041), (side, side, .004), Palette.OffWhite, 0);
        m.Rod((0, 0, .043), (0, 0, .055), size / 2, ground, sides: 20);
        m.Icon((0, 0, .06), icon, size * .72, Palette.OffWhite);
    }, (icon, ground, frame, size)).Legible();

    public static SceneObject Rug(double width, double depth, Color color) => Model.Make("Rug", m =>
    {
        m.Box((0, .005, 0), (width, .01, depth), (color * .75f).On(Finishes.Carpet));
        m.Sheet((0, .012, 0), (width - .2, depth - .2), Palette.Cream.On(Finishes.Carpet)).Turn(pitch: -90);
        m.Sheet((0, .014, 0), (width - .3, depth - .3), color.On(Finishes.Carpet)).Turn(pitch: -90);
    }, (width, depth, color));

    public static SceneObject Crate(double size = .6) => Model.Make("Crate", m =>
    {
        var (wood, edge) = (Palette.Pine.On(Finishes.Wood), (size / 2) - .03);
        m.Box((0, size / 2, 0), (size - .04, size - .02, size - .04), wood.Shade(.8f), bevel: 0);
        m.Group((0, 0, 0), _ =>
        {
            m.Box((edge, size / 2, edge), (.07, size, .07), wood, bevel: 0);
            m.Box((0, .035, edge), (size - .1, .07, .06), wood, bevel: 0).Repeat(2, (0, size - .07, 0));
            m.Beam((-edge, .05, edge), (edge, size - .05, edge), .05, .07, wood, bevel: 0);
        }).Around(4);
    }, size).Grounded();
}
