namespace BarbellStreet.Game.Venues.Barricades;

/// <summary>One rat of a pack.</summary>
public sealed class RatController : Component
{
    public required NavAgent agent;
}

/// <summary>A pack of rats that runs squeaking for the street and is gone.</summary>
public sealed class RatManager : Component
{
    private const float LifeSeconds = 5;

    public required RatController[] rats;
    public required SceneObject runDestination, squeakSound;

    protected override void OnStart()
    {
        Array.ForEach(rats, rat => rat.agent.SetDestination(runDestination.Position));
        squeakSound.SetActive(true);
        Object.Destroy(LifeSeconds);
    }
}
