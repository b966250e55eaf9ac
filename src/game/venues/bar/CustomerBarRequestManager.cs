using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>What a customer can order.</summary>
public enum CustomerRequestType { Toast, Protein }

/// <summary>The icon of an order in the bubble.</summary>
public sealed record RequestCanvasObject(CustomerRequestType requestType, SceneObject canvasObject);

/// <summary>A customer's order at the vitamin bar: paid for when it is served, and given up when that takes too long.</summary>
public sealed class CustomerBarRequestManager : Component
{
    public const int Price = 35;

    private const int ServingXp = 10;
    private const float PatienceSeconds = 120;

    /// <summary>The bubble, which also holds the <see cref="CustomerOrderTaker"/>.</summary>
    public required SceneObject mainCanvas;
    public required List<RequestCanvasObject> requestCanvasObjects;
    public CustomerRequestType currentRequestType;

    /// <summary>True while no order is open.</summary>
    public bool receivedOrder = true;

    private Routine? patienceCountdown;

    private Customer Customer => Object.Require<Customer>();

    public void GiveOrder()
    {
        currentRequestType = Chance.Pick(Enum.GetValues<CustomerRequestType>());
        SetRequestCanvasObjectState(true);
        StartPatienceCountdown();
        receivedOrder = false;
    }

    public void ReceiveOrder()
    {
        if (receivedOrder)
        {
            return;
        }

        GoNext();
        MoneySystem.AddMoney(Price);
        AnalyticsEventManager.Instance.OnEarnMoney("Bar Request Received");
        XPLevelSystem.AddXp(ServingXp);
    }

    public void StartPatienceCountdown() => patienceCountdown ??= CallAfter(PatienceSeconds, GoNext);

    public void StopPatienceCountdown()
    {
        patienceCountdown?.Stop();
        patienceCountdown = null;
    }

    public void SetRequestCanvasObjectState(bool state)
    {
        mainCanvas.SetActive(state);
        requestCanvasObjects.ForEach(icon => icon.canvasObject.SetActive(state && icon.requestType == currentRequestType));
    }

    /// <summary>Ends the order and lets the visit go on.</summary>
    public void GoNext()
    {
        Withdraw();
        Customer.IsBusy = false;
        Customer.currentCustomerState = CustomerState.Shower;
    }

    /// <summary>Gives up the order and the place at the counter, if the customer has either.</summary>
    public void Withdraw()
    {
        receivedOrder = true;
        StopPatienceCountdown();
        SetRequestCanvasObjectState(false);
        if (SystemHolder.VitaminBarManager is { } bar)
        {
            bar.SetAvailabilityOfWaitPoint(bar.PointOf(Customer));
        }
    }
}
