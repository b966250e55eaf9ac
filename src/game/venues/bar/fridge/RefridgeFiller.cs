using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Staff;
using BarbellStreet.Game.Venues.Bar.Toast;

namespace BarbellStreet.Game.Venues.Bar.Fridge;

/// <summary>The places of the bar's fridge, and the raw toasts that lie in them.</summary>
public sealed class RefridgeFiller : Component
{
    private const float WorkerDoorSeconds = 1.5f;

    /// <summary>The player filled the fridge at the place with that id.</summary>
    public static Signal<int> FillPointEvent = new();
    public static Signal<int> UnfillPointEvent = new();
    public static Signal<ToastController> PlaceAgainEvent = new();

    public readonly List<ToastController> toasts = [];
    public required List<RefridgeFillPoint> placementPoints;
    public required ItemData toastItem;
    public required Template<ToastController> toastPrefab;
    public required RefridgeController refridgeController;

    /// <summary>The place of the raw toast in the player's hand, which is kept for it.</summary>
    private static int? HeldPoint =>
        GameManager.playerController.handHoldingSystem.holdingObject?.Get<ToastController>() is { cooked: false } toast
            ? toast.refridgePoint
            : null;

    private IEnumerable<int> Points => Enumerable.Range(0, placementPoints.Count);

    private List<int> EmptyPoints => [.. Points.Where(point => placementPoints[point].Object.Active && point != HeldPoint)];

    public List<int> GetFilledPoints() => [.. Points.Where(point => !placementPoints[point].Object.Active)];

    /// <summary>A raw toast that the player or a worker is carrying is saved as lying in the fridge.</summary>
    public List<int> GetPointsToSave()
    {
        var carried = SystemHolder.StaffManager?.currentBarStaffs.Count(static worker => worker.CarriesRawToast) ?? 0;
        return [.. GetFilledPoints(), .. Points.Where(static point => point == HeldPoint), .. EmptyPoints.Take(carried)];
    }

    public void FillPointsWithSaved(List<int> points) => points.Intersect(EmptyPoints).ToList().ForEach(PutToast);

    public void UnfillPointForAI(int pointID)
    {
        refridgeController.Open();
        CallAfter(WorkerDoorSeconds, refridgeController.Close);
        toasts.Find(toast => toast.refridgePoint == pointID)?.Object.Destroy();
        UnfillPoint(pointID);
    }

    /// <summary>Takes back a raw toast that a worker could not cook; with no room for it, it goes to the inventory.</summary>
    public void TakeBack()
    {
        if (EmptyPoints is [var point, ..])
        {
            PutToast(point);
        }
        else
        {
            InventoryManager.AddToInventoryEvent.Raise(toastItem);
        }
    }

    protected override void OnCreate()
    {
        foreach (var (id, point) in placementPoints.Index())
        {
            point.pointID = id;
        }
    }

    protected override void OnEnable()
    {
        FillPointEvent += FillFromInventory;
        UnfillPointEvent += UnfillPoint;
        PlaceAgainEvent += Lay;
    }

    protected override void OnDisable()
    {
        FillPointEvent -= FillFromInventory;
        UnfillPointEvent -= UnfillPoint;
        PlaceAgainEvent -= Lay;
    }

    private void FillFromInventory(int usedPoint)
    {
        foreach (var point in EmptyPoints.Take(SystemHolder.InventoryManager.GetCount(toastItem)))
        {
            InventoryManager.UseInventoryEvent.Raise(toastItem, "");
            BarStaffAI.FridgeFilledEvent.Raise();
            PutToast(point);
        }
    }

    private void PutToast(int point)
    {
        var toast = toastPrefab.Spawn(Object);
        toast.refridgePoint = point;
        Lay(toast);
    }

    private void Lay(ToastController toast)
    {
        var marker = placementPoints[toast.refridgePoint].Object;
        marker.SetActive(false);
        toast.Object.SetPose(marker.Position, marker.Rotation);
        toasts.Add(toast);
    }

    private void UnfillPoint(int point)
    {
        placementPoints[point].Object.SetActive(true);
        toasts.RemoveAll(toast => toast.refridgePoint == point);
    }
}
