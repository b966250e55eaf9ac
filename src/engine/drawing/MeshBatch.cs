/*
 * Joins pieces that share a material into one renderer. Adding a piece or changing its material
 * only marks materials as stale; the next late frame, or enabling, rebuilds just those, so many
 * changes in one frame cost one merge per material. A rebuild drops the old renderer and joins the
 * pieces anew from the list.
 */
namespace BarbellStreet.Engine.Drawing;

/// <summary>Draws many small pieces that never move as one mesh for each material, merged again when a piece's material changes.</summary>
public sealed class MeshBatch : Component
{
    private readonly List<Piece> pieces = [];
    private readonly List<MeshRenderer> merged = [];
    private readonly HashSet<Material> stale = [];

    /// <summary>Adds a mesh at a position in the space of the batch's object.</summary>
    public Piece Add(Mesh mesh, Vector3 position, Material material)
    {
        pieces.Add(new Piece(this, mesh, position, material));
        stale.Add(material);
        return pieces[^1];
    }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        foreach (var material in stale)
        {
            Merge(material);
        }

        stale.Clear();
    }

    private void Merge(Material material)
    {
        var old = merged.Find(renderer => renderer.Material == material);
        old?.Remove();
        merged.Remove(old!);

        var alike = pieces.FindAll(piece => piece.Material == material);
        if (alike.Count > 0)
        {
            merged.Add(Object.Add(new MeshRenderer { Mesh = Join(alike), Material = material, CastsShadow = false }));
        }
    }

    private static Mesh Join(List<Piece> alike)
    {
        var meshes = alike.ConvertAll(piece => piece.Mesh);
        var (indices, first) = (new List<int>(), 0);
        foreach (var mesh in meshes)
        {
            // Indices must count from the start of the joined arrays: after a mesh of 4 vertices,
            // the next one's index 0 becomes 4. AddRange runs the lambda at once, before first
            // grows.
            indices.AddRange(mesh.Indices.Select(index => first + index));
            first += mesh.Positions.Length;
        }

        // Pieces are shifted but not turned, so normals carry over. The arrays share one piece
        // order, and a mesh without Uvs gets zeros to keep later vertices aligned.
        return new Mesh
        {
            Positions = [.. alike.SelectMany(piece => piece.Mesh.Positions.Select(corner => corner + piece.Position))],
            Normals = [.. meshes.SelectMany(mesh => mesh.Normals)],
            Colors = [.. meshes.SelectMany(mesh => mesh.Colors)],
            Uvs = [.. meshes.SelectMany(mesh => mesh.Uvs ?? new Vector2[mesh.Positions.Length])],
            Indices = [.. indices],
        };
    }

    /// <summary>One piece of a batch.</summary>
    public sealed class Piece(MeshBatch batch, Mesh mesh, Vector3 position, Material first)
    {
        public Mesh Mesh => mesh;

        public Vector3 Position => position;

        public Material Material
        {
            get;
            set
            {
                if (field != value)
                {
                    // The old material loses this piece and the new one gains it, so both need a
                    // merge.
                    batch.stale.Add(field);
                    batch.stale.Add(field = value);
                }
            }
        } = first;
    }
}
