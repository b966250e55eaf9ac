using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>One step of a tutorial: an objective that has to be reported a number of times.</summary>
public sealed class TutorialPart
{
    /// <summary>Its place in its tutorial's list.</summary>
    public int id;

    public required ObjectiveType objectiveType;

    /// <summary>The text keys of its line in the panel, and of the instruction that shows while it is current.</summary>
    public required string description, instruction;

    public int requiredCount = 1;
    public int completedCount;
    public bool completeStatus;
    public bool hasObjectiveIndicator = true;

    /// <summary>Shown only while the part is current.</summary>
    public List<SceneObject> objectiveSpecialObjects = [];

    /// <summary>For what cannot be done twice: how much of it the world shows as done, whether or not a report was heard.</summary>
    public Func<int>? countDone;
}

/// <summary>One chapter of the tutorial chain.</summary>
public sealed class Tutorial : Component
{
    public bool started;
    public required TutorialType tutorialType;
    public required List<TutorialPart> tutorialParts;

    /// <summary>The text key of the panel's title.</summary>
    public required string description;

    public bool completed;
    public bool triggerAfterComplete;
    public TutorialType afterCompleteTutorialType;
    public Signal completeEvents = new();

    /// <summary>Its scripts and triggers, hidden until it starts so that an earlier chapter cannot use them up.</summary>
    public List<SceneObject> startObjects = [];

    /// <summary>Completing it ends the introduction to the game.</summary>
    public bool isSaveAfterComplete;

    /// <summary>The chapter that follows by itself, if any.</summary>
    public TutorialType Successor =>
        triggerAfterComplete && afterCompleteTutorialType != tutorialType ? afterCompleteTutorialType : TutorialType.None;

    public TutorialPart? FirstOpenPart => tutorialParts.Find(static part => !part.completeStatus);

    public TutorialPart? PartOf(ObjectiveType objective) => tutorialParts.Find(part => part.objectiveType == objective);
}
