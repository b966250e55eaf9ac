using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>Reports the end of the first day. Sleeping finishes it even when a step was left out.</summary>
public sealed class GoodNightTutorialManager() : TutorialScript(TutorialType.GoHouse)
{
    public void GoToHouse() => Report(ObjectiveType.GoHome);

    protected override void Begin()
    {
        ReportOnce(GymManager.SetGymDoorsStatesEvent, static isOpen => !isOpen, ObjectiveType.CloseGymDoors);
        Once(DayTimeManager.SleepEvent, static () =>
        {
            Report(ObjectiveType.CloseGymDoors);
            Report(ObjectiveType.GoHome);
            Report(ObjectiveType.Sleep);
        });
    }
}
