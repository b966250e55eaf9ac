/*
 * Supplies the base task with the pool's swim lanes, each entered at its jump point. Availability
 * is the only condition for the choice.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Venues.Pool;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Swims in a free lane of the pool.</summary>
public sealed class SwimTask() : FacilityTask<PoolSwimZone>(VisitVariables.DirectPool, TaskResult.Success)
{
    /// <summary>
    /// The pool manager may be absent; the empty list then leaves no lane to pick and spares Select
    /// a null check.
    /// </summary>
    protected override List<PoolSwimZone> Facilities => SystemHolder.PoolManager?.swimZones ?? [];

    protected override PoolSwimZone? Select() => Pick(static lane => lane.IsAvailable());

    protected override string IdOf(PoolSwimZone facility) => facility.id;

    protected override SceneObject EntryOf(PoolSwimZone facility) => facility.jumpPoint;

    protected override bool IsTaken(PoolSwimZone facility) => facility.IsBusy;

    protected override void Use(PoolSwimZone facility) => facility.StartUsing(Customer);
}
