namespace BarbellStreet.Game.Gym.Comfort;

/// <summary>A placed speaker that plays the gym's music.</summary>
public sealed class Speaker : Component;
