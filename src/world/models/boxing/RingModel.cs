/*
 * Draws the boxing ring and its lamp rig as two separate models about the same centre, with x
 * running east and z north. Both are square, so most parts are drawn once for the north side and
 * turned with Around(4), while corners and steps are placed singly. The shared constants keep
 * ropes, posts, steps and lamps lined up.
 */
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Boxing;

/// <summary>The club's ring with its steps on the south side, and the rig of lamps above it.</summary>
public static class RingModel
{
    /// <summary>
    /// Half is half the ring's side, so the canvas is 5.8 across; Height is the canvas top, and
    /// RigHeight is where the rig's lower rods run.
    /// </summary>
    public const float Half = 2.9f, Height = 0.6f, StepsLength = 1.2f, StepsWidth = 1.1f, RigHeight = 4.7f;

    private const float Post = Half - 0.2f;

    private static readonly Color Canvas = Color.Hex(0x8FA9BD);

    public static SceneObject Ring() => Model.Make("Ring", m =>
    {
        // The base stops at 0.54 while the canvas slab spans 0.52 to 0.60, so they overlap and the
        // slab's top is exactly Height.
        m.Box((0, (Height - .06) / 2, 0), ((Half * 2) - .08, Height - .06, (Half * 2) - .08), Palette.Navy, bevel: 0);
        m.Box((0, Height - .04, 0), (Half * 2, .08, Half * 2), Canvas.On(Finishes.Carpet));
        m.Disc((0, Height, 0), 1.45, .006, Palette.OffWhite, sides: 28);
        // Being thicker, this disc covers the middle of the white one and leaves a band 0.15 wide.
        m.Disc((0, Height, 0), 1.3, .012, Canvas, sides: 28);
        m.Icon((0, Height + .01, 0), "star", 2.2, Palette.Brass).Turn(pitch: -90, yaw: -90);
        m.Icon((-2.1, .27, Half - .035), "star", .32, Palette.Yellow).Repeat(7, (.7, 0, 0)).Around(4);
        Color[] ropes = [Palette.Blue, Palette.OffWhite, Palette.Red];
        foreach (var (i, rope) in ropes.Index())
        {
            // The ropes lie at 0.96, 1.30 and 1.64, within the pads' span of 0.845 to 1.795.
            var height = Height + .36 + (i * .34);
            m.Rod((-Post, height, Post - .1), (Post, height, Post - .1), .018, rope).Around(4);
        }

        Corner(m, -1, 1, BoxingTemplates.Corners[0]);
        Corner(m, 1, -1, BoxingTemplates.Corners[1]);
        Corner(m, 1, 1, Palette.OffWhite);
        Corner(m, -1, -1, Palette.OffWhite);
        for (var step = 1; step <= 3; step++)
        {
            // Steps rise away from the ring's foot: step 1 has its top at 0.2 and reaches z =
            // -4.1, step 3 is level with the canvas and reaches -3.3.
            var (top, far) = (Height * step / 3, -Half - (StepsLength * (4 - step) / 3));
            m.Block((-StepsWidth / 2, top - (Height / 3), far), (StepsWidth / 2, top, -Half), Palette.Steel, bevel: .015);
            m.Box((0, top, far + .04), (StepsWidth - .04, .008, .06), Palette.Yellow);
        }
    }).Grounded();

    public static SceneObject Rig() => Model.Make("Lighting rig", m => m.Group((0, RigHeight, 0), _ =>
    {
        m.Rod((-Half, 0, Half), (Half, 0, Half), .03, Palette.Steel).Repeat(2, (0, .3, 0));
        // Fifteen points alternate between the two rods. Dividing by 7.0 keeps fractions and runs
        // from -Half to Half, with both ends on the lower rod.
        m.Tube(.012, Palette.Steel, [.. Enumerable.Range(0, 15).Select(i => (Xyz)(Half * ((i / 7.0) - 1), i % 2 * .3, Half))], bend: 0);
        m.Rod((Half, 0, Half), (Half, 1.3, Half), .02, Palette.Charcoal);
        m.Group((-1.8, -.12, Half), _ =>
        {
            m.Cone((0, .1, 0), (0, -.25, 0), .09, .17, Palette.Black, sides: 10);
            m.Disc((0, -.25, 0), .15, .02, Palette.Lamplight.Glow(), sides: 10);
        }).Turn(pitch: 35).Repeat(4, (1.2, 0, 0));
    }).Around(4));

    /// <summary>
    /// The signs east and north, 1 or -1, choose the corner.
    /// </summary>
    private static void Corner(Model m, int east, int north, Color pad)
    {
        var (x, z) = (east * Post, north * Post);
        m.Rod((x, Height, z), (x, Height + 1.25, z), .05, Palette.Chrome.Metal());
        // The pad sleeves the post, one flat face to the ring, and the ropes run into it.
        m.Box((x, Height + .72, z), (.24, .95, .24), pad, bevel: .06).Turn(yaw: 45);
    }
}
