/*
 * Turns ground shadows and particles into camera-independent or camera-facing quads, gathers their
 * corners in one list, and uploads and draws that list in a single call. DrawShadows and
 * DrawParticles each fill the list through Add and end with Flush, which empties it for the other.
 * The scratch collections are reused to avoid allocating in every picture, and must be empty again
 * when a method returns.
 */
using System.Runtime.InteropServices;
using BarbellStreet.Desktop.Gpu;
using BarbellStreet.Desktop.Visibility;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>Draws soft round spots in one batch: the shadows under things, and particles.</summary>
internal sealed class SpotPass
{
    /// <summary>
    /// Raises the patch above the caster's base height, so that it does not fight with the floor
    /// for depth.
    /// </summary>
    private const float ShadowLift = 0.025f;
    private const float ShadowFringe = 0.28f;

    // A small thing's patch fades out within about its own width, or a glass would stand on a patch as wide as a chair's.
    private const float FringePerWidth = 0.9f;
    private const float FigureShadowStrength = 0.42f;
    private const float FigureFootprint = 0.32f;
    private const float ParticleReach = 45;

    private static readonly Vector2[] Quad = [new(-1, -1), new(1, -1), new(1, 1), new(-1, -1), new(1, 1), new(-1, 1)];

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<Corner> corners = [];
    private readonly List<Particle> particles = [];
    /// <summary>
    /// First joints already given a shadow in this call. A figure made of several skinned meshes on
    /// one skeleton would otherwise be darkened once for each mesh.
    /// </summary>
    private readonly HashSet<SceneObject> figures = [];

    public SpotPass(GL gl)
    {
        this.gl = gl;
        shader = new(gl, "spots");
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer = gl.GenBuffer());
        gl.Attribute<Corner>(0, 4, GLEnum.Float, offset: 0);
        // Offsets follow the fields of Corner: two vectors of 16 bytes each, then the packed
        // colour at 32.
        gl.Attribute<Corner>(1, 4, GLEnum.Float, offset: 16);
        gl.Attribute<Corner>(2, 4, GLEnum.UnsignedByte, offset: 32, asFraction: true);
    }

    public void DrawShadows(Culler culler, LayerMask layers)
    {
        for (var i = 0; i < BlobShadow.All.Count; i++)
        {
            var blob = BlobShadow.All[i];
            if (layers.Contains(blob.Object.Layer) && culler.Sees(Footprint(blob).Transformed(blob.Object.WorldMatrix)))
            {
                AddShadow(blob.Object, blob.Center, blob.Size, blob.Strength);
            }
        }

        foreach (var item in culler.Solid)
        {
            // The set is asked last, so a mesh that casts no shadow or lies in the foreground does
            // not use up its skeleton's turn.
            if (item.Drawable is { Renderer: SkinnedRenderer { CastsShadow: true } figure, IsForeground: false }
                && figures.Add(figure.Joints[0]))
            {
                AddShadow(figure.Object, default, new(FigureFootprint), FigureShadowStrength);
            }
        }

        figures.Clear();
        Flush();
    }

    public void DrawParticles(in Viewpoint view, LayerMask layers)
    {
        var (right, up) = (view.Rotation.Turn(Vector3.UnitX), view.Rotation.Turn(Vector3.UnitY));
        for (var i = 0; i < Particles.All.Count; i++)
        {
            var emitter = Particles.All[i];
            if (layers.Contains(emitter.Object.Layer) && Vector3.Distance(emitter.Object.Position, view.Position) < ParticleReach)
            {
                emitter.Collect(particles);
            }

            // An emitter that is out of reach or on another layer has collected nothing, so this
            // loop does not run for it.
            foreach (var (position, size, color) in particles)
            {
                // Colours go in already multiplied by their opacity, so one that covers nothing adds its light.
                var paint = (color * color.A).WithAlpha(emitter.Glows ? 0 : color.A);
                // Quad runs from -1 to 1, so half the size gives the full width. A softness of
                // 0.25 becomes a sharpness of 4; the clamp keeps it between 1 and 10 and avoids
                // dividing by 0.
                Add(position, right * (size / 2), up * (size / 2), default, 1 / Math.Clamp(emitter.Softness, 0.1f, 1), paint);
            }

            particles.Clear();
        }

        Flush();
    }

    /// <summary>
    /// Grown by the widest fringe AddShadow can use, so a patch is not dropped while its faded edge
    /// is still in view.
    /// </summary>
    private static Bounds Footprint(BlobShadow blob) => Bounds.Around(blob.Center, new(blob.Size.X, 0, blob.Size.Y)).Grown(ShadowFringe);

    private void AddShadow(SceneObject caster, Vector3 center, Vector2 size, float strength)
    {
        var fringe = MathF.Min(ShadowFringe, MathF.Min(size.X, size.Y) * FringePerWidth);
        var half = size / 2 + new Vector2(fringe);
        // The share of each half that stays straight before the rounding. A 1 by 1 thing has a
        // fringe of 0.28 and a half of 0.78, giving (0.78 - 0.56) / 0.78 = 0.28; at 0.5 by 0.5 the
        // result is 0, wholly round. Both sides of size must be above 0, or this divides 0 by 0.
        var straight = Vector2.Max(half - new Vector2(fringe * 2), Vector2.Zero) / half;
        var middle = caster.ToWorld(center);
        // Taking the edge points to the world carries the caster's turn and scale into the patch.
        // The second side of size runs along Z.
        var (across, along) = (caster.ToWorld(center + Vector3.UnitX * half.X), caster.ToWorld(center + Vector3.UnitZ * half.Y));
        Add(middle + Vector3.UnitY * ShadowLift, (across - middle).Flat(), (along - middle).Flat(), straight, 1, new(0, 0, 0, strength));
    }

    private void Add(Vector3 middle, Vector3 across, Vector3 along, Vector2 straight, float sharpness, Color paint)
    {
        foreach (var place in Quad)
        {
            var position = middle + across * place.X + along * place.Y;
            corners.Add(new(new(position, sharpness), new(place, straight.X, straight.Y), paint.Packed()));
        }
    }

    private void Flush()
    {
        if (corners.Count == 0)
        {
            return;
        }

        shader.Use();
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Expects colours multiplied by their alpha. Black with alpha 0.42 adds nothing and leaves
        // 58 percent of what lies beneath.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.BindVertexArray(layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        // The span looks straight into the list's storage, so the list may be cleared only after
        // the upload.
        gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(corners), GLEnum.StreamDraw);
        gl.DrawArrays(GLEnum.Triangles, 0, (uint)corners.Count);
        corners.Clear();
    }

    private readonly record struct Corner(Vector4 Position, Vector4 Shape, uint Paint);
}
