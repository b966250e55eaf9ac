/*
 * Builds a window holding three columns of widgets, works it as a player would, then hangs an
 * alert, a bubble and a text in the world before the camera. Play drives it all: the three
 * builders each return one column, and Inputs also hands out the text field and the dropdown that
 * Play goes on to fill and choose from. The sheet is dismissed with Escape before the second half,
 * which places its objects by where the camera then looks.
 */
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Hud;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.Playtest.Tour;

/// <summary>Every widget of the theme on one sheet, and those that stand in the world.</summary>
public sealed class ThemeLeg : TourLeg
{
    public override string Name => "theme";

    public override void Play(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.At(11));
        var sheet = Stage.Add(Windows.Framed("btn_settings", "palette", 1760, null, Row(
            ButtonsAndTexts().Grow().At(Anchor.Top),
            Inputs(out var field, out var choice).Grow().At(Anchor.Top),
            Lists().Grow().At(Anchor.Top)).Spaced(32)));
        sheet.SetActive(true);
        // The letters come from the Latin, Cyrillic and Greek alphabets, so the picture shows how
        // the field draws each. It is taken after the click on the dropdown and before a choice is
        // made. Indexes count from zero, so "Yoga", third in Inputs, gives 2; reordering the
        // choices there changes the number expected here.
        player.Fill(field, "Iron Temple ğ Ж λ").Click(choice).Wait(0.3f).Shot("widgets").ClickWords("Yoga").Expect("the choice", 2, choice.Index);
        Celebration.Build(sheet).OnPlayConfettiParticles();
        player.Wait(0.9f).Shot("confetti").Press(Key.Escape).Wait(3);

        var eye = Camera.Main.Object;
        // Two units along the view and turned half round to face the camera: an eye at yaw 30
        // gives a stand at 210. The pose is read once, so the stand doesn't follow later turns of
        // the head.
        var stand = Stage.Add(new SceneObject("Stand", eye.Position + eye.Forward * 2, eye.Euler.Y + 180));
        var alert = MachineAlert.Build();
        stand.AddChild(alert.Object).LocalPosition = new Vector3(0.9f, -0.2f, 0);
        alert.ShowNotification(EquipmentState.Broken);
        alert.UpdateTimerText("01:30");
        stand.AddChild(InWorld(Bubble(Icon("cup").Tinted(Theme.Accent), Value("One shake!").Bold().Tinted(Theme.Sunken)), facesCamera: true));
        WorldText.Add(stand, "Iron Temple", 0.5f, Theme.Accent, new Vector3(0, 0.55f, 0), yaw: 25);
        player.Wait(0.3f).Shot("in-world");
    }

    private static SceneObject ButtonsAndTexts()
    {
        var locked = Buttons.Of(Theme.Accent, Icon(Icons.Lock), Value("L5").Bold());
        locked.Interactable = false;
        var (bar, ring) = (Bar(Theme.Info), Ring(Theme.Accent, 64));
        // Partly full, so that both the filled and the empty stretch show.
        bar.FillAmount = ring.FillAmount = 0.7f;
        return Column(
            Buttons.Tabs(("st_general", "cog", Stack()), ("st_sound", "volume-high", Stack())),
            Row(Buttons.Primary("btn_apply").Grow(), Buttons.Secondary("txt_cancel").Grow(), Buttons.Danger("btn_exit").Grow()),
            Row(Buttons.Of(Theme.Control, Amount(Icons.Money, "1.250")), locked, Buttons.Square("plus"), ring),
            bar,
            Row(Badge("VIP", Theme.Premium), Amount(Icons.Premium, "7"), KeyCap(Key.E), KeyCap(Key.Space), KeyCap(Key.UpArrow), KeyCap(Key.Mouse0)),
            Divider(),
            Value("A text wraps, and can be <b>bold</b>, <color=yellow>coloured</color> or <size=36>large</size>, for 50 <sprite name=\"money\">."),
            Text("txt_streamerWarning").Note());
    }

    private static SceneObject Inputs(out TextField field, out Dropdown choice) => Column(
        Fields.Typing("st_language").As(out field),
        Fields.Labelled("st_shadows", Fields.Switch(), Fields.Switch(isOn: true)),
        Fields.Colors(),
        Fields.Slider(0, 1, 0.4f),
        Fields.Choice("Boxing", "Spinning", "Yoga").As(out choice));

    /// <summary>
    /// Six cards in two columns make three rows; the price is the tier followed by two zeros, so
    /// tier 3 reads "300".
    /// </summary>
    private static SceneObject Lists() => Column(
        Scroll(Grid(2, Enumerable.Range(1, 6).Select(tier =>
            Card(Icon("dumbbell", 64), Value($"Dumbbells {tier}").Bold().Centered(), Amount(Icons.Money, $"{tier}00").At(Anchor.Center))))).High(290),
        MusicPanel.Build(new SceneObject("Silent")));
}
