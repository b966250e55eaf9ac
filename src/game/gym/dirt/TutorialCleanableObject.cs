using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>A stain of the first gym's mess, which stays away once it has been wiped.</summary>
public sealed class TutorialCleanableObject : CleanableObject
{
    public string saveID { get; set; } = "";

    public override void Clean()
    {
        if (!IsBeingCleaned)
        {
            TutorialManager.CompleteTutorialPartEvent.Raise(ObjectiveType.CleanFloor);
            FirstGymTrashManager.Report(saveID);
            base.Clean();
        }
    }

    public override void CleanByAI()
    {
        FirstGymTrashManager.Report(saveID);
        base.CleanByAI();
    }
}
