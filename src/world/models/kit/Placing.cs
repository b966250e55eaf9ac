namespace BarbellStreet.World.Models.Kit;

/// <summary>Terse ways to put objects together.</summary>
public static class Placing
{
    /// <summary>Hangs <paramref name="child"/> under the parent at a local position and returns it.</summary>
    public static SceneObject Put(this SceneObject parent, SceneObject child, Xyz at = default, double yaw = 0)
    {
        child.LocalPosition = at;
        child.LocalRotation = Rotations.Yaw((float)yaw);
        return parent.AddChild(child);
    }

    /// <summary>An empty child that marks a place and a way to face.</summary>
    public static SceneObject Point(this SceneObject parent, string name, Xyz at = default, double yaw = 0) =>
        parent.AddChild(name, at, (float)yaw);

    /// <summary>Gives the object a solid box, in its own space.</summary>
    public static BoxCollider AddBox(this SceneObject holder, Bounds box) =>
        holder.Add(new BoxCollider { Center = box.Center, Size = box.Size });

    /// <summary>Gives the object a box round its own meshes, which walkers go round, and returns the object.</summary>
    public static SceneObject Solid(this SceneObject model)
    {
        model.AddBox(model.ModelBounds()).Navigation = NavRole.Obstacle;
        return model;
    }

    /// <summary>Gives the object a soft shadow on the ground under its own meshes, and returns the object.</summary>
    public static SceneObject Grounded(this SceneObject model)
    {
        var bounds = model.ModelBounds();
        model.Add(new BlobShadow { Center = bounds.Center.Flat(), Size = new(bounds.Size.X, bounds.Size.Z) });
        return model;
    }

    /// <summary>Keeps the object's meshes from being simplified at a distance, where small lettering would crack.</summary>
    public static SceneObject Legible(this SceneObject model)
    {
        foreach (var renderer in model.Components.OfType<Renderer>())
        {
            renderer.Mesh.KeepsDetail = true;
        }

        return model;
    }

    /// <summary>The box round the object's own meshes, in its own space.</summary>
    public static Bounds ModelBounds(this SceneObject model) =>
        model.Components.OfType<Renderer>().Select(renderer => renderer.Mesh.Bounds).Aggregate((all, next) => all.Including(next));
}
