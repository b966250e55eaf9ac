/*
 * Opens an explanation through a shared event and hides the waypoint until that event announces
 * the closing. Subclasses call Explain, and the listener that restores the waypoint lives only
 * while the component is enabled.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>The base of what opens an explanation. The waypoint is hidden meanwhile, and returns however the window is closed.</summary>
public abstract class ExplanationOpener : Component
{
    private bool _beforeObjectiveIndicatorState;

    private static SceneObject Waypoint => SystemHolder.ObjectiveManager.indicator.Object;

    protected void Explain(ObjectiveType objective)
    {
        // Read before hiding, or the remembered state would be false each time.
        _beforeObjectiveIndicatorState = Waypoint.Active;
        Waypoint.SetActive(false);
        TutorialManager.SetExplanationEvent.Raise(true, objective);
    }

    protected override void OnEnable() => TutorialManager.SetExplanationEvent += OnExplanation;

    protected override void OnDisable() => TutorialManager.SetExplanationEvent -= OnExplanation;

    private void OnExplanation(bool isOpen, ObjectiveType objective)
    {
        // Other openers hear the same closing, so only one that hid a visible waypoint shows it
        // again.
        if (!isOpen && _beforeObjectiveIndicatorState)
        {
            _beforeObjectiveIndicatorState = false;
            Waypoint.SetActive(true);
        }
    }
}
