/*
 * Lets the player take an item from the closed gym: PickUp adds it to the inventory and OnPickUp
 * marks it stolen and hides it. Loading a save calls OnPickUp alone. Machines build on this class
 * and add their own steps through PickUpExtra and OpenOutline.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Rival;

/// <summary>Something of the rival's that the player can carry off once the gym has closed.</summary>
public class RivalGymStealableObjects : Component, IUsableInteractable
{
    private const int FullCondition = 100;

    public required Outline _outline;
    public required ItemData itemData;
    public bool isStolen;

    public void Use() => PickUp();

    public void Interact(bool state) => _outline.Enabled = state;

    /// <summary>
    /// The pattern also fails when there is no gym instance, so the answer is then false.
    /// </summary>
    public bool IsInteractable() => RivalGym.Instance is { isOpened: true, isClosed: true } && !isStolen;

    public string GetInfo() => Texts.Get("txt_steal");

    public virtual void PickUpExtra()
    {
    }

    public void PickUp()
    {
        InventoryManager.AddToInventoryWithCustomEvent.Raise(itemData, FullCondition);
        SoundManager.instance.Play_PooledSfx(SoundType.ObjectRemove, Object.Position);
        UIManager.Instance.DisableInfo();
        // Runs while the object is still active, so a machine can end its workout before it is
        // hidden.
        PickUpExtra();
        OnPickUp();
    }

    public void OnPickUp()
    {
        isStolen = true;
        Object.SetActive(false);
    }

    public virtual void OpenOutline()
    {
        // Loot already stolen is inactive and gets no outline.
        if (Object.Active && RivalGym.Instance.isClosed)
        {
            _outline.Enabled = true;
        }
    }
}
