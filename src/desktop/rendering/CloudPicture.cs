/*
 * Makes a square noise picture by summing four layers of smoothed random grids, each twice as fine
 * and half as strong as the one before. The grid's corners are hashed from wrapped coordinates,
 * which makes opposite edges meet.
 */
namespace BarbellStreet.Desktop.Rendering;

/// <summary>The repeating noise that the sky cuts its clouds from.</summary>
internal static class CloudPicture
{
    public const int Size = 256;
    private const int Octaves = 4;
    private const int CoarsestCells = 8;
    private const int UndersideShift = 2;

    /// <summary>Two bytes a pixel: the cover, and the cover a little to one side, which shades a cloud's far edge.</summary>
    public static byte[] Make()
    {
        var pixels = new byte[Size * Size * 2];
        for (var i = 0; i < Size * Size; i++)
        {
            pixels[i * 2] = Cover(i % Size, i / Size);
            // The shift may run past the last pixel: x of 257 falls in column 8 of the coarsest
            // grid, which wraps to column 0.
            pixels[i * 2 + 1] = Cover(i % Size + UndersideShift, i / Size + UndersideShift);
        }

        return pixels;
    }

    private static byte Cover(int x, int y)
    {
        var sum = 0f;
        for (var octave = 0; octave < Octaves; octave++)
        {
            var cells = CoarsestCells << octave;
            // The weights 1/2, 1/4, 1/8 and 1/16 add up to 15/16, so the cover reaches at most 239
            // and cannot overflow the byte.
            sum += Noise((float)x * cells / Size, (float)y * cells / Size, cells) / (2 << octave);
        }

        return (byte)(sum * byte.MaxValue);
    }

    private static float Noise(float x, float y, int cells)
    {
        var (column, row) = ((int)x, (int)y);
        var (across, up) = (Ease(x - column), Ease(y - row));
        var below = float.Lerp(Corner(column, row, cells), Corner(column + 1, row, cells), across);
        var above = float.Lerp(Corner(column, row + 1, cells), Corner(column + 1, row + 1, cells), across);
        return float.Lerp(below, above, up);
    }

    /// <summary>
    /// The slope is 0 at both ends, so no creases show along the grid's lines.
    /// </summary>
    private static float Ease(float share) => share * share * (3 - 2 * share);

    private static float Corner(int column, int row, int cells)
    {
        // The products may overflow and wrap, which only stirs the hash. Including the cell count
        // gives each octave its own pattern.
        var hash = (uint)(column % cells * 374761393 + row % cells * 668265263 + cells * 9176);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }
}
