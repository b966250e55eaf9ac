using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Venues.Barricades;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>The pool's barricade. Behind it the door swings open on the mess of the closed years, which is made once in a game.</summary>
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

    protected override void OnOpened(bool justNow)
    {
        doorAnim.Play();
        if (justNow)
        {
            poolFillerValve.outline.Enabled = true;
        }
        else
        {
            HideTemporaryPapers();
        }

        PoolTrashSpawnOps();
    }

    private void PoolTrashSpawnOps()
    {
        if (CustomSaveSystem.Load(MessKey, false))
        {
            return;
        }

        CustomSaveSystem.Save(MessKey, true);
        foreach (var place in dirtyWaterSpawnPoints.Children)
        {
            dirtyWaterPrefab.Spawn(place.Position, place.Rotation).LocalScale = place.Scale;
        }

        trashBoxPrefab.Spawn(trashBoxSpawnPoint.Position, trashBoxSpawnPoint.Rotation);
        CallAfter(PaperDelay, LoosenPapers);
    }

    private void HideTemporaryPapers() => Array.ForEach(temporaryGlassPapers, static paper => paper.SetActive(false));

    private void LoosenPapers()
    {
        HideTemporaryPapers();
        foreach (var paper in temporaryGlassPapers)
        {
            var turn = paper.Euler with { Y = paper.Parent!.Name.Contains('2') ? PaperSlant : -PaperSlant };
            glassPaperPrefab.Spawn(paper.Position, Rotations.Euler(turn)).LocalScale = paper.Scale;
        }
    }
}
