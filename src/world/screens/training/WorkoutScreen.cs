/*
 * Builds the display of a workout and the WorkoutController that runs it. The tuning decides how
 * many fail marks there are and which sizes of tap zone can be made. The bar, its slider and its
 * zones share the controller's units, so a place on the bar means the same to all three. The
 * controller gets the pieces it changes, and its Judged event comes back here to flash the panel.
 */
using BarbellStreet.Game.Activities.Workout;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Training;

/// <summary>The timing bar at the foot of the screen, with the repetitions and failed pushes above it and the keys below.</summary>
public static class WorkoutScreen
{
    /// <summary>
    /// One unit of the slider's range is UnitWidth wide. Zones are scaled by the same constant, so
    /// a zone of size 3 covers three units of the marker's path.
    /// </summary>
    private const float BarWidth = WorkoutController.BarLength * WorkoutController.UnitWidth, BarHeight = 56;
    private const float FlashSeconds = 0.3f;

    public static WorkoutController Build(WorkoutTuning tuning, out SceneObject canvas)
    {
        // Taller than the bar, 84 against 56, so that it stays visible over a zone of the bar's
        // full height.
        var marker = Plate(Theme.Ink, 6).Bordered(Theme.Sunken, 3).Sized(18, BarHeight + 28);
        marker.Rect.Pivot = new Vector2(0.5f);
        var track = Stack(Stack().As(out var zones), marker).Sized(BarWidth, BarHeight).Backed(Theme.Control, Theme.ControlRadius);
        // Clear until the first push is judged; Flash then gives it a colour.
        var flash = Plate(Color.Clear, Theme.WindowRadius).Over(Anchor.Fill);
        var hint = Row(KeyCap(WorkoutController.PushKey, Theme.HeadingSize), Text("wrk_pushHint").Bold().OneLine()).At(Anchor.Center);
        var panel = Column(flash, track, hint).Spaced(24).Padded(new Edges(32, 32, 32, 20)).Backed(Theme.Glass, Theme.WindowRadius);

        // An array, because the same marks go into the sockets and to the controller. A lazy query
        // would give the controller marks that are not on the screen.
        var marks = Enumerable.Range(0, tuning.maxFailCount).Select(_ => Icon("close-thick", 32).Tinted(Theme.Danger).Object).ToArray();
        var sockets = marks.Select(mark => Stack(mark.At(Anchor.Center)).Sized(40, 40).Backed(Theme.Control, Theme.Round));
        var counter =
            Chip([Icon("weight-lifter", 48).Tinted(Theme.Accent), Value().Bold().Sized(56).OneLine().As(out var count), .. sockets]);
        var keys = Column(Hint(Key.Mouse2, "wrk_shout"), Hint(Key.Escape, "wrk_giveUp")).Spaced(Theme.SmallGap);

        canvas = Overlay(
            Theme.DisplayOrder + 1,
            counter.Padded(32, Theme.SmallGap).At(Anchor.Top, Theme.ScreenMargin),
            panel.At(Anchor.Bottom, Theme.ScreenMargin),
            keys.At(Anchor.BottomRight, new Edges(0, 0, Theme.ScreenMargin, 224))).Named("Workout").Hidden();
        // The zones are passed as templates, one for each size in the tuning, so the controller
        // can make them as needed. The slider only displays: it is not interactable, and a
        // disabled opacity of 1 keeps it from looking faded.
        var controller = new WorkoutController
        {
            tuning = tuning,
            panel = panel,
            tapZoneParent = zones,
            tapZones = [.. tuning.zoneSizes.Select(size => new Template<WorkoutUIZone>("Tap zone", () => Zone(size)))],
            slider = track.Add(new Slider
            {
                Handle = marker.Rect,
                Max = WorkoutController.BarLength,
                Interactable = false,
                DisabledOpacity = 1,
            }),
            pushCountText = count,
            failMarks = marks,
        };
        controller.Judged += isHit => Flash(flash, isHit ? Theme.Money : Theme.Danger);
        return controller;
    }

    private static SceneObject Hint(Key key, string textKey) => Chip(KeyCap(key), Text(textKey).OneLine()).At(Anchor.Right);

    private static WorkoutUIZone Zone(int size) => Plate(Theme.Money, Theme.ControlRadius)
        .Sized(size * WorkoutController.UnitWidth, BarHeight).At(Anchor.Left).Object.Add(new WorkoutUIZone { size = size });

    /// <summary>
    /// Shows the colour at half strength and fades it out over FlashSeconds.
    /// </summary>
    private static void Flash(Panel plate, Color color)
    {
        // A fade from the push before may still be running and would go on lowering the opacity
        // set below. The plate is passed as the tween's last argument so that this call can find
        // it.
        Tween.KillAll(plate);
        (plate.Color, plate.Opacity) = (color.WithAlpha(0.5f), 1);
        Tween.To(() => plate.Opacity, opacity => plate.Opacity = opacity, 0, FlashSeconds, plate);
    }
}
