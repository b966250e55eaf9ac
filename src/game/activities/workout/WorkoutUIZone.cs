namespace BarbellStreet.Game.Activities.Workout;

/// <summary>The stretch of the timing bar in which a press counts.</summary>
public sealed class WorkoutUIZone : Component
{
    /// <summary>In units of the bar.</summary>
    public required int size;

    /// <summary>Where its picture lies when the zone starts at 0.</summary>
    public int positionIndex;
}
