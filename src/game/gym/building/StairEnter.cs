namespace BarbellStreet.Game.Gym.Building;

/// <summary>The foot of a flight of stairs, with the points at which one comes out at the top.</summary>
public sealed class StairEnter : Component
{
    public required SceneObject[] transportTargets;

    public Vector3 GetRandomTransportPoint() => Chance.Pick(transportTargets).Position;
}
