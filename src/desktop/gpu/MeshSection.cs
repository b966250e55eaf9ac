namespace BarbellStreet.Desktop.Gpu;

/// <summary>A run of a mesh's index list.</summary>
internal readonly record struct IndexRun(int First, int Count);

/// <summary>A piece of a mesh that is small enough to be culled and given lamps as one.</summary>
/// <param name="Details">Its triangles in full, then for each of <see cref="PreparedMesh.Tolerances"/>.</param>
internal sealed record MeshSection(Bounds Bounds, IndexRun[] Details)
{
    /// <summary>The coarsest form in which no point is off by more than that many metres.</summary>
    public IndexRun Within(float error)
    {
        var level = 0;
        while (level < PreparedMesh.Tolerances.Length && PreparedMesh.Tolerances[level] <= error)
        {
            level++;
        }

        return Details[level];
    }
}
