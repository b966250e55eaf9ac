namespace BarbellStreet.Game.Gym.Props;

/// <summary>Turns a fan's blades.</summary>
public sealed class CeilingFan : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 50;

    protected override void OnFrame() => Object.Rotate(0, -speed * Time.Delta, 0);
}
