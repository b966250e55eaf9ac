using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Economy.Estates;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>
/// Whenever nothing else is being taught: points out the boxing club once the player has the level for it, and takes up a boxing
/// chapter that the purchase of the bar has cut short.
/// </summary>
public sealed class BoxingTutorialStarter : Component
{
    private const float CheckSeconds = 1;

    private static readonly TutorialType[] Chapters =
        [TutorialType.BoxingBuy, TutorialType.BoxingFirstFight, TutorialType.BoxingAfterFirstFight];

    protected override void OnEnable() => EstateManager.BuyEstate += NoteTheClubBought;

    protected override void OnStart() => Run(AwaitTheMoments());

    protected override void OnDisable() => EstateManager.BuyEstate -= NoteTheClubBought;

    /// <summary>
    /// A club bought while another chapter was being taught leaves its purchase unasked for. The chapter is marked as begun, so
    /// that it is taken up, and at once found done, when nothing else is taught, and the lessons of fight night follow it.
    /// </summary>
    private static void NoteTheClubBought(string estate, bool withFade)
    {
        if (estate == EstateIds.Boxing && SystemHolder.TutorialManager is { } tutorials
            && tutorials.GetTutorial(TutorialType.BoxingBuy) is { started: false } chapter)
        {
            chapter.started = true;
            tutorials.tutorialSaver.StoreProgress();
        }
    }

    private static IEnumerable<Wait> AwaitTheMoments()
    {
        while (true)
        {
            if (SystemHolder.TutorialManager is { IsIdle: true } tutorials && IsLevelReached())
            {
                StartWhatIsDue(tutorials);
            }

            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private static bool IsLevelReached() => XPLevelSystem.CheckLevel(SystemHolder.MainSettingsContainer.boxingClubLevel);

    private static bool IsCutShort(TutorialType type) =>
        SystemHolder.TutorialManager.GetTutorial(type) is { started: true, completed: false };

    private static void StartWhatIsDue(TutorialManager tutorials)
    {
        var due = Array.Find(Chapters, IsCutShort);
        if (due != TutorialType.None)
        {
            tutorials.StartTutorial(due);
        }
        else if (tutorials.GetTutorial(TutorialType.BoxingBuy) is { started: false } && !EstateManager.CheckOwnership(EstateIds.Boxing))
        {
            tutorials.StartTutorial(TutorialType.BoxingBuy);
        }
    }
}
