/*
 * Carries the list of cleared ids between FirstGymTrashManager.Instance and the save, so that
 * instance must exist before either direction runs.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>Saves which parts of the first gym's mess have been cleared.</summary>
public sealed class TrashSaver : SaveManager
{
    public const string SaveKey = "cleanedTrashIDs";

    public static void Store()
    {
        // An empty list writes nothing and leaves the stored entry as it is.
        if (FirstGymTrashManager.Instance.GetCleanedTrashIDs() is { Count: > 0 } ids)
        {
            CustomSaveSystem.Save(SaveKey, ids);
        }
    }

    public override void Save() => Store();

    public override void Load() =>
        FirstGymTrashManager.Instance.SetCleanedTrashIDs(CustomSaveSystem.Load<List<string>?>(SaveKey, null) ?? []);
}
