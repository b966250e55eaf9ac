using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Screens.Hud;

namespace BarbellStreet.World.Models.Items;

/// <summary>
/// Turns a model into something that the player can place; the preview's colours and its arrow then come by themselves.
/// <code>templates.Add("item_palm", _ => Plants.Palm().AsPlaceable(new DecorationObject()));</code>
/// </summary>
public static class Placeable
{
    private const float AlertAbove = 0.45f;
    private const float LowestAlert = 1.5f;

    /// <summary>
    /// For a model that stands on y = 0 and faces +z. It gets its one collider, an outline and a soft shadow, a machine also its alert,
    /// and then the rules; add further components afterwards.
    /// </summary>
    /// <param name="box">The room that it takes up, if not just that of its meshes. Nothing else can be placed there.</param>
    public static SceneObject AsPlaceable(this SceneObject model, PlaceableObject rules, Bounds? box = null)
    {
        var room = box ?? MeshBounds(model);
        model.Add(new BlobShadow { Center = room.Center.WithY(0), Size = new(room.Size.X, room.Size.Z) });
        if (rules is Equipment machine)
        {
            machine.notificationCanvas = MachineAlert.Build();
            model.Put(machine.notificationCanvas.Object, room.Center.WithY(MathF.Max(room.Max.Y + AlertAbove, LowestAlert)));
        }

        return Fit(model, rules, room with { Min = room.Min.WithY(0) }, NavRole.Obstacle);
    }

    /// <summary>For a model that hangs on a wall, with its back on z = 0 and its middle at the origin.</summary>
    public static SceneObject AsWallPlaceable(this SceneObject model, PlaceableObject rules, Bounds? box = null)
    {
        var room = box ?? MeshBounds(model);
        rules.hangsOnWall = true;
        rules.placeableLayers = LayerMask.Of(Layers.Wall);
        return Fit(model, rules, room with { Min = room.Min.WithZ(-0.01f) }, NavRole.Ignored);
    }

    /// <summary>The box round the meshes of a detached model and of all its parts.</summary>
    public static Bounds MeshBounds(SceneObject model) => model.GetAllInChildren<MeshRenderer>()
        .Select(renderer => renderer.Mesh.Bounds.Transformed(renderer.Object.WorldMatrix))
        .Aggregate((all, next) => all.Including(next));

    private static SceneObject Fit(SceneObject model, PlaceableObject rules, Bounds room, NavRole navigation)
    {
        model.AddBox(room).Navigation = navigation;
        model.Add(new Outline());
        model.Add(rules);
        return model;
    }
}
