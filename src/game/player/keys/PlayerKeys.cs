/*
 * Reads the keys late in the frame and passes them on as InteractInfo signals, punches, windows or
 * the pause. OnLateFrame first reads the action keys if the game has the player's attention, then
 * ends a main action whose key was let go, then deals with Cancel, and last sets the pointer's
 * capture. The key remembered in mainActionKey links a press to its release across frames.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Player.Keys;

/// <summary>
/// Turns the keys into the prompt boxes' actions, punches and the pause. It looks last in a frame, after windows and tools.
/// </summary>
public sealed class PlayerKeys : Component
{
    public required PlayerController player;
    public required MainMenu menu;

    /// <summary>The pointer is captured while this object is shown.</summary>
    public required SceneObject pointerCapture;

    /// <summary>The key whose press began the main action, and whose release will end it.</summary>
    private Key mainActionKey;

    protected override void OnCreate() => Input.CapturePointer(pointerCapture);

    protected override void OnLateFrame()
    {
        var game = GameManager.Instance;
        if (game.IsPlaying && !game.IsLeaving && !ModalWindow.HasTheKeys && !UIManager.Instance.isAnyMenuShowing)
        {
            ReadActionKeys();
        }

        // Stands outside the check above, so a release still counts when a menu or window came up
        // during the hold.
        EndMainActionOnRelease();
        // TakeCancel uses up the press, so IsLeaving is asked first and a leaving game claims
        // nothing.
        if (!game.IsLeaving && InputManager.TakeCancel())
        {
            CancelOrPause();
        }

        pointerCapture.SetActive(game.IsPlaying && !UIManager.Instance.isAnyMenuShowing);
    }

    /// <summary>
    /// One action at most is taken in a frame, the first in this order: with Interact and Pickup
    /// pressed together, only Interact counts.
    /// </summary>
    private void ReadActionKeys()
    {
        if (InputManager.Pressed(UserInput.Interact))
        {
            BeginMainAction(UserInput.Interact);
        }
        else if (InputManager.Pressed(UserInput.Apply))
        {
            UseHands();
        }
        else if (Input.Down(InputManager.SecondActionKey))
        {
            // The second action shares its signal with the main action's release, so listeners
            // cannot tell the two apart.
            InteractInfo.SignalInteractActionUp();
        }
        else if (InputManager.Pressed(UserInput.Pickup))
        {
            InteractInfo.SignalPickupAction();
        }
        else if (Input.Down(InputManager.FourthActionKey) || Input.Down(InputManager.FourthActionButton))
        {
            InteractInfo.SignalFourthButtonDown();
        }
        else if (InputManager.Pressed(UserInput.Workout))
        {
            InteractInfo.SignalWorkoutAction();
        }
        else if (player.playerMovement.Enabled)
        {
            ReadWindowKeys();
        }
    }

    private static void ReadWindowKeys()
    {
        if (InputManager.Pressed(UserInput.ItemWheel))
        {
            UIManager.Instance.OpenToolWheel();
        }
        else if (InputManager.Pressed(UserInput.GeneralInventoryOpen))
        {
            UIManager.Instance.OpenInventory(ItemType.All, InventoryOpenType.Select);
        }
    }

    private void UseHands()
    {
        // With a tool in hand, Apply is the main action and its release is tracked. With empty
        // hands it punches, and does nothing while the punch system is off.
        if (!player.HasEmptyHands)
        {
            BeginMainAction(UserInput.Apply);
        }
        else if (player.punchSystem.Enabled)
        {
            player.Punch();
        }
    }

    private void BeginMainAction(UserInput input)
    {
        // The key is stored, not the action, so a new binding made during the hold does not lose
        // the release.
        mainActionKey = InputManager.GetInputKey(input);
        InteractInfo.SignalInteractActionDown();
    }

    private void EndMainActionOnRelease()
    {
        // None means that no main action is under way.
        if (mainActionKey == Key.None || Input.Held(mainActionKey))
        {
            return;
        }

        // Cleared even when the placement check below holds the signal back, so one press ends
        // only once.
        mainActionKey = Key.None;

        // Turning a preview shares this action, and a click must not also turn it.
        if (!player.objectPlacementSystem.Enabled)
        {
            InteractInfo.SignalInteractActionUp();
        }
    }

    private void CancelOrPause()
    {
        // A prompt that ends in the cancel text takes the press as the fourth action; without one,
        // the same press goes to the menu.
        if (GameManager.Instance.IsPlaying && InteractInfo.FourthActionCancels)
        {
            InteractInfo.SignalFourthButtonDown();
        }
        else
        {
            menu.PauseGameButton_Click();
        }
    }
}
