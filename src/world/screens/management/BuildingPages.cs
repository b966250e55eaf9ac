/*
 * Builds the controls for changing the look of the building's parts and for the gym's television.
 * Parts and PartTile give the page and its tiles, Changer gives the browsing bar with the
 * GymPartChanger behind it, and Television gives a card with its TVManager. Changer and Television
 * return their component without adding it to a scene object, so the caller has to place it, along
 * with the card and tiles handed back through out parameters.
 */
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.Game.Gym.Props;
using BarbellStreet.Game.Player.Keys;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Management;

/// <summary>The computer's pages about the building, and the bar on which a part's styles are browsed.</summary>
public static class BuildingPages
{
    /// <summary>A page of tiles, one for each part.</summary>
    public static SceneObject Parts(out SceneObject tiles) =>
        Column(Text("pc_styleNote").Tinted(Theme.Muted), Grid(4).Spaced(24).As(out tiles));

    /// <summary>
    /// Comes back with no click action and no parent; the caller supplies both.
    /// </summary>
    public static Button PartTile(string titleKey, string icon) =>
        Card(Icon(icon, 88).Tinted(Theme.Accent).At(Anchor.Top), Text(titleKey).Heading().Centered())
            .Spaced(Theme.Gap).Justified(Align.Center).High(240).Clickable(new Button());

    /// <summary>It lies along the bottom of the screen and dims nothing, so that the building can be judged.</summary>
    public static GymPartChanger Changer(GameScreens screens, List<GymPartList> parts, SceneObject poolNewRoof)
    {
        // The name grows into whatever the fixed widths leave, so the arrows and the buy button
        // stay put while names of different lengths go by.
        var bar = Windows.Sheet(Row(
            Buttons.Square("chevron-left").As(out var previous),
            Value().Title().Centered().OneLine().Grow().As(out var name),
            Buttons.Square("chevron-right").As(out var next),
            Row(Icon(Icons.Lock), Value().Bold().OneLine().Tinted(Theme.Gold).As(out var level)).Justified(Align.Center).Wide(340),
            Buttons.Of(Theme.Accent, Icon("check").As(out var mark), Value().Bold().OneLine().As(out var price)).Wide(340).As(out var buy),
            Buttons.Secondary("btn_leave").As(out var leave))).Padded(24).Wide(1300).At(Anchor.Bottom, Theme.ScreenMargin);
        // The canvas starts hidden, and carries its own balances at the upper right.
        var changer = new GymPartChanger
        {
            partLists = parts,
            poolNewRoof = poolNewRoof,
            partChangeCanvas = Overlay(Theme.WindowOrder, bar, BalanceChips.Build().At(Anchor.TopRight, Theme.ScreenMargin)).Hidden(),
            prevButton = previous,
            nextButton = next,
            buyButton = buy,
            buyImage = mark,
            nameText = name,
            priceAndPlaceText = price,
            requiredLevelText = level,
            appliedSprite = Sprite.Icon("check-bold"),
            normalSprite = Sprite.Icon("format-paint"),
        };
        // The button and the window's cancel action both end in ExitPartChanger, so there is a
        // single way out to maintain.
        leave.Clicked += changer.ExitPartChanger;
        screens.AddWindow(changer.partChangeCanvas.With(new ModalWindow { onCancel = changer.ExitPartChanger }));
        return changer;
    }

    /// <param name="note">Says, once the screens have ended, that no web video is played.</param>
    public static TVManager Television(out SceneObject card, out SceneObject note)
    {
        // All three messages start hidden. The manager receives the warning and the loading text,
        // while the third goes only to the caller, who decides when it shows.
        card = Card(
            Row(Icon("television-play").Tinted(Theme.Accent), Text("txt_television").Heading()),
            Row(Fields.Typing("txt_videoAddress", maxLength: 200).Grow()
                .As(out var address), Buttons.Secondary("btn_playVideo").As(out var play)),
            Text("txt_videoUrlWarning").Tinted(Theme.Danger).Hide().As(out var warning),
            Text("txt_videoLoading").Tinted(Theme.Muted).Hide().As(out var loading),
            Text("txt_videoNotPlayed").Tinted(Theme.Muted).Hide().As(out var notPlayed)).Spaced(Theme.Gap);
        note = notPlayed.Object;
        return new TVManager { urlInput = address, playButton = play, videoURLWarning = warning.Object, loadingInfo = loading.Object };
    }
}
