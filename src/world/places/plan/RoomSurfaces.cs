/*
 * Draws the surfaces of one room from its RoomStyle, whole or in pieces. DrawFloor, DrawWalls and
 * DrawJoinery add to a model that the caller supplies, while FloorPiece and WallPiece return white
 * meshes that carry the shading alone. Floor, walls and ceiling darken through Shade, measured
 * from the edges of the room or wall and not of the patch being drawn, so the rim of a pit or
 * window is not darkened.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Places.Plan;

/// <summary>Draws a room's floor, walls, ceiling and joinery, darker where two of them meet.</summary>
internal sealed class RoomSurfaces(Place room, RoomStyle style)
{
    private const float ShadeReach = 1;
    private const float CornerDarkness = 0.2f;
    private const float SkirtingHeight = 0.12f;
    private const float WainscotHeight = 1.15f;
    private const float WidestPane = 1.5f;

    private readonly Site site = room.Site;
    private readonly Dictionary<(int, int), Mesh> floorPieces = [];

    public IEnumerable<Patch> FloorPatches => site.Ground.Without(style.Pit is { } pit ? [pit] : []);

    public void DrawFloor(Model model)
    {
        foreach (var patch in FloorPatches)
        {
            Level(model, patch, site.Floor, -90, style.Floor);
        }
    }

    public void DrawWalls(Model model)
    {
        model.HasContactShade = false;
        foreach (var wall in room.Walls)
        {
            foreach (var patch in wall.Solid(wall.Whole))
            {
                Upright(model, wall, patch, style.Walls);
            }
        }
    }

    public void DrawJoinery(Model model)
    {
        model.HasContactShade = false;
        Level(model, site.Ground, site.Top, 90, style.Ceiling);
        foreach (var wall in room.Walls)
        {
            wall.Band(model, 0, SkirtingHeight, 0.035, style.Trim);
            wall.Band(model, wall.Height - 0.1f, wall.Height, 0.05, style.Trim);
            wall.Frames(model, style.Trim);
            if (style.Wainscot is { } wainscot)
            {
                // At 1.5 cm proud, the panelling stays behind the skirting below it and the rail
                // above it, which both stand out 3.5 cm.
                wall.Band(model, SkirtingHeight, WainscotHeight, 0.015, wainscot);
                wall.Band(model, WainscotHeight, WainscotHeight + 0.05f, 0.035, style.Trim);
            }

            foreach (var window in wall.Openings.Where(opening => opening.Kind == OpeningKind.Window))
            {
                Glaze(model, wall, wall.PatchOf(window));
            }
        }
    }

    /// <summary>Pieces differ only by which walls they touch, so nine meshes serve a whole floor.</summary>
    public Mesh FloorPiece(Vector3 centre)
    {
        // Gives -1 within a metre of the lower edge, 1 within a metre of the upper one and 0
        // between. From 0 to 6, centres at 0.5, 2.5 and 5.5 give -1, 0 and 1.
        static int Edge(float at, float from, float to) => at - from < 1 ? -1 : to - at < 1 ? 1 : 0;

        var key = (Edge(centre.X, site.West, site.East), Edge(centre.Z, site.South, site.North));
        // The first piece with a key sets the shade for all later ones, so centres must keep the
        // same distance from the walls. The mesh is shared and lies around the origin, hence p +
        // centre.
        return floorPieces[key] = floorPieces.GetValueOrDefault(key)
            ?? Model.Draw(m => m.Sheet((0, 0, 0), (1, 1), Color.White).Turn(pitch: -90).Shade(p => LevelShade(p + centre))).ToMesh();
    }

    public Mesh WallPiece(Wall wall, Patch patch, Spot spot) => Model.Draw(m =>
    {
        m.HasContactShade = false;
        // Moves the spot to the origin first and then undoes its yaw, which leaves the piece in
        // the spot's own space.
        m.Group(Vector3.Zero, _ => m.Group(-spot.Position, _ => Upright(m, wall, patch, Color.White))).Turn(yaw: -spot.Yaw);
    }).ToMesh();

    /// <summary>
    /// Gives 0.8 at an edge, 0.9 half a metre in and 1 from a metre on. Two edges multiply, so a
    /// corner comes to 0.64.
    /// </summary>
    private static float Shade(float at, float from, float to) =>
        1 - (CornerDarkness * (1 - Scalar.Clamp01(MathF.Min(at - from, to - at) / ShadeReach)));

    private static void Upright(Model model, Wall wall, Patch area, Paint paint)
    {
        var floor = wall.Middle.Position.Y;
        // The shade bends a metre from each edge, so cutting there keeps every piece on one side
        // of the bend.
        foreach (var patch in area.Cut([ShadeReach, wall.Length - ShadeReach], [ShadeReach, wall.Height - ShadeReach]))
        {
            model.Sheet(wall.At(patch.Centre.X, 0, patch.Centre.Y).Position, (patch.Width, patch.Height), paint).Turn(yaw: wall.Yaw)
                .Shade(p => Shade(wall.Along(p), 0, wall.Length) * Shade(p.Y - floor, 0, wall.Height));
        }
    }

    private float LevelShade(Vector3 point) => Shade(point.X, site.West, site.East) * Shade(point.Z, site.South, site.North);

    private void Level(Model model, Patch area, float height, float pitch, Paint paint)
    {
        var inner = site.Ground.Grown(-ShadeReach);
        foreach (var patch in area.Cut([inner.Left, inner.Right], [inner.Bottom, inner.Top]))
        {
            model.Sheet((patch.Centre.X, height, patch.Centre.Y), (patch.Width, patch.Height), paint).Turn(pitch).Shade(LevelShade);
        }
    }

    private void Glaze(Model model, Wall wall, Patch hole)
    {
        wall.Board(model, hole, -wall.Thickness - 0.02, Palette.Water.Glass(0.14f), -wall.Thickness - 0.03);
        // The first column's left edge is the side of the opening itself, so bars stand only
        // between panes.
        foreach (var pane in hole.Columns(WidestPane).Skip(1))
        {
            wall.Board(model, pane with { Left = pane.Left - 0.025f, Right = pane.Left + 0.025f }, -0.08, style.Trim, -0.17);
        }
    }
}
