/*
 * Draws two door leaves and a roller shutter from the measures and colours passed in. Frames,
 * panels and glass stretch with the width and height, while the handles and the padlock stay at
 * fixed heights. MirrorZ gives the leaves a handle on both faces; the shutter has its lock on the
 * +z side alone.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>Door leaves. Each has its hinge at the origin and reaches along +x, so that turning it swings it.</summary>
public static class Doors
{
    public static SceneObject Panelled(double width, double height, Color color) => Model.Make("Door", m =>
    {
        m.Box((width / 2, height / 2, 0), (width, height, .05), color, bevel: 0);
        // Thicker than the leaf, .075 against .05, so that one box stands out as a panel on both
        // faces.
        m.Box((width / 2, height * .22, 0), (width - .28, height * .28, .075), color * .86f);
        m.Box((width / 2, height * .68, 0), (width - .28, height * .48, .075), color * .86f);
        m.Tube(.012, Palette.Brass.Metal(), [(width - .07, 1, 0), (width - .07, 1, .08), (width - .2, 1, .08)], bend: .02).MirrorZ();
    }, (width, height, color));

    public static SceneObject Glazed(double width, double height, Color frame) => Model.Make("Glass door", m =>
    {
        m.Box((.04, height / 2, 0), (.08, height, .05), frame, bevel: 0).Repeat(2, (width - .08, 0, 0));
        m.Box((width / 2, .14, 0), (width - .16, .28, .05), frame, bevel: 0);
        m.Box((width / 2, height - .05, 0), (width - .16, .1, .05), frame, bevel: 0);
        m.Box((width / 2, height / 2, 0), (width - .16, height - .2, .01), Palette.Water.Glass(.2f));
        var x = width - .05;
        m.Tube(.014, Palette.Chrome, [(x, .85, 0), (x, .85, .08), (x, 1.4, .08), (x, 1.4, 0)], bend: .03).MirrorZ();
    }, (width, height, frame));

    /// <summary>A padlocked roller shutter. Unlike the leaves, it is centred on its origin.</summary>
    public static SceneObject Shutter(double width, double height) => Model.Make("Shutter", m =>
    {
        // Rounding down makes the spacing at least .12, which leaves a gap between slats .1 high.
        // A height of 2.5 gives 20 slats, .125 apart. The height must be at least .12, or there
        // would be no slats to divide by.
        var slats = (int)(height / .12);
        m.Box((0, height / 2, -.02), (width, height, .02), Palette.Slate);
        m.Box((0, height / slats / 2, 0), (width, .1, .04), Palette.Steel, bevel: .015).Repeat(slats, (0, height / slats, 0));
        m.Box((width / 2, height / 2, 0), (.08, height, .1), Palette.Slate).MirrorX();
        m.Box((0, height + .1, .02), (width + .12, .24, .2), Palette.Slate);
        m.Ring((0, 1.08, .05), .045, .012, Palette.Chrome.Metal()).Turn(pitch: 90);
        m.Box((0, 1, .05), (.14, .12, .05), Palette.Brass.Metal());
    }, (width, height));
}
