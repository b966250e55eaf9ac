namespace BarbellStreet.Game.Activities.Rival;

/// <summary>The rival gym down the street.</summary>
public sealed class RivalGym : Component
{
    public static Signal ResetSabotageSystemsEvent = new();
}
