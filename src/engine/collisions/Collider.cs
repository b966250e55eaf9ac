namespace BarbellStreet.Engine.Collisions;

/// <summary>Gives its object a shape that rays hit and that stops things, or, as a trigger, notices them.</summary>
public abstract class Collider : Component
{
    // What the index knows of this collider, as of its last refresh.
    internal Volume volume;
    internal ColliderGrid? grid;
    internal CellBlock cells;
    internal int layer;
    internal long lastSearch;
    internal bool isChanged;
    internal bool wasSwitchedOff;

    // The notes of the trigger events and of the walkable ground.
    internal List<Collider>? overlaps;
    internal bool awaitsComparing;
    internal NavRole bakedRole = NavRole.Ignored;
    internal bool isRestless;
    internal long lastMoveStep = int.MinValue;

    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Center { get; set => Change(ref field, value); }

    /// <summary>What the collider means to walkers while it is solid. The bodies of walkers and of the player are always ignored.</summary>
    public NavRole Navigation { get; set => Change(ref field, value); }

    /// <summary>The box round the shape along the world's axes, whether the collider is on or off.</summary>
    public Bounds Bounds
    {
        get
        {
            var now = Measure();
            return new Bounds(now.Min, now.Max);
        }
    }

    /// <summary>The rigid body on this object or above it, if any.</summary>
    public RigidBody? Body => Object.GetInParents<RigidBody>();

    internal bool BelongsToWalker { get; private set; }

    /// <summary>The loose body that carries this collider, for as long as that body is simulated.</summary>
    internal RigidBody? Carrier { get; set => Change(ref field, value); }

    /// <summary>The point of the shape nearest to the given one, which is that point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var separation = Intersections.Separate(Volume.Sphere(point, 0), point, Measure());
        return separation.Gap <= 0 ? point : separation.Point;
    }

    internal Volume Measure() => Measure(Object.ToWorld(Center), Object.Rotation, Vector3.Abs(Object.Scale));

    protected override void OnEnable()
    {
        Object.Displaced += NoteChange;
        BelongsToWalker = this is CharacterController || Object.GetInParents<NavAgent>() is not null;
        ColliderIndex.NoteChange(this);
    }

    protected override void OnDisable()
    {
        wasSwitchedOff = true;
        Object.Displaced -= NoteChange;
        ColliderIndex.NoteChange(this);
    }

    private protected abstract Volume Measure(Vector3 center, Quaternion rotation, Vector3 scale);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        NoteChange();
    }

    private void NoteChange()
    {
        if (IsRunning)
        {
            ColliderIndex.NoteChange(this);
        }
    }
}
