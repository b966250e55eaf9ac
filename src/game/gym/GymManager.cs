using BarbellStreet.Game.Gym.Comfort;

namespace BarbellStreet.Game.Gym;

/// <summary>The gym's registries of what has been placed.</summary>
public sealed class GymManager : Component
{
    public readonly List<Speaker> speakers = [];

    public static GymManager Instance { get; private set; } = null!;

    protected override void OnCreate() => Instance = this;
}
