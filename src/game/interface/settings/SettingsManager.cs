/*
 * Runs the settings' start-up in two steps: OnCreate raises the static signals, and OnStart then
 * has each page restore itself. The resets work at different depths, one wiping the preferences
 * and starting a new game, the other only raising a signal.
 */
using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Interface.Settings;

/// <summary>Puts the stored settings in force when the game scene starts, and offers the two resets.</summary>
public sealed class SettingsManager : Component
{
    private const string FirstRunKey = "first";

    public static SettingsManager instance = null!;
    public static Signal SaveFirstsEvent = new();
    public static Signal LoadDatasEvent = new();

    public required List<SettingsCategory> pages;

    protected override void OnCreate()
    {
        instance = this;
        // First-run defaults are announced before the load signal, so that its listeners find them
        // stored.
        if (Preferences.GetInt(FirstRunKey) != 1)
        {
            Preferences.SetInt(FirstRunKey, 1);
            SaveFirstsEvent.Raise();
        }

        LoadDatasEvent.Raise();
    }

    protected override void OnStart() => pages.ForEach(page => page.Restore());

    public void ResetAllData()
    {
        // This removes the first-run mark too, so the next OnCreate raises SaveFirstsEvent again.
        Preferences.DeleteAll();
        GameManager.Instance.SetTimeState(true);
        GameManager.Instance.StartNewGame();
    }

    public void ResetGraphics() => TemporaryGraphicsSettings.ResetEvent.Raise();
}
