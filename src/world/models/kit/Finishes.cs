/*
 * Holds one shared material for each kind of surface, made once when the class is first used.
 * Models name these in their paints, and MergedModel gathers corners into one mesh per finish, so
 * sharing a finish keeps the number of meshes down. Plain finishes set their properties here,
 * while patterned ones go through Textured.
 */
namespace BarbellStreet.World.Models.Kit;

/// <summary>The shared materials. All are white, and take their colour from the vertices.</summary>
public static class Finishes
{
    public static readonly Material Matt = new("Matt") { Gloss = 0.1f };
    public static readonly Material Polished = new("Polished") { Gloss = 0.75f };
    /// <summary>
    /// MergedModel leaves out the baked shade wherever Glow is above 0, so the vertex colours stay
    /// at full strength.
    /// </summary>
    public static readonly Material Glowing = new("Glowing") { Glow = 1 };
    public static readonly Material NightGlowing = new("Night glowing") { NightGlow = 1 };
    /// <summary>
    /// SeeThrough also makes MergedModel.ToObject turn off the shadow of the mesh.
    /// </summary>
    public static readonly Material Glass = new("Glass") { Gloss = 1, SeeThrough = true };

    public static readonly Material Rubber = Textured(Textures.Rubber);
    public static readonly Material Planks = Textured(Textures.Planks, gloss: 0.25f);
    public static readonly Material Parquet = Textured(Textures.Parquet, gloss: 0.35f);
    public static readonly Material Wood = Textured(Textures.Wood, gloss: 0.2f);
    public static readonly Material Tile = Textured(Textures.Tile, gloss: 0.45f);
    public static readonly Material Mosaic = Textured(Textures.Mosaic, gloss: 0.45f);
    public static readonly Material Checker = Textured(Textures.Checker, gloss: 0.35f);
    public static readonly Material Marble = Textured(Textures.Marble, gloss: 0.6f);
    public static readonly Material Brick = Textured(Textures.Brick);
    public static readonly Material Plaster = Textured(Textures.Plaster);
    public static readonly Material Concrete = Textured(Textures.Concrete);
    public static readonly Material Siding = Textured(Textures.Siding);
    public static readonly Material Corrugated = Textured(Textures.Corrugated, gloss: 0.3f);
    public static readonly Material Shingles = Textured(Textures.Shingles);
    public static readonly Material Asphalt = Textured(Textures.Asphalt);
    public static readonly Material Paving = Textured(Textures.Paving);
    public static readonly Material Grass = Textured(Textures.Grass);
    public static readonly Material Carpet = Textured(Textures.Carpet);

    /// <summary>A copy of a finish with a colour of its own, for white meshes whose material is swapped at run time.</summary>
    public static Material Tinted(this Material finish, Color color)
    {
        // The colour goes on a copy, because setting it on the shared finish would reach
        // everything else that uses that finish. Each call makes another copy.
        var copy = finish.Copy();
        copy.Color = color;
        return copy;
    }

    /// <summary>
    /// The material takes its texture's name, and has no gloss unless one is given.
    /// </summary>
    private static Material Textured(Texture texture, float gloss = 0) => new(texture.Name) { Texture = texture, Gloss = gloss };
}
