namespace BarbellStreet.Engine.Drawing;

/// <summary>A named picture. Its pixels are made when first asked for, so a run without a window never pays for them.</summary>
public class Texture(string name, int width, int height, Func<byte[]>? paint = null)
{
    private byte[]? pixels;
    private int replacements;
    private int paintedVersion;

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it is painted anew when the language changes.</summary>
    public bool ShowsTexts { get; init; }

    /// <summary>Rises whenever the pixels are replaced.</summary>
    public int Version => replacements + (ShowsTexts ? Texts.Version : 0);

    /// <summary>Red, green, blue and straight alpha, row by row from the top.</summary>
    public byte[] Pixels
    {
        get
        {
            if (pixels is null || paintedVersion != Version)
            {
                (pixels, paintedVersion) = (paint?.Invoke() ?? new byte[width * height * 4], Version);
            }

            return pixels;
        }

        set
        {
            replacements++;
            (pixels, paintedVersion) = (value, Version);
        }
    }
}
