/*
 * Serves the vitamin bar's customers by running one order at a time as a chain of waits. Search
 * picks a waiting customer and starts a toast or shake order inside ThenSearch, which afterwards
 * clears the worker's hands and returns him to searching. The player can serve customers and use
 * up stock during any walk or gesture, so the steps look again at the order, the machine and the
 * fridge after waiting. What he holds is recorded in the active state of the toast objects and in
 * glassInUse, and DropWork relies on both to put things back.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Fridge;
using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;

namespace BarbellStreet.Game.Staff;

/// <summary>A place to work at in the vitamin bar, facing the work.</summary>
public sealed record BarStaffWorkPoint(BarStaffAI.BarStaffJobType jobType, SceneObject point);

/// <summary>A worker who makes toasts and shakes for the bar's customers, and shows a warning when the stock has run out.</summary>
public sealed class BarStaffAI() : StaffWorker<BarStaffAI.BarStaffJobType>(
    BarStaffJobType.GoingToGym, BarStaffJobType.IdlePoint, BarStaffJobType.Searching, BarStaffJobType.Destroy)
{
    public const string KitchenTrigger = "kitchen";

    private const float GestureSeconds = 1;

    public static Signal ProteinShakerFilledEvent = new(), FridgeFilledEvent = new();

    public required SceneObject stockWarningCanvas, toastWarning, proteinWarning;

    /// <summary>What shows in the hand on the way to a machine, and on the way back.</summary>
    public required SceneObject rawToast, cookedToast;

    /// <summary>
    /// Kept after an order ends, so ask OpenOrder whether there is still something to serve.
    /// </summary>
    private Customer? _currentTargetCustomer;
    /// <summary>
    /// The glass whose colliders are switched off while he serves from it; DropWork switches them
    /// on again.
    /// </summary>
    private ProteinGlass? glassInUse;

    /// <summary>
    /// The order matters: SetStartState treats everything from IdlePoint up to, but not including,
    /// Destroy as work at the bar.
    /// </summary>
    public enum BarStaffJobType { None, GoingToGym, IdlePoint, Searching, Fridge, ChickNRice, ChickNRice2, ProteinShake, Destroy }

    /// <summary>
    /// Also means that one toast has been taken out of the fridge and not yet put into a machine.
    /// </summary>
    public bool CarriesRawToast => rawToast.Active;

    protected override Vector3 RestingView => ViewFrom(BarStaffJobType.IdlePoint);

    private static VitaminBarManager currentVitaminBarManager => SystemHolder.VitaminBarManager!;

    private static ToastMachinesManager Machines => currentVitaminBarManager.toastMachineManager;

    private static RefridgeFiller Fridge => currentVitaminBarManager.refridgeFiller;

    /// <summary>
    /// Worked out afresh on each use: null without a customer, or once he is destroyed or has
    /// received his order.
    /// </summary>
    private CustomerBarRequestManager? OpenOrder =>
        _currentTargetCustomer is { IsDestroyed: false, barRequestManager: { receivedOrder: false } order } ? order : null;

    /// <summary>A saved job is taken up again from the idle point.</summary>
    public override void SetStartState(BarStaffJobType job)
    {
        if (job is >= BarStaffJobType.IdlePoint and < BarStaffJobType.Destroy)
        {
            GoBarIdlePoint();
        }
        else
        {
            base.SetStartState(job);
        }
    }

    public void GoBarIdlePoint() => GoToRestPoint();

    /// <summary>
    /// The icons follow the request type even when the canvas is being hidden, and at most one of
    /// them is on.
    /// </summary>
    public void SetStockWarningCanvasState(bool state, CustomerRequestType requestType)
    {
        stockWarningCanvas.SetActive(state);
        toastWarning.SetActive(requestType == CustomerRequestType.Toast);
        proteinWarning.SetActive(requestType == CustomerRequestType.Protein);
    }

    protected override void OnEnable()
    {
        // The signals are static and outlive the worker, so each subscription here needs its
        // counterpart in OnDisable.
        ProteinShakerFilledEvent += HideWarning;
        FridgeFilledEvent += HideWarning;
    }

    protected override void OnDisable()
    {
        ProteinShakerFilledEvent -= HideWarning;
        FridgeFilledEvent -= HideWarning;
    }

    protected override Vector3 TakePost() => currentVitaminBarManager.GetStaffWorkPos(BarStaffJobType.IdlePoint);

    protected override void Search()
    {
        if (currentVitaminBarManager.GetAvailableRequestedCustomers() is { Count: > 0 } waiting)
        {
            _currentTargetCustomer = Chance.Pick(waiting);
            // OpenOrder is read without a null check, so the manager's list must hold only
            // customers whose order is still open.
            Work(ThenSearch(OpenOrder!.currentRequestType == CustomerRequestType.Protein ? ShakeOrder() : ToastOrder()));
        }
    }

    protected override void DropWork()
    {
        // Must come before the raw toast is hidden, as its visibility is the only record that the
        // fridge is owed one. A cooked toast is simply hidden.
        if (CarriesRawToast)
        {
            Fridge.TakeBack();
        }

        rawToast.SetActive(false);
        cookedToast.SetActive(false);
        glassInUse?.SetColliderState(true);
        glassInUse = null;
        animator.SetLayerWeight(UpperBody, 0);
    }

    /// <summary>
    /// Machine 0 has its own work point, and any other index shares the second one.
    /// </summary>
    private static BarStaffJobType JobAt(int machine) => machine == 0 ? BarStaffJobType.ChickNRice : BarStaffJobType.ChickNRice2;

    /// <summary>
    /// A point one unit ahead of the work point along its own Z axis, for the worker to face.
    /// </summary>
    private static Vector3 ViewFrom(BarStaffJobType place) =>
        currentVitaminBarManager.GetStaffWorkPoint(place).point.ToWorld(Vector3.UnitZ);

    private void HideWarning() => stockWarningCanvas.SetActive(false);

    /// <summary>
    /// The animation starts with the call itself, so a caller that need not pause can ignore the
    /// returned wait. The upper body layer stays on until DropWork.
    /// </summary>
    private Wait Gesture()
    {
        animator.SetLayerWeight(UpperBody, 1);
        animator.SetTrigger(KitchenTrigger);
        return Wait.Seconds(GestureSeconds);
    }

    private Wait WalkTo(BarStaffJobType place)
    {
        var hasArrived = false;
        GoDestination(currentVitaminBarManager.GetStaffWorkPos(place), () =>
        {
            Face(ViewFrom(place));
            hasArrived = true;
        });
        return Wait.Until(() => hasArrived);
    }

    /// <summary>
    /// The job changes before the walk, so it names the place he is heading for, not only the one
    /// he has reached.
    /// </summary>
    private Wait Begin(BarStaffJobType job)
    {
        SetJob(job);
        return WalkTo(job);
    }

    /// <summary>
    /// An order that stopped before changing the job, for example for lack of stock, leaves him
    /// searching, so he does not walk back.
    /// </summary>
    private IEnumerable<Wait> ThenSearch(IEnumerable<Wait> order)
    {
        yield return Wait.For(order);
        DropWork();
        if (!IsAt(BarStaffJobType.Searching))
        {
            yield return WalkTo(BarStaffJobType.IdlePoint);
            SetJob(BarStaffJobType.Searching);
        }
    }

    /// <summary>
    /// Takes the quickest source first: a finished toast, then one that is cooking, then a raw one
    /// from the fridge. The finders give a machine's index, where 0 is valid and a negative number
    /// means none.
    /// </summary>
    private IEnumerable<Wait> ToastOrder()
    {
        if (Machines.GetCookedToastMachine() is var holding and >= 0)
        {
            Machines.toastMachines[holding].currentToast!.OnCancelOps();
            yield return Begin(JobAt(holding));
            yield return Wait.For(FetchAndServe(holding));
        }
        else if (Machines.GetToastCookingMachine() is var cooking and >= 0)
        {
            yield return Begin(JobAt(cooking));
            yield return Wait.For(AwaitAndServe(cooking));
        }
        else if (HasRawToast())
        {
            yield return Begin(BarStaffJobType.Fridge);
            // Stock and machines are checked again because both can change during the walk. If
            // either is missing, the order ends here and he searches anew.
            if (HasRawToast() && Machines.GetAvailableToastMachine() is var free and >= 0)
            {
                yield return Wait.For(CookAndServe(free));
            }
        }
    }

    /// <summary>
    /// Not a plain test: an empty fridge also puts up the toast warning.
    /// </summary>
    private bool HasRawToast()
    {
        if (Fridge.toasts.Count == 0)
        {
            SetStockWarningCanvasState(true, CustomerRequestType.Toast);
        }

        return Fridge.toasts.Count > 0;
    }

    private IEnumerable<Wait> CookAndServe(int index)
    {
        // Needs at least one filled point; the caller checks the stock right before, with no wait
        // in between.
        Fridge.UnfillPointForAI(Fridge.GetFilledPoints()[0]);
        rawToast.SetActive(true);
        yield return Gesture();
        yield return Begin(JobAt(index));
        // If the machine was taken during the walk, the raw toast is still in his hand and
        // DropWork returns it to the fridge.
        if (Machines.toastMachines[index] is { IsFree: true } machine)
        {
            Gesture();
            // Hidden once it goes into the machine, or DropWork would give the fridge back a toast
            // that is being cooked.
            rawToast.SetActive(false);
            machine.StartCook();
            yield return Wait.For(AwaitAndServe(index));
        }
    }

    private IEnumerable<Wait> AwaitAndServe(int index)
    {
        yield return Wait.While(() => Machines.toastMachines[index].cooking);
        yield return Wait.For(FetchAndServe(index));
    }

    private IEnumerable<Wait> FetchAndServe(int index)
    {
        // The player may have served this toast meanwhile.
        if (!_currentTargetCustomer.Exists() || !Machines.DestroyToast(index))
        {
            yield break;
        }

        cookedToast.SetActive(true);
        yield return Gesture();
        yield return WalkTo(BarStaffJobType.IdlePoint);
        cookedToast.SetActive(false);
        // The order may have been closed during the walk back. Then a free machine is started
        // without taking another toast from the fridge; with none free, the toast is lost.
        if (OpenOrder is { } order)
        {
            yield return Serve(order);
        }
        else if (Machines.GetAvailableToastMachine() is var free and >= 0)
        {
            Machines.toastMachines[free].StartCook();
        }
    }

    private Wait Serve(CustomerBarRequestManager order)
    {
        Face(order.Object.Position);
        order.ReceiveOrder();
        return Gesture();
    }

    /// <summary>
    /// A filled glass is served straight away. Otherwise he only fills glasses and serves nobody,
    /// and the customer has to be picked again by a later search.
    /// </summary>
    private IEnumerable<Wait> ShakeOrder()
    {
        var machine = ProteinMachine.instance;
        glassInUse = machine.glassGroup.glasses.Find(static glass => glass is { filled: true, onHand: false });
        if (glassInUse is not null)
        {
            SetJob(BarStaffJobType.ProteinShake);
            glassInUse.SetColliderState(false);
            glassInUse.MakeEmpty();
            yield return Serve(OpenOrder!);
        }
        else if (machine.CheckAvailableToAIUsage())
        {
            yield return Begin(BarStaffJobType.ProteinShake);
            FillGlasses(machine);
            yield return Gesture();
        }
        else
        {
            SetStockWarningCanvasState(true, CustomerRequestType.Protein);
        }
    }

    /// <summary>
    /// Each glass costs one use of the machine. With three empty glasses and two uses left, two are
    /// filled and the third brings up the warning.
    /// </summary>
    private void FillGlasses(ProteinMachine machine)
    {
        foreach (var glass in machine.glassGroup.glasses.Where(static glass => !glass.filled))
        {
            if (!machine.UseByAI())
            {
                SetStockWarningCanvasState(true, CustomerRequestType.Protein);
                return;
            }

            glass.Fill();
        }
    }
}
