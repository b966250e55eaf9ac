/*
 * Each query takes the first entry of a list that fits and marks it in the same call, so that the
 * next query passes over it. When nothing fits, it returns false and hands out null. Dirt, trash
 * and machines carry the mark in isStaffTarget, a harasser in _harrasing. Nothing here takes a
 * mark back, so a target whose work is given up stays passed over until other code clears it.
 */
using System.Diagnostics.CodeAnalysis;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Staff;

/// <summary>Finds work for the staff. Whatever a query hands out is reserved, so that no two workers take the same.</summary>
public static class StaffWork
{
    private const float WornBelow = 0.5f;

    private static GymManager Gym => GymManager.Instance;

    public static bool GetAvailableCleanableObject([NotNullWhen(true)] out CleanableObject? stain)
    {
        stain = Gym.dirtCreator.cleanableObjects.Find(static it => it.Exists() && !it.isStaffTarget);
        stain?.isStaffTarget = true;
        return stain is not null;
    }

    public static bool GetAvailableMiniTrash([NotNullWhen(true)] out TrashableObject? trash) =>
        Reserve(Gym.dirtCreator.miniTrashes, out trash);

    public static bool GetAvailableBigTrash([NotNullWhen(true)] out TrashableObject? trash) =>
        Reserve(Gym.dirtCreator.bigTrashes, out trash);

    public static bool GetAvailableMessEquipments([NotNullWhen(true)] out Equipment? machine) =>
        Reserve(static it => IsFree(it) && !it.TransformFixed, out machine);

    /// <summary>
    /// The limit itself does not count as worn: a ratio of 0.49 is handed out, one of 0.5 is not.
    /// </summary>
    public static bool GetAvailableBrokenEquipments([NotNullWhen(true)] out Equipment? machine) =>
        Reserve(static it => IsFree(it) && it.durabilityRatio < WornBelow, out machine);

    /// <summary>A harasser is reserved by no longer counting as one.</summary>
    public static bool GetAvailablePerverts([NotNullWhen(true)] out Customer? harasser)
    {
        // A customer in the Destroy state still matches while waitingForPay is set.
        harasser = AISpawner.Instance.currentAIs.Find(static it =>
            it is { Record.IsFemale: false, _harrasing: true, IsWorking: false, _damageTaken: false }
            && it.currentCustomerState is not (CustomerState.LockerCabinEnter or CustomerState.Register)
            && (it.currentCustomerState != CustomerState.Destroy || it.waitingForPay));
        harasser?._harrasing = false;
        return harasser is not null;
    }

    private static bool IsFree(Equipment machine) => machine.Exists() && !machine.IsBusy && !machine.isStaffTarget;

    private static bool Reserve(List<TrashableObject> trashes, [NotNullWhen(true)] out TrashableObject? trash)
    {
        trash = trashes.Find(static it => it.Exists() && !it.isStaffTarget && !it.IsOnPlayerHands);
        trash?.isStaffTarget = true;
        return trash is not null;
    }

    /// <summary>
    /// The predicate has to include IsFree, as both callers' do: the mark is not tested here, and a
    /// machine could otherwise be handed out twice.
    /// </summary>
    private static bool Reserve(Predicate<Equipment> needsWork, [NotNullWhen(true)] out Equipment? machine)
    {
        machine = Gym.equipments.Find(needsWork);
        machine?.isStaffTarget = true;
        return machine is not null;
    }
}
