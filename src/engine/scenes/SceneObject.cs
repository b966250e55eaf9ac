using System.Runtime.InteropServices;

namespace BarbellStreet.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new one is detached: it can be built and wired freely, and none of its components is called
/// until it is put into the scene with <see cref="Stage.Add"/> or hung under an object that is there.
/// </summary>
public sealed class SceneObject : Transform, ISceneMember
{
    private readonly List<Component> components = [];

    public SceneObject(string name, Vector3 localPosition = default, float yaw = 0)
    {
        Name = name;
        LocalPosition = localPosition;
        LocalRotation = Rotations.Yaw(yaw);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>A number from 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Displaced?.Invoke();
        }
    }

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>Whether it is in the scene, with its own switch and all its parents' on.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool IsLasting => Parent == Stage.LastingRoot || Parent?.IsLasting == true;

    public IReadOnlyList<Component> Components => components;

    /// <summary>For searches of the whole scene, which change nothing on their way.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    SceneObject ISceneMember.Object => this;

    internal static SceneObject Root(string name) => new(name) { IsShown = true };

    public void SetActive(bool active)
    {
        if (Active != active)
        {
            Active = active;
            UpdateShown();
        }
    }

    /// <summary>Switches the object off and returns it, for building things that start hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Hangs an object under this one, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default, float yaw = 0) =>
        AddChild(new SceneObject(name, localPosition, yaw));

    /// <summary>Hangs an object under this one, exactly on it and turned as it is, like a thing in a hand.</summary>
    public void Mount(SceneObject child)
    {
        AddChild(child);
        (child.LocalPosition, child.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>Moves the object under another, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= Stage.Root;
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.children.Remove(this);
        Parent?.ReportChildren();
        Parent = parent;
        parent.children.Add(this);
        parent.ReportChildren();
        MarkStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var inherited = parent.Scale;
            LocalScale = inherited.X * inherited.Y * inherited.Z == 0 ? LocalScale : scale / inherited;
        }

        UpdateShown();
    }

    /// <summary>Moves the object to that place among its parent's children.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children.Remove(this) == true)
        {
            Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
            Parent.ReportChildren();
        }
    }

    /// <summary>Lets the object survive scene loads.</summary>
    public void MakeLasting() => SetParent(Stage.LastingRoot);

    /// <summary>Disables the object and all under it now; they count as gone at once and leave the tree at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        UpdateShown();
        Stage.RemoveAtFrameEnd(this);
    }

    public void Destroy(float afterSeconds) => Tween.Delay(afterSeconds, Destroy, this).OnGameTime();

    /// <summary>The first component of that type, whether switched on or not.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted && (IsDestroyed || !component.IsDestroyed))
            {
                return wanted;
            }
        }

        return null;
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    internal void Remove()
    {
        Lifecycle.ForEachComponent(this, static component => component.Finish());
        Parent?.children.Remove(this);
    }

    private void ReportChildren()
    {
        foreach (var component in components)
        {
            component.OnChildrenChanged();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
        {
            child.MarkDestroyed();
        }
    }

    private void UpdateShown()
    {
        // Every flag is right before the first call, because a component may look at, show or hide the objects around it.
        if (InheritShown())
        {
            Lifecycle.ForEachComponent(this, static component => component.Refresh());
        }
    }

    private bool InheritShown()
    {
        var shown = Active && !IsDestroyed && Parent?.IsShown == true;
        if (shown == IsShown)
        {
            return false;
        }

        IsShown = shown;
        foreach (var child in children)
        {
            child.InheritShown();
        }

        return true;
    }
}
