/*
 * Adds itself to GymManager's count of air conditioners when enabled and takes itself off when
 * disabled, so the count follows the component's enabled state; isPlaced decides only whether it
 * is available and can be interacted with.
 */
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Comfort;

/// <summary>Each one in the gym makes customers less likely to start smelling.</summary>
public sealed class AirConditioner : PlaceableObject, IInteractable
{
    public override bool IsAvailable() => isPlaced;

    public override void PickUp() => CancelPlace();

    public void Interact(bool state) => _outlineEffect?.Enabled = state;

    public bool IsInteractable() => isPlaced;

    public string GetInfo() => "";

    protected override void OnEnable() => GymManager.Instance.AddAirConditioner();

    protected override void OnDisable() => GymManager.Instance.RemoveAirConditioner();
}
