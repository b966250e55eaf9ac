using BarbellStreet.Desktop.Gpu;
using BarbellStreet.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Lighting;

/// <summary>
/// The sun's shadows round the eye. Unless they are live there are two maps: one is in use while the other is redrawn a slice each
/// frame, so that no frame pays for the whole town. It is redrawn only once the sun, the eye or something in it has moved.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const int FramesToRedraw = 30;
    private const float Depth = 300;
    private const float LookAhead = 0.4f;
    private const float SunStepsPerUnit = 150;
    private const float SmallestCasterInTexels = 4;
    private const int BatchesAhead = 3;
    private const ulong LongestWaitNanoseconds = 1_000_000_000;

    private readonly GL gl;
    private readonly QualityPreset preset;
    private readonly FlatPass flat;
    private readonly ShadowCasters casters = new();
    private readonly Queue<nint> handedOver = new(BatchesAhead);
    private Sheet shown;
    private Sheet next;
    private int pending;
    private int perFrame;

    public ShadowMap(GL gl, QualityPreset preset, FlatPass flat)
    {
        (this.gl, this.preset, this.flat) = (gl, preset, flat);
        shown = NewSheet();
        next = preset.LiveShadows ? shown : NewSheet();
    }

    private float TexelSize => preset.ShadowReach * 2 / preset.ShadowMapSize;

    /// <param name="atOnce">Whether the map must be up to date in this very frame, as after a cut.</param>
    public void Update(IReadOnlyList<Drawable> scene, in Viewpoint eye, Vector3 toLight, FrameBlock frame, bool atOnce)
    {
        var wanted = Aim(eye, toLight);

        // The map's viewpoint lies far off towards the sun, so it jumps when the eye or the hour does.
        atOnce |= preset.LiveShadows || Vector3.Distance(wanted.Position, shown.View.Position) > preset.ShadowReach / 2;
        if (atOnce || pending == 0)
        {
            casters.Gather(scene, wanted, TexelSize * SmallestCasterInTexels, moving: preset.LiveShadows);
            if (pending == 0 && !preset.LiveShadows && casters.AreShown(wanted))
            {
                return;
            }

            Begin(wanted);
        }

        gl.BindFramebuffer(GLEnum.Framebuffer, next.Framebuffer);
        frame.Set(new FrameValues { WorldToClip = next.View.WorldToClip });
        DrawCasters(atOnce ? pending : Math.Min(perFrame, pending));
        if (pending == 0)
        {
            (shown, next) = (next, shown);
            casters.Show();
        }
    }

    public void Apply(ref FrameValues values)
    {
        values.WorldToShadow = shown.View.WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        values.ToLight.W = TexelSize;
        gl.ActiveTexture(GLEnum.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(GLEnum.Texture2D, shown.Texture);
        gl.ActiveTexture(GLEnum.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([shown.Framebuffer, next.Framebuffer]);
        gl.DeleteTextures([shown.Texture, next.Texture]);
    }

    // The sun moves in steps and the map in whole texels, or the shadows' edges would crawl.
    private Viewpoint Aim(in Viewpoint eye, Vector3 toLight)
    {
        var rotation = Rotations.Look(-Vector3.Round(toLight * SunStepsPerUnit));
        var middle = eye.Position + eye.Rotation.Turn(Vector3.UnitZ).Flat() * (preset.ShadowReach * LookAhead);
        var snapped = Vector3.Round(Quaternion.Conjugate(rotation).Turn(middle) / TexelSize) * TexelSize;
        var position = rotation.Turn(snapped - Vector3.UnitZ * (Depth / 2));
        return new(position, rotation, 0, 1) { OrthographicSize = preset.ShadowReach, Near = 0, Far = Depth };
    }

    private void Begin(in Viewpoint view)
    {
        next.View = view;
        casters.Begin(view);
        pending = casters.Next.Count;
        perFrame = pending / FramesToRedraw + 1;
        gl.BindFramebuffer(GLEnum.Framebuffer, next.Framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawCasters(int count)
    {
        gl.Viewport(0, 0, (uint)preset.ShadowMapSize, (uint)preset.ShadowMapSize);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Little slope in the offset: it pushes an upright side far back where the sun grazes it, and its shadow then starts well
        // behind its foot, a smudge beside a bottle or a can instead of a shadow under it.
        gl.PolygonOffset(preset.LiveShadows ? 2 : 0.4f, 2);
        var waiting = 0;
        for (; count > 0; count--)
        {
            var drawable = casters.Next[--pending].Drawable;
            if (drawable.Renderer.IsRunning)
            {
                waiting += flat.Draw(drawable, TexelSize, color: default, shift: default);
            }

            if (preset.TrianglesPerBatch > 0 && waiting >= preset.TrianglesPerBatch)
            {
                HandOver();
                waiting = 0;
            }
        }

        while (handedOver.TryDequeue(out var batch))
        {
            gl.DeleteSync(batch);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>
    /// Gives a software rasteriser the triangles so far. A whole map, as after a cut, would otherwise pile up in its memory, and
    /// what piles up there at any one time the process keeps for good; so it first waits until the rasteriser is no more than a few
    /// batches behind. A live map is drawn whole in every frame, which cannot wait.
    /// </summary>
    private void HandOver()
    {
        if (!preset.LiveShadows)
        {
            if (handedOver.Count == BatchesAhead)
            {
                var oldest = handedOver.Dequeue();
                gl.ClientWaitSync(oldest, 0u, LongestWaitNanoseconds);
                gl.DeleteSync(oldest);
            }

            handedOver.Enqueue(gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None));
        }

        gl.Flush();
    }

    private Sheet NewSheet()
    {
        var (sheet, size) = (new Sheet(gl.GenTexture(), gl.GenFramebuffer()), (uint)preset.ShadowMapSize);
        gl.BindTexture(GLEnum.Texture2D, sheet.Texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.DepthComponent16, size, size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(GLEnum.Framebuffer, sheet.Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, sheet.Texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return sheet;
    }

    private sealed record Sheet(uint Texture, uint Framebuffer)
    {
        public Viewpoint View { get; set; }
    }
}
