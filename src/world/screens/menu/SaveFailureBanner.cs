using BarbellStreet.Game.Core.Saving;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Menu;

/// <summary>The warning that the game could not be saved. It lies above the loading screen, behind which the last save is made.</summary>
public static class SaveFailureBanner
{
    private const int Order = Theme.LoadingOrder + 50;
    private const float FromTop = 160;

    public static SceneObject Build()
    {
        var warning = Chip(Icon("content-save-alert").Tinted(Theme.Danger), Text(SaveFailureNotice.TextKey).Heading().OneLine());
        return Overlay(Order, warning.At(Anchor.Top, FromTop)).Named("Save failure").Hidden();
    }
}
