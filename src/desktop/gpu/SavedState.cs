/*
 * The constructor reads the drawing state from OpenGL and `Dispose` writes it back, so other
 * drawing belongs between the two. The vertex array and the front face are not read: they return
 * to none and counter-clockwise.
 */
using Raylib_cs;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>
/// Remembers where and how drawing was going on, and returns to that. A picture can be asked for in the middle of another.
/// </summary>
internal sealed class SavedState : IDisposable
{
    private static readonly EnableCap[] Switches = [EnableCap.DepthTest, EnableCap.ScissorTest, EnableCap.CullFace, EnableCap.Blend];
    /// <summary>
    /// In the order in which `BlendFuncSeparate` takes them, as `Dispose` passes them on by
    /// position.
    /// </summary>
    private static readonly GLEnum[] BlendFactors = [GLEnum.BlendSrcRgb, GLEnum.BlendDstRgb, GLEnum.BlendSrcAlpha, GLEnum.BlendDstAlpha];

    private readonly GL gl;
    private readonly int[] viewport = new int[4];
    private readonly bool[] switches;
    private readonly GLEnum[] blend;
    private readonly uint framebuffer;
    private readonly bool writesDepth;

    public SavedState(GL gl)
    {
        this.gl = gl;
        // Raylib queues its shapes; those still waiting must be drawn now, or they would end up in
        // the framebuffer and state that come next.
        Rlgl.DrawRenderBatchActive();
        gl.GetInteger(GLEnum.Viewport, viewport);
        switches = [.. Switches.Select(gl.IsEnabled)];
        blend = [.. BlendFactors.Select(factor => (GLEnum)gl.GetInteger(factor))];
        framebuffer = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        writesDepth = gl.GetBoolean(GLEnum.DepthWritemask);
    }

    public void Dispose()
    {
        gl.BindVertexArray(0);
        gl.FrontFace(GLEnum.Ccw);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        gl.BlendFuncSeparate(blend[0], blend[1], blend[2], blend[3]);
        gl.DepthMask(writesDepth);
        for (var i = 0; i < Switches.Length; i++)
        {
            gl.Switch(Switches[i], switches[i]);
        }
    }
}
