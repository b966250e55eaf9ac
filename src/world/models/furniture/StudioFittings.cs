/*
 * Draws the fittings of a class studio, with bare colour names coming from Palette. The wall
 * pieces are thin layers stacked towards +z, where each layer needs a greater depth than the one
 * it covers. Accent colours, names and sizes that a drawing uses are also handed to Model.Make.
 * HourBoard differs from the other wall pieces in having its origin at its middle, so it has to be
 * raised to its place.
 */
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Machines;
using static BarbellStreet.World.Models.Kit.Palette;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>What a studio for group classes is fitted with. Wall pieces have their back at z = 0 and stand on the floor.</summary>
public static class StudioFittings
{
    /// <summary>
    /// GearRack uses the whole list for rolls and weights, and its first three for the balls.
    /// </summary>
    private static readonly Color[] Gear = [Teal, Orange, Pink, Violet, Yellow, Blue];

    public static SceneObject Mat(Color color, double width = .8, double length = 1.9) => Model.Make("Mat", m =>
    {
        m.HasContactShade = false;
        m.Box((0, .012, 0), (width, .024, length), color.On(Finishes.Rubber), bevel: .01);
        m.Box((0, .025, (length / 2) - .1), (width - .12, .002, .03), OffWhite).MirrorZ();
        // The bottle stands beyond the mat's edge, so the model reaches .195 further on the +x
        // side than the width says.
        m.Lathe(((width / 2) + .16, 0, (length / 2) - .2), Water, [(0, 0), (.035, 0), (.035, .16), (.015, .2), (.015, .23), (0, .23)]);
    }, (color, width, length));

    /// <summary>
    /// A wall of mirrors with a barre before it and a strip of light above. Its frame, like the mural's board, stands proud of the
    /// rail along the studio's panelling.
    /// </summary>
    public static SceneObject Mirrors(Color accent) => Model.Make("Mirrors", m =>
    {
        m.Box((0, 1.4, .03), (6.2, 2.3, .06), OffWhite);
        // Four panes centred from -2.25 to 2.25 are 1.46 wide at steps of 1.5. The .04 left
        // between them lets the board show through as the frame.
        m.Group((-2.25, 1.4, .064), pane =>
        {
            pane.Sheet((0, 0, 0), (1.46, 2.2), Color.Hex(0xB7D3DE).Metal());
            // These slanted pale streaks are fixed shapes, and their corners must stay within the
            // pane's half size of .73 by 1.1.
            pane.Extrude((0, 0, .002), .002, Color.Hex(0xE4F1F5), [(-.6, -.2), (.4, 1), (.1, 1), (-.6, .16)]);
            pane.Extrude((0, 0, .002), .002, Color.Hex(0xD2E6ED), [(-.6, -.5), (.6, .94), (.6, 1.04), (-.6, -.4)]);
        }).Repeat(4, (1.5, 0, 0));
        m.Rod((-3, 1.02, .22), (3, 1.02, .22), .024, Pine);
        // Three brackets, at -2.9, 0 and 2.9, run from the board out to the barre at z = .22.
        m.Rod((-2.9, .98, .02), (-2.9, 1, .22), .012, Chrome).Repeat(3, (2.9, 0, 0));
        m.Box((0, 2.6, .07), (6.2, .05, .05), accent.Glow());
    }, accent);

    /// <summary>A painted wall with the class's name in lights.</summary>
    public static SceneObject Mural(string nameKey, string icon, Color accent) => Model.Make("Mural", m =>
    {
        m.Box((0, 1.95, .025), (8.6, 3.3, .05), Navy);
        // Both painted shapes start at the board's lower edge, y = .3, and run its full width of
        // 8.6, so resizing the board means redrawing them.
        m.Extrude((0, .3, .052), .004, accent, [(-4.3, 0), (4.3, 0), (4.3, 1.3), (1.6, .7), (-1.2, 1.1), (-4.3, .5)]);
        m.Extrude((0, .3, .058), .004, accent * .7f, [(-4.3, 0), (4.3, 0), (4.3, .35), (.6, .55), (-2.4, .25), (-4.3, .9)]);
        // The limit of 4.8 ends the words at 2.4 from the middle, clear of the icons, which begin
        // at 2.675.
        m.Letters((0, 2.65, .08), Texts.Get(nameKey), .6, OffWhite.Glow(), depth: .05, maxWidth: 4.8, spacing: .08);
        m.Icon((3.3, 2.6, .08), icon, 1.25, accent.Glow(), depth: .04).MirrorX();
    }, (nameKey, icon, accent));

    public static SceneObject GearRack() => Model.Make("Gear rack", m =>
    {
        m.Box((0, .1, .3), (2, .04, .56), Pine.On(Finishes.Wood)).Repeat(3, (0, .62, 0));
        m.Box((1, .7, .3), (.05, 1.4, .58), OffWhite).MirrorX();
        foreach (var (i, color) in Gear.Index())
        {
            // The middle board's top is at .74, so a roll of radius .1 rests on it at .84. Six of
            // them spread from -.78 to .77.
            m.Rod((-.78 + (i * .31), .84, .06), (-.78 + (i * .31), .84, .56), .1, color);
            m.Group((-.78 + (i * .31), 1.4, .3), weight => weight.Dumbbell(color, .045));
        }

        foreach (var (i, color) in Gear[..3].Index())
        {
            // Centre .39 less radius .27 is .12, the top of the lowest board, and the ball ends
            // below the next board at .7.
            m.Sphere((-.62 + (i * .62), .39, .3), .27, color);
        }
    }).Grounded();

    public static SceneObject SpeakerTower(Color accent) => Model.Make("Speaker tower", m =>
    {
        m.Box((0, .65, 0), (.44, 1.3, .38), Charcoal);
        // The rings are turned upright to face +z on the cabinet's front at .19, one at .35 and
        // one at .75.
        m.Ring((0, .35, .19), .15, .014, accent.Glow()).Turn(pitch: 90).Repeat(2, (0, .4, 0));
        m.Disc((0, .35, .19), .14, .01, Black).Turn(pitch: 90).Repeat(2, (0, .4, 0));
        m.Disc((0, 1.1, .19), .06, .02, Chrome).Turn(pitch: 90);
    }, accent).Grounded();

    /// <summary>Centred on its origin, with room for a heading and the hours.</summary>
    public static SceneObject HourBoard(Color accent) => Model.Make("Hour board", m =>
    {
        m.Box((0, 0, .02), (1.3, .85, .04), Pine.On(Finishes.Wood));
        m.Box((0, 0, .03), (1.2, .75, .03), Charcoal);
        // The heading's band ends at .375, level with the top edge of the dark panel.
        m.Box((0, .26, .035), (1.2, .23, .03), accent);
        m.Icon((.47, .26, .055), "clock-outline", .17, OffWhite);
    }, accent);
}
