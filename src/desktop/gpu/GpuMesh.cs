using System.Runtime.InteropServices;
using BarbellStreet.Desktop.Visibility;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>A prepared mesh in the graphics driver's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const float WholeShape = 100;

    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, PreparedMesh prepared)
    {
        this.gl = gl;
        Prepared = prepared;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        Upload(CollectionsMarshal.AsSpan(prepared.Vertices));
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(prepared.Indices), GLEnum.StaticDraw);
        gl.Attribute<GpuVertex>(0, 3, GLEnum.Float, offset: 0);
        gl.Attribute<GpuVertex>(1, 3, GLEnum.Float, offset: 12);
        gl.Attribute<GpuVertex>(2, 2, GLEnum.Float, offset: 24);
        gl.Attribute<GpuVertex>(3, 4, GLEnum.UnsignedByte, offset: 32, asFraction: true);
        gl.Attribute<GpuVertex>(4, 4, GLEnum.UnsignedByte, offset: 36);
        gl.BindVertexArray(0);
    }

    public PreparedMesh Prepared { get; }

    /// <summary>Moves the vertices by the mesh's shapes, each by its weight.</summary>
    public void Reshape(IReadOnlyList<MeshShape> shapes, float[] weights)
    {
        var shaped = System.Buffers.ArrayPool<GpuVertex>.Shared.Rent(Prepared.Vertices.Count);
        var used = shaped.AsSpan(0, Prepared.Vertices.Count);
        Prepared.Vertices.CopyTo(used);
        for (var shape = 0; shape < shapes.Count; shape++)
        {
            var offsets = shapes[shape].Offsets;
            foreach (ref var vertex in used)
            {
                vertex.Position += offsets[vertex.Source] * (weights[shape] / WholeShape);
            }
        }

        Upload(used);
        System.Buffers.ArrayPool<GpuVertex>.Shared.Return(shaped);
    }

    public void Draw(IndexRun run)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(GLEnum.Triangles, (uint)run.Count, GLEnum.UnsignedInt, (void*)(run.First * sizeof(int)));
    }

    /// <summary>
    /// Draws the item's shown triangles. Each run is a draw of its own: a software rasteriser works out every vertex between the
    /// lowest and the highest of a whole call, which for several runs at once would take in those of the groups left out.
    /// </summary>
    public void Draw(in DrawItem item)
    {
        if (item.Facings is not { } facings || item.Shown == Facing.All(facings))
        {
            Draw(item.Run);
            return;
        }

        Span<IndexRun> runs = stackalloc IndexRun[facings.Length];
        foreach (var run in runs[..Facing.Runs(item.Run, facings, item.Shown, runs)])
        {
            Draw(run);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    private void Upload(ReadOnlySpan<GpuVertex> data)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, data, GLEnum.StaticDraw);
    }
}
