using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Venues.Barricades;

/// <summary>The front of a barricade, which hands out the hammer once the player's level is high enough.</summary>
public sealed class WoodBreakStarter : Component, IUsableInteractable
{
    public required WoodBreakZoneType zoneType;

    /// <summary>The number on its sign.</summary>
    public required Label levelText;

    private static WoodBreakSystem Hammer => GameManager.playerController.woodBreakingSystem;

    private int RequiredLevel => Hammer.GetWoodBreakManager(zoneType)!.requiredLevel;

    private bool IsAllowed => XPLevelSystem.LevelCount >= RequiredLevel;

    public void Interact(bool state)
    {
    }

    public bool IsInteractable() => true;

    public string GetInfo() => IsAllowed ? Texts.Get("int_useHammer") : Texts.Get("txt_needLevel", RequiredLevel);

    public void Use()
    {
        if (IsAllowed)
        {
            Hammer.currentWoodBreakZoneType = zoneType;
            Hammer.Enable();
        }
    }

    protected override void OnStart() => levelText.Text = $"{RequiredLevel}";
}
