using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Interface.Menu;

/// <summary>Lets the cancel key hide a child window of the menu.</summary>
public sealed class ChildMenuController : Component
{
    protected override void OnCreate() => Object.Require<ModalWindow>().onCancel = () => Object.SetActive(false);
}
