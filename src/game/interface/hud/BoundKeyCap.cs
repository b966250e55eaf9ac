using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Interface.Hud;

/// <summary>Keeps its label on the key that an action is bound to now, as a key cap.</summary>
public sealed class BoundKeyCap : Component
{
    public required UserInput input;

    protected override void OnEnable()
    {
        InputManager.BindingChanged += OnRebound;
        Write();
    }

    protected override void OnDisable() => InputManager.BindingChanged -= OnRebound;

    private void OnRebound(UserInput changed) => Write();

    private void Write() => Object.Require<Label>().Text = InlineSprites.Tag(InputManager.GetInputKey(input));
}
