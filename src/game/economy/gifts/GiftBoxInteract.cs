using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Economy.Gifts;

/// <summary>A gift box hidden in the world, which pays once in a saved game.</summary>
public sealed class GiftBoxInteract : Component, IUsableInteractable
{
    private const int Reward = 2500;

    public required int id;
    public required Outline outline;

    /// <summary>The lid on the box, and the lid lying beside it.</summary>
    public required SceneObject closedLid, openLid;

    private bool _taken;

    private string SaveKey => "c1gift" + id;

    protected override void OnStart()
    {
        if (CustomSaveSystem.Load(SaveKey, false))
        {
            Open();
        }
    }

    public bool IsInteractable() => !_taken;

    public void Interact(bool state) => outline.Enabled = state;

    public string GetInfo() => Texts.Get("take_gift");

    public void Use()
    {
        if (!_taken)
        {
            CustomSaveSystem.Save(SaveKey, true);
            MoneySystem.AddMoney(Reward);
            Open();
        }
    }

    private void Open()
    {
        _taken = true;
        closedLid.SetActive(false);
        openLid.SetActive(true);
        GiftBoxManager.GiftBoxOpenedEvent.Raise();
    }
}
