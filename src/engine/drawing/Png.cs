using SkiaSharp;

namespace BarbellStreet.Engine.Drawing;

/// <summary>Textures to and from PNG files.</summary>
public static class Png
{
    public static byte[] ToPng(this Texture texture)
    {
        using var image = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Writes the file as <see cref="DataFolder.Write(string, byte[])"/> does. Failures throw.</summary>
    public static void SavePng(this Texture texture, string path) => DataFolder.Write(path, texture.ToPng());

    /// <summary>The picture in a file's bytes, or null when they are not one.</summary>
    public static Texture? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.GetPixels(Layout(codec.Info.Width, codec.Info.Height), out var pixels) != SKCodecResult.Success)
        {
            return null;
        }

        return new Texture(name, codec.Info.Width, codec.Info.Height, () => pixels);
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
