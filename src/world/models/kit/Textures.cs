/*
 * Each pattern is a function from a point (u, v) to a brightness, which Pattern turns grey and
 * Picture samples once per pixel into RGBA bytes. Joint, Slabs, Blocks, Boards and Bricks lay out
 * the pieces, and Grain varies them. The functions run on several threads, so they must depend on
 * their arguments alone. Piece counts are whole numbers, and row shifts must also work out across
 * the edge, or a seam would show.
 */
namespace BarbellStreet.World.Models.Kit;

/// <summary>The generated surface patterns. Each is grey, covers one square metre and repeats without a seam.</summary>
public static class Textures
{
    /// <summary>
    /// Pixels along a side, and also the cell count given to Speck: where it equals the texture's
    /// own size, each speck is one pixel.
    /// </summary>
    private const int Fine = 256;
    private const int Coarse = 128;

    public static readonly Texture Rubber = Pattern("Rubber", Fine, (u, v) =>
        Joint(u, v, 0.006f) ? 0.6f : Speck(u, v, Fine) > 0.965f ? 1 : 0.8f + (0.05f * Speck(u, v, Coarse)));

    public static readonly Texture Planks = Pattern("Planks", Fine, (u, v) => Boards(u, v, 6));
    /// <summary>
    /// Opposite quarters share a direction, and swapping u and v turns the blocks in the other two.
    /// Each quarter holds four blocks, half a metre by an eighth.
    /// </summary>
    public static readonly Texture Parquet = Pattern("Parquet", Fine, (u, v) => (u < 0.5f) == (v < 0.5f) ? Blocks(u, v) : Blocks(v, u));
    public static readonly Texture Wood = Pattern("Wood", Coarse, (u, v) => 0.84f + (0.16f * Grain.Cloud(u, v, 3, 48)));
    public static readonly Texture Tile = Pattern("Tile", Fine, (u, v) => Slabs(u, v, 3, 0.025f, 0.74f, 0.05f));
    public static readonly Texture Mosaic = Pattern("Mosaic", Fine, (u, v) => Slabs(u, v, 8, 0.06f, 0.72f, 0.14f));

    public static readonly Texture Checker = Pattern("Checker", Coarse, (u, v) =>
        ((u < 0.5f) == (v < 0.5f) ? 1 : 0.42f) * Slabs(u, v, 2, 0.015f, 0.8f, 0));

    /// <summary>
    /// The fourth power narrows the veins to where the sine is near 0, and they darken by at most
    /// 0.16. One step of 1 in u or v is a whole turn of the sine.
    /// </summary>
    public static readonly Texture Marble = Pattern("Marble", Fine, (u, v) =>
        Joint(u, v, 0.005f) ? 0.75f : 1 - (0.16f * MathF.Pow(1 - MathF.Abs(MathF.Sin((u + v + Mottle(u, v)) * MathF.Tau)), 4)));

    public static readonly Texture Brick = Pattern("Brick", Fine, Bricks);
    public static readonly Texture Plaster =
        Pattern("Plaster", Coarse, (u, v) => 0.95f + (0.025f * Mottle(u, v)) + (0.025f * Speck(u, v, Coarse)));

    public static readonly Texture Concrete = Pattern("Concrete", Coarse, (u, v) =>
        Joint(u, v, 0.008f) ? 0.8f : 0.88f + (0.08f * Mottle(u, v)) + (0.04f * Speck(u, v, Coarse)));

    /// <summary>
    /// Five boards, each a dark line for its first tenth, then brightening from 0.91 to 1 down the
    /// picture.
    /// </summary>
    public static readonly Texture Siding =
        Pattern("Siding", Coarse, (_, v) => Fraction(v * 5) < 0.1f ? 0.7f : 0.9f + (0.1f * Fraction(v * 5)));
    public static readonly Texture Corrugated = Pattern("Corrugated", Coarse, (u, _) => 0.88f + (0.12f * MathF.Sin(u * 5 * MathF.Tau)));

    /// <summary>
    /// Each row moves on by 0.125, half of a shingle's 0.25. From the last row's 0.375 back to 0 is
    /// again half a shingle, so the bond carries on into the next repeat.
    /// </summary>
    public static readonly Texture Shingles = Pattern("Shingles", Coarse, (u, v) =>
        Slabs(Fraction(u + ((int)(v * 4) / 8f)), v, 4, 0.05f, 0.65f, 0.14f) * (0.85f + (0.15f * Fraction(v * 4))));

    public static readonly Texture Asphalt =
        Pattern("Asphalt", Coarse, (u, v) => 0.84f + (0.13f * Speck(u, v, Coarse)) + (0.03f * Mottle(u, v)));

    public static readonly Texture Paving = Pattern("Paving", Fine, (u, v) =>
        Slabs(Fraction(u + ((int)(v * 2) / 4f)), v, 2, 0.025f, 0.74f, 0.07f) - (0.04f * Speck(u, v, Fine)));

    public static readonly Texture Grass =
        Pattern("Grass", Coarse, (u, v) => 0.8f + (0.14f * Grain.Cloud(u, v, 48, 24)) + (0.06f * Mottle(u, v)));
    public static readonly Texture Carpet = Pattern("Carpet", Coarse, (u, v) => 0.86f + (0.14f * Speck(u, v, Coarse)));

    /// <summary>A square grey texture from its brightness at each point, both coordinates running from 0 to 1.</summary>
    public static Texture Pattern(string name, int size, Func<float, float, float> brightness) =>
        Picture(name, size, size, (u, v) => Color.White * brightness(u, v));

    /// <summary>A texture from its colour at each point, which is asked for on several threads; (0, 0) is its upper left.</summary>
    public static Texture Picture(string name, int width, int height, Func<float, float, Color> colorAt) => new(name, width, height, () =>
    {
        var pixels = new byte[width * height * 4];
        // Each row writes only its own stretch of the array, so the threads need no lock.
        Parallel.For(0, height, row =>
        {
            for (var i = row * width; i < (row + 1) * width; i++)
            {
                // The half samples pixel centres, so u and v stay strictly between 0 and 1 and a
                // cell number such as (int)(u * 3) never reaches 3.
                var color = colorAt(((i % width) + 0.5f) / width, (row + 0.5f) / height);
                pixels[i * 4] = Color.ToByte(color.R);
                pixels[(i * 4) + 1] = Color.ToByte(color.G);
                pixels[(i * 4) + 2] = Color.ToByte(color.B);
                pixels[(i * 4) + 3] = Color.ToByte(color.A);
            }
        });

        return pixels;
    });

    private static float Bricks(float u, float v)
    {
        const int Courses = 8;
        const int PerCourse = 3;
        var course = (int)(v * Courses);
        // Odd courses shift by half a brick. At u = 0.9 in course 1 this gives 0.2, still brick 0,
        // so a brick cut by the right edge goes on at the left in the same shade. Courses must
        // stay even in number for the bond to repeat.
        var along = Fraction(u + (course % 2 * 0.5f / PerCourse)) * PerCourse;
        // Shares of a brick's height and length, which come to nearly equal widths: about 12.5 and
        // 13.3 millimetres.
        var isMortar = Fraction(v * Courses) < 0.1f || Fraction(along) < 0.04f;
        return isMortar ? 0.68f : 0.83f + (0.13f * Grain.At((int)along, course)) + (0.04f * Speck(u, v, Coarse));
    }

    private static float Boards(float u, float v, int count)
    {
        var board = (int)(v * count);
        // Slides each board by its own amount, so that the end gaps, which only even boards have,
        // do not line up.
        var along = Fraction(u + Grain.At(board, 3));
        var isGap = Fraction(v * count) < 0.035f || (along < 0.004f && board % 2 == 0);
        return isGap ? 0.62f : 0.8f + (0.12f * Grain.At(board)) + (0.08f * Grain.Cloud(along, v, 3, 72));
    }

    private static float Blocks(float u, float v) =>
        Joint(u * 2, v * 8, 0.02f) ? 0.68f : 0.8f + (0.2f * Grain.At((int)(u * 2), (int)(v * 8)));

    /// <summary>
    /// The joint is a share of one slab, not of a metre: 0.025 with three slabs is about 8
    /// millimetres.
    /// </summary>
    private static float Slabs(float u, float v, int count, float joint, float jointShade, float variation) =>
        Joint(u * count, v * count, joint) ? jointShade : 1 - (variation * Grain.At((int)(u * count), (int)(v * count)));

    /// <summary>
    /// Marks only the low edges of a cell; the next cell's low edge closes the other side.
    /// </summary>
    private static bool Joint(float u, float v, float width) => Fraction(u) < width || Fraction(v) < width;

    private static float Mottle(float u, float v) => (0.6f * Grain.Cloud(u, v, 4, 4)) + (0.4f * Grain.Cloud(u, v, 13, 13));

    private static float Speck(float u, float v, int count) => Grain.At((int)(u * count), (int)(v * count));

    /// <summary>
    /// Floor keeps the result from going negative: -0.25 gives 0.75.
    /// </summary>
    private static float Fraction(float value) => value - MathF.Floor(value);
}
