using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>A paper that covers a window until it is torn off.</summary>
public sealed class GlassPaperController : Component
{
    public bool isUsed;

    /// <summary>It is one of the papers that the tutorial asks for.</summary>
    public bool firstGym;

    public void SetOutline()
    {
        firstGym = true;
        Object.Get<Outline>()?.Enabled = true;
    }

    public void SetUsed()
    {
        isUsed = true;
        if (firstGym)
        {
            TutorialManager.CompleteTutorialPartEvent.Raise(ObjectiveType.ClearGlassPapers);
        }

        FirstGymTrashManager.Report(Object.Get<TrashableObject>()?.saveID ?? "");
        Object.Destroy();
    }

    protected override void OnStart()
    {
        if (isUsed)
        {
            Object.Get<GlassPaperRemover>()?.Remove();
        }
        else if (firstGym)
        {
            FirstGymTrashManager.AddFirstGymPaperEvent.Raise(Object);
        }
    }
}
