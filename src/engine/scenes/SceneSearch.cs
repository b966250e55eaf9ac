/*
 * Finds components and objects by walking the scene tree up or down from a given object, and
 * relabels or destroys whole branches. Downward walks are depth first, an object before its
 * children and children in list order, which decides the first match. Single lookups rest on
 * SceneObject.Get, while the collecting search reads the lists directly through spans, so they
 * must not change during it.
 */
namespace BarbellStreet.Engine.Scenes;

/// <summary>Searches of the scene tree. They start with the object itself and include what is hidden unless told otherwise.</summary>
public static class SceneSearch
{
    public static T Require<T>(this SceneObject holder) where T : class =>
        holder.Get<T>() ?? throw new InvalidOperationException($"{holder} has no {typeof(T).Name}.");

    public static T? GetInParents<T>(this SceneObject start) where T : class => start.Get<T>() ?? start.Parent?.GetInParents<T>();

    public static T? GetInChildren<T>(this SceneObject start) where T : class
    {
        var found = start.Get<T>();
        for (var i = 0; found is null && i < start.Children.Count; i++)
        {
            // A destroyed child stays listed until the frame's end, so it is skipped with its
            // whole branch. A destroyed start can still find its own components.
            found = start.Children[i].IsDestroyed ? null : start.Children[i].GetInChildren<T>();
        }

        return found;
    }

    public static List<T> GetAllInChildren<T>(this SceneObject start, bool shownOnly = false) where T : class
    {
        var found = new List<T>();
        Gather(start, shownOnly, found);
        return found;
    }

    /// <summary>The first object of that name, depth first.</summary>
    public static SceneObject? Find(this SceneObject start, string name)
    {
        var found = start.Name == name && !start.IsDestroyed ? start : null;
        for (var i = 0; found is null && i < start.Children.Count; i++)
        {
            found = start.Children[i].Find(name);
        }

        return found;
    }

    /// <summary>
    /// The tree is read lazily as the caller iterates, so adding or removing children meanwhile can
    /// throw.
    /// </summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject start) =>
        start.Children.Where(child => !child.IsDestroyed).SelectMany(SelfAndDescendants).Prepend(start);

    /// <summary>Whether the object is the other one or hangs somewhere under it.</summary>
    public static bool IsWithin(this SceneObject start, SceneObject ancestor) => start == ancestor || start.Parent?.IsWithin(ancestor) == true;

    public static void SetLayerDeep(this SceneObject start, int layer)
    {
        start.Layer = layer;
        for (var i = 0; i < start.Children.Count; i++)
        {
            start.Children[i].SetLayerDeep(layer);
        }
    }

    public static void DestroyChildren(this SceneObject parent)
    {
        // Destroyed children stay listed until the frame's end, so Children is not yet emptied on
        // return.
        for (var i = parent.Children.Count - 1; i >= 0; i--)
        {
            parent.Children[i].Destroy();
        }
    }

    private static void Gather<T>(SceneObject top, bool shownOnly, List<T> found) where T : class
    {
        // A child is shown only if its parent is, so the whole branch can be passed over. A
        // detached tree therefore gives an empty list.
        if (shownOnly && !top.IsShown)
        {
            return;
        }

        foreach (var component in top.ComponentSpan)
        {
            if (component is T wanted && !component.IsDestroyed)
            {
                found.Add(wanted);
            }
        }

        foreach (var child in top.ChildSpan)
        {
            Gather(child, shownOnly, found);
        }
    }
}
