/*
 * Renders the on-screen camera into an off-screen target, resolves it and puts the result over the
 * window with a single triangle. Without such a camera it only clears the window. The target is
 * kept between calls and refitted to the wanted size, and both paths end by restoring the settings
 * that raylib's batch expects.
 */
using BarbellStreet.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>Draws the main camera's picture and puts it in the window, at the size and smoothness that the settings ask for.</summary>
internal sealed class ScreenPass(GL gl, SceneRenderer renderer)
{
    private readonly ShaderProgram plain = new(gl, "present");
    private readonly ShaderProgram smoothing = new(gl, "present", "SMOOTH");
    /// <summary>
    /// Holds no attributes, but a core profile draws nothing unless some vertex array is bound.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private RenderTarget? target;

    public void Draw(int width, int height, QualityPreset preset)
    {
        if (Camera.OnScreen is { } camera)
        {
            var drawnHeight = preset.DrawnHeight(height);
            // The width keeps the window's proportions: 1920 by 1080 drawn 720 high gives 1920 *
            // 720 / 1080 = 1280. Integer division can reach 0 for a very narrow window, hence the
            // minimum of 1.
            var picture = RenderTarget.Fit(ref target, gl, Math.Max(width * drawnHeight / height, 1), drawnHeight, preset.Samples);
            renderer.Draw(camera, picture);
            picture.Resolve();
            BindWindow(width, height);
            Present(picture, preset.SmoothEdges ? smoothing : plain);
        }
        else
        {
            BindWindow(width, height);
            gl.ClearColor(0.07f, 0.08f, 0.1f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        RaylibState.GiveBack(gl);
    }

    private void BindWindow(int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
    }

    private void Present(RenderTarget picture, ShaderProgram shader)
    {
        shader.Use();
        shader.SetValues([new(1f / picture.Width, 1f / picture.Height, 0, 0)]);
        gl.BindTexture(GLEnum.Texture2D, picture.ColorTexture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }
}
