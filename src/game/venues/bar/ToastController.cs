using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>A toast of the vitamin bar.</summary>
public sealed class ToastController : Component
{
    public void OnCancelOps() => GameManager.playerController.handHoldingSystem.RemoveHolding(false);
}
