using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Dirt;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>Saves the pool's barricade, which of its window papers are torn off, and how long the basin has been filling.</summary>
public sealed class PoolDoorSaver : SaveManager
{
    public const string fillRateSaveKey = "poolRate";

    private const string woodBreakSaveKey = "poolWoodBreak", woodBreakTrashSaveKey = "poolOpenTrash";

    public required PoolOpenManager barManager;
    public required PoolFiller poolFiller;

    public override void Save()
    {
        barManager.Save(woodBreakSaveKey, woodBreakTrashSaveKey);
        CustomSaveSystem.Save(fillRateSaveKey, poolFiller.currentElapsedTime);
    }

    public override void Load()
    {
        if (barManager.Load(woodBreakSaveKey, woodBreakTrashSaveKey))
        {
            barManager.RemoveCleared(FirstGymTrashManager.Instance.GetCleanedTrashIDs());
            poolFiller.currentElapsedTime = CustomSaveSystem.Load(fillRateSaveKey, 0f);
            poolFiller.SetCurrentState();
        }
    }
}
