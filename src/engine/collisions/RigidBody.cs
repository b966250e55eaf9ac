namespace BarbellStreet.Engine.Collisions;

/// <summary>How a push is meant.</summary>
public enum ForceMode
{
    /// <summary>Newtons, acting for one physics step.</summary>
    Force,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres a second, at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>Lets its object, with the colliders on and under it, fall, tumble and be thrown. It may still be moved directly.</summary>
public sealed class RigidBody : Component
{
    private const float MaxSpin = 7;

    /// <summary>Pushes spin every body as if it were a ball of this inertia per kilogram, which is near enough for debris.</summary>
    private const float InertiaPerKilogram = 0.05f;

    public float Mass { get; set; } = 1;

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body stays where it is put, takes no pushes, and stands in the way like any collider.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            }

            BodySimulation.SetLoose(this, IsRunning && !value);
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set => field = value.Length() > MaxSpin ? Vector3.Normalize(value) * MaxSpin : value; }

    internal LooseBody? Simulated { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += force * SpeedPerUnit(mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force) =>
        AngularVelocity += torque * SpeedPerUnit(mode) / (mode == ForceMode.VelocityChange ? 1 : InertiaPerKilogram);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AngularVelocity += Vector3.Cross(position - Middle(), force) * SpeedPerUnit(mode) / InertiaPerKilogram;
    }

    /// <summary>Pushes away from a point, fading to nothing at the radius. A radius of 0 does not fade.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, ForceMode mode = ForceMode.Force)
    {
        var away = Middle() - center;
        var share = radius > 0 ? MathF.Max(0, 1 - away.Length() / radius) : 1;
        AddForce((away == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(away)) * force * share, mode);
    }

    protected override void OnEnable() => BodySimulation.SetLoose(this, !IsKinematic);

    protected override void OnDisable() => BodySimulation.SetLoose(this, false);

    private Vector3 Middle() => Object.Get<Collider>()?.Bounds.Center ?? Object.Position;

    private float SpeedPerUnit(ForceMode mode) => IsKinematic ? 0 : mode switch
    {
        ForceMode.Force => Time.PhysicsDelta / Mass,
        ForceMode.Impulse => 1 / Mass,
        _ => 1,
    };
}
