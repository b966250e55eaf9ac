/*
 * Holds the rival gym's figures as one record, which Values reads on first use and then hands out
 * again.
 */
using BarbellStreet.Game.Activities.Rival;

namespace BarbellStreet.World.Data;

/// <summary>The rival gym's figures, from <c>rival.json</c>.</summary>
public sealed record RivalPlan(
    int requiredLevel, RivalGymSabotageDatas damage, int bagsPerDay, float spawnSeconds, int stopSpawningHour, float workSeconds)
{
    public static RivalPlan Values => field ??= DataFiles.Read<RivalPlan>("rival");
}
