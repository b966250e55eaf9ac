using BarbellStreet.Game.Interface.Language;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Menu;

/// <summary>The small panel for volume, shadows and language.</summary>
public static class QuickSettingsScreen
{
    private const float ControlWidth = 360;

    /// <summary>Puts the controller on the holder, so that it loads its file with the scene, and returns the window.</summary>
    public static SceneObject Build(SceneObject holder)
    {
        var window = Windows.Framed(
            Theme.PopupOrder, Text("st_quick"), "tune-variant", 800, null,
            Column(
                Fields.Labelled("st_masterVolume", Fields.Slider(0, 1, 1).Wide(ControlWidth).As(out var volume)),
                Fields.Labelled("st_shadows", Fields.Switch(isOn: true).As(out var shadows)),
                Fields.Labelled("st_language", Fields.Stepper(out var previous, out var language, out var next).Wide(ControlWidth)))
                .Spaced(Theme.SmallGap),
            Buttons.Primary("btn_save").As(out var save));
        save.Clicked += () => window.SetActive(false);
        holder.Add(new SettingsController
        {
            volumeSlider = volume,
            shadowToggle = shadows,
            saveButton = save,
            prevLangButton = previous,
            nextLangButton = next,
            languageText = language,
        });
        return window;
    }
}
