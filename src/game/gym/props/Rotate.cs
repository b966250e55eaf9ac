namespace BarbellStreet.Game.Gym.Props;

/// <summary>Turns its object slowly about its own upright, as on a shop's turntable.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 40;

    protected override void OnFrame() => Object.Rotate(0, DegreesPerSecond * Time.Delta, 0);
}
