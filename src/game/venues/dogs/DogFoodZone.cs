namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>The area round the bowls. The dog looks for food only after something has come into it, and until something leaves.</summary>
public sealed class DogFoodZone : Component
{
    public required DogManager dogManager;

    protected override void OnTriggerEnter(Collider other) => dogManager.inFoodZone = true;

    protected override void OnTriggerExit(Collider other) => dogManager.inFoodZone = false;
}
