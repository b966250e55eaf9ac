using BarbellStreet.Game.Core;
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

    /// <summary>
    /// The sign with the level, up only while the player is below it: to one who has reached it, the planks want only the hammer
    /// that leans against them, and a board announcing a level already passed would read as a lock still in place.
    /// </summary>
    public SceneObject? levelSign;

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

    protected override void OnEnable() => GameEvents.OnLevelUpdatedEvent += ShowSign;

    protected override void OnDisable() => GameEvents.OnLevelUpdatedEvent -= ShowSign;

    protected override void OnStart()
    {
        levelText.Text = $"{RequiredLevel}";
        ShowSign(XPLevelSystem.LevelCount);
    }

    private void ShowSign(int level) => levelSign?.SetActive(level < RequiredLevel);
}
