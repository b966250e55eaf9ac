/*
 * Models a building's outside from four walls that are made once, so what is drawn and what
 * collides come from the same openings. A caller hands Build a callback that draws on the model:
 * within it Faces paints the walls, FlatRoof or PitchedRoof closes the top, and Storey adds
 * windows. Build then puts the finished model under its parent and gives it the walls' colliders.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Outdoors;

/// <summary>The outside of a building: four walls cut by the plan's openings and by its neighbours, and a roof.</summary>
internal sealed class Shell(Site site, params Site[] neighbours)
{
    private static readonly Paint RoofFelt = (Palette.Slate * 1.2f).On(Finishes.Asphalt);

    public Site Site => site;

    public Wall North { get; } = Wall.Outside(site, Side.North, neighbours);
    public Wall East { get; } = Wall.Outside(site, Side.East, neighbours);
    public Wall South { get; } = Wall.Outside(site, Side.South, neighbours);
    public Wall West { get; } = Wall.Outside(site, Side.West, neighbours);

    /// <summary>The wall on the street.</summary>
    public Wall Front => site.Centre.Z > StreetPlan.RoadMiddle ? South : North;

    public Wall[] All => [North, East, South, West];

    public static void Face(Model m, Wall wall, Paint paint, Color trim, Paint? plinth = null)
    {
        // Fronts and backs reach round the corners; the side walls stop against them.
        var overhang = wall.Yaw % 180 == 0 ? wall.Thickness : 0;
        // Solid gives the pieces that the openings leave, so each is boarded by itself. On a front
        // of length 10 and thickness t the paint runs from -t to 10 + t.
        foreach (var patch in wall.Solid(new Patch(-overhang, 0, wall.Length + overhang, wall.Height)))
        {
            wall.Board(m, patch, 0, paint, -wall.Thickness).Shade(p => 0.9f + (p.Y * 0.012f));
        }

        wall.Frames(m, trim, 0.12f);
        if (plinth is { } foot)
        {
            wall.Band(m, 0, 0.5f, 0.04, foot);
        }
    }

    /// <summary>Makes the building's object, with the walls' colliders.</summary>
    public SceneObject Build(SceneObject parent, string name, Action<Model> draw)
    {
        var building = parent.AddChild(Make(name, draw));
        building.Layer = Layers.Wall;
        Array.ForEach(All, wall => wall.AddColliders(building));
        return building;
    }

    public SceneObject Make(string name, Action<Model> draw, int variant = 0) => Model.Make(name, m =>
    {
        // Set before draw runs, so the callback has the last word on it.
        m.HasContactShade = false;
        draw(m);
    }, (site, variant));

    public void Faces(Model m, Paint paint, Color trim, Paint? plinth = null) =>
        Array.ForEach(All, wall => Face(m, wall, paint, trim, plinth));

    public void FlatRoof(Model m, Paint coping, bool hasPlant = true)
    {
        m.Block((site.West, site.Top - .2, site.South), (site.East, site.Top - .05, site.North), RoofFelt);
        foreach (var wall in All)
        {
            // The two bands meet 0.12 below the wall's top, and the upper one stands out further,
            // as a lip.
            wall.Band(m, wall.Height - 0.3f, wall.Height - 0.12f, 0.08, coping.Shade(0.85f));
            wall.Band(m, wall.Height - 0.12f, wall.Height + 0.03f, 0.18, coping);
        }

        if (hasPlant)
        {
            m.Group(site.Centre.WithY(site.Top), _ => FacadeParts.RoofPlant(m));
        }
    }

    /// <summary>A pitched roof whose ridge runs along the street.</summary>
    public void PitchedRoof(Model m, double rise, Color tiles, Paint gable) => m.Group(site.Centre.WithY(site.Top), _ =>
    {
        var (length, half) = (site.Width + (2 * Wall.OuterThickness), (site.Depth / 2) + Wall.OuterThickness);
        // The eaves follow the slope half a metre past the wall, which keeps the tiles parallel to
        // the gable's edge: with rise 3 and half 6 they drop 3 × 0.5 / 6 = 0.25, at Z 6.5.
        var eaves = new Vector3(0, (float)(-rise * .5 / half), half + .5f);
        m.Profile((0, 0, 0), length, gable, [(-half, 0), (half, 0), (0, rise)]);
        m.Beam(eaves + new Vector3(0, .1f, 0), (0, rise + .1, 0), length + .7, .14, tiles.On(Finishes.Shingles), bevel: 0).MirrorZ();
        m.Rod((-(length / 2) - .37, rise + .14, 0), ((length / 2) + .37, rise + .14, 0), .11, tiles * .75f, sides: 6);
        m.Box(eaves, (length + .72, .16, .1), Palette.OffWhite, bevel: 0).MirrorZ();
        // Centred on the ridge, so its lower half is sunk in the roof and no gap shows beneath it.
        m.Box((length * .3, rise, 0), (.9, 1.9, .7), Palette.Brick.On(Finishes.Brick), bevel: 0);
        m.Box((length * .3, rise + 1, 0), (1.05, .12, .85), Palette.Concrete);
    });

    /// <summary>A row of windows with no room behind them, evenly along a wall.</summary>
    public static void Storey(Model m, Wall wall, double sill, int count, Color trim, Color? shutters = null)
    {
        for (var i = 0; i < count; i++)
        {
            // Each window sits in the middle of an equal share: three on a wall of 12 stand at 2,
            // 6 and 10. Openings are not looked at, so the caller must choose a clear stretch.
            var spot = wall.At(wall.Length * (i + 0.5) / count, 0, sill);
            var isLit = Grain.At((int)spot.Position.X, (int)(spot.Position.Z + (sill * 7))) > 0.4f;
            m.Group(spot, _ => FacadeParts.BlindWindow(m, trim, isLit, shutters));
        }
    }
}
