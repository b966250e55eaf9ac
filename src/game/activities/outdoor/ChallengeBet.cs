namespace BarbellStreet.Game.Activities.Outdoor;

/// <summary>A race of repetitions against an outdoor visitor.</summary>
public sealed class ChallengeBet : Component
{
    public static Signal PlayerPushedEvent = new(), AIPushedEvent = new();
    public static bool hardOpponent;
}
