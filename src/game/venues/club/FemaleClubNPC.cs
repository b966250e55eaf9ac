/*
 * Lets the player approach a dancer, and brings her back from a date that fails. Interact notes
 * her as the girl in reach and shows the prompts, then Use turns her to the player, locks her and
 * raises the event that starts the flirting. FlirtFailed unlocks her and sends her back to dance,
 * or home if the club has closed meanwhile.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>A dancer whom the player can invite for a drink or a dance.</summary>
public sealed class FemaleClubNPC : ClubNPC, IUsableInteractable
{
    private const int DancesAfterADate = 3;

    public required Outline outline;

    /// <summary>She is in a talk, or has been sent home.</summary>
    public bool locked;

    private Quaternion beforeTalkRot = Quaternion.Identity;

    public FlirtingGirl Girl => field ??= Object.Require<FlirtingGirl>();

    private static RelationshipManager Dating => SystemHolder.RelationshipManager!;

    /// <summary>She can be asked once she has come in and been given her name.</summary>
    public bool IsInteractable() => !hooked && !locked && Dating.currentFlirtingGirl is null && Girl.girlName.Length > 0;

    public string GetInfo() => Texts.Get("invite_drink");

    public void Interact(bool state)
    {
        outline.Enabled = state;
        Dating.currentInteractingGirl = state ? Girl : null;
        UIManager.Instance.DisableInfo(TextAnchor.MiddleCenter);
        if (state)
        {
            var prompt = InputManager.GetInputKeyName(UserInput.PetDog) + Texts.Get("invite_dance");
            UIManager.Instance.EnableInfoManual(prompt, (int)PromptBox.Second);
        }
    }

    public void Use()
    {
        if (!hooked && !locked)
        {
            TurnToPlayer();
            RelationshipManager.StartFlirtingEvent.Raise(Girl.id);
        }
    }

    /// <summary>
    /// The old rotation is stored before Face turns her, since FlirtFailed restores it.
    /// </summary>
    public void TurnToPlayer()
    {
        (outline.Enabled, locked, beforeTalkRot) = (false, true, Object.Rotation);
        Face(GameManager.playerController.Object.Position);
    }

    public void FlirtFailed()
    {
        locked = Girl.look = false;
        Girl.StopFlirtLevelCor();
        Girl.SetFlirtLevel(0);
        Object.Rotation = beforeTalkRot;
        // A way home exists only once Close has been called, so she stays locked and leaves. The
        // base method is called to skip the cancelling in the override; it moves her only if
        // hooked has been cleared by then.
        if (WayHome is { } home)
        {
            locked = true;
            base.Close(home);
        }
        else if (!GameManager.playerController.drinkingArmManager.isDancing)
        {
            // The upper bound is left out of the draw, so the + 1 gives dance 1, 2 or 3.
            GoDance(currentDancePoint, Chance.Range(1, DancesAfterADate + 1));
        }
    }

    public override void Close(Vector3 target)
    {
        base.Close(target);
        // A hooked dancer only has her way home noted by the base call, and her date goes on.
        if (hooked)
        {
            return;
        }

        (locked, outline.Enabled, Girl.look) = (true, false, false);
        if (Girl == Dating.currentInteractingGirl || Girl == Dating.currentFlirtingGirl)
        {
            Dating.CancelOps(permanently: true);
        }
    }
}
