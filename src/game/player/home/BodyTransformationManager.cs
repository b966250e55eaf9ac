namespace BarbellStreet.Game.Player.Home;

/// <summary>The player's body shape and daily workout.</summary>
public sealed class BodyTransformationManager : Component
{
    public static Signal ResetDailyWorkoutStateEvent = new();
    public static Signal<BodyTransformationType> ApplyBodyTransformationEvent = new();
}
