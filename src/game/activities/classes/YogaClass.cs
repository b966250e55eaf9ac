namespace BarbellStreet.Game.Activities.Classes;

/// <summary>A studio and its schedule of group classes.</summary>
public sealed class YogaClass : Component
{
    public static Signal ResetDailySessionsEvent = new();
    public static Signal CheckTimeEvent = new();
}
