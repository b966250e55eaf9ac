/*
 * Builds the offers afresh from the live stock at each opening, and switches camera, controls,
 * display and player mesh together in SetState. The list uiItems holds the offers that can still
 * be sold: RemoveItem takes one out when its line is used up, and PawnShopItemSellPanel looks for
 * an offer there before it pays.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Economy.Pawn;

/// <summary>The pawn shop's window: an offer for each line of the stock that can be sold.</summary>
public sealed class PawnShopManager : Component
{
    public required SceneObject sellCanvas;
    public required Template<SellUIItem> sellUIItemPrefab;
    public required SceneObject itemParent;

    /// <summary>The close-up camera, shown while the shop is open.</summary>
    public required SceneObject camPos;

    public required PawnShopItemSellPanel sellPanel;

    /// <summary>Shown in place of the offers when there are none.</summary>
    public required SceneObject emptyNote;

    public readonly List<SellUIItem> uiItems = [];

    public static PawnShopManager Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Old offers go in both directions: opening never adds to an earlier list, and after closing a
    /// late sale no longer finds its offer.
    /// </summary>
    public void SetState(bool state)
    {
        camPos.SetActive(state);
        itemParent.DestroyChildren();
        uiItems.Clear();
        if (state)
        {
            PlayerControls.Take();
            MakeOffers();
        }
        else
        {
            PlayerControls.GiveBack();
            UIManager.Instance.DisableInfo();
        }

        UIManager.Instance.Object.SetActive(!state);
        GameManager.playerController.SetMeshVisibility(!state);
        sellCanvas.SetActive(state);
    }

    /// <summary>
    /// The money event comes after SetState, when the display is active again.
    /// </summary>
    public void Close()
    {
        SetState(false);
        GameEvents.OnMoneyUpdated();
    }

    /// <summary>
    /// Only hides the element; the next SetState destroys it with the parent's other children.
    /// </summary>
    public void RemoveItem(SellUIItem offer)
    {
        offer.Object.SetActive(false);
        uiItems.Remove(offer);
        emptyNote.SetActive(uiItems.Count == 0);
    }

    private void MakeOffers()
    {
        // One offer for each line, not each item, so two machines of the same kind with different
        // conditions are sold separately.
        foreach (var line in SystemHolder.InventoryManager.inventory.Values.SelectMany(lines => lines).Where(line => line.isExchangeable))
        {
            uiItems.Add(sellUIItemPrefab.Spawn(itemParent));
            uiItems[^1].Fill(line.itemData, line);
        }

        emptyNote.SetActive(uiItems.Count == 0);
    }
}
