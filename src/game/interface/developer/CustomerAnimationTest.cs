/*
 * On Return, starts the customer on its own object using the one target that animationTestType
 * selects, then puts it in gym clothes. Only the chosen type's field is read, and a null target
 * starts nothing.
 */
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Interface.Developer;

/// <summary>What a <see cref="CustomerAnimationTest"/> tries.</summary>
public enum AnimationTestType { Equipment, SelfServiceMachine, LockerCabin, ShowerCabin, SaunaCabin, SpaCabin }

/// <summary>Put on a customer by hand: Return makes it use one thing of the gym, free or not, to look at the animation.</summary>
public sealed class CustomerAnimationTest : Component
{
    /// <summary>
    /// The developer panel casts a position in its list of targets to this type, so the enum must
    /// keep that list's order: position 2 is LockerCabin in both.
    /// </summary>
    public AnimationTestType animationTestType;
    public Equipment? equipment;
    public SelfServiceMachine? selfServiceMachine;
    public LockerCabin? lockerCabin;
    public ShowerCabin? showerCabin;
    public SaunaCabin? saunaCabin;
    public SpaCabin? spaCabin;

    protected override void OnFrame()
    {
        if (Input.Down(Key.Return))
        {
            StartUsing(Object.Require<Customer>());
        }
    }

    private void StartUsing(Customer customer)
    {
        switch (animationTestType)
        {
            case AnimationTestType.LockerCabin:
                lockerCabin?.StartUsing(customer);
                // Returns instead of breaking, so the clothes change below is skipped for the
                // locker.
                return;
            case AnimationTestType.Equipment:
                equipment?.StartWorking(customer, forPlayer: false);
                break;
            case AnimationTestType.SelfServiceMachine:
                selfServiceMachine?.StartUsing(customer);
                break;
            case AnimationTestType.ShowerCabin:
                showerCabin?.StartUsing(customer);
                break;
            // Matches only if the cabin exists and gives a seat. Otherwise no case runs, but the
            // clothes still change.
            case AnimationTestType.SaunaCabin when saunaCabin?.GetSittingPoint() is { } seat:
                saunaCabin.StartUsing(customer, seat);
                break;
            case AnimationTestType.SpaCabin:
                spaCabin?.StartUsing(customer);
                break;
        }

        customer.clothesChanger?.SetClothState(ClothType.Gym);
    }
}
