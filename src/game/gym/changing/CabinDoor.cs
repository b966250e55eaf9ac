namespace BarbellStreet.Game.Gym.Changing;

/// <summary>The two clips of a cabin's door.</summary>
public static class CabinDoor
{
    public const string Open = "open";
    public const string Close = "close";

    public static void Swing(ClipPlayer? door, bool open) => door?.Play(open ? Open : Close);
}
