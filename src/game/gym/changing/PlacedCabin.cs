using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>What lockers and showers share: they take their gender and zone from the floor, and serve one customer at a time.</summary>
public abstract class PlacedCabin : PlaceableObject, IInteractable, IPlacementState
{
    public Gender genderType = Gender.Unknown;
    public GymZoneType gymZone;
    public float usingTime;

    /// <summary>Where a customer walks to.</summary>
    public required SceneObject usingPos;

    /// <summary>Where the customer is put meanwhile.</summary>
    public required SceneObject workPos;

    private Routine? timer;

    /// <summary>The customer inside; none while it is idle.</summary>
    public Customer? currentCustomer { get; private set; }

    public override bool IsAvailable() => isPlaced && !IsBusy;

    public bool IsInteractable() => IsAvailable();

    public void Interact(bool state) => _outlineEffect?.Enabled = state;

    public string GetInfo() => "";

    public void WriteTo(PlacedObjectSaveStruct record) => record.genderType = genderType;

    public void ReadFrom(PlacedObjectSaveStruct record) => genderType = record.genderType;

    public override void Place(int placingLayer)
    {
        base.Place(placingLayer);
        SetDoorState(true);
        genderType = ChangingRoom.GenderOf(placingLayer);
        gymZone = ChangingRoom.ZoneOf(placingLayer);
    }

    public void SetDoorState(bool open)
    {
        _isBusy = !open;
        CabinDoor.Swing(Object.Get<ClipPlayer>(), open);
    }

    /// <summary>Ends the use under way, if there is one.</summary>
    public void EndUsing()
    {
        if (currentCustomer is not { } customer)
        {
            return;
        }

        timer?.Stop();
        currentCustomer = null;
        SetDoorState(true);
        if (customer.Exists())
        {
            Dismiss(customer);
        }
    }

    protected void Admit(Customer customer, CustomerState state)
    {
        currentCustomer = customer;
        SetDoorState(false);
        customer.OnWorkStart(workPos, state, id);
        timer?.Stop();
        timer = CallAfter(usingTime, EndUsing);
    }

    protected abstract void Dismiss(Customer customer);

    protected override void OnStart()
    {
        base.OnStart();
        if (isPlaced && currentCustomer is null)
        {
            SetDoorState(true);
        }
    }

    protected override void OnRestored(int floorLayer) => gymZone = ChangingRoom.ZoneOf(floorLayer);
}
