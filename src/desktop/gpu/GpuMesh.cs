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

    // For a mesh that bends: each triangle's plane and joint, and a buffer for the triangles of a draw that are not seen from behind.
    private readonly uint kept;
    private Vector4[]? planes;
    private sbyte[]? joints;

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
        if (prepared.Bends)
        {
            kept = gl.GenBuffer();
            (planes, joints) = JointFacing.Measure(CollectionsMarshal.AsSpan(prepared.Vertices), CollectionsMarshal.AsSpan(prepared.Indices));
        }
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
        if (planes is not null)
        {
            (planes, joints) = JointFacing.Measure(used, CollectionsMarshal.AsSpan(Prepared.Indices));
        }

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

    /// <summary>
    /// Draws the item's triangles but those that its joints' eyes (<see cref="JointFacing.Eye"/>) see from behind, and gives how
    /// many triangles it sent. Without eyes, or for a mesh that does not bend, it draws the item as it is.
    /// </summary>
    public int Draw(in DrawItem item, ReadOnlySpan<Vector4> eyes)
    {
        if (planes is null || eyes.IsEmpty)
        {
            Draw(item);
            return item.Triangles;
        }

        var run = item.Run;
        var chosen = System.Buffers.ArrayPool<int>.Shared.Rent(run.Count);
        var count = JointFacing.Keep(CollectionsMarshal.AsSpan(Prepared.Indices).Slice(run.First, run.Count), run.First, planes, joints!, eyes, chosen);
        if (count > 0)
        {
            // A fresh store each time, so that the driver never waits for a draw that still reads the last one.
            gl.BindVertexArray(layout);
            gl.BindBuffer(GLEnum.ElementArrayBuffer, kept);
            gl.BufferData<int>(GLEnum.ElementArrayBuffer, chosen.AsSpan(0, count), GLEnum.StreamDraw);
            gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, null);
            gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        }

        System.Buffers.ArrayPool<int>.Shared.Return(chosen);
        return count / 3;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(kept == 0 ? [vertices, indices] : [vertices, indices, kept]);
    }

    private void Upload(ReadOnlySpan<GpuVertex> data)
    {
        gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        gl.BufferData(GLEnum.ArrayBuffer, data, GLEnum.StaticDraw);
    }
}
