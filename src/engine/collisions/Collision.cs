namespace BarbellStreet.Engine.Collisions;

/// <summary>A new contact of a loose body: the other side's collider, and where they met.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point)
{
    /// <summary>The other side's rigid body, if it has one.</summary>
    public RigidBody? Body => Collider.Body;
}
