/*
 * Keeps a list of the customers and machines in one box and tells them when the area turns active
 * or inactive. The player's trigger events drive SetAllNPCState, which passes the change on to the
 * members. Members that join or leave while the area is active are told at once. Areas can
 * overlap, so each member must get one false for each true, or its count of active areas would
 * drift.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Gym.Culling;

/// <summary>
/// A box whose customers and machines are shown and animated only while the player is in it, or in another that holds them.
/// </summary>
public sealed class AreaCuller : Component
{
    /// <summary>Keeps what only touches the box from outside out of the first scan.</summary>
    private const float ScanShare = 0.99f;

    public readonly List<Equipment> equipmentsInArea = [];
    public readonly List<Customer> customersInArea = [];

    public bool npcsAreActive { get; private set; }

    public bool GetNpcsAreActive() => npcsAreActive;

    public void RegisterCustomer(Customer? customer)
    {
        // Enlist returns false for a null, destroyed or already listed customer, so none of these
        // is notified. In an inactive area the customer is only listed, and hears of it when the
        // player enters.
        if (Enlist(customersInArea, customer) && npcsAreActive)
        {
            customer!.NotifyAreaState(true);
        }
    }

    public void RegisterEquipment(Equipment? equipment)
    {
        if (Enlist(equipmentsInArea, equipment) && npcsAreActive)
        {
            equipment!.NotifyAreaState(true);
        }
    }

    public void UnregisterCustomer(Customer customer)
    {
        // Only a listed member of an active area was told true, so only that one is told false. A
        // customer in two active areas drops from 2 to 1 and still counts as being in one.
        if (customersInArea.Remove(customer) && npcsAreActive)
        {
            customer.NotifyAreaState(false);
        }
    }

    public void UnregisterEquipment(Equipment equipment)
    {
        if (equipmentsInArea.Remove(equipment) && npcsAreActive)
        {
            equipment.NotifyAreaState(false);
        }
    }

    /// <summary>
    /// Applies the customer's count of active areas again. The count itself is left alone: another area may have given it.
    /// </summary>
    public void ForceSyncCustomerState(Customer customer) => customer.ApplyVisibility();

    public void ForceSyncEquipmentState(Equipment equipment) => equipment.ToggleCullingComponents(equipment.IsInActiveArea);

    public void SetAllNPCState(bool isActive)
    {
        // A repeated state stops here; passing it on would count the same area twice for its
        // members.
        if (isActive == npcsAreActive)
        {
            return;
        }
        npcsAreActive = isActive;
        ForgetTheGone(customersInArea).ForEach(customer => customer.NotifyAreaState(isActive));
        ForgetTheGone(equipmentsInArea).ForEach(equipment => equipment.NotifyAreaState(isActive));
    }

    protected override void OnStart()
    {
        if (Object.Get<BoxCollider>() is not { } box)
        {
            Log.Error("AreaCuller için BoxCollider gerekli!");
            return;
        }
        var inside = new List<Collider>();
        // OverlapBox takes half extents, hence the division by 2: a side of 10 at scale 1 gives
        // 4.95 each way from the centre.
        Physics.OverlapBox(Object.ToWorld(box.Center), box.Size * Object.Scale * (ScanShare / 2), inside, rotation: Object.Rotation);
        foreach (var collider in inside)
        {
            // Most colliders have at most one of the two components; the missing one comes back as
            // null and Enlist turns it away.
            RegisterCustomer(collider.Object.Get<Customer>());
            RegisterEquipment(collider.Object.Get<Equipment>());
        }
    }

    /// <summary>
    /// Anything but the player passes the current state back in, which changes nothing.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => SetAllNPCState(npcsAreActive || other.Object.Tag == Tags.Player);

    /// <summary>
    /// The player's exit makes the condition false and switches the area off; other exits leave the
    /// state as it was.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => SetAllNPCState(npcsAreActive && other.Object.Tag != Tags.Player);

    private static bool Enlist<T>(List<T> members, T? member) where T : Component
    {
        // An object with several colliders can turn up more than once in the scan, and the
        // Contains check keeps it listed once.
        if (!member.Exists() || ForgetTheGone(members).Contains(member))
        {
            return false;
        }
        members.Add(member);
        return true;
    }

    private static List<T> ForgetTheGone<T>(List<T> members) where T : Component
    {
        // Destroyed members do not unregister themselves here, so they are dropped before the list
        // is searched or notified.
        members.RemoveAll(static member => !member.Exists());
        return members;
    }
}
