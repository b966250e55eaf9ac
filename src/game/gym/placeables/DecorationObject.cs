using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Placeables;

/// <summary>A placeable that adds its item's quality to the gym for as long as it exists.</summary>
public class DecorationObject : PlaceableObject, IInteractable
{
    /// <summary>Counts for nothing in the quality: the locked cabinet.</summary>
    public bool notDeco;

    public override bool IsAvailable() => isPlaced && !IsBusy;

    public void Interact(bool state) => _outlineEffect?.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => "";

    public override void Place(int placingLayer)
    {
        base.Place(placingLayer);
        Cabinet?.Place(placingLayer, floorLevel);
    }

    protected override void OnRestored(int floorLayer) => Cabinet?.Restore(floorLayer, floorLevel);

    protected override void OnEnable()
    {
        if (!notDeco)
        {
            GymManager.Instance.Register(GymManager.Instance.decorations, this);
        }
    }

    protected override void OnDisable()
    {
        if (!notDeco)
        {
            GymManager.Instance.Unregister(GymManager.Instance.decorations, this);
        }
    }

    private LockedCabinet? Cabinet => notDeco ? Object.Get<LockedCabinet>() : null;
}
