/*
 * Keeps the tutorial chain in the save as one JSON record per chapter, plus two keys for the
 * current chapter and part. The manager's start check asks HasSavedBefore and then calls
 * LoadDirect, which restores the records before it has the manager start a chapter. From then on
 * the manager calls StoreProgress after each counted report and each chapter start.
 */
using System.Text.Json;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Dirt;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>A part as it is saved.</summary>
public sealed record TutorialPartSaveData(int id, int completedCount, bool completeStatus);

/// <summary>A chapter as it is saved.</summary>
public sealed record TutorialSaveData(bool started, bool completed, bool triggerAfterComplete, List<TutorialPartSaveData>? tutorialParts);

/// <summary>Saves the tutorial chain. It is restored by the manager's start check, not with the other savers.</summary>
public sealed class TutorialSaver : SaveManager
{
    public const string CurrentTutorialSaveKey = "cTutorial";
    public const string CurrentTutorialPartSaveKey = "cTutorialP";
    public const string TutorialPrefixSaveKey = "tutoF";

    public required TutorialManager tutorialManager;

    public override bool IsRestorePending => !tutorialManager.HasCheckedStart;

    /// <summary>
    /// The key ends in the member's name, as in tutoFBuyFirstGym, so renaming a TutorialType member
    /// cuts its chapter off from its record.
    /// </summary>
    public static void Store(TutorialType type, TutorialSaveData record) =>
        CustomSaveSystem.Save(TutorialPrefixSaveKey + type, JsonSerializer.Serialize(record));

    public override void Save()
    {
        // Until the start check has run, the chapters hold their scene values, and writing those
        // would replace the saved progress.
        if (IsRestorePending)
        {
            return;
        }

        if (tutorialManager is { _currentTutorial: { } current, _currentTutorialPart: { } currentPart })
        {
            CustomSaveSystem.Save(CurrentTutorialSaveKey, current.tutorialType);
            CustomSaveSystem.Save(CurrentTutorialPartSaveKey, currentPart.id);
        }

        foreach (var chapter in tutorialManager.tutorials)
        {
            var parts = chapter.tutorialParts.ConvertAll(static part =>
                new TutorialPartSaveData(part.id, part.completedCount, part.completeStatus));
            Store(chapter.tutorialType, new(chapter.started, chapter.completed, chapter.triggerAfterComplete, parts));
        }
    }

    /// <summary>Writes the progress to the file now, together with the list of the cleared mess, so that the two always agree.</summary>
    public void StoreProgress()
    {
        if (!GameManager.Instance.IsWiping)
        {
            Save();
            TrashSaver.Store();
            CustomSaveSystem.FlushToDisk();
        }
    }

    /// <summary>
    /// Save writes all chapters in one pass, so the first one's key stands for the rest; an empty
    /// list counts as never saved.
    /// </summary>
    public bool HasSavedBefore() =>
        tutorialManager.tutorials is [var first, ..] && CustomSaveSystem.HasKey(TutorialPrefixSaveKey + first.tutorialType);

    public void LoadDirect()
    {
        tutorialManager.tutorials.ForEach(Restore);
        if (CustomSaveSystem.Load<TutorialType?>(CurrentTutorialSaveKey, null) is not { } type
            || CustomSaveSystem.Load<int?>(CurrentTutorialPartSaveKey, null) is not { } partID)
        {
            return;
        }

        if (tutorialManager.GetTutorial(type) is not { } chapter)
        {
            Log.Error("Tutorial yükleme hatası: Tutorial nesnesi bulunamadı!");
        }
        else if (chapter.FirstOpenPart is not null)
        {
            // If the saved part is already complete, the manager takes the chapter's first open
            // part instead.
            tutorialManager.StartTutorialWithSaved(chapter, partID);
        }
        else if (tutorialManager.GetTutorial(chapter.Successor) is { FirstOpenPart: not null })
        {
            // The save can date from the 3.5 seconds between a chapter's end and its successor's
            // start, while the finished chapter is still the current one.
            tutorialManager.StartTutorial(chapter.Successor);
        }
        else
        {
            Log.Error("tuto yok");
        }
    }

    private static void Restore(Tutorial chapter)
    {
        if (Read(chapter.tutorialType) is not { } record)
        {
            return;
        }

        (chapter.started, chapter.completed, chapter.triggerAfterComplete) =
            (record.started, record.completed, record.triggerAfterComplete);
        foreach (var part in chapter.tutorialParts)
        {
            // Parts are matched by id, their place in the chapter's list, so reordering that list
            // would hand saved counts to other parts. A part without a record keeps its scene
            // values.
            if (record.tutorialParts?.Find(saved => saved?.id == part.id) is { } saved)
            {
                (part.completedCount, part.completeStatus) = (saved.completedCount, saved.completeStatus);
            }
        }
    }

    private static TutorialSaveData? Read(TutorialType type)
    {
        try
        {
            return JsonSerializer.Deserialize<TutorialSaveData>(CustomSaveSystem.Load(TutorialPrefixSaveKey + type, ""));
        }
        catch (JsonException)
        {
            // A record that does not parse counts as absent, and its chapter stays as the scene
            // made it.
            return null;
        }
    }
}
