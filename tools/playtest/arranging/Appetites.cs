using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.World.Data;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>Takes chance out of the vitamin bar, where a run of one order can otherwise hold every place for minutes.</summary>
public static class Appetites
{
    /// <summary>Every visit leads to the bar, and the orders are for a toast and a shake by turns.</summary>
    public static StartingPoint WithHungryCustomers(this StartingPoint start) => start.Staged(() =>
    {
        GameData.Customers.visit.bar = 100;
        Stage.Add(new SceneObject("Appetites")).Add(new OrdersByTurns());
    });

    private sealed class OrdersByTurns : Component
    {
        private readonly HashSet<Customer> ordered = [];

        protected override void OnLateFrame()
        {
            foreach (var customer in SystemHolder.VitaminBarManager!.GetAvailableRequestedCustomers().Where(ordered.Add))
            {
                var order = customer.barRequestManager!;
                order.currentRequestType = ordered.Count % 2 == 1 ? CustomerRequestType.Toast : CustomerRequestType.Protein;
                order.SetRequestCanvasObjectState(true);
            }
        }
    }
}
