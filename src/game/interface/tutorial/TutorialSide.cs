namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>The side of the screen on which the tutorial panel stands.</summary>
public enum TutorialSide
{
    Left,
    Right,
}
