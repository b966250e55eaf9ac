namespace BarbellStreet.Engine.Scenes;

/// <summary>A named function that builds a detached, fully wired object.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy that is not in the scene yet, so that none of its components has been called.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name + "(Clone)";
        return copy;
    }

    /// <summary>A copy at its own local pose under a parent, or at the top of the scene. It is created and enabled on return.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => (parent ?? Stage.Root).AddChild(Build());

    /// <summary>A copy at a world pose, which it has before its components are called.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Build();
        copy.SetPose(position, rotation);
        copy.SetParent(parent);
        return copy;
    }
}

/// <summary>A template that hands back the main component of what it builds.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => Top(build().Object)) where T : Component
{
    public new T Build() => base.Build().GetInChildren<T>()!;

    public new T Spawn(SceneObject? parent = null) => MainOf(base.Spawn(parent));

    public new T Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) => MainOf(base.Spawn(position, rotation, parent));

    private static T MainOf(SceneObject copy) => copy.GetInChildren<T>()!;

    private static SceneObject Top(SceneObject part) => part.Parent is null ? part : Top(part.Parent);
}
