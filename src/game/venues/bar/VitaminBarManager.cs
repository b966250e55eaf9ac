using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Staff;
using BarbellStreet.Game.Venues.Bar.Fridge;
using BarbellStreet.Game.Venues.Bar.Toast;
using BarbellStreet.Game.Venues.Barricades;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>One place in front of the bar's counter.</summary>
public sealed class VitaminBarRequestPoint
{
    /// <summary>True while it is free.</summary>
    public bool state = true;
    public required SceneObject point;
    public Customer? customer;
}

/// <summary>The vitamin bar: boarded up, then for sale, then serving customers at its wait points.</summary>
public sealed class VitaminBarManager() : Barricade(CompletedKey)
{
    public const string CompletedKey = "woodBreakCompleted", BoughtKey = "barBought";

    private const string RatKey = "rat";

    public static Signal BarBoughtEvent = new();
    public static Signal SpawnRatsEvent = new();

    /// <summary>The purchase point, the covered furniture, and the working bar that replaces both.</summary>
    public required SceneObject preBuy, dustSheets, afterBuy;
    public required Template ratManagerPrefab;
    public required SceneObject ratManagerSpawnPoint;

    /// <summary>What lies in the closed bar. It is switched off, so that it is no dirt and no cleaner's work until the bar opens.</summary>
    public required List<TrashableObject> trashes;

    /// <summary>In order of preference.</summary>
    public required List<VitaminBarRequestPoint> waitPoints;
    public required List<BarStaffWorkPoint> staffWorkPoint;
    public required ToastMachinesManager toastMachineManager;
    public required RefridgeFiller refridgeFiller;

    public int trashCount => trashes.Count;

    public static bool IsBought() => CustomSaveSystem.Load(BoughtKey, false);

    public int GetAvailablePointIndex() => afterBuy.Active ? waitPoints.FindIndex(static place => place.state) : -1;

    public bool IsPointFree(int index) => afterBuy.Active && waitPoints.ElementAtOrDefault(index) is { state: true };

    public Vector3 GetPointPosAndUse(int index, Customer customer)
    {
        (waitPoints[index].state, waitPoints[index].customer) = (false, customer);
        return waitPoints[index].point.Position;
    }

    /// <summary>The point that a customer holds, or -1.</summary>
    public int PointOf(Customer customer) => waitPoints.FindIndex(place => place.customer == customer);

    public void SetAvailabilityOfWaitPoint(int index)
    {
        if (waitPoints.ElementAtOrDefault(index) is { } place)
        {
            (place.state, place.customer) = (true, null);
        }
    }

    public void ResetAllWaitPoints() => waitPoints.ForEach(static place => (place.state, place.customer) = (true, null));

    public List<Customer> GetAvailableRequestedCustomers() =>
        [.. from place in waitPoints where place.customer?.barRequestManager is { receivedOrder: false } select place.customer];

    public BarStaffWorkPoint GetStaffWorkPoint(BarStaffAI.BarStaffJobType jobType) => staffWorkPoint.First(it => it.jobType == jobType);

    public Vector3 GetStaffWorkPos(BarStaffAI.BarStaffJobType jobType) => GetStaffWorkPoint(jobType).point.Position;

    protected override void OnOpened(bool justNow)
    {
        trashes.ForEach(static trash => trash.Enabled = true);
        ShowOwnership();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BarBoughtEvent += BuyBar;
        SpawnRatsEvent += SpawnRats;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BarBoughtEvent -= BuyBar;
        SpawnRatsEvent -= SpawnRats;
    }

    private void BuyBar()
    {
        CustomSaveSystem.Save(BoughtKey, true);
        ShowOwnership();
    }

    private void ShowOwnership()
    {
        preBuy.SetActive(!IsBought());
        dustSheets.SetActive(!IsBought());
        afterBuy.SetActive(IsBought());
    }

    private void SpawnRats()
    {
        if (!CustomSaveSystem.Load(RatKey, false))
        {
            CustomSaveSystem.Save(RatKey, true);
            ratManagerPrefab.Spawn(ratManagerSpawnPoint.Position, Quaternion.Identity);
        }
    }
}
