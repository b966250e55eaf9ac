using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Economy.Vending;

/// <summary>A vending machine.</summary>
public sealed class SelfServiceMachine : PlaceableObject
{
    public bool isFilling;

    public override bool IsAvailable() => isPlaced && !IsBusy;

    public void SetFillingState(bool state) => isFilling = state;
}
