using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace BarbellStreet.Desktop.Gpu;

/// <summary>Uploads each mesh once, however many renderers share it.</summary>
internal sealed class MeshCache(GL gl)
{
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];

    public GpuMesh Get(Mesh mesh) => uploaded.TryGetValue(mesh, out var known) ? known : Upload(mesh, new(mesh));

    /// <summary>A copy for one renderer to reshape, which that renderer must dispose of.</summary>
    public GpuMesh Copy(Mesh mesh) => new(gl, Get(mesh).Prepared);

    /// <summary>Prepares the new ones among many meshes on all cores.</summary>
    public void Preload(IEnumerable<Mesh> meshes)
    {
        var fresh = meshes.Where(mesh => !uploaded.ContainsKey(mesh)).Distinct().OrderByDescending(mesh => mesh.Indices.Length).ToArray();

        // Each is uploaded as soon as it is ready, so that the whole town is never in memory twice.
        var prepared = Partitioner.Create(fresh, loadBalance: true).AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(mesh => (mesh, new PreparedMesh(mesh)));
        foreach (var (mesh, ready) in prepared)
        {
            Upload(mesh, ready);
        }
    }

    public void KeepOnly(HashSet<Mesh> needed)
    {
        foreach (var (mesh, buffers) in uploaded)
        {
            if (!needed.Contains(mesh))
            {
                buffers.Dispose();
                uploaded.Remove(mesh);
            }
        }
    }

    private GpuMesh Upload(Mesh mesh, PreparedMesh prepared)
    {
        var buffers = uploaded[mesh] = new(gl, prepared);
        if (mesh.Shapes.Count == 0)
        {
            prepared.ForgetTriangles();
        }

        return buffers;
    }
}
