/*
 * Draws plants whose variety comes from index arithmetic and Grain, with no random state, so a
 * redraw matches. Potted and Tree return whole objects, while Bush and FlowerBed draw into a model
 * the caller owns. Bush is the common part: FlowerBed sets a row of them and Tree uses them for
 * its crown.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Furniture;

/// <summary>Pot plants, bushes and trees. The same seed gives the same plant.</summary>
public static class Plants
{
    private static readonly Color[] Foliage = [Palette.Leaf, Color.Hex(0x74AE4C), Color.Hex(0x4C8F4A), Color.Hex(0x8DB84E)];
    private static readonly Color[] Blossoms = [Palette.Pink, Palette.Yellow, Palette.OffWhite, Palette.Orange, Palette.Violet];

    /// <summary>
    /// Everything is drawn for a height of 1.3 and then scaled as one, so a height of .65 halves
    /// the pot's width too.
    /// </summary>
    public static SceneObject Potted(Color pot, double height = 1.3) => Model.Make("Pot plant", m => m.Group((0, 0, 0), _ =>
    {
        m.Lathe((0, 0, 0), pot, [(0, 0), (.15, 0), (.22, .4), (.19, .4), (.18, .35)], sides: 10);
        m.Disc((0, .35, 0), .18, .01, Palette.Walnut * .6f, sides: 10);
        for (var i = 0; i < 11; i++)
        {
            // Later leaves sit higher and reach less: the first has .3 and .66, the last .08 and
            // 1.14.
            var (reach, top) = (.3 - (i * .022), .66 + (i * .048));
            m.Group((0, 0, 0), _ =>
            {
                m.Rod((0, .35, .02), (0, top, reach * .6), .007, Palette.Forest, sides: 4);
                // A turn of 137 degrees per leaf is close to the golden angle, which keeps leaves
                // from lining up above one another.
                m.Sphere((0, top + .04, reach), .17, Grain.Pick(Foliage, i), sides: 6).Scale(.55, .12, 1).Turn(pitch: -15 - (i * 5));
            }).Turn(yaw: i * 137);
        }
    }).Scale(height / 1.3), (pot, height)).Grounded();

    /// <summary>
    /// The seed picks the colour and both turns; the remainder keeps the first turn below 25
    /// degrees.
    /// </summary>
    public static void Bush(Model m, Xyz at, double radius, int seed) =>
        m.Sphere(at, radius, Grain.Pick(Foliage, seed), sides: 7).Scale(1, .85, 1).Turn(seed * 17 % 25, seed * 53).Faceted();

    /// <summary>A trough of flowers along x.</summary>
    public static void FlowerBed(Model m, double length, Paint trough, double height = .45)
    {
        m.Box((0, height / 2, 0), (length, height, .45), trough);
        // The count is rounded down: a length of 1 gives two bushes, at -.24 and .12, and one
        // under .36 gives a bare trough.
        for (var i = 0; i < (int)(length / .36); i++)
        {
            var x = (-length / 2) + .26 + (i * .36);
            Bush(m, (x, height + .08, 0), .24, i);
            m.Sphere((x - .07, height + .25, .1), .05, Grain.Pick(Blossoms, i), sides: 4).Repeat(2, (.15, .03, -.14));
        }
    }

    public static SceneObject Tree(int seed) => Model.Make("Tree", m =>
    {
        m.Lathe((0, 0, 0), Palette.Walnut, [(.24, 0), (.16, .35), (.12, 2.6), (.05, 4)], sides: 7).Faceted();
        Bush(m, (0, 4.7, 0), 1.45, seed);
        for (var i = 0; i < 5; i++)
        {
            // A step of 1.257 radians is a fifth of a full turn, and the seed turns the whole ring
            // of boughs.
            var (sin, cos) = double.SinCos((i * 1.257) + seed);
            var bough = new Vector3((float)sin * 1.15f, 3.4f + (Grain.At(seed, i) * .8f), (float)cos * 1.15f);
            m.Cone((0, 2.1 + (i * .1), 0), bough, .08, .03, Palette.Walnut, sides: 4);
            // Swapping Grain's arguments gives the size a different draw from the height, save
            // where i equals the seed.
            Bush(m, bough, .85 + (Grain.At(i, seed) * .3), seed + i + 1);
        }
    }, seed);
}
