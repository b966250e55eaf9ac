/*
 * Spawns the opening mess once, collects papers and trash that announce themselves through static
 * signals, and keeps the ids of whatever has been cleared. A removal arrives through Report, which
 * adds the id and asks the tutorial saver to store progress; a load hands the id list back through
 * SetCleanedTrashIDs. Spawning and loading may come in either order, as both end in
 * ApplyCleanedStatus, which removes objects whose id is already listed. A change of objective
 * outlines the matching list after a short wait.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>A piece of the first gym's trash and where it lies.</summary>
public readonly record struct FirstTrashStruct(SceneObject spawnPoint, Template template);

/// <summary>Spreads the first gym's mess, points it out for the tutorial, and remembers what has been cleared for good.</summary>
public sealed class FirstGymTrashManager : Component
{
    private const string FirstTrashesKey = "firstTrashes";
    private const float OutlineDelay = 1.5f;

    public static Signal FirstSpawnOpsEvent = new();
    public static Signal<SceneObject> AddFirstGymPaperEvent = new(), AddFirstGymTrashEvent = new();

    public readonly List<SceneObject> firstGymPapers = [], tutorialTrashes = [];

    /// <summary>Saves know trash and footprints by their place in these lists, so new ones go at the end.</summary>
    public required FirstTrashStruct[] trashes;
    public required SceneObject[] footprintSpawnPoints;
    public required Template footprintTemplate;

    private readonly List<TutorialCleanableObject> footprints = [];
    private List<string> _cleanedTrashIDs = [];
    private bool isSpawnedOnce;

    public static FirstGymTrashManager Instance { get; private set; } = null!;

    /// <summary>
    /// The prefix keeps both kinds apart in the one list of cleared ids: index 3 gives TRSH_3 for
    /// trash and FOOT_3 for a footprint.
    /// </summary>
    public static string TrashId(int index) => $"TRSH_{index}";

    public static string FootprintId(int index) => $"FOOT_{index}";

    /// <summary>Records the removal of something that has an id, and so belongs to the mess.</summary>
    public static void Report(string saveID)
    {
        if (saveID.Length > 0)
        {
            Instance.TrashCollected(saveID);
        }
    }

    public void FirstSpawnOps()
    {
        if (isSpawnedOnce)
        {
            return;
        }

        isSpawnedOnce = true;
        CustomSaveSystem.Save(FirstTrashesKey, true);
        foreach (var (i, (spawnPoint, template)) in trashes.Index())
        {
            var trash = template.Spawn(spawnPoint.Position, spawnPoint.Rotation);
            trash.LocalScale = spawnPoint.Scale;
            trash.Require<TrashableObject>().saveID = TrashId(i);
            tutorialTrashes.Add(trash);
        }

        foreach (var (i, point) in footprintSpawnPoints.Index())
        {
            footprints.Add(footprintTemplate.Spawn(point.Position, point.Rotation).Require<TutorialCleanableObject>());
            footprints[^1].saveID = FootprintId(i);
        }

        // Ids loaded before the spawn had nothing to act on, so they are applied to the new
        // objects here; this must follow the loops, which assign the ids that it compares.
        ApplyCleanedStatus();
    }

    public void AddToPapers(SceneObject paper)
    {
        if (!firstGymPapers.Contains(paper))
        {
            firstGymPapers.Add(paper);
            ApplyCleanedStatus();
        }
    }

    public void AddToTrashes(SceneObject trash)
    {
        // A TutorialTrashableObject spawned by FirstSpawnOps is already listed when its StartOps
        // raises the signal, so this check keeps it from being listed twice.
        if (!tutorialTrashes.Contains(trash))
        {
            tutorialTrashes.Add(trash);
        }
    }

    public void TrashCollected(string trashID)
    {
        // ApplyCleanedStatus removes trash through DestroyByAI, which reports the id again; since
        // it is already listed, this check stops that from storing progress anew.
        if (!_cleanedTrashIDs.Contains(trashID))
        {
            _cleanedTrashIDs.Add(trashID);
            SystemHolder.TutorialManager.tutorialSaver.StoreProgress();
        }
    }

    public List<string> GetCleanedTrashIDs() => _cleanedTrashIDs;

    public void SetCleanedTrashIDs(List<string> ids)
    {
        _cleanedTrashIDs = ids;
        ApplyCleanedStatus();
    }

    public void OnObjectiveChanged(ObjectiveType objectiveType)
    {
        if (objectiveType == ObjectiveType.CollectTrashes)
        {
            Run(PointOut(tutorialTrashes, trash => trash.Get<TutorialTrashableObject>()?.SetOutline()));
        }
        else if (objectiveType == ObjectiveType.ClearGlassPapers)
        {
            Run(PointOut(firstGymPapers, paper => paper.Get<GlassPaperController>()?.SetOutline()));
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        FirstSpawnOpsEvent += FirstSpawnOps;
        AddFirstGymPaperEvent += AddToPapers;
        AddFirstGymTrashEvent += AddToTrashes;
        TutorialManager.OnObjectiveChangedEvent += OnObjectiveChanged;
    }

    protected override void OnDisable()
    {
        FirstSpawnOpsEvent -= FirstSpawnOps;
        AddFirstGymPaperEvent -= AddToPapers;
        AddFirstGymTrashEvent -= AddToTrashes;
        TutorialManager.OnObjectiveChangedEvent -= OnObjectiveChanged;
    }

    private static IEnumerable<Wait> PointOut(List<SceneObject> things, Action<SceneObject> outline)
    {
        // Papers and trash may register later than the objective changes, so the wait is for a
        // first entry; the list is filtered only after the delay, since things can be destroyed
        // meanwhile.
        yield return Wait.Until(() => things.Count > 0);
        yield return Wait.Seconds(OutlineDelay);
        things.FindAll(thing => thing.Exists()).ForEach(outline);
    }

    private void ApplyCleanedStatus()
    {
        // FindAll returns a new list, so entries can be removed from the original during the loop.
        foreach (var paper in firstGymPapers.FindAll(IsCleared))
        {
            firstGymPapers.Remove(paper);
            paper.Destroy();
        }

        foreach (var trash in tutorialTrashes.FindAll(IsCleared))
        {
            tutorialTrashes.Remove(trash);
            trash.Require<TrashableObject>().DestroyByAI();
        }

        // Footprints stay in their list after removal, so the Exists check skips those already
        // gone when this runs again.
        footprints.FindAll(stain => stain.Exists() && _cleanedTrashIDs.Contains(stain.saveID)).ForEach(stain => stain.Discard(false));
    }

    private bool IsCleared(SceneObject thing) =>
        thing.Exists() && thing.Get<TrashableObject>() is { } trash && _cleanedTrashIDs.Contains(trash.saveID);
}
