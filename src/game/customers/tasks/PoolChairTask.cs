/*
 * Supplies the base task with the pool's loungers and the calls to reach and use one. Availability
 * is the only condition for the choice: floor, gender and zone play no part.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Venues.Pool;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Lies on a free lounger by the pool.</summary>
public sealed class PoolChairTask() : FacilityTask<PoolChair>(VisitVariables.DirectPool, TaskResult.Success)
{
    /// <summary>
    /// Without a pool manager the list is empty rather than null, so Pick has nothing to choose
    /// from.
    /// </summary>
    protected override List<PoolChair> Facilities => SystemHolder.PoolManager?.poolChairs ?? [];

    protected override PoolChair? Select() => Pick(static chair => chair.IsAvailable());

    protected override string IdOf(PoolChair facility) => facility.id;

    protected override SceneObject EntryOf(PoolChair facility) => facility.workPos;

    protected override bool IsTaken(PoolChair facility) => facility.IsBusy;

    protected override void Use(PoolChair facility) => facility.StartUsing(Customer);
}
