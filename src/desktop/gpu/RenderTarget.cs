/*
 * Drawing goes into the framebuffer `drawn`, and the finished picture is taken from
 * `ColorTexture`. Without samples the two belong to one framebuffer, so the texture is filled
 * directly. With samples, drawing lands in multisampled renderbuffers, and the texture stays
 * behind until `Resolve` copies them over. The order is therefore `Bind`, draw, `Resolve`, then
 * sample the texture; `Read` resolves by itself.
 */
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>An off-screen picture with depth and stencil, multisampled when asked.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint drawn;
    private readonly uint resolved;
    private readonly uint depth;
    /// <summary>
    /// Stays 0 when there are no samples; OpenGL ignores the name 0 on deletion.
    /// </summary>
    private readonly uint sampledColor;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        ColorTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, ColorTexture);
        // The null pointer reserves storage only, so the content is undefined until something is
        // cleared or drawn.
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        drawn = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, resolved);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, ColorTexture, 0);
        if (samples > 0)
        {
            drawn = gl.GenFramebuffer();
            gl.BindFramebuffer(GLEnum.Framebuffer, drawn);
            sampledColor = AttachBuffer(InternalFormat.Rgba8, GLEnum.ColorAttachment0);
        }

        // Goes to whichever framebuffer was bound last, which is `drawn` in both cases, with the
        // same sample count as its colour.
        depth = AttachBuffer(InternalFormat.Depth24Stencil8, GLEnum.DepthStencilAttachment);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public uint ColorTexture { get; }

    /// <summary>Makes <paramref name="target"/> one of this size, keeping it when it already is.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, GL gl, int width, int height, int samples)
    {
        // A change of samples alone also rebuilds: 800 by 600 with 4 samples does not serve a
        // request for 800 by 600 with 0. The old texture name is then no longer valid.
        if (target is null || (target.Width, target.Height, target.Samples) != (width, height, samples))
        {
            target?.Dispose();
            target = new RenderTarget(gl, width, height, samples);
        }

        return target;
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings what was drawn into <see cref="ColorTexture"/>.</summary>
    public void Resolve()
    {
        if (drawn != resolved)
        {
            gl.BindFramebuffer(GLEnum.ReadFramebuffer, drawn);
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, resolved);
            // Only colour is copied; depth and stencil stay in `drawn`. A multisampled source
            // needs rectangles of equal size.
            gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        }
    }

    /// <summary>Copies the picture out as RGBA bytes, bottom row first.</summary>
    public void Read(Span<byte> pixels)
    {
        Resolve();
        gl.BindFramebuffer(GLEnum.Framebuffer, resolved);
        // Needs Width * Height * 4 bytes, so 16 for a picture of 2 by 2.
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([depth, sampledColor]);
        gl.DeleteTexture(ColorTexture);
    }

    private uint AttachBuffer(InternalFormat format, GLEnum place)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, place, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
