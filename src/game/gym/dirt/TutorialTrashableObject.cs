/*
 * Adds tutorial steps to the ordinary handling of trash: it announces itself to the first gym's
 * manager on start, while picking up, removing and settling run the base step first and then move
 * the tutorial on.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>Trash of the first gym's mess, which also leads the tutorial on.</summary>
public sealed class TutorialTrashableObject : TrashableObject
{
    public override void PickUp(SceneObject parent)
    {
        base.PickUp(parent);
        ObjectiveManager.ActivateObjective.Raise(ObjectiveType.GoTrashBox);
    }

    /// <summary>
    /// DestroyByAI does not come through here, so trash removed by it, as after a load, completes
    /// no tutorial part.
    /// </summary>
    public override void Destroy()
    {
        base.Destroy();
        ObjectiveManager.ActivateObjective.Raise(ObjectiveType.CollectTrashes);
        SetUsed();
    }

    public void SetOutline() => Interact(true);

    protected override void Settle()
    {
        base.Settle();
        SystemHolder.TutorialManager.PointToCurrentPart();
    }

    private static void SetUsed() => TutorialManager.CompleteTutorialPartEvent.Raise(ObjectiveType.CollectTrashes);

    protected override void StartOps() => FirstGymTrashManager.AddFirstGymTrashEvent.Raise(Object);
}
