using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Starts a restored customer's tree where its saved visit left off, once the gym's objects are back.</summary>
internal static class VisitResumption
{
    private const float SettlingSeconds = 2;
    private const float PoolSettlingSeconds = 1.5f;

    /// <summary>Restored machines register within a frame or two, so a gym that has none by now was saved without any.</summary>
    private const float LongestWaitForMachines = 5;

    public static IEnumerable<Wait> Resume(Customer customer, CustomerState state)
    {
        if (state != CustomerState.Destroy)
        {
            var deadline = Time.Now + LongestWaitForMachines;
            yield return Wait.Until(() => GymManager.Instance.GymCapacity > 0 || Time.Now >= deadline);
            if (state is CustomerState.Swim or CustomerState.PoolLye && SystemHolder.PoolManager is { } pool)
            {
                customer.StandStill();
                yield return Wait.EndOfFrame;
                customer.Object.Position = pool.GetRandomRestorePoint();
                yield return Wait.EndOfFrame;
                customer.agent.Enabled = true;
                yield return Wait.Seconds(PoolSettlingSeconds);
            }
            yield return Wait.Seconds(SettlingSeconds);
        }

        var tree = customer.GetCurrentBehaviorTree!;
        tree.Set(VisitVariables.DirectOps, true);
        if (AISpawner.Instance.equipmentStateTags.Find(row => row.state == state) is { } row)
        {
            tree.Set(VisitVariables.Direct(row.stateTag), true);
        }
        tree.Enabled = true;
    }
}
