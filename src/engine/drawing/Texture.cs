namespace BarbellStreet.Engine.Drawing;

/// <summary>A named picture. Its pixels are made when first asked for, so a run without a window never pays for them.</summary>
public class Texture(string name, int width, int height, Func<byte[]>? paint = null)
{
    private byte[]? pixels;

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Rises whenever the pixels are replaced.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and straight alpha, row by row from the top.</summary>
    public byte[] Pixels
    {
        get => pixels ??= paint?.Invoke() ?? new byte[width * height * 4];
        set
        {
            pixels = value;
            Version++;
        }
    }
}
