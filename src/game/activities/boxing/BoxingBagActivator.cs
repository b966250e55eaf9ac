using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>Makes a punching bag solid once it is placed, so that the preview does not get in its own way.</summary>
public sealed class BoxingBagActivator : Component
{
    public required Collider[] activatingColliders;
    public required PlaceableObject placeableObject;

    protected override void OnCreate() => Run(ActivateOncePlaced());

    private IEnumerable<Wait> ActivateOncePlaced()
    {
        yield return Wait.Until(() => placeableObject.isPlaced);
        foreach (var collider in activatingColliders)
        {
            collider.Enabled = true;
        }
    }
}
