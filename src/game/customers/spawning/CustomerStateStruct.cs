/*
 * Flattens a visit into plain fields for the save, and turns them back into the position and
 * rotation at which the body is spawned again. Of fills it from the live customer and the record;
 * on loading, AISpawner uses customerID to find the record again, which is why name, hair and skin
 * colour are not stored here.
 */
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Customers.Spawning;

/// <summary>A visit under way, in the form in which it is saved.</summary>
public sealed class CustomerStateStruct
{
    public string customerID = "";
    public string lastEquipmentID = "";
    public Gender gender;
    public int totalWorkedOutCount;
    public CustomerState customerState;
    public float PosX;
    /// <summary>
    /// Stored as it is but restored in bands: 6 comes back as 4.61, 3 as 0.1, and 1 or less
    /// unchanged.
    /// </summary>
    public float PosY;
    public float PosZ;
    public float RotX;
    public float RotY;
    public float RotZ;
    /// <summary>
    /// With the other three at 0, this makes the rotation that turns nothing.
    /// </summary>
    public float RotW = 1;
    public string? skinID = "";
    public CustomerInterestType customerInterest;
    public FloorLevel currentFloor;
    public bool oneDayCustomer;

    /// <summary>Someone saved up on a machine comes back at a height from which the agent finds the floor it belongs to.</summary>
    public Vector3 RestoredPosition => new(PosX, PosY > 5.4f ? 4.61f : PosY > 1 ? 0.1f : PosY, PosZ);

    public Quaternion Rotation => Rotations.FromStored(RotX, RotY, RotZ, RotW);

    public static CustomerStateStruct Of(Customer customer, CustomerData record)
    {
        var (position, rotation) = (customer.Object.Position, customer.Object.Rotation);
        return new()
        {
            customerID = record.id,
            lastEquipmentID = customer.currentEquipmentID,
            gender = (Gender)record.gender,
            totalWorkedOutCount = customer.TotalWorkCount,
            customerState = customer.currentCustomerState,
            PosX = position.X,
            PosY = position.Y,
            PosZ = position.Z,
            RotX = rotation.X,
            RotY = rotation.Y,
            RotZ = rotation.Z,
            RotW = rotation.W,
            skinID = record.skinID ?? "",
            currentFloor = record.currentFloor,
            oneDayCustomer = record.oneDayCustomer,
        };
    }
}
