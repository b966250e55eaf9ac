/*
 * Hangs its object on a target at a set local pose and later returns it to the parent and local
 * pose recorded on creation.
 */
namespace BarbellStreet.Game.Core.Helpers;

/// <summary>A part that someone takes in hand, and that goes back to where it started.</summary>
public sealed class HandTracker : Component
{
    public Vector3 customPosition;
    public Quaternion customRotation = Quaternion.Identity;

    private SceneObject? oldParent;
    private Vector3 oldPosition;
    private Quaternion oldRotation;

    protected override void OnCreate() =>
        (oldParent, oldPosition, oldRotation) = (Object.Parent, Object.LocalPosition, Object.LocalRotation);

    public void StartTracking(SceneObject target) => Hang(target, customPosition, customRotation);

    public void StopTracking() => Hang(oldParent, oldPosition, oldRotation);

    private void Hang(SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        // Without a parent to go to, both place and pose stay as they are.
        if (parent is not null)
        {
            // Attached first, because the pose that follows is relative to the new parent.
            parent.AddChild(Object);
            (Object.LocalPosition, Object.LocalRotation) = (position, rotation);
        }
    }
}
