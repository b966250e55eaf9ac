/*
 * Sends throwaway renderers that share one triangle through DrawAlone, whose warm-up flag runs
 * each with every size of its surface program. The small picture is dropped at once. What lasts is
 * the compiled programs, which the renderer's current surface pass keeps.
 */
using BarbellStreet.Desktop.Gpu;
using Silk.NET.OpenGL;
using Texture = BarbellStreet.Engine.Drawing.Texture;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>
/// Draws a triangle with each kind of surface. A driver compiles a shader at its first use, which would stall a frame of play.
/// </summary>
internal static class ShaderWarmUp
{
    private static readonly Mesh Triangle = new()
    {
        Positions = [new(-1, -1, 1), new(0, 1, 1), new(1, -1, 1)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Colors = [Color.White, Color.White, Color.White],
        Indices = [0, 1, 2],
    };

    public static void Run(GL gl, SceneRenderer renderer, QualityPreset preset)
    {
        var holder = new SceneObject("Warm-up");
        var texture = new Texture("Warm-up", 2, 2);
        Material plain = new("Plain"), textured = new("Textured") { Texture = texture };
        // Plain and textured choose different programs. Glass and decal reuse those two, but are
        // drawn with blending on and depth writes off.
        Material[] materials = [plain, textured, new("Glass") { SeeThrough = true }, new("Decal") { SeeThrough = true, Texture = texture }];
        List<Renderer> samples = [.. materials.Select(material => holder.Add(new MeshRenderer { Mesh = Triangle, Material = material }))];
        // Skinning is a separate program kind; one joint with an identity bind pose is enough to
        // reach it.
        var skinned = new SkinnedRenderer { Mesh = Triangle, Material = plain, Joints = [holder], BindPoses = [Matrix4x4.Identity] };
        samples.Add(holder.Add(skinned));

        using var before = new SavedState(gl);
        using var target = new RenderTarget(gl, 16, 16, preset.Samples);
        renderer.DrawAlone(samples, new(Vector3.Zero, Quaternion.Identity, 90, 1), target, isWarmUp: true);
    }
}
