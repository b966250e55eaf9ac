using BarbellStreet.Game.Player.Home;

namespace BarbellStreet.Game.Customers.Looks;

/// <summary>A skin colour. Records hold the numbers.</summary>
public enum SkinType { Asian, Caucasian, Black }

/// <summary>The body's materials for one skin colour.</summary>
public sealed record SkinTypeMaterial(SkinType skinType, IReadOnlyList<Material> material);

/// <summary>Names a body and holds its hair styles and skin colours.</summary>
public sealed class SkinManager : Component
{
    public required string skinID;

    /// <summary>All hidden until one is chosen.</summary>
    public required IReadOnlyList<SceneObject> hairs;
    public ColoredClothGroup colored = new();

    /// <summary>The body's renderers, one for each of its materials.</summary>
    public IReadOnlyList<Renderer> skinnedMeshRenderer = [];
    public IReadOnlyList<SkinTypeMaterial> skinColorMaterials = [];
    public Customer? customer;

    public void GetRandomSkinColor(out SkinType randomSkinType) =>
        randomSkinType = Chance.Range(0, 100) < 50 ? SkinType.Caucasian : Chance.Pick([SkinType.Caucasian, SkinType.Black]);

    public void GetRandomHair(out int randomHairIndex) => randomHairIndex = Chance.Range(0, hairs.Count);

    public void SetHair(int hairIndex)
    {
        customer?.Record?.hairIndex = hairIndex;
        if (hairs.Count > 0)
        {
            hairs[hairIndex >= 0 && hairIndex < hairs.Count ? hairIndex : 0].SetActive(true);
        }
    }

    public void SetSkinColor(SkinType skinType)
    {
        customer?.Record?.skinType = skinType;
        var materials = skinColorMaterials.FirstOrDefault(entry => entry.skinType == skinType)?.material ?? [];
        for (var slot = 0; slot < materials.Count; slot++)
        {
            skinnedMeshRenderer[slot].Material = materials[slot];
        }
    }

    /// <summary>Customers keep their shape: training changes only the player's body.</summary>
    public void SetBodyTransformation(BodyTransformationType bodyTransformationType, float level)
    {
    }
}
