namespace BarbellStreet.Engine.Scenes;

/// <summary>A scene that is being built behind the one that is playing.</summary>
public sealed class SceneLoad
{
    private readonly SceneBuilder builder;
    private IEnumerator<float>? steps;

    internal SceneLoad(int index, SceneBuilder builder)
    {
        Index = index;
        Root = new SceneObject($"Scene {index}");
        this.builder = builder;
    }

    public int Index { get; }

    /// <summary>From 0 to 1, which it reaches when the scene is built.</summary>
    public float Progress { get; private set; }

    /// <summary>While set, the built scene waits instead of taking over.</summary>
    public bool HeldBack { get; set; }

    public bool IsBuilt { get; private set; }

    /// <summary>Whether the scene has taken over.</summary>
    public bool IsDone { get; internal set; }

    internal SceneObject Root { get; }

    internal Lifetime Lifetime { get; } = new();

    internal float BuildStep()
    {
        try
        {
            steps ??= builder(Root).GetEnumerator();
            IsBuilt = !steps.MoveNext();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Root);
            IsBuilt = true;
        }

        return Progress = IsBuilt ? 1 : steps!.Current;
    }
}
