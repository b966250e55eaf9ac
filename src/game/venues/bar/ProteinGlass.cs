using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>A glass of the protein-shake machine.</summary>
public sealed class ProteinGlass : Component
{
    public void RemoveGlass() => GameManager.playerController.handHoldingSystem.RemoveHolding(false);
}
