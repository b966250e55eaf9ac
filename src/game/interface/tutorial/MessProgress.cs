/*
 * Works out the progress of the clearing from the cleaned ids that FirstGymTrashManager gives.
 * Each Next method passes its own set of pieces to Nearest, which leaves out those that no longer
 * exist or are listed as cleaned, and returns the position of the one closest to the player, or
 * null when none is left.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>How far the clearing of the first gym has come: what is done, and which piece is nearest.</summary>
public static class MessProgress
{
    private static FirstGymTrashManager Mess => FirstGymTrashManager.Instance;

    public static int CountCleared(IEnumerable<string> saveIDs) => saveIDs.Count(Mess.GetCleanedTrashIDs().Contains);

    public static Vector3? NextPaper() => Nearest(Mess.firstGymPapers);

    public static Vector3? NextTrash() => Nearest(Mess.tutorialTrashes);

    public static Vector3? NextFootprints() =>
        Nearest(GymManager.Instance.dirtCreator.cleanableObjects.OfType<TutorialCleanableObject>().Select(static stain => stain.Object));

    private static Vector3? Nearest(IEnumerable<SceneObject> pieces) => pieces
        .Where(static piece => piece.Exists() && !Mess.GetCleanedTrashIDs().Contains(SaveIdOf(piece)))
        .MinBy(static piece => piece.Position.DistanceTo(GameManager.playerController.Object.Position))?.Position;

    /// <summary>
    /// The trash component's id comes first; the stain's is read only when that gives null.
    /// </summary>
    private static string SaveIdOf(SceneObject piece) =>
        piece.Get<TrashableObject>()?.saveID ?? piece.Get<TutorialCleanableObject>()?.saveID ?? "";
}
