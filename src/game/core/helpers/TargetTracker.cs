namespace BarbellStreet.Game.Core.Helpers;

/// <summary>Hangs its object on a target when it starts.</summary>
public sealed class TargetTracker : Component
{
    public required SceneObject target;

    protected override void OnStart() => target.Mount(Object);
}
