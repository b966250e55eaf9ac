/*
 * Builds the key game's panel and hands its pieces to a YogaChallengeSystemUI. One linear function
 * turns an icon's age into its place on the track, and the start, the target and the press frame
 * all come from it, so they agree for any timing. Flashes gives the frame its colour signals, and
 * KeyIcon makes the hidden icons that the returned object works with.
 */
using BarbellStreet.Game.Activities.Classes.Rhythm;
using BarbellStreet.Game.Interface.Effects;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Training;

/// <summary>The key game: arrows slide from the right into a frame, under the bar of the class's success.</summary>
public static class KeyGameScreen
{
    private const float TrackWidth = 1240, TrackHeight = 136, IconSize = 108;
    private const float FlashSeconds = 0.3f;
    private const int IconCount = 8;
    private const string Glow = "glow";

    public static IReadOnlyList<YogaKeysData> Kinds { get; } =
    [
        new(Sprite.Icon("arrow-left-bold-box"), Key.LeftArrow),
        new(Sprite.Icon("arrow-up-bold-box"), Key.UpArrow),
        new(Sprite.Icon("arrow-down-bold-box"), Key.DownArrow),
        new(Sprite.Icon("arrow-right-bold-box"), Key.RightArrow),
    ];

    /// <summary>
    /// Needs a keyActiveTime above zero, since ages are divided by it, and in the same unit as the
    /// scoring's Opens and Closes.
    /// </summary>
    public static YogaChallengeSystemUI Build(YogaPointCalculator scoring, float keyActiveTime)
    {
        // The frame covers exactly the stretch that an icon's middle crosses while its key can be pressed.
        float PlaceAt(float age) => TrackWidth * (0.5f - (age / keyActiveTime));
        // Age 0 lies at 620, half the active time at 0 and the whole of it at -620. If the window
        // ran from 0.6 to 0.8 of the active time, its edges would be -124 and -372, so the frame
        // would be 248 wide with its middle at -248.
        var frame = Plate(Theme.Accent.WithAlpha(0.25f)).Bordered(Theme.Accent, 5).At(Anchor.Center).Named("Press area")
            .Sized(PlaceAt(scoring.Opens) - PlaceAt(scoring.Closes), TrackHeight);
        frame.Rect.AnchoredPosition = new Vector2((PlaceAt(scoring.Opens) + PlaceAt(scoring.Closes)) / 2, 0);

        var icons = Enumerable.Range(0, IconCount).Select(_ => KeyIcon()).ToList();
        var track = Stack([frame, .. icons]).Sized(TrackWidth, TrackHeight).Backed(Theme.Raised);
        // An icon begins and ends with its middle on the track's edge, so without clipping half of
        // its 108 would stick out there.
        track.Rect.Clips = true;
        var success = Row(
            Icon("emoticon-sad", 40).Tinted(Theme.Danger),
            Bar(Theme.Money, 20).Grow().As(out var bar),
            Icon("emoticon-excited", 40).Tinted(Theme.Money));
        var failure = Column(Text("lsn_failed").Bold().Sized(56).Centered().OneLine(), Text("lsn_failedNote").Heading().Centered())
            .Spaced(Theme.SmallGap).Justified(Align.Center).Backed(Theme.Danger).Over(Anchor.Fill).With(new EnableAnimation());
        // The notice that the class is over covers the hint on how to play it as well as the track.
        var play = Column(track, Text("lsn_hint").Bold().Centered()).Holding(failure);
        var panel = Column(success, play).Padded(24, Theme.Gap).Backed(Theme.Glass, Theme.WindowRadius);
        return new YogaChallengeSystemUI
        {
            _menu = Overlay(Theme.DisplayOrder + 1, panel.At(Anchor.Bottom, Theme.Gap)).Named("Key game").Hidden(),
            _failScreen = failure,
            startPosition = new Vector3(PlaceAt(0), 0, 0),
            targetPosition = new Vector3(PlaceAt(keyActiveTime), 0, 0),
            duration = keyActiveTime,
            _successBar = bar,
            _pressAreaAnims = Flashes(frame),
            _yogaKeyUIs = icons,
        };
    }

    /// <summary>
    /// The frame must have its resting colour before this is called, because that colour is read
    /// once here and each flash fades back to it.
    /// </summary>
    private static ClipPlayer Flashes(Panel frame)
    {
        // Both clips run the same number to 0, one from 1 and the other from -1, so the sign tells
        // a right press from a wrong one. They are named after the enum's values, so renaming a
        // value renames its clip.
        var (rest, player) = (frame.Color, new ClipPlayer(
            new Clip(nameof(KeyPressAreaDegrees.Pressed), FlashSeconds).Number(Glow, (0, 1), (FlashSeconds, 0)),
            new Clip(nameof(KeyPressAreaDegrees.Wrong), FlashSeconds).Number(Glow, (0, -1), (FlashSeconds, 0))));
        frame.Object.Add(player);
        // The size of the number is the strength of the blend: -0.5 is halfway from the resting
        // colour to the danger colour, and 0 is the resting colour exactly.
        player.Drive(Glow,
            glow => frame.Color = Color.Lerp(rest, (glow > 0 ? Theme.Money : Theme.Danger).WithAlpha(0.6f), MathF.Abs(glow)));
        return player;
    }

    private static YogaKeyUI KeyIcon()
    {
        // Has no sprite and stays hidden until a key is assigned to it.
        var image = Icon(sprite: null, IconSize).At(Anchor.Center).Hide();
        return image.Object.Add(new YogaKeyUI
        {
            image = image,
            anim = image.Object.Add(new ClipPlayer(new Clip(YogaKeyUI.AppearClip, 0.2f)
                .Scale(Clip.Self, (0, .3f, .3f, 1), (.2f, 1, 1, 1)))),
            greenColor = Theme.Money,
            greyColor = Theme.Control,
            redColor = Theme.Danger,
        });
    }
}
