using BarbellStreet.Desktop.Gpu;
using BarbellStreet.Desktop.Lighting;
using BarbellStreet.Desktop.Visibility;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>Draws lit meshes.</summary>
internal sealed class SurfacePass(GL gl, TextureCache textures, QualityPreset preset)
{
    private const int Skinned = 1;
    private const int Textured = 2;
    private const int FirstLightValue = 5;

    // The foreground is squeezed into the nearest part of the depth range, where nothing of the world reaches.
    private const float ForegroundDepth = 0.05f;

    // Enough to bring the faintest vertex alpha up to 1.
    private const float Opaque = 1000;

    // The programs come in sizes: each works out only so many rooms and lamps, and a draw takes the smallest that holds its own.
    // A size for two rooms saved no time that could be measured, and each compiled program costs memory and start; the sizes for
    // fewer lamps did save time in the street.
    private static readonly int[] RoomSlots = [0, LocalLights.RoomsPerDraw];
    private static readonly int[] LampSlots = [0, 4, 8, LocalLights.LampsPerDraw];

    private static readonly int Sizes = RoomSlots.Length * LampSlots.Length;

    private readonly ShaderProgram?[] shaders = new ShaderProgram?[((Skinned | Textured) + 1) * Sizes];

    public static int ShaderOf(Drawable drawable) =>
        (drawable.IsSkinned ? Skinned : 0) | (drawable.Renderer.Material.Texture is null ? 0 : Textured);

    /// <summary>Makes the textures ready. That can take a picture of a model, so it cannot wait until the drawing has begun.</summary>
    public void Prepare(List<DrawItem> items)
    {
        foreach (var item in items)
        {
            if (item.Drawable.Renderer.Material.Texture is { } texture)
            {
                textures.GetForMesh(texture);
            }
        }
    }

    /// <summary>Draws the items. With every size, each item is drawn by every program that could draw it, as a warm-up.</summary>
    public void Draw(List<DrawItem> items, LocalLights lights, float night, bool withEverySize = false)
    {
        Span<Vector4> values = stackalloc Vector4[FirstLightValue + LocalLights.ValueCount];
        Span<Vector4> described = stackalloc Vector4[LocalLights.ValueCount];
        var (waiting, isAdding) = (0, false);
        foreach (var item in items)
        {
            var (drawable, bounds) = (item.Drawable, item.Bounds);
            var material = drawable.Renderer.Material;
            gl.Switch(EnableCap.CullFace, !material.DoubleSided);
            gl.FrontFace(drawable.IsMirrored ? GLEnum.Ccw : GLEnum.CW);
            if (material.Texture is { } texture)
            {
                gl.BindTexture(GLEnum.Texture2D, textures.GetForMesh(texture));
            }

            if (material.SeeThrough && material.AddsLight != isAdding)
            {
                isAdding = material.AddsLight;
                Blend(isAdding);
            }

            var glow = Scalar.Clamp01(material.Glow + material.NightGlow * night);

            // surface.glsl takes a negative opacity for light that adds.
            values[3] = new((material.Color * Color.Lerp(material.DayTint, Color.White, night)).Rgb(), !material.SeeThrough ? Opaque : material.AddsLight ? -material.Color.A : material.Color.A);
            values[4] = new(material.Gloss, drawable.IsForeground ? ForegroundDepth : 1, material.DoubleSided ? 1 : 0, glow);
            var (rooms, lamps) = lights.Describe(bounds, described);
            var size = SizeFor(rooms, lamps);
            for (var last = withEverySize ? Sizes - 1 : size; size <= last; size++)
            {
                var shader = Use(drawable, size);
                drawable.Place(shader, values);
                shader.SetValues(values[..Fill(values[FirstLightValue..], described, size)]);
                drawable.Mesh.Draw(item);
            }

            if (preset.TrianglesPerBatch > 0 && (waiting += item.Triangles) >= preset.TrianglesPerBatch)
            {
                gl.Flush();
                waiting = 0;
            }
        }

        if (isAdding)
        {
            Blend(adding: false);
        }
    }

    private static int SizeFor(int rooms, int lamps) => (SmallestHolding(RoomSlots, rooms) * LampSlots.Length) + SmallestHolding(LampSlots, lamps);

    // A loop rather than a search with a lambda, which would allocate in every draw.
    private static int SmallestHolding(int[] slots, int count)
    {
        var index = 0;
        while (slots[index] < count)
        {
            index++;
        }

        return index;
    }

    /// <summary>
    /// Moves the described rooms and lamps into the layout of a smaller program: its room slots are the last of all, where the
    /// rooms are, and its lamp slots the first. Gives how many values the draw takes.
    /// </summary>
    private static int Fill(Span<Vector4> values, ReadOnlySpan<Vector4> described, int size)
    {
        var (rooms, lamps) = (RoomSlots[size / LampSlots.Length], LampSlots[size % LampSlots.Length]);
        described.Slice(3 * (LocalLights.RoomsPerDraw - rooms), 3 * rooms).CopyTo(values);
        described.Slice(3 * LocalLights.RoomsPerDraw, 2 * lamps).CopyTo(values[(3 * rooms)..]);
        return FirstLightValue + (3 * rooms) + (2 * lamps);
    }

    private ShaderProgram Use(Drawable drawable, int size)
    {
        var index = (ShaderOf(drawable) * Sizes) + size;
        var shader = shaders[index] ??= Compile(ShaderOf(drawable), RoomSlots[size / LampSlots.Length], LampSlots[size % LampSlots.Length]);
        shader.Use();
        return shader;
    }

    private void Blend(bool adding)
    {
        if (adding)
        {
            gl.BlendAdd();
        }
        else
        {
            gl.BlendOver();
        }
    }

    private ShaderProgram Compile(int kind, int rooms, int lamps) => new(
        gl,
        "surface",
        $"ROOMS {rooms}",
        $"LAMPS {lamps}",
        $"JOINTS {Drawable.MostJoints}",
        (kind & Skinned) == 0 ? "RIGID" : "SKINNED",
        (kind & Textured) == 0 ? "PLAIN" : "TEXTURED",
        preset.ShadowMapSize == 0 ? "UNSHADOWED" : "SHADOWED",
        preset.LiveShadows ? "SOFT_SHADOWS" : "HARD_SHADOWS");
}
