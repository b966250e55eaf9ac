/*
 * Holds the boxing figures as one record shared by its users, such as BoxingMachines, which takes
 * its work times from it.
 */
namespace BarbellStreet.World.Data;

/// <summary>The hours, counts and durations of <c>boxing.json</c>.</summary>
public sealed record BoxingPlan(
    int startTime,
    int forceClearTime,
    int secondChanceCost,
    int minFanCount,
    int maxFanCount,
    int minFanSpawnDelay,
    int maxFanSpawnDelay,
    int fightMoveCount,
    int failedSideMoveCount,
    float delayBetweenMoves,
    float bagSeconds,
    float sparringSeconds)
{
    /// <summary>
    /// Read on first use and then kept.
    /// </summary>
    public static BoxingPlan Values => field ??= DataFiles.Read<BoxingPlan>("boxing");
}
