/*
 * Sorts colliders into square cells by X and Z, height ignored, so that a search looks only at the
 * cells its box covers. BlockOf turns bounds into a block of cells, Add and Remove walk such a
 * block, and Collect walks one and tests what it finds. Remove needs the same block that Add was
 * given, so the caller has to keep it.
 */
using System.Runtime.InteropServices;

namespace BarbellStreet.Engine.Collisions;

/// <summary>A block of a <see cref="ColliderGrid"/>'s cells.</summary>
internal readonly record struct CellBlock(int X, int Z, int Width, int Depth);

/// <summary>Finds the colliders near a place. The cells repeat across the ground, so the world needs no known size.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 2;
    private const int Side = 128;
    private const float FarthestPlace = 1e6f;

    private static long search;

    private readonly List<Collider>?[] cells = new List<Collider>?[Side * Side];

    public static CellBlock BlockOf(Vector3 min, Vector3 max)
    {
        var (x, z) = (CellOf(min.X), CellOf(min.Z));
        // Capped at Side, since a longer block would wrap round and visit a cell twice: X from 0
        // to 300 spans 151 cells and becomes 128.
        return new CellBlock(x, z, Math.Min(CellOf(max.X) - x + 1, Side), Math.Min(CellOf(max.Z) - z + 1, Side));
    }

    public void Add(Collider collider, CellBlock block)
    {
        for (var z = block.Z; z < block.Z + block.Depth; z++)
        {
            for (var x = block.X; x < block.X + block.Width; x++)
            {
                (Cell(x, z) ??= []).Add(collider);
            }
        }
    }

    public void Remove(Collider collider, CellBlock block)
    {
        for (var z = block.Z; z < block.Z + block.Depth; z++)
        {
            for (var x = block.X; x < block.X + block.Width; x++)
            {
                Cell(x, z)!.Remove(collider);
            }
        }
    }

    /// <summary>Adds each collider on the given layers whose bounds touch the box, once.</summary>
    public void Collect(Vector3 min, Vector3 max, LayerMask layers, List<Collider> found)
    {
        search++;
        var block = BlockOf(min, max);
        for (var z = block.Z; z < block.Z + block.Depth; z++)
        {
            for (var x = block.X; x < block.X + block.Width; x++)
            {
                foreach (var collider in CollectionsMarshal.AsSpan(Cell(x, z)))
                {
                    // Places 256 metres apart share a list, so the bounds must be tested too. The
                    // search number skips a collider already found in another cell.
                    if (collider.volume.Touches(min, max) && layers.Contains(collider.layer) && collider.lastSearch != search)
                    {
                        collider.lastSearch = search;
                        found.Add(collider);
                    }
                }
            }
        }
    }

    private static int CellOf(float metres) => (int)MathF.Floor(Math.Clamp(metres, -FarthestPlace, FarthestPlace) / CellSize);

    /// <summary>
    /// The mask wraps negative cells as well, -1 to 127, which works only while Side is a power of
    /// two.
    /// </summary>
    private ref List<Collider>? Cell(int x, int z) => ref cells[(z & (Side - 1)) * Side + (x & (Side - 1))];
}
