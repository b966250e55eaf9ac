namespace BarbellStreet.Game.Venues.Bar.Toast;

/// <summary>The bar's toast machines: the one that comes with it, and the one to buy. Each search gives an index, or -1.</summary>
public sealed class ToastMachinesManager : Component
{
    private const int BoughtMachine = 1;

    /// <summary>A toast of the machine with that id was served or thrown away.</summary>
    public static Signal<string> ToastDestroyedEvent = new();
    public static Signal<string> ToastDroppedBackEvent = new();
    public static Signal CookStartedEvent = new();

    public required List<ToastMachineController> toastMachines;

    public int GetAvailableToastMachine()
    {
        var index = toastMachines.FindIndex(static machine => machine.IsFree);
        return index == BoughtMachine && !ToastMachineBuyer.hasSecondToastMachine ? -1 : index;
    }

    public int GetToastCookingMachine() => toastMachines.FindIndex(static machine => machine.cooking);

    /// <summary>The first machine that holds a toast, whether or not it is done.</summary>
    public int GetCookedToastMachine() => toastMachines.FindIndex(static machine => machine.currentToast is not null);

    /// <returns>Whether there was a toast, in the machine or in the player's hand.</returns>
    public bool DestroyToast(int index)
    {
        var toast = toastMachines[index].currentToast;
        toast?.OnCancelOps();
        toast?.Object.Destroy();
        toastMachines[index].ToastDestroyed();
        return toast is not null;
    }

    protected override void OnEnable()
    {
        ToastDestroyedEvent += OnToastDestroyed;
        ToastDroppedBackEvent += OnToastDroppedBack;
    }

    protected override void OnDisable()
    {
        ToastDestroyedEvent -= OnToastDestroyed;
        ToastDroppedBackEvent -= OnToastDroppedBack;
    }

    private void OnToastDestroyed(string id) => toastMachines.Find(machine => machine.id == id)?.ToastDestroyed();

    private void OnToastDroppedBack(string id) => toastMachines.Find(machine => machine.id == id)?.ToastDroppedBack();
}
