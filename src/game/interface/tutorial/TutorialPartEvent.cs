using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>Reports one objective whenever the scene's wiring calls it.</summary>
public sealed class TutorialPartEvent : Component
{
    public required ObjectiveType targetObjective;

    public void CompleteTutorialType() => TutorialManager.Report(targetObjective);
}
