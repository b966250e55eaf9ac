using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>A trigger that raises its event the first time that the player walks in.</summary>
public sealed class TutorialEventTrigger : Component
{
    public Signal triggerEvent = new();

    private bool _used;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player && !_used)
        {
            _used = true;
            triggerEvent.Raise();
        }
    }
}
