/*
 * Opens the pawn shop's window through PawnShopManager when used, and can be used at any time; the
 * outline follows the state passed to Interact.
 */
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Economy.Pawn;

/// <summary>The pawn shop's counter.</summary>
public sealed class PawnShopInteract : Component, IUsableInteractable
{
    public required Outline outlinable;

    public void Use() => PawnShopManager.Instance.SetState(true);

    public void Interact(bool state) => outlinable.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get("int_pawnShop");
}
