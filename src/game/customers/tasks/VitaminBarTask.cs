/*
 * Finds the customer a waiting point at the vitamin bar, sends the customer there and places an
 * order on arrival. Begin decides everything, and HasTarget reports whether it found a point.
 */
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Takes a place at the vitamin bar, orders, and waits until it is served or has had enough.</summary>
public sealed class VitaminBarTask() : CustomerTask(TaskResult.Success)
{
    private bool _foundAvailableWaitPoint;

    protected override bool HasTarget => _foundAvailableWaitPoint;

    protected override void Begin()
    {
        var isResuming = Tree.Get<bool>(VisitVariables.DirectBar);
        // Cleared as soon as it is read, so that a later start of this task does not go back to
        // the saved point.
        Tree.Set(VisitVariables.DirectBar, false);
        _foundAvailableWaitPoint = false;
        if (SystemHolder.VitaminBarManager is not { } bar)
        {
            return;
        }

        // A saved "3" gives point 3 if that is still free; an unreadable or occupied one falls
        // back to any available point. A negative index means that there is none.
        var index = isResuming && int.TryParse(Customer.currentEquipmentID, out var saved) && bar.IsPointFree(saved)
            ? saved
            : bar.GetAvailablePointIndex();
        _foundAvailableWaitPoint = index >= 0;
        if (_foundAvailableWaitPoint)
        {
            Customer.currentEquipmentID = $"{index}";
            Customer.currentCustomerState = CustomerState.Bar;
            Customer.GoDestination(bar.GetPointPosAndUse(index, Customer), () =>
            {
                Customer.Object.Rotation = bar.waitPoints[index].point.Rotation;
                Customer.barRequestManager?.GiveOrder();
            });
        }
    }
}
