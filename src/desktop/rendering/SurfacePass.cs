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

    private readonly ShaderProgram?[] shaders = new ShaderProgram?[(Skinned | Textured) + 1];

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

    public void Draw(List<DrawItem> items, LocalLights lights, float night)
    {
        Span<Vector4> values = stackalloc Vector4[FirstLightValue + LocalLights.ValueCount];
        var (waiting, isAdding) = (0, false);
        foreach (var (drawable, bounds, run, _) in items)
        {
            var material = drawable.Renderer.Material;
            var shader = shaders[ShaderOf(drawable)] ??= Compile(ShaderOf(drawable));
            shader.Use();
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

            drawable.Place(shader, values);
            var glow = Scalar.Clamp01(material.Glow + material.NightGlow * night);

            // surface.glsl takes a negative opacity for light that adds.
            values[3] = new(material.Color.Rgb(), !material.SeeThrough ? Opaque : material.AddsLight ? -material.Color.A : material.Color.A);
            values[4] = new(material.Gloss, drawable.IsForeground ? ForegroundDepth : 1, material.DoubleSided ? 1 : 0, glow);
            lights.Describe(bounds, values[FirstLightValue..]);
            shader.SetValues(values);
            drawable.Mesh.Draw(run);
            if (preset.TrianglesPerBatch > 0 && (waiting += run.Count / 3) >= preset.TrianglesPerBatch)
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

    private ShaderProgram Compile(int kind) => new(
        gl,
        "surface",
        $"ROOMS {LocalLights.RoomsPerDraw}",
        $"LAMPS {LocalLights.LampsPerDraw}",
        $"JOINTS {Drawable.MostJoints}",
        (kind & Skinned) == 0 ? "RIGID" : "SKINNED",
        (kind & Textured) == 0 ? "PLAIN" : "TEXTURED",
        preset.ShadowMapSize == 0 ? "UNSHADOWED" : "SHADOWED",
        preset.LiveShadows ? "SOFT_SHADOWS" : "HARD_SHADOWS");
}
