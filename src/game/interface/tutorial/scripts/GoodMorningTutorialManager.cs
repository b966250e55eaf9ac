/*
 * Reports the door objective at once if the gym is already open when the chapter begins, and
 * otherwise at the first door event that carries true, since an earlier event went unheard.
 */
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>Reports that the gym's doors are open.</summary>
public sealed class GoodMorningTutorialManager() : TutorialScript(TutorialType.GoGymAndOpen)
{
    protected override void Begin()
    {
        if (GymManager.Instance.CurrentGymState())
        {
            Report(ObjectiveType.OpenGymDoors);
        }
        else
        {
            ReportOnce(GymManager.SetGymDoorsStatesEvent, static isOpen => isOpen, ObjectiveType.OpenGymDoors);
        }
    }
}
