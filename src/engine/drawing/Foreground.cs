namespace BarbellStreet.Engine.Drawing;

/// <summary>
/// Everything under its object is drawn in front of the world, so that the player's arms and tools never poke through a wall.
/// </summary>
public sealed class Foreground : Registered<Foreground>;
