namespace BarbellStreet.Game.Interface.Sound;

/// <summary>The player's footsteps.</summary>
public sealed class FootSoundController : Component
{
    public static FootSoundController instance = null!;

    public bool state = true;
}
