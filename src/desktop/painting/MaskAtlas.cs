using Raylib_cs;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BarbellStreet.Desktop.Painting;

/// <summary>A place in the atlas, and where its top left lies from the shape's origin, in texels.</summary>
internal readonly record struct Mask(Rect Texels, Vector2 Offset);

/// <summary>One texture with every letter and corner drawn so far, so that a whole screen is a single batch. When full, it starts over.</summary>
internal sealed class MaskAtlas
{
    public const int Side = 2048;

    /// <summary>The straight texels between a plate's corners, which are stretched to its size.</summary>
    public const int PlateMiddle = 2;

    /// <summary>A point that is always fully covered.</summary>
    public static readonly Rect Solid = new(2, 2, 0, 0);

    private const int SolidSide = 4;

    private readonly Dictionary<(Glyph Glyph, float Size, float Shift), Mask> glyphs = [];
    private readonly Dictionary<(int Radius, float Thickness, int Blur), Mask> plates = [];
    private readonly bool holdsDistances;
    private int x = SolidSide;
    private int y;
    private int shelfHeight = SolidSide;

    /// <param name="gl">For the texture's channels, which raylib cannot arrange.</param>
    public MaskAtlas(GL gl, bool holdsDistances)
    {
        this.holdsDistances = holdsDistances;

        // One byte a texel, read as white with that coverage: half the memory of a grey and an alpha, and the same picture.
        var unfilled = new Raylib_cs.Image { Width = Side, Height = Side, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedGrayscale };
        Texture = Raylib.LoadTextureFromImage(unfilled);
        gl.BindTexture(GLEnum.Texture2D, Texture.Id);
        gl.TexParameterI(GLEnum.Texture2D, GLEnum.TextureSwizzleRgba, [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red]);
        gl.BindTexture(GLEnum.Texture2D, 0);
        var solid = Enumerable.Repeat(byte.MaxValue, SolidSide * SolidSide).ToArray();
        Raylib.UpdateTextureRec(Texture, new Rectangle(0, 0, SolidSide, SolidSide), solid);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    /// <summary>The glyph at a size in texels, shifted right by a fraction of one.</summary>
    public Mask Glyph(Glyph glyph, float size, float shift)
    {
        if (!glyphs.TryGetValue((glyph, size, shift), out var mask))
        {
            using var outline = glyph.Font.Outline(glyph, size);
            using var paint = new SKPaint { IsAntialias = true };
            outline.Offset(shift, 0);
            mask = Draw(SKRectI.Ceiling(outline.Bounds, outwards: true), 0, outline, paint);
            glyphs[(glyph, size, shift)] = mask;
        }

        return mask;
    }

    /// <summary>A rounded square to be cut in nine: filled, or a line of that thickness along its inside.</summary>
    public Mask Plate(int radius, float thickness, int blur)
    {
        if (!plates.TryGetValue((radius, thickness, blur), out var mask))
        {
            var side = 2 * (Math.Max(radius, (int)MathF.Ceiling(thickness)) + blur) + PlateMiddle;
            using var builder = new SKPathBuilder();
            var inner = MathF.Max(0, radius - thickness / 2);
            builder.AddRoundRect(new SKRect(thickness / 2, thickness / 2, side - thickness / 2, side - thickness / 2), inner, inner);
            using var outline = builder.Detach();
            using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f) : null;
            using var paint = new SKPaint { IsAntialias = true, IsStroke = thickness > 0, StrokeWidth = thickness, MaskFilter = filter };
            mask = Draw(new SKRectI(0, 0, side, side), blur, outline, paint);
            plates[(radius, thickness, blur)] = mask;
        }

        return mask;
    }

    private Mask Draw(SKRectI bounds, int blur, SKPath outline, SKPaint paint)
    {
        var border = blur + (holdsDistances ? DistanceField.Spread : 1);
        bounds.Inflate(border, border);
        var (width, height) = (Math.Min(bounds.Width, Side - SolidSide), Math.Min(bounds.Height, Side));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8), width);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(outline, paint);
        }

        var coverage = bitmap.Bytes;
        if (holdsDistances)
        {
            DistanceField.Convert(coverage, width);
        }

        var place = Reserve(width, height);
        Raylib.UpdateTextureRec(Texture, new Rectangle(place.X, place.Y, width, height), coverage);

        // Half a texel is given up at each side, so that filtering never reaches a neighbour.
        return new Mask(place.Inset(0.5f), new Vector2(bounds.Left + 0.5f, bounds.Top + 0.5f));
    }

    private Rect Reserve(int width, int height)
    {
        if (x + width > Side)
        {
            (x, y, shelfHeight) = (0, y + shelfHeight, 0);
        }

        if (y + height > Side)
        {
            Rlgl.DrawRenderBatchActive();
            glyphs.Clear();
            plates.Clear();
            (x, y, shelfHeight) = (SolidSide, 0, SolidSide);
        }

        x += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return new Rect(x - width, y, width, height);
    }
}
