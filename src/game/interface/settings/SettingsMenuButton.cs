namespace BarbellStreet.Game.Interface.Settings;

/// <summary>The tab of one settings page.</summary>
public sealed class SettingsMenuButton : Button
{
    public SettingsType settings;

    protected override void OnClick()
    {
        SettingsMenu.OpenMenuEvent.Raise(settings);
        base.OnClick();
    }
}
