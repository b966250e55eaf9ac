using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Venues.Barricades;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>
/// The pool's barricade. Behind it the door swings open on the mess of the closed years, which is made once in a game and laid out
/// again, less what has been cleared, whenever the game is continued.
/// </summary>
public sealed class PoolOpenManager() : Barricade(CompletedKey)
{
    public const string CompletedKey = "poolOpenCompleted", MessKey = "poolTrashesGenerated";

    private const float PaperDelay = 1.5f;
    private const float PaperSlant = 6.1f;

    /// <summary>What covers the windows while the pool is closed. Those under a parent with a 2 in its name slant the other way.</summary>
    public required SceneObject[] temporaryGlassPapers;
    public required ClipPlayer doorAnim;
    public required PoolFillerInteract poolFillerValve;
    public required Template glassPaperPrefab, trashBoxPrefab, dirtyWaterPrefab;
    public required SceneObject trashBoxSpawnPoint;

    /// <summary>Its children are the places of the stains.</summary>
    public required SceneObject dirtyWaterSpawnPoints;

    private readonly List<SceneObject> papers = [];

    /// <summary>The id under which a torn paper is remembered; a paper keeps the place of the sheet it replaces.</summary>
    public static string PaperId(int index) => $"POOLPAPER_{index}";

    /// <summary>Takes away the papers that were torn off before the game was saved.</summary>
    public void RemoveCleared(IReadOnlyCollection<string> clearedIds)
    {
        foreach (var paper in papers.FindAll(paper => !paper.Exists() || clearedIds.Contains(SaveIdOf(paper))))
        {
            papers.Remove(paper);
            paper.Destroy();
        }
    }

    protected override void OnOpened(bool justNow)
    {
        doorAnim.Play();
        if (justNow)
        {
            poolFillerValve.outline.Enabled = true;
        }

        PoolTrashSpawnOps();
    }

    private static string SaveIdOf(SceneObject paper) => paper.Get<TrashableObject>()?.saveID ?? "";

    private void PoolTrashSpawnOps()
    {
        var madeBefore = CustomSaveSystem.Load(MessKey, false);
        CustomSaveSystem.Save(MessKey, true);
        trashBoxPrefab.Spawn(trashBoxSpawnPoint.Position, trashBoxSpawnPoint.Rotation);
        if (madeBefore)
        {
            // The stains that are left come back with the rest of the dirt.
            LoosenPapers();
            return;
        }

        foreach (var place in dirtyWaterSpawnPoints.Children)
        {
            dirtyWaterPrefab.Spawn(place.Position, place.Rotation).LocalScale = place.Scale;
        }

        CallAfter(PaperDelay, LoosenPapers);
    }

    private void LoosenPapers()
    {
        Array.ForEach(temporaryGlassPapers, static paper => paper.SetActive(false));
        var cleared = FirstGymTrashManager.Instance.GetCleanedTrashIDs();
        foreach (var (index, sheet) in temporaryGlassPapers.Index())
        {
            if (cleared.Contains(PaperId(index)))
            {
                continue;
            }

            var turn = sheet.Euler with { Y = sheet.Parent!.Name.Contains('2') ? PaperSlant : -PaperSlant };
            var paper = glassPaperPrefab.Spawn(sheet.Position, Rotations.Euler(turn));
            paper.LocalScale = sheet.Scale;
            paper.Require<TrashableObject>().saveID = PaperId(index);
            papers.Add(paper);
        }
    }
}
