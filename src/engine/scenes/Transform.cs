namespace BarbellStreet.Engine.Scenes;

/// <summary>The spatial half of a scene object: its pose under its parent, and the world pose that follows from it.</summary>
public abstract class Transform
{
    private protected readonly List<SceneObject> children = [];

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;
    private int poseVersion;

    // Whether a child may have been refreshed since this object last marked its children. Until one is, all of them are stale
    // still, and marking this object need not visit them: a walker's figure is not read by anything in most frames.
    private bool hasFreshChild;

    /// <summary>For colliders: raised when the layer changes, or the world pose for the first time since it was last read.</summary>
    internal Action? Displaced { get; set; }

    public SceneObject? Parent { get; private protected set; }

    public IReadOnlyList<SceneObject> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world, exact unless a turned object hangs under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    /// <summary>The world rotation in degrees: pitch, yaw and roll, each from 0 to 360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose has, so that whatever is derived from the pose can be kept until then.</summary>
    public int PoseVersion
    {
        get
        {
            Refresh();
            return poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
        {
            Rotation = Rotations.Look(worldPoint - Position);
        }
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(pitch, yaw, roll));

    private protected void MarkStale()
    {
        // Everything under a stale object is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        Displaced?.Invoke();
        if (!hasFreshChild)
        {
            return;
        }

        hasFreshChild = false;
        foreach (var child in children)
        {
            child.MarkStale();
        }
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkStale();
        }
    }

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        if (Parent is not null)
        {
            Parent.hasFreshChild = true;
        }

        worldRotation = Parent is null ? localRotation : Parent.Rotation * localRotation;
        poseVersion++;
        isStale = false;
    }
}
