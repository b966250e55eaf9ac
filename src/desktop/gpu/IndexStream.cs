using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>
/// One index buffer that draw after draw writes its chosen triangles into, from its start. A software rasteriser reads a draw's
/// indices as the draw is called, so the store is written over in place rather than made afresh for every draw.
/// </summary>
internal sealed class IndexStream(GL gl) : IDisposable
{
    private readonly uint buffer = gl.GenBuffer();
    private int capacity;

    /// <summary>Binds the buffer to the bound vertex layout and writes the indices into it.</summary>
    public void Write(ReadOnlySpan<int> indices)
    {
        gl.BindBuffer(GLEnum.ElementArrayBuffer, buffer);
        if (indices.Length > capacity)
        {
            capacity = Math.Max(indices.Length, capacity * 2);
            gl.BufferData(GLEnum.ElementArrayBuffer, (nuint)(capacity * sizeof(int)), ReadOnlySpan<int>.Empty, GLEnum.DynamicDraw);
        }

        gl.BufferSubData(GLEnum.ElementArrayBuffer, 0, indices);
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
