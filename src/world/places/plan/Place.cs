using BarbellStreet.Game.Core;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Places.Plan;

/// <summary>A room or a yard, to be furnished. Its <see cref="Root"/> lies at the world's origin, so spots are world positions.</summary>
public class Place(SceneObject parent, string name, Site site)
{
    public SceneObject Root { get; } = parent.AddChild(name);

    public Site Site => site;

    public Wall NorthWall { get; } = Wall.Inside(site, Side.North);
    public Wall EastWall { get; } = Wall.Inside(site, Side.East);
    public Wall SouthWall { get; } = Wall.Inside(site, Side.South);
    public Wall WestWall { get; } = Wall.Inside(site, Side.West);

    public IReadOnlyList<Wall> Walls => [NorthWall, EastWall, SouthWall, WestWall];

    public Spot Centre => new(site.Centre);

    /// <summary>A spot on the floor, measured from the south-west corner.</summary>
    public Spot At(double east, double north, double yaw = 0) =>
        new(new Vector3(site.West + (float)east, site.Floor, site.South + (float)north), (float)yaw);

    /// <summary>The middle of a doorway or of a window's sill, facing in.</summary>
    public Spot In(Opening opening) => new(opening.Sill, Walls.First(wall => wall.Openings.Contains(opening)).Yaw);

    public SceneObject Put(SceneObject thing, Spot spot) => Root.Put(thing, spot);

    public SceneObject Point(string pointName, Spot spot) => Put(new SceneObject(pointName), spot);

    /// <summary>A queue: points one behind the other, all facing as the first does.</summary>
    public List<SceneObject> Line(Spot from, float spacing, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Point($"Line {i}", from.Ahead(-spacing * i)))];

    /// <summary>A trigger that fills the place, on an object of its own.</summary>
    public SceneObject Volume(string volumeName, int layer, float margin = 0)
    {
        var volume = Root.AddChild(volumeName, site.Bounds.Center);
        volume.Layer = layer;
        volume.Add(new BoxCollider { Size = site.Bounds.Grown(margin).Size, IsTrigger = true });
        return volume;
    }
}

/// <summary>Puts things at spots.</summary>
public static class Spots
{
    /// <summary>Hangs a thing under a parent, at a place in the world.</summary>
    public static SceneObject Put(this SceneObject parent, SceneObject thing, Spot spot)
    {
        thing.SetPose(spot.Position, Rotations.Yaw(spot.Yaw));
        thing.SetParent(parent);
        return thing;
    }

    /// <summary>A square trigger of a person's height round a spot, which the view's ray passes through.</summary>
    public static SceneObject Trigger(this SceneObject parent, string name, Spot spot, float width)
    {
        var trigger = parent.Put(new SceneObject(name) { Layer = Layers.IgnoreRaycast }, spot);
        trigger.Add(new BoxCollider { Center = Vector3.UnitY, Size = new(width, 1.6f, width), IsTrigger = true });
        return trigger;
    }

    /// <summary>Draws parts about a spot, in a model that lies at the world's origin.</summary>
    public static Part Group(this Model model, Spot spot, Action<Model> draw) => model.Group(spot.Position, draw).Turn(yaw: spot.Yaw);
}
