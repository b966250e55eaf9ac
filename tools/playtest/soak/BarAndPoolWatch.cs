/*
 * Sets up a gym with a bar, its worker and a pool, then checks on each look that taken bar places
 * have a present customer and that lanes and loungers come free. Served orders are added to
 * MoneyWatch.Expected, the total that MoneyWatch compares with the balance. Both dictionaries
 * carry times from one look to the next.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Soak;

/// <summary>A bar with its worker and a full pool: nothing stays taken, and an order is paid once if it is served and else never.</summary>
public sealed class BarAndPoolWatch : Watch
{
    private const int OrderPrice = 35;
    private const float Patience = 120, LongestUse = 90;

    private readonly Dictionary<Customer, double> orderedAt = [];
    private readonly Dictionary<Component, double> freeAt = [];

    public override StartingPoint Arrange(StartingPoint start) => start.WithBar().WithBarWorker().WithPool();

    public override void Look(ScriptedPlayer player)
    {
        AISpawner.Instance.currentAIs.ForEach(BookOrder);
        player.Check(
            SystemHolder.StaffManager.IsHired(BarAndPool.Worker) && SystemHolder.VitaminBarManager!.afterBuy.IsShown, "a staffed bar");
        player.Check(
            SystemHolder.VitaminBarManager!.waitPoints.TrueForAll(place =>
                place.state || place.customer is { IsDestroyed: false, currentCustomerState: CustomerState.Bar }),
            "each taken place at the bar to have its customer");

        var pool = SystemHolder.PoolManager!;
        pool.swimZones.ForEach(lane => CheckTurnover(player, lane, lane.IsBusy));
        pool.poolChairs.ForEach(chair => CheckTurnover(player, chair, chair.IsBusy));
    }

    private void BookOrder(Customer customer)
    {
        // Remove books an order once only. First seen waiting at 100 and served at 219, it adds
        // 35; served at 220, it adds nothing.
        if (!customer.barRequestManager!.receivedOrder)
        {
            orderedAt.TryAdd(customer, Time.Now);
        }
        else if (orderedAt.Remove(customer, out var since) && !customer.IsSentOut && Time.Now - since < Patience - 0.001)
        {
            MoneyWatch.Expected += OrderPrice;
        }
    }

    private void CheckTurnover(ScriptedPlayer player, Component place, bool isBusy)
    {
        // A busy place keeps the time it was last seen free, so one last free at 10 fails from 100
        // on.
        freeAt[place] = isBusy ? freeAt.GetValueOrDefault(place, Time.Now) : Time.Now;
        player.Check(Time.Now - freeAt[place] < LongestUse, "every lane and lounger to come free");
    }
}
