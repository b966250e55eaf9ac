namespace BarbellStreet.Game.Activities.Rival;

/// <summary>The rival gym's owner.</summary>
public sealed class RivalGymOwner : Component
{
    public static Signal CheckTimeEvent = new();
}
