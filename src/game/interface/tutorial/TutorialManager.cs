using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>Leads a new player through the chain of tutorials.</summary>
public sealed class TutorialManager : Component
{
    public static Signal CheckAndStartEvent = new();
    public static Signal<TutorialType> StartTutorialEvent = new();
    public static Signal<ObjectiveType> CompleteTutorialPartEvent = new();
    public static Signal<ObjectiveType> OnObjectiveChangedEvent = new();
    public static Signal<bool, ObjectiveType> SetExplanationEvent = new();
    public static Signal<TutorialSide> SetTutorialSideEvent = new();
    public static Signal OnTutorialCompletedEvent = new();
}
