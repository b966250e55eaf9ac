namespace BarbellStreet.Game.Interface.Settings;

/// <summary>
/// Lives from launch to exit. It puts the stored graphics settings in force before the first picture, and F11 switches between full
/// screen and a window anywhere in the game.
/// </summary>
public sealed class FullScreenKey : Component
{
    public const Key SwitchKey = Key.F11;

    protected override void OnCreate() => TemporaryGraphicsSettings.PutStoredInForce();

    protected override void OnFrame()
    {
        if (Input.Down(SwitchKey))
        {
            TemporaryGraphicsSettings.SwitchFullScreen();
        }
    }
}
