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
        var fresh = meshes.Where(mesh => !uploaded.ContainsKey(mesh)).Distinct().ToArray();
        var prepared = new PreparedMesh[fresh.Length];
        Parallel.For(0, fresh.Length, i => prepared[i] = new(fresh[i]));
        for (var i = 0; i < fresh.Length; i++)
        {
            Upload(fresh[i], prepared[i]);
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
