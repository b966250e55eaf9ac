using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>
/// Keeps its label on a text that names keys as they are bound now: {0} interact, {1} tool wheel, {2} apply, {3} pick up, {4} cancel.
/// </summary>
public sealed class InstructionText : Component
{
    private static readonly UserInput[] Inputs =
        [UserInput.Interact, UserInput.ItemWheel, UserInput.Apply, UserInput.Pickup, UserInput.Cancel];

    public string key = "";

    protected override void OnEnable()
    {
        Texts.LanguageChanged += Write;
        InputManager.BindingChanged += OnRebound;
        Write();
    }

    protected override void OnDisable()
    {
        Texts.LanguageChanged -= Write;
        InputManager.BindingChanged -= OnRebound;
    }

    private void OnRebound(UserInput input) => Write();

    private void Write() =>
        Object.Require<Label>()
            .Text = Texts.Get(key, [.. Inputs.Select(static input => InlineSprites.Tag(InputManager.GetInputKey(input)))]);
}
