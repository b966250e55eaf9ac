namespace BarbellStreet.Game.Customers.Looks;

/// <summary>A piece of clothing that comes in several colours.</summary>
public sealed class ColoredCloth
{
    /// <summary>The piece's renderers, one for each of its materials.</summary>
    public IReadOnlyList<Renderer> cloth = [];
    public IReadOnlyList<Material> colorsOptions = [];
    public int applyingMatIndex;

    public Material GetRandomMaterial => Chance.Pick(colorsOptions);

    public void ApplyRandomMaterial()
    {
        if (colorsOptions.Count > 0)
        {
            cloth[applyingMatIndex].Material = GetRandomMaterial;
        }
    }
}

/// <summary>An outfit whose pieces come in several colours.</summary>
public sealed class ColoredClothGroup
{
    public IReadOnlyList<ColoredCloth> clothes = [];
    public ColoredCloth shoe = new();

    public void ApplyRandomMaterials()
    {
        foreach (var piece in clothes.Append(shoe))
        {
            piece.ApplyRandomMaterial();
        }
    }
}

/// <summary>The pieces of an outfit whose colours are fixed.</summary>
public sealed record ClothGroup(IReadOnlyList<Renderer> clothes, Renderer shoe);
