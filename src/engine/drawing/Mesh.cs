namespace BarbellStreet.Engine.Drawing;

/// <summary>Another form of a mesh, as an offset for each vertex at weight 100.</summary>
public sealed record MeshShape(string Name, Vector3[] Offsets);

/// <summary>
/// Triangles that never change once made, so that any number of renderers can share them. A triangle (a, b, c) faces the way
/// of <c>Vector3.Cross(b - a, c - a)</c>.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }

    /// <summary>The colour of each vertex, with its shade baked in. The material's colour and texture multiply it.</summary>
    public required Color[] Colors { get; init; }

    public required int[] Indices { get; init; }

    /// <summary>Texture coordinates, with (0, 0) at the picture's upper left. They repeat outside 0 to 1.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>For a skinned mesh: the joints that move each vertex.</summary>
    public JointBlend[]? Joints { get; init; }

    public IReadOnlyList<MeshShape> Shapes { get; init; } = [];

    /// <summary>Never drawn in a simpler form, however far away: for lettering that has to stay clean.</summary>
    public bool KeepsDetail { get; set; }

    /// <summary>
    /// For lettering: its vertices from this one on make the sides that give the letters depth. Far away, where the sides are
    /// thinner than a simpler form may stray, they are left out and the faces stay whole.
    /// </summary>
    public int? SidesFrom { get; init; }

    /// <summary>For a skinned mesh: how many of its first indices draw a face's features, which are kept until it is far away.</summary>
    public int FeatureIndices { get; init; }

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);
}

/// <summary>A vertex follows its first joint, and by <paramref name="SecondWeight"/> its second.</summary>
public readonly record struct JointBlend(byte First, byte Second = 0, float SecondWeight = 0);
