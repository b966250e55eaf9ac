namespace BarbellStreet.Engine.Scenes;

/// <summary>
/// Builds a scene under a detached root, a step each frame, yielding its progress from 0 to 1. Nothing in it is called until
/// it is whole; then its components are created and enabled in tree order.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(SceneObject root);

/// <summary>The scene that is playing, the objects that outlast it, and the change from one scene to the next.</summary>
public static class Stage
{
    /// <summary>Raised when a scene has been created and enabled, before anything in it has started.</summary>
    public static Signal<int> Loaded = new();

    private static readonly Dictionary<int, SceneBuilder> Builders = [];
    private static readonly List<ISceneMember> Doomed = [];

    public static SceneObject Root { get; private set; } = SceneObject.Root("Scene");

    public static SceneObject LastingRoot { get; private set; } = SceneObject.Root("Lasting");

    /// <summary>The index of the scene that is playing, or -1 before the first.</summary>
    public static int Index { get; private set; } = -1;

    /// <summary>How many scenes have come into play. A scene that has just come has not taken a step, so nothing in it has started.</summary>
    public static int Arrivals { get; private set; }

    /// <summary>The load under way, if there is one.</summary>
    public static SceneLoad? Loading { get; private set; }

    /// <summary>What a listener that subscribes now belongs to.</summary>
    internal static Lifetime Subscribing { get; private set; } = new();

    private static Lifetime SceneLifetime { get; set; } = Subscribing;

    /// <summary>The lifetime of lasting listeners: until the engine stops.</summary>
    internal static Lifetime EngineLifetime { get; private set; } = new();

    public static void Register(int index, SceneBuilder builder) => Builders[index] = builder;

    /// <summary>Starts loading a scene. The present one plays on until the new one is built and not held back.</summary>
    public static SceneLoad Load(int index)
    {
        Loading?.Lifetime.End();
        return Loading = new SceneLoad(index, Builders[index]);
    }

    /// <summary>Puts a detached object into the scene, which creates and enables its components.</summary>
    public static SceneObject Add(SceneObject detached) => Root.AddChild(detached);

    /// <summary>Builds an object that survives scene loads, together with the listeners that building it subscribes.</summary>
    public static SceneObject AddLasting(Func<SceneObject> build) => During(EngineLifetime, () => LastingRoot.AddChild(build()));

    /// <summary>Every component of a type, in tree order. It walks the whole scene, so it is not for frame steps.</summary>
    public static List<T> FindAll<T>(bool shownOnly = true) where T : class =>
        [.. Root.GetAllInChildren<T>(shownOnly), .. LastingRoot.GetAllInChildren<T>(shownOnly)];

    internal static void Reset()
    {
        DestroyEverything();
        Builders.Clear();
        Index = -1;
        EngineLifetime = new();
        Subscribing = SceneLifetime = new();
    }

    internal static void DestroyEverything()
    {
        Root.DestroyChildren();
        LastingRoot.DestroyChildren();
        RemoveDoomed();
        Loading?.Lifetime.End();
        Loading = null;
        SceneLifetime.End();
        EngineLifetime.End();
    }

    internal static void RemoveAtFrameEnd(ISceneMember member) => Doomed.Add(member);

    internal static void EndFrame()
    {
        RemoveDoomed();
        if (Loading is { } load)
        {
            Advance(load);
        }
    }

    private static void Advance(SceneLoad load)
    {
        if (!load.IsBuilt)
        {
            During(load.Lifetime, load.BuildStep);
        }

        if (!load.IsBuilt || load.HeldBack)
        {
            return;
        }

        Loading = null;
        Root.DestroyChildren();
        RemoveDoomed();
        SceneLifetime.End();
        Subscribing = SceneLifetime = load.Lifetime;
        Index = load.Index;
        Arrivals++;
        Sky.Held = true;
        Atmosphere.Reset();
        Add(load.Root);
        load.IsDone = true;
        Loaded.Raise(Index);
    }

    private static T During<T>(Lifetime lifetime, Func<T> work)
    {
        var before = Subscribing;
        Subscribing = lifetime;
        try
        {
            return work();
        }
        finally
        {
            Subscribing = before;
        }
    }

    private static void RemoveDoomed()
    {
        if (Doomed.Count == 0)
        {
            return;
        }

        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i] is Component component)
            {
                component.Finish();
                component.Object.Remove(component);
            }
            else
            {
                Doomed[i].Object.Remove();
            }
        }

        Doomed.Clear();
        Lifecycle.ForgetDestroyed();
    }
}
