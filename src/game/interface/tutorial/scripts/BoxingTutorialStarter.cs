using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Economy.Estates;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>Points out the boxing club once, when the player has the level for it and nothing else is being taught.</summary>
public sealed class BoxingTutorialStarter : Component
{
    private const float CheckSeconds = 1;

    protected override void OnStart() => Run(AwaitTheMoment());

    private static IEnumerable<Wait> AwaitTheMoment()
    {
        var tutorials = SystemHolder.TutorialManager;
        while (!tutorials.IsIdle || !XPLevelSystem.CheckLevel(SystemHolder.MainSettingsContainer.boxingClubLevel))
        {
            yield return Wait.Seconds(CheckSeconds);
        }

        if (tutorials.GetTutorial(TutorialType.BoxingBuy) is { started: false } && !EstateManager.CheckOwnership(EstateIds.Boxing))
        {
            tutorials.StartTutorial(TutorialType.BoxingBuy);
        }
    }
}
