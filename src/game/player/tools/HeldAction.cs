using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Interface.Hud;

namespace BarbellStreet.Game.Player.Tools;

/// <summary>A job done by holding the button: the player stands still while the crosshair fills, and letting go starts it over.</summary>
public sealed class HeldAction(Component owner, float seconds, Action finish)
{
    private const float FillSeconds = 0.2f;

    private Routine? holding;

    /// <summary>Letting go does nothing unless a hold is under way, so an owner can always let go when it disappears.</summary>
    public void SetHeld(bool state)
    {
        if (!state)
        {
            Release();
            return;
        }

        holding?.Stop();
        GameManager.playerController.playerMovement.Disable(false);
        GameManager.playerController.inventorySystem.Disable(false);
        UIManager.Instance.OpenFillCross(FillCrosshairType.Fix);
        holding = owner.Run(Hold());
    }

    private IEnumerable<Wait> Hold()
    {
        yield return Wait.For(GameTools.LerpValueOverTime(seconds, 0, 1, share => UIManager.Instance.UpdateFillCross(share, FillSeconds)));
        Release();
        finish();
    }

    private void Release()
    {
        if (holding is null)
        {
            return;
        }

        holding.Stop();
        holding = null;
        UIManager.Instance.UpdateFillCross(0, FillSeconds);
        UIManager.Instance.CloseFillCross();
        GameManager.playerController.playerMovement.Enable();
        GameManager.playerController.inventorySystem.Enable();
    }
}
