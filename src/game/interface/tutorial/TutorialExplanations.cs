using BarbellStreet.Game.Core;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>The page that explains an objective.</summary>
public sealed record TutorialExplanation(ObjectiveType objectiveType, SceneObject explanation);

/// <summary>The window that stops the player to explain a tool.</summary>
public sealed class TutorialExplanations : Component
{
    public required List<TutorialExplanation> explanations;
    public required SceneObject explanationParent;

    private SceneObject? _currentExplanationObject;

    public void SetExplanationState(bool state, ObjectiveType objectiveType)
    {
        _currentExplanationObject?.SetActive(false);
        _currentExplanationObject = state ? explanations.Find(page => page.objectiveType == objectiveType)?.explanation : null;
        _currentExplanationObject?.SetActive(true);

        // The computer has taken the display and the player already, and gives both back itself.
        if (!SystemHolder.Computer.computerUsing)
        {
            UIManager.Instance.Object.SetActive(!state);
            PlayerControls.SetTaken(state);
        }

        explanationParent.SetActive(state);
    }

    public void ExplanationClose()
    {
        if (explanationParent.Active)
        {
            TutorialManager.SetExplanationEvent.Raise(false, ObjectiveType.CleanFloor);
        }
    }

    protected override void OnEnable() => TutorialManager.SetExplanationEvent += SetExplanationState;

    protected override void OnDisable() => TutorialManager.SetExplanationEvent -= SetExplanationState;
}
