using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>Leads a new player through the chain of tutorials: keeps one part current, counts the reports, and moves on.</summary>
public sealed class TutorialManager : Component
{
    public const string FinishKey = "tutoFinish";
    private const float StartDelay = 1, LingerSeconds = 2, GapSeconds = 1.5f;

    public static Signal CheckAndStartEvent = new();
    public static Signal<TutorialType> StartTutorialEvent = new();
    public static Signal<ObjectiveType> CompleteTutorialPartEvent = new();
    public static Signal<ObjectiveType> OnObjectiveChangedEvent = new();
    public static Signal<bool, ObjectiveType> SetExplanationEvent = new();
    public static Signal<TutorialSide> SetTutorialSideEvent = new();
    public static Signal OnTutorialCompletedEvent = new();

    /// <summary>The first is the start of the chain.</summary>
    public required List<Tutorial> tutorials;

    public required TutorialPanel panel;
    public TutorialSaver tutorialSaver = null!;

    /// <summary>It stays the completed one until another starts.</summary>
    public Tutorial? _currentTutorial;

    public TutorialPart? _currentTutorialPart;

    private Routine? completion;

    /// <summary>Until this is true, the chapters are as the scene made them and not as they were saved.</summary>
    public bool HasCheckedStart { get; private set; }

    /// <summary>No chapter is under way or about to be.</summary>
    public bool IsIdle => HasCheckedStart && _currentTutorial is not { completed: false } && completion is not { IsRunning: true };

    private static bool IsFinished => CustomSaveSystem.Load(FinishKey, 0) != 0;

    public static void Report(ObjectiveType objective) => CompleteTutorialPartEvent.Raise(objective);

    public Tutorial? GetTutorial(TutorialType type) => tutorials.Find(tutorial => tutorial.tutorialType == type);

    public TutorialPart? GetTutorialPart(int id) => _currentTutorial?.tutorialParts.Find(part => part.id == id);

    public bool HasTutorialPart(ObjectiveType objective) => _currentTutorial?.PartOf(objective) is not null;

    public bool GetTutorialPartCompleteState(TutorialType type, string descID) =>
        GetTutorial(type)?.tutorialParts.Find(part => part.description == descID)?.completeStatus == true;

    public TutorialPart? FindNotCompletedPart() => _currentTutorial?.FirstOpenPart;

    public void CheckAndStart() => Run(StartOrRestore());

    public void StartTutorial(TutorialType type)
    {
        if (GetTutorial(type) is { FirstOpenPart: { } part } tutorial)
        {
            StartTutorialWithSaved(tutorial, part.id);
        }
    }

    public void StartTutorialWithSaved(Tutorial tutorial, int tutorialPartID)
    {
        // The chapter before may still be lingering, and would take this one's panel with it.
        completion?.Stop();
        SetAside(unless: tutorial);
        _currentTutorial = tutorial;
        tutorial.started = true;
        tutorial.startObjects.ForEach(static thing => thing.SetActive(true));
        panel.Show(tutorial);
        MakeCurrent(GetTutorialPart(tutorialPartID) is { completeStatus: false } saved ? saved : tutorial.FirstOpenPart!);
        SystemHolder.Computer.locked = tutorial.tutorialType == TutorialType.BuyFirstGym;
        CatchUp(tutorial);
        tutorialSaver.StoreProgress();
    }

    /// <summary>Counts a report for any part of the current chapter, current or not.</summary>
    public void CompleteTutorialPart(ObjectiveType objective)
    {
        if (_currentTutorial is not { } tutorial || tutorial.PartOf(objective) is not { completeStatus: false } part)
        {
            return;
        }

        part.completedCount++;
        part.completeStatus = part.completedCount >= part.requiredCount;
        panel.ShowCount(part);
        if (part.completeStatus)
        {
            SetTutorialPartState(part, false);
            PerTutorialActionManager.TriggerTutorialPartActionEvent.Raise(objective, PerTutorialActionType.Complete);
            CheckTutorial(tutorial);

            // What the step did to the gym follows it into the file, once the code that reported it has finished.
            CallAfter(0, static () => SystemHolder.SaveSystem.SaveAll());
        }
        else
        {
            CallAfter(0, PointToCurrentPart);
        }

        tutorialSaver.StoreProgress();
    }

    /// <summary>Puts the waypoint back on the current part, or on the next thing left of it.</summary>
    public void PointToCurrentPart()
    {
        if (_currentTutorialPart is { completeStatus: false, hasObjectiveIndicator: true } part)
        {
            ObjectiveManager.ActivateObjective.Raise(part.objectiveType);
        }
    }

    /// <summary>The tutorial cannot be skipped: later chapters rely on what the earlier ones had the player do.</summary>
    public void CompeleteTutorial()
    {
    }

    protected override void OnEnable()
    {
        CheckAndStartEvent += CheckAndStart;
        StartTutorialEvent += StartTutorial;
        CompleteTutorialPartEvent += CompleteTutorialPart;
    }

    protected override void OnStart()
    {
        foreach (var (index, part) in tutorials.SelectMany(static tutorial => tutorial.tutorialParts.Index()))
        {
            part.id = index;
        }
    }

    protected override void OnDisable()
    {
        CheckAndStartEvent -= CheckAndStart;
        StartTutorialEvent -= StartTutorial;
        CompleteTutorialPartEvent -= CompleteTutorialPart;
    }

    private IEnumerable<Wait> StartOrRestore()
    {
        // A computer that was locked while in use could not be left again.
        SystemHolder.Computer.locked = !IsFinished;
        yield return Wait.Seconds(StartDelay);
        SystemHolder.Computer.locked = false;
        HasCheckedStart = true;

        // The first closing hour may have struck during the wait.
        var startedMeanwhile = _currentTutorial;
        if (tutorialSaver.HasSavedBefore())
        {
            tutorialSaver.LoadDirect();
        }
        else if (IsFinished)
        {
            MarkIntroductionDone();
        }
        else
        {
            StartTutorial(TutorialType.BuyFirstGym);
        }

        StartTutorial(startedMeanwhile?.tutorialType ?? TutorialType.None);
    }

    /// <summary>A save that says the introduction is over, but holds no chapter records, is not sent through it again.</summary>
    private void MarkIntroductionDone()
    {
        foreach (var tutorial in tutorials.Take(tutorials.FindIndex(static it => it.isSaveAfterComplete) + 1))
        {
            tutorial.started = tutorial.completed = true;
            tutorial.tutorialParts.ForEach(static part => (part.completedCount, part.completeStatus) = (part.requiredCount, true));
        }
    }

    private void CatchUp(Tutorial tutorial)
    {
        foreach (var part in tutorial.tutorialParts)
        {
            while (!part.completeStatus && part.countDone?.Invoke() > part.completedCount)
            {
                CompleteTutorialPart(part.objectiveType);
            }
        }
    }

    private void SetAside(Tutorial unless)
    {
        // Its triggers fire only once, and must not be spent while nobody hears their reports.
        if (_currentTutorial is { completed: false } interrupted && interrupted != unless)
        {
            interrupted.startObjects.ForEach(static thing => thing.SetActive(false));
        }
    }

    private void MakeCurrent(TutorialPart part)
    {
        if (_currentTutorialPart is { } previous)
        {
            SetTutorialPartState(previous, false);
        }

        _currentTutorialPart = part;
        OnObjectiveChangedEvent.Raise(part.objectiveType);
        SetTutorialPartState(part, true);
    }

    private void SetTutorialPartState(TutorialPart part, bool state)
    {
        panel.Highlight(part, state);
        if (state)
        {
            PointToCurrentPart();
        }
        else if (part.hasObjectiveIndicator)
        {
            ObjectiveManager.DisactivateObjective.Raise();
        }

        part.objectiveSpecialObjects.ForEach(thing => thing.SetActive(state));
    }

    private void CheckTutorial(Tutorial tutorial)
    {
        if (tutorial.FirstOpenPart is { } next)
        {
            MakeCurrent(next);
            return;
        }

        tutorial.completed = true;
        completion = Run(MoveOn(tutorial.Successor));
        tutorial.completeEvents.Raise();
        if (tutorial.isSaveAfterComplete)
        {
            CustomSaveSystem.Save(FinishKey, 1);
            EventManager.OnEndTutorial.Raise();
        }
    }

    private IEnumerable<Wait> MoveOn(TutorialType successor)
    {
        yield return Wait.Seconds(LingerSeconds);
        panel.Hide();
        if (successor == TutorialType.None)
        {
            OnTutorialCompletedEvent.Raise();
            yield break;
        }

        yield return Wait.Seconds(GapSeconds);
        StartTutorial(successor);
    }
}
