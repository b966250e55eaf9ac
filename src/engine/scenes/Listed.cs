namespace BarbellStreet.Engine.Scenes;

/// <summary>
/// A component that is on its kind's list while it is in the shown scene, switched on or not: what
/// <see cref="Stage.FindAll{T}"/> would find, without walking the whole scene for it.
/// </summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    private static readonly List<T> Members = [];

    private int slot = -1;

    /// <summary>Every one in the shown scene, in the scene's tree order, as <see cref="Stage.FindAll{T}"/> gives them.</summary>
    public static List<T> InTreeOrder()
    {
        var found = new List<T>(Members);
        if (found.Count > 1)
        {
            var tree = new TreePlaces();
            var places = found.ToDictionary(static member => (Component)member, member => tree.Of(member));
            found.Sort((a, b) => Compare(places[a], places[b]));
        }

        return found;
    }

    private protected override void PresenceChanged(bool present)
    {
        if (present)
        {
            slot = Members.Count;
            Members.Add((T)this);
        }
        else
        {
            var last = Members[slot] = Members[^1];
            last.slot = slot;
            Members.RemoveAt(Members.Count - 1);
            slot = -1;
        }
    }

    private static int Compare(int[] a, int[] b)
    {
        // The component's own place comes last, so that objects go before the components of their children.
        var (aObject, bObject) = (a.Length - 1, b.Length - 1);
        for (var i = 0; i < Math.Min(aObject, bObject); i++)
        {
            if (a[i] != b[i])
            {
                return a[i].CompareTo(b[i]);
            }
        }

        return aObject != bObject ? aObject.CompareTo(bObject) : a[^1].CompareTo(b[^1]);
    }

    /// <summary>
    /// The places of objects among their siblings from the top down, the lasting objects after the scene's, and last a
    /// component's place on its object. Each parent's children are counted once, however many of them are asked about.
    /// </summary>
    private sealed class TreePlaces
    {
        private readonly Dictionary<SceneObject, int[]> objects = [];
        private readonly Dictionary<SceneObject, Dictionary<SceneObject, int>> siblings = [];

        public int[] Of(Component member)
        {
            var path = Of(member.Object);
            var components = member.Object.Components;
            var own = 0;
            while (own < components.Count && components[own] != member)
            {
                own++;
            }

            return [.. path, own];
        }

        private int[] Of(SceneObject at)
        {
            if (objects.TryGetValue(at, out var known))
            {
                return known;
            }

            var path = at.Parent is not { } parent ? [at == Stage.Root ? 0 : 1] : (int[])[.. Of(parent), IndexAmong(parent, at)];
            objects[at] = path;
            return path;
        }

        private int IndexAmong(SceneObject parent, SceneObject child)
        {
            if (!siblings.TryGetValue(parent, out var indices))
            {
                indices = new Dictionary<SceneObject, int>(parent.Children.Count);
                for (var i = 0; i < parent.Children.Count; i++)
                {
                    indices[parent.Children[i]] = i;
                }

                siblings[parent] = indices;
            }

            return indices[child];
        }
    }
}
