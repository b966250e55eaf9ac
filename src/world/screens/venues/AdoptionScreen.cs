/*
 * Builds the window in which a dog is named, with a text field between a note and two buttons.
 * Build registers the hidden window with the screens and adds an AdoptionCanvas, which receives
 * the field and both buttons.
 */
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.Game.Venues.Dogs;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Venues;

/// <summary>The naming window. It keeps to the side, so that the dog can be seen looking at the player.</summary>
public static class AdoptionScreen
{
    private const int LongestName = 16;

    public static AdoptionCanvas Build(GameScreens screens)
    {
        var sheet = Windows.Sheet(
            Row(Icon("paw", 40).Tinted(Theme.Accent), Text("dg_nameTitle").Title().OneLine().Grow()),
            Text("dg_nameInfo").Note(),
            Fields.Typing("dg_namePlaceholder", LongestName).As(out var name),
            Row(Buttons.Secondary("txt_cancel").Grow().As(out var cancel), Buttons.Primary("dg_apply").Grow().As(out var apply)));
        // Hidden before it is registered, so it does not show until something opens it.
        var window = Overlay(Theme.WindowOrder, sheet.Wide(560).At(Anchor.Right, 96)).With(new ModalWindow()).Hidden();
        return screens.AddWindow(window).Add(new AdoptionCanvas { nameInputField = name, applyButton = apply, cancelButton = cancel });
    }
}
