using BarbellStreet.Game.Core;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Places.Plan;

/// <summary>An empty, lit room: floor, walls, ceiling, skirting, frames, glass, lamps and their colliders.</summary>
public sealed class Room : Place
{
    private const float SlabThickness = 0.25f;
    private const float PieceThickness = 0.02f;
    private const float WidestWallPiece = 2.6f;

    private readonly RoomStyle style;
    private readonly RoomSurfaces surfaces;
    private readonly SceneObject plainFloor;
    private readonly SceneObject plainWalls;

    public Room(SceneObject parent, string name, Site site, RoomStyle style) : base(parent, name, site)
    {
        this.style = style;
        surfaces = new RoomSurfaces(this, style);
        plainFloor = Root.AddChild(Model.Make("Floor covering", surfaces.DrawFloor, site));
        plainWalls = Root.AddChild(Model.Make("Wall covering", surfaces.DrawWalls, site));
        Root.AddChild(Model.Make("Joinery", surfaces.DrawJoinery, site));

        Floor = Root.AddChild("Floor");
        Floor.Layer = style.FloorLayer;
        foreach (var patch in surfaces.FloorPatches)
        {
            Floor.AddBox(new(new(patch.Left, site.Floor - SlabThickness, patch.Bottom), new(patch.Right, site.Floor, patch.Top)));
        }

        var solid = Root.AddChild("Walls");
        solid.Layer = Layers.Wall;
        foreach (var wall in Walls)
        {
            wall.AddColliders(solid);
        }

        Root.AddChild("Ceiling").AddBox(new(site.Bounds.Min.WithY(site.Top), site.Bounds.Max.WithY(site.Top + 0.05f)))
            .Navigation = NavRole.Ignored;
        Lamps = CeilingLamps.Hang(this, style);
        Lighting = Root.AddChild("Lighting", site.Bounds.Center).Add(new LightVolume { Size = site.Bounds.Size, Ambient = style.Ambient });
    }

    /// <summary>The floor's collider, on the room's floor layer.</summary>
    public SceneObject Floor { get; }

    /// <summary>The ceiling lamps with their lights, to switch as one.</summary>
    public SceneObject Lamps { get; }

    public LightVolume Lighting { get; }

    /// <summary>
    /// Replaces the floor's covering by white pieces of one square metre, row by row from the south-west. Each has a renderer,
    /// and a collider on the floor's layer that lies just above <see cref="Floor"/>.
    /// </summary>
    public List<SceneObject> LayFloorPieces(Material material)
    {
        plainFloor.SetActive(false);
        var pieces = Root.AddChild("Floor pieces");
        return
        [
            .. from north in Enumerable.Range(0, (int)Site.Depth)
               from east in Enumerable.Range(0, (int)Site.Width)
               let centre = At(east + 0.5, north + 0.5).Position
               select Piece(pieces.AddChild("Floor piece", centre), style.FloorLayer, surfaces.FloorPiece(centre), material, Vector3.UnitY),
        ];
    }

    /// <summary>
    /// Replaces the walls' covering by white pieces about two metres wide, clockwise from the north wall. Each has a renderer
    /// and a collider, and its object lies in the middle of its face, looking into the room.
    /// </summary>
    public List<SceneObject> LayWallPieces(Material material)
    {
        plainWalls.SetActive(false);
        var pieces = Root.AddChild("Wall pieces");
        return
        [
            .. from wall in Walls
               from patch in wall.Solid(wall.Whole).SelectMany(solid => solid.Columns(WidestWallPiece))
               let spot = wall.At(patch.Centre.X, 0, patch.Centre.Y)
               let holder = pieces.Put(new SceneObject("Wall piece"), spot)
               select Piece(holder, Layers.Wall, surfaces.WallPiece(wall, patch, spot), material, Vector3.UnitZ),
        ];
    }

    private static SceneObject Piece(SceneObject holder, int layer, Mesh mesh, Material material, Vector3 normal)
    {
        holder.Layer = layer;
        holder.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });
        var size = mesh.Bounds.Size + (normal * PieceThickness);
        holder.Add(new BoxCollider { Center = normal * PieceThickness * -0.3f, Size = size, Navigation = NavRole.Ignored });
        return holder;
    }
}
