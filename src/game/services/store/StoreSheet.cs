namespace BarbellStreet.Game.Services.Store;

/// <summary>Asks the player to confirm a pack, and tells them that no real money is taken.</summary>
public sealed class StoreSheet
{
    public required SceneObject window, failureText;
    public required Label nameText, priceText;
    public required Button confirmButton;

    private Action<bool>? answered;

    public void Ask(string name, string price, Action<bool> onAnswer)
    {
        (answered, nameText.Text, priceText.Text) = (onAnswer, name, price);
        failureText.SetActive(false);
        confirmButton.Interactable = true;
        window.SetActive(true);
    }

    /// <summary>The sheet stays until the store has answered, with <see cref="Close"/> or <see cref="ShowFailure"/>.</summary>
    public void Confirm() => Answer(true);

    public void Cancel()
    {
        Close();
        Answer(false);
    }

    public void Close() => window.SetActive(false);

    public void ShowFailure() => failureText.SetActive(true);

    private void Answer(bool isConfirmed)
    {
        var onAnswer = answered;
        answered = null;
        confirmButton.Interactable = false;
        onAnswer?.Invoke(isConfirmed);
    }
}
