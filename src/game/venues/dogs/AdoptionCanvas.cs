/*
 * Holds one dog from Open to Close and passes the player's answer on to it. The dog itself closes
 * the window, from Adopt or CancelAdoption, and Close then forgets the dog.
 */
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>The window in which the chosen dog gets its name.</summary>
public sealed class AdoptionCanvas : Component
{
    public required Button applyButton, cancelButton;
    public required TextField nameInputField;
    public Dog? currentInteractingDog;

    public void Open(Dog dog)
    {
        currentInteractingDog = dog;
        Object.SetActive(true);
        nameInputField.Focus();
    }

    public void Close()
    {
        currentInteractingDog = null;
        Object.SetActive(false);
    }

    public void ApplyTheNameAndAdopt()
    {
        // A name of spaces only trims to length 0, so nothing happens and the window stays open.
        if (nameInputField.Text.Trim() is { Length: > 0 } name)
        {
            currentInteractingDog?.Adopt(name);
        }
    }

    public void CancelAdoption() => currentInteractingDog?.CancelAdoption();

    protected override void OnCreate()
    {
        applyButton.Clicked += ApplyTheNameAndAdopt;
        cancelButton.Clicked += CancelAdoption;
        nameInputField.Submitted += _ => ApplyTheNameAndAdopt();
        // Dismissing the modal window takes the same way as the cancel button, so the dog also
        // ends its close-up.
        Object.Require<ModalWindow>().onCancel = CancelAdoption;
    }
}
