/*
 * Listens to an animator's named events and answers each by raising a workout or challenge event,
 * in some cases after writing a parameter back to the same animator. Equipment creates one for a
 * machine that has an animator and calls Listen once.
 */
using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Activities.Workout;

namespace BarbellStreet.Game.Gym.Machines;

/// <summary>Passes the moments of a machine's lift clips on to the player's workout and the rep races.</summary>
public sealed class LiftEvents(Animator animator)
{
    public const string GoDown = "goDown";
    public const string Direction = "direction";

    private const float SlowestPush = 0.25f, FastestPush = 0.35f, FastestHardPush = 0.4f;

    public void Listen()
    {
        // Each handler is registered under its own method name, so renaming a method also changes
        // the event name it answers to.
        animator.On(nameof(ReachedHardPoint), ReachedHardPoint);
        animator.On(nameof(OnStartOfHardPoint), OnStartOfHardPoint);
        animator.On(nameof(OnStartOfDownPoint), OnStartOfDownPoint);
        animator.On(nameof(ReachedEndOfDownMovement), ReachedEndOfDownMovement);
        animator.On(nameof(AI_ReachedHardPoint), AI_ReachedHardPoint);
        animator.On(nameof(AI_OnStartOfHardPoint), AI_OnStartOfHardPoint);
    }

    public void ReachedHardPoint()
    {
        animator.SetTrigger(GoDown);
        ChallengeBet.PlayerPushedEvent.Raise();
    }

    public void OnStartOfHardPoint()
    {
        // Zeroed before the raise, so that a direction set in response is not overwritten.
        animator.SetFloat(Direction, 0);
        WorkoutController.CheckLastActionIsFail.Raise();
    }

    public static void OnStartOfDownPoint() => WorkoutController.PauseSelectionEvent.Raise();

    public static void ReachedEndOfDownMovement() => WorkoutController.RestartSelectionEvent.Raise();

    public void AI_ReachedHardPoint()
    {
        animator.SetTrigger(GoDown);
        ChallengeBet.AIPushedEvent.Raise();
    }

    /// <summary>
    /// A hard opponent only raises the upper bound, from 0.35 to 0.4, so it can still draw a push
    /// as slow as 0.25.
    /// </summary>
    public void AI_OnStartOfHardPoint() =>
        animator.SetFloat(Direction, Chance.Range(SlowestPush, ChallengeBet.instance.hardOpponent ? FastestHardPush : FastestPush));
}
