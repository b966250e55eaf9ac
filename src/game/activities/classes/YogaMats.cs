namespace BarbellStreet.Game.Activities.Classes;

/// <summary>One student's place in a studio.</summary>
public sealed class YogaMats : Component
{
    public bool hasCustomer;
}
