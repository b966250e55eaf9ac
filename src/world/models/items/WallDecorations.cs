/*
 * Builds the wall decorations and registers a maker for each under its item key. The local Add in
 * Register sends each new model through AsWallPlaceable, which limits it to walls and gives it a
 * collider, an outline and its rules. That sets the frame for the drawings: the back lies on z =
 * 0, the middle at the origin, and detail is layered towards +z.
 */
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Items;

/// <summary>The decorations that hang on a wall.</summary>
public static class WallDecorations
{
    public static void Register(ItemTemplates templates)
    {
        // A new DecorationObject each time, because AsWallPlaceable writes the wall settings into
        // it and attaches it to that one model.
        void Add(string key, Func<SceneObject> model) => templates.Add(key, _ => model().AsWallPlaceable(new DecorationObject()));

        Add("item_poster", Poster);
        Add("item_wallClock", Clock);
        Add("item_mirror", Mirror);
        Add("item_neonSign", Neon);
    }

    private static SceneObject Poster() =>
        Decor.Poster(new Artwork("weight-lifter", "art_oneMoreRep", "art_oneMoreRepLine", Palette.Orange, Palette.Charcoal));

    private static SceneObject Clock() => Model.Make("Wall clock", m =>
    {
        m.HasContactShade = false;
        m.Rod((0, 0, 0), (0, 0, .05), .3, Palette.OffWhite, sides: 24);
        m.Ring((0, 0, .04), .31, .035, Palette.Charcoal, sides: 24).Turn(pitch: 90);
        for (var hour = 0; hour < 12; hour++)
        {
            var width = hour % 3 == 0 ? .026 : .012;
            // The mark sits .235 above the group's origin, so the roll carries it round the dial
            // in steps of 30 degrees. Hours 0, 3, 6 and 9 get the wider mark.
            m.Group((0, 0, .053), _ => m.Sheet((0, .235, 0), (width, .06), Palette.Charcoal)).Turn(roll: hour * 30);
        }

        // The hands lie at z = .06, .066 and .072, so that they can cross without sharing a depth.
        // They don't move.
        m.Beam((0, 0, .06), (.12, .09, .06), .008, .028, Palette.Charcoal);
        m.Beam((0, 0, .066), (-.18, .13, .066), .008, .018, Palette.Charcoal);
        m.Beam((-.01, .04, .072), (.06, -.21, .072), .006, .008, Palette.Red);
        m.Sphere((0, 0, .07), .02, Palette.Red);
    });

    private static SceneObject Mirror() => Model.Make("Mirror", m =>
    {
        var glass = Color.Lerp(Palette.Water, Palette.Chrome, .6f);
        m.HasContactShade = false;
        m.Box((0, 0, .02), (1.3, 1.8, .04), Palette.Charcoal);
        // The glass runs from y = -.85 to .85, so the shade rises from about .81 at the foot to
        // 1.09 at the top.
        m.Sheet((0, 0, .042), (1.2, 1.7), glass.Metal()).Shade(at => .95f + (at.Y * .16f));
        // Both streaks run at 45 degrees and are cut off at the glass's edges, x = ±.6 and y =
        // .85; other corners would spill onto the frame.
        m.Extrude((0, 0, .044), .002, Palette.OffWhite.Metal(), [(.6, -.2), (.6, .1), (-.15, .85), (-.45, .85)]);
        m.Extrude((0, 0, .044), .002, Palette.OffWhite.Metal(), [(.6, -.42), (.6, -.34), (-.59, .85), (-.6, .78)]);
        m.Box((.625, 0, .045), (.025, 1.6, .02), Palette.Lamplight.Glow()).MirrorX();
    });

    private static SceneObject Neon() => Model.Make("Neon sign", m =>
    {
        m.HasContactShade = false;
        m.Box((0, 0, .02), (1.5, .9, .04), Palette.Black);
        // Half a frame, open at x = 0, where its mirror image closes the loop.
        m.Tube(.014, Palette.Teal.Glow(), [(0, .39, .06), (.69, .39, .06), (.69, -.39, .06), (0, -.39, .06)]).MirrorX();
        m.Icon((.38, 0, .05), "arm-flex-outline", .55, Palette.Yellow.Glow(), depth: .02);
        // At most .68 wide about x = -.24, the words end at x = .1, where the icon's space begins.
        m.Letters((-.24, .14, .05), Texts.Get("sign_neonTop"), .2, Palette.Pink.Glow(), depth: .02, maxWidth: .68);
        m.Letters((-.24, -.14, .05), Texts.Get("sign_neonUnder"), .2, Palette.Pink.Glow(), depth: .02, maxWidth: .68);
    });
}
