using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>A trigger that explains an objective each time the player walks in, unless they hold its tool already.</summary>
public sealed class TutorialTrigger : ExplanationOpener
{
    public required ObjectiveType objectiveType;

    private bool _used;

    private bool NeedsNoHelp => objectiveType == ObjectiveType.CleanFloor && GameManager.playerController.cleaningSystem.Enabled;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player && !_used && !NeedsNoHelp)
        {
            _used = true;
            Explain(objectiveType);
        }
    }

    protected override void OnTriggerExit(Collider other) => _used &= other.Object.Tag != Tags.Player;
}
