/*
 * Lays floor tiles and paintable wall pieces in rooms and registers them with the tiling and
 * painting managers. Add gives a room one floor look and one wall material, while AddRunDown mixes
 * worn looks and spreads the decay over the walls. Both go through AddFloor and AddWalls, which
 * append to the managers' lists, so the order of the calls settles each piece's index.
 */
using BarbellStreet.Game.Gym.Surfaces;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Surfaces;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Gym;

/// <summary>
/// Gives rooms floor pieces and paintable walls. Saves know both by their order, so a further room is added after all others.
/// </summary>
public sealed class GymSurfaces(TilingManager tiling, PaintingManager painting)
{
    /// <summary>
    /// Tested in turn against the grain's value: 0.10 gives Stained, 0.20 Cracked and 0.30 Scuffed.
    /// </summary>
    private const float StainedShare = 0.14f, CrackedShare = 0.1f;

    private static readonly Material Available = Marking(Color.White), Unavailable = Marking(Palette.Red);

    /// <summary>
    /// Raised 8 mm to show above the tile. Each border strip is shifted 0.02 along its side, so
    /// that the four follow one another round and hardly overlap.
    /// </summary>
    private static readonly Mesh Frame = Model.Draw(m =>
    {
        m.Sheet((0, .008, 0), (.9, .9), Color.White.WithAlpha(0.22f)).Turn(pitch: -90);
        m.Sheet((.02, .008, .465), (.94, .04), Color.White).Turn(pitch: -90).Around(4);
    }).ToMesh();

    public IReadOnlyList<PaintableWall> Walls => painting.paintableWalls;

    /// <summary>A hall that has stood empty for years.</summary>
    public void AddRunDown(Room room)
    {
        AddFloor(room, piece => Grain.At(piece, 3) switch
        {
            < StainedShare => WornSurfaces.Floor.Stained,
            < StainedShare + CrackedShare => WornSurfaces.Floor.Cracked,
            _ => WornSurfaces.Floor.Scuffed,
        });
        foreach (var wall in AddWalls(room, WornSurfaces.Wall))
        {
            // Needs the piece already in its place, since the new texture coordinates come from
            // world positions.
            wall.renderer.Mesh = SpreadOverWall(wall.renderer.Mesh, wall.Object);
        }
    }

    public void Add(Room room, WornSurfaces.Floor floor, Material walls)
    {
        AddFloor(room, _ => floor);
        AddWalls(room, walls);
    }

    private static Material Marking(Color color) => new("Floor marking") { Color = color, Glow = 1, SeeThrough = true };

    /// <summary>The same face, textured by its place in the world, so that the decay runs on from piece to piece.</summary>
    public static Mesh SpreadOverWall(Mesh face, SceneObject piece) => new()
    {
        Positions = face.Positions,
        Normals = face.Normals,
        Colors = face.Colors,
        Indices = face.Indices,
        Uvs = [.. face.Positions.Select(piece.ToWorld).Select(p => new Vector2(p.X + p.Z, -p.Y) / WornSurfaces.WallSpan)],
    };

    private void AddFloor(Room room, Func<int, WornSurfaces.Floor> lookOf)
    {
        var batch = room.Root.AddChild("Tiled floor").Add(new MeshBatch());
        foreach (var (number, piece) in room.LayFloorPieces(Available).Index())
        {
            var centre = piece.Position;
            // Each look has two neighbouring materials, laid as a chequerboard by world position.
            // A look of value 1 centred at (3.5, 2.5) gives 1 * 2 + (5 & 1) = 3. The mask also
            // keeps the pattern unbroken below zero, where a remainder could be -1.
            var materialIndex = (int)lookOf(number) * 2 + ((int)MathF.Floor(centre.X) + (int)MathF.Floor(centre.Z) & 1);

            // The batch draws the piece, which leaves its own renderer free to mark it.
            var renderer = piece.Require<MeshRenderer>();
            // Has to take the tile's mesh before the next statement puts the marking frame in its
            // stead.
            var surface = batch.Add(renderer.Mesh, centre, WornSurfaces.OriginalFloor.tileMaterials[materialIndex]);
            (renderer.Mesh, renderer.Enabled) = (Frame, false);
            tiling.floors.Add(piece.Add(new FloorTile
            {
                materialIndex = materialIndex,
                meshRenderer = surface,
                coll = piece.Require<Collider>(),
                outline = renderer,
                availableMaterial = Available,
                unavailableMaterial = Unavailable,
            }));
        }
    }

    private List<PaintableWall> AddWalls(Room room, Material material) => room.LayWallPieces(material).ConvertAll(piece =>
    {
        piece.Add(new Outline());
        // The count is read before the wall is appended, so the id equals the wall's index in the
        // list.
        var wall = piece.Add(new PaintableWall { id = painting.paintableWalls.Count, renderer = piece.Require<Renderer>() });
        painting.paintableWalls.Add(wall);
        return wall;
    });
}
