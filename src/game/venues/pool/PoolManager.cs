using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>The swimming pool's lanes and loungers.</summary>
public sealed class PoolManager : Component
{
    public const string PoolFullKey = "poolFillSK";

    public readonly List<PoolChair> poolChairs = [];
    public required List<PoolSwimZone> swimZones;

    /// <summary>Where customers who were saved in the water or on a lounger come back.</summary>
    public required List<SceneObject> restorePoints;

    /// <summary>Whether the pool is open and has a free lane or lounger.</summary>
    public static bool HasRoom => SystemHolder.PoolManager is { PoolAvailable: true } pool && pool.HasAnyAvailableUsableThing();

    public static int OpenLaneCount => SystemHolder.PoolManager is { PoolAvailable: true } pool ? pool.swimZones.Count : 0;

    public bool PoolAvailable => CustomSaveSystem.Load(PoolFullKey, false);

    public bool HasAnyAvailableUsableThing() =>
        swimZones.Exists(static lane => lane.IsAvailable()) || poolChairs.Exists(static chair => chair.IsAvailable());

    public Vector3 GetRandomRestorePoint() => Chance.Pick(restorePoints).Position;
}
