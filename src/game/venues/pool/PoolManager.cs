using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>The swimming pool's lanes and loungers.</summary>
public sealed class PoolManager : Component
{
    public readonly List<PoolChair> poolChairs = [];
    public required List<PoolSwimZone> swimZones;
    public required PoolFiller poolFiller;

    /// <summary>Where customers who were saved in the water or on a lounger come back.</summary>
    public required List<SceneObject> restorePoints;

    /// <summary>Whether the pool is open and has a free lane or lounger.</summary>
    public static bool HasRoom => SystemHolder.PoolManager is { PoolAvailable: true } pool && pool.HasAnyAvailableUsableThing();

    public static int OpenLaneCount => SystemHolder.PoolManager is { PoolAvailable: true } pool ? pool.swimZones.Count : 0;

    public bool PoolAvailable => PoolFiller.IsFull;

    public int availableSwimZoneCount => swimZones.Count(static lane => lane.IsAvailable());

    public bool HasAnyAvailableUsableThing() =>
        swimZones.Exists(static lane => lane.IsAvailable()) || poolChairs.Exists(static chair => chair.IsAvailable());

    public Vector3 GetRandomRestorePoint() => Chance.Pick(restorePoints).Position;
}
