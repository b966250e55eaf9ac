/*
 * Builds a unit sphere of triangles and a repeating cloud texture once, then draws both with the
 * sky shader on each call. SceneRenderer calls Draw after the solid surfaces, with depth writes
 * already off. The sphere never changes, so its corner count is all that Draw needs to remember.
 */
using BarbellStreet.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Rendering;

/// <summary>Fills whatever the world has left empty with the sky.</summary>
internal sealed class SkyDome
{
    private const int Sides = 40;

    // Closer together near the horizon, where the colour changes fastest.
    private static readonly float[] RingPitches = [90, 3, 0, -2, -5, -9, -14, -20, -27, -35, -44, -54, -65, -77, -90];

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint layout;
    private readonly uint clouds;
    private readonly uint cornerCount;

    public SkyDome(GL gl)
    {
        this.gl = gl;
        shader = new(gl, "sky");
        Vector3[] corners = [.. Corners()];
        cornerCount = (uint)corners.Length;
        // The vertex array records the buffer bound when the attribute is set, so Draw binds only
        // the array.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, gl.GenBuffer());
        gl.BufferData<Vector3>(GLEnum.ArrayBuffer, corners, GLEnum.StaticDraw);
        gl.Attribute<Vector3>(0, 3, GLEnum.Float, offset: 0);

        const uint size = CloudPicture.Size;
        gl.BindTexture(GLEnum.Texture2D, clouds = gl.GenTexture());
        gl.TexImage2D<byte>(GLEnum.Texture2D, 0, InternalFormat.Rgba8, size, size, 0, GLEnum.RG, GLEnum.UnsignedByte, CloudPicture.Make());
        gl.SetSampling(GLEnum.Linear, GLEnum.Repeat);
    }

    public void Draw()
    {
        shader.Use();
        // The surface pass leaves culling as its last item set it, and the dome is seen from
        // inside.
        gl.Disable(EnableCap.CullFace);
        gl.BindTexture(GLEnum.Texture2D, clouds);
        gl.BindVertexArray(layout);
        gl.DrawArrays(GLEnum.Triangles, 0, cornerCount);
    }

    /// <summary>
    /// Two triangles for each cell: 14 bands * 40 sides * 6 corners = 3360. The remainder turns
    /// side 40 back into 0, so the last column ends on exactly the first one's corners and leaves
    /// no seam.
    /// </summary>
    private static IEnumerable<Vector3> Corners() =>
        from ring in Enumerable.Range(0, RingPitches.Length - 1)
        from side in Enumerable.Range(0, Sides)
        from corner in new (int Up, int Along)[] { (0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1) }
        select Rotations.Euler(RingPitches[ring + corner.Up], (side + corner.Along) % Sides * 360f / Sides, 0).Turn(Vector3.UnitZ);
}
