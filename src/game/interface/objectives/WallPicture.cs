namespace BarbellStreet.Game.Interface.Objectives;

/// <summary>
/// A picture with words on a wall, as a poster: something a player reads, and so something that a marker on the screen must
/// not lie on. It is read from the side that its object faces.
/// </summary>
public sealed class WallPicture : Registered<WallPicture>
{
    /// <summary>The middle of its face, in its object's space.</summary>
    public Vector3 Middle { get; init; }

    /// <summary>Its width and height.</summary>
    public Vector2 Size { get; init; }
}
