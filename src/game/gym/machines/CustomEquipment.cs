using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Gym.Machines;

/// <summary>An add-on that gives the machine on its object special rules and a saved state of its own.</summary>
public class CustomEquipment : Component
{
    /// <summary>Custom values above this are ids; the others are a condition in percent.</summary>
    public const int HighestCondition = 100;

    /// <summary>Travels through the inventory as the item's custom value; 0 until drawn.</summary>
    public int uniqueID;

    /// <summary>While false, the machine counts as busy.</summary>
    public bool isAvailable = true;

    /// <summary>Runs a second after the add-on has started, when it has its id.</summary>
    public virtual void Start_Ops()
    {
    }

    public virtual void StartUsing(Customer customer)
    {
    }

    /// <summary>Also called for a customer who vanished during the workout.</summary>
    public virtual void FinishUsing(Customer customer)
    {
    }

    /// <summary>Takes the machine back under the add-on's id, and forgets the state saved for the spot it stood on.</summary>
    public void PickUp(PlaceableObject machine)
    {
        machine.HandBack(EnsureId());
        foreach (var key in new[] { $"boxc{machine.id}", $"boxc{machine.id}t" }.Where(CustomSaveSystem.HasKey))
        {
            CustomSaveSystem.DeleteKey(key);
        }
    }

    protected override void OnStart() => Run(Begin());

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.Seconds(1);
        EnsureId();
        Start_Ops();
    }

    private int EnsureId() => uniqueID = uniqueID != 0 ? uniqueID : Chance.Range(0, 9999) + Chance.Range(HighestCondition, 999);
}
