using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>A beer on the club's counter. A date who has a bottle of her own drinks along.</summary>
public sealed class BeerBottleInteract : Component, IUsableInteractable
{
    public required Outline outline;

    public void Interact(bool state) => outline.Enabled = state;
    public bool IsInteractable() => true;
    public string GetInfo() => Texts.Get("n_drink");

    public void Use()
    {
        GameManager.playerController.drinkingArmManager.Drink();
        if (SystemHolder.RelationshipManager is { currentFlirtingGirl: { } girl, girlBottle: { Active: true } bottle })
        {
            girl.Drink(bottle);
        }
    }
}
