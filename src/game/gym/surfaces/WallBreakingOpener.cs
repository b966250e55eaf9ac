using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Surfaces;

/// <summary>
/// The hammer sign on the breakable wall. It starts the hammer, and sends decorations in the wall's way back to the inventory.
/// </summary>
public sealed class WallBreakingOpener : Component, IUsableInteractable
{
    public void Interact(bool state)
    {
    }

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get("int_useHammer");

    public void Use() => GameManager.playerController.wallBreakingSystem.Enable();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<PlaceableObject>() is { itemData.itemType: ItemType.Decoration } decoration)
        {
            decoration.PickUp();
        }
    }
}
