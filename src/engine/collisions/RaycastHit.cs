namespace BarbellStreet.Engine.Collisions;

/// <summary>Where a ray or a swept shape met a collider. The default value, with no collider, is a miss.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The thing that was hit: the rigid body's object where the collider belongs to one, else the collider's own.</summary>
    public SceneObject Object => Collider.Body?.Object ?? Collider.Object;
}
