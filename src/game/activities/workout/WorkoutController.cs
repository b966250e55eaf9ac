namespace BarbellStreet.Game.Activities.Workout;

/// <summary>The player's own workout.</summary>
public sealed class WorkoutController : Component
{
    public static Signal CheckLastActionIsFail = new(), PauseSelectionEvent = new(), RestartSelectionEvent = new();
}
