using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Street;

namespace BarbellStreet.Playtest.Soak;

/// <summary>No car or walker stands for good.</summary>
public sealed class TrafficWatch : Watch
{
    /// <summary>Longer than the longest rest on a bench, and than the longest wait at a path's start.</summary>
    private const float LongestStand = 130;

    private readonly Dictionary<PathAI, (Vector3 Place, double Since)> seen = [];

    public override void Look(ScriptedPlayer player)
    {
        foreach (var agent in SystemHolder.CarAIManager.currentAIs.Concat<PathAI>(SystemHolder.PedestrianManager.currentAIs))
        {
            var place = agent.Object.Position;
            if (!seen.TryGetValue(agent, out var last) || place.DistanceTo(last.Place) > 1)
            {
                seen[agent] = (place, Time.Now);
            }
            else if (Time.Now - last.Since > LongestStand)
            {
                player.Check(false, $"{agent.Object.Name} to move on from {place:0.0}");
            }
        }
    }
}
