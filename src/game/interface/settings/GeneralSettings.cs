namespace BarbellStreet.Game.Interface.Settings;

/// <summary>The general settings page.</summary>
public sealed class GeneralSettings : Component
{
    public static float mouseSensitivity = 1;
}
