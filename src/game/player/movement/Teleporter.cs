using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Effects;

namespace BarbellStreet.Game.Player.Movement;

/// <summary>Moves the player to another place behind a fade, when they walk into its trigger or a door sends them.</summary>
public sealed class Teleporter : Component
{
    /// <summary>Where the dog sits down indoors, measured from the target point.</summary>
    private static readonly Vector3 DogsPlace = new(-1, 0, 1);

    public required SceneObject targetPoint;

    /// <summary>Where a partner who follows the player is put, and the door that she walks through.</summary>
    public SceneObject? girlFriendTargetPoint, door;

    public SceneObject? activatingObject;
    public SceneObject? disactivatingObject;
    public bool isEnter;
    public Signal triggerEvent = new();
    public bool available = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            EnterOps();
        }
    }

    public void EnterOps()
    {
        if (available)
        {
            SetAvailability(false);
            FadingSystem.SetFadeStateEvent.Raise(true, TeleportSucceeded);
            triggerEvent.Raise();
        }
    }

    public void SetAvailability(bool state)
    {
        available = state;
        var movement = GameManager.playerController.playerMovement;
        if (state)
        {
            movement.Enable();
        }
        else
        {
            movement.Disable(false);
        }
    }

    private void TeleportSucceeded()
    {
        activatingObject?.SetActive(true);
        disactivatingObject?.SetActive(false);
        GameManager.playerController.Object.Position = targetPoint.Position;
        FadingSystem.SetFadeStateEvent.Raise(false, () => SetAvailability(true));
        if (isEnter)
        {
            SystemHolder.DogManager?.ownedDog?.SetDogForOwnerInteriorEnter(targetPoint.ToWorld(DogsPlace));
        }

        if (SystemHolder.RelationshipManager is { HasPartner: true } relationship && girlFriendTargetPoint is { } arrival)
        {
            relationship.EnterGirlToHome(arrival.Position, (door ?? Object).Position, isEnter);
        }
    }
}
