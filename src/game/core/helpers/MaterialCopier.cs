namespace BarbellStreet.Game.Core.Helpers;

/// <summary>A renderer's material slot. A renderer draws one material, so its only slot is 0.</summary>
public sealed record MaterialCopierData(Renderer? mesh, int materialIndex = 0);

/// <summary>Gives some renderers the material that another has now, as when a wall's pieces take its paint.</summary>
public sealed class MaterialCopier
{
    public required MaterialCopierData sourceMesh;
    public required List<MaterialCopierData> targetMeshes;

    public void CopyFrom()
    {
        if (Usable(sourceMesh, "The source mesh is null.", "Invalid material index for source mesh.") is not { } source)
        {
            return;
        }

        foreach (var target in targetMeshes)
        {
            Usable(target, "A target mesh is null.", "Invalid material index for a target mesh.")?.Material = source.Material;
        }
    }

    private static Renderer? Usable(MaterialCopierData slot, string missing, string badIndex)
    {
        if (slot.mesh.Exists() && slot.materialIndex == 0)
        {
            return slot.mesh;
        }

        Log.Warning(slot.mesh.Exists() ? badIndex : missing);
        return null;
    }
}
