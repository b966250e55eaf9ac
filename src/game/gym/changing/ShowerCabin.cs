/*
 * Gives one customer at a time a timed wash through PlacedCabin's Admit and EndUsing, with its own
 * clip played on top.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>Where a customer washes off the smell of training.</summary>
public sealed class ShowerCabin : PlacedCabin
{
    public required Clip showerAnimation;

    public void StartUsing(Customer customer)
    {
        Admit(customer, CustomerState.Shower);
        customer.PlayCustomAnimation(showerAnimation);
    }

    public void ShowerEnd() => EndUsing();

    /// <summary>
    /// Reached only from EndUsing, and only if the customer still exists, so the smell lasts until
    /// the wash ends and goes even when it is cut short.
    /// </summary>
    protected override void Dismiss(Customer customer)
    {
        customer.OnWorkEnded();
        GameEvents.OnSmellCleaned();
        customer.IsSmells = false;
    }

    protected override void OnEnable() => GymManager.Instance.Register(GymManager.Instance.showerCabins, this);

    protected override void OnDisable() => GymManager.Instance.Unregister(GymManager.Instance.showerCabins, this);
}
