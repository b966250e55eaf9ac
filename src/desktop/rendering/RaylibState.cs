using BarbellStreet.Desktop.Gpu;
using Raylib_cs;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>
/// Hands the graphics context back and forth between our passes and raylib's batch, each of which assumes its own settings.
/// </summary>
internal static class RaylibState
{
    /// <summary>The settings with which every pass of ours begins.</summary>
    public static void TakeOver(GL gl)
    {
        Rlgl.DrawRenderBatchActive();
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
    }

    public static void GiveBack(GL gl)
    {
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.CullFace);
        gl.FrontFace(GLEnum.Ccw);
        gl.BlendOver();
    }

    public static void PaintWorld(GL gl, IReadOnlyList<IFramePainter> painters, in WorldView view)
    {
        GiveBack(gl);
        var (projection, modelView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(view.Viewpoint.EyeToClip));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view.Viewpoint.WorldToEye));
        for (var i = 0; i < painters.Count; i++)
        {
            painters[i].PaintWorld(view);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
        gl.DepthMask(false);
    }
}
