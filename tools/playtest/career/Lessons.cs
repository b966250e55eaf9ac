/*
 * Turns three tutorial chapters into free wishes, so that GymOwner follows them through the same
 * path as its purchases. A chapter opens only while it is the tutorial's current one, and it is
 * met when the game marks it completed.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.World.Places;
using static BarbellStreet.Playtest.Playing.Bookmaking;

namespace BarbellStreet.Playtest.Career;

/// <summary>The tutorial's later chapters, each followed when it comes up.</summary>
public static class Lessons
{
    public static IEnumerable<Wish> All =>
    [
        Lesson(TutorialType.VitaminBar, CookAToast),
        Lesson(TutorialType.BoxingFirstFight, RunTheBook, when: () => Sky.Hour == Boxing.startTime - 1 && Sky.Minute >= 20),
        Lesson(TutorialType.BoxingAfterFirstFight, player => player.WalkTo(StreetPlan.PubDoor.Sill - (Vector3.UnitZ * 2))),
    ];

    /// <summary>
    /// Level 1 and price 0 sort an open chapter ahead of dearer wishes in GymOwner. Without a when,
    /// the comparison with false yields true and only the current chapter matters.
    /// </summary>
    private static Wish Lesson(TutorialType type, Action<ScriptedPlayer> follow, Func<bool>? when = null)
    {
        var chapter = SystemHolder.TutorialManager.GetTutorial(type)!;
        return new($"(the chapter {type})", 1, 0, () => chapter.completed, follow)
        {
            Needs = () => SystemHolder.TutorialManager._currentTutorial == chapter && when?.Invoke() != false,
        };
    }

    private static void CookAToast(ScriptedPlayer player)
    {
        var bar = SystemHolder.VitaminBarManager!;
        var fridge = bar.refridgeFiller;
        player.Use(Shopping.OnTheShelf(FoodType.Toast));
        player.Use(fridge.refridgeController).Wait(0.6f).Use(fridge.placementPoints[1]);
        // The check comes before toasts[0] is read, so a toast that failed to land is reported as
        // such and not as an index out of range.
        player.Check(fridge.toasts.Count > 0, "a toast in the fridge").Use(fridge.toasts[0]).Wait(0.3f)
            .Use(bar.toastMachineManager.toastMachines[0]);
    }

    /// <summary>
    /// The wish opens at twenty past the hour before the fight, which leaves time to reach the
    /// table before the wait for the starting hour.
    /// </summary>
    private static void RunTheBook(ScriptedPlayer player) =>
        player.StandAtTheTable().LookAt(RingCentre).WaitForHour(Boxing.startTime).TakeEveryBet().WaitForTheKnockOut().Wait(5);
}
