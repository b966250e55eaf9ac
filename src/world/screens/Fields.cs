/*
 * Builds the themed controls for entering a value: slider, switch, stepper, text field, dropdown
 * and colour picker. Where a control has to move, show or fill a part, that same part is both laid
 * out here and handed to the control. Stepper and SwitchFace hold no value and give their parts to
 * the caller instead. ListOptions is not called here but passed to the dropdown, which builds its
 * list through it.
 */
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>The theme's controls for entering a value.</summary>
public static class Fields
{
    private const float HandleSize = 28;
    private const float LongestList = 400;

    /// <summary>A list row with its name at the left and its control at the right.</summary>
    public static SceneObject Labelled(string key, params IEnumerable<ISceneMember> control) => ListRow(control.Prepend(Text(key).Grow()));

    public static Slider Slider(float min, float max, float value = 0, bool wholeNumbers = false)
    {
        var fill = Bar(Theme.Accent, 10).At(Anchor.Across);
        // With its pivot in the middle, the handle is placed by its centre.
        var handle = Plate(Theme.Ink, Theme.Round).Sized(HandleSize, HandleSize);
        (handle.ShadowBlur, handle.Rect.Pivot) = (6, new Vector2(0.5f));
        var slider = Element(new Slider { Fill = fill, Handle = handle.Rect, Min = min, Max = max, WholeNumbers = wholeNumbers, Value = value });
        // The padding is half a handle, 14, so that at either end the handle's centre can reach
        // the limit without sticking out. The feedback is added directly because it must light the
        // handle, whereas Clickable takes the panel of the control's own object.
        return slider.High(40).Padded(HandleSize / 2, 0).Holding(fill, handle).With(new ControlFeedback(slider, handle));
    }

    /// <summary>
    /// SwitchFace runs before the toggle is made, so both faces are already assigned when the
    /// toggle takes them.
    /// </summary>
    public static Toggle Switch(bool isOn = false) =>
        SwitchFace(out var on, out var off).Clickable(new Toggle { ShownWhenOn = on, ShownWhenOff = off, IsOn = isOn });

    /// <summary>A switch without its control, for a rule that shows the two states itself.</summary>
    public static SceneObject SwitchFace(out SceneObject on, out SceneObject off)
    {
        // A knob of 32 with a margin of 4 on each side fills the track's height of 40.
        static Panel Knob(Anchor side) => Plate(Theme.Ink, Theme.Round).Sized(32, 32).At(side, 4);
        (on, off) = (Plate(Theme.Accent, Theme.Round).Holding(Knob(Anchor.Right)).Object, Knob(Anchor.Left).Object);
        // The lit face comes second and so lies over the other. It brings its own knob at the
        // right, which is why the two states are separate objects.
        return Stack(off, on).Sized(76, 40).Backed(Theme.Control, Theme.Round);
    }

    /// <summary>A value between two arrows.</summary>
    public static SceneObject Stepper(out Button previous, out Label value, out Button next) => Row(
        Buttons.Square("chevron-left", size: 48).As(out previous),
        Value().Bold().Centered().OneLine().Grow().As(out value),
        Buttons.Square("chevron-right", size: 48).As(out next)).Spaced(Theme.SmallGap).Backed(Theme.Sunken, Theme.ControlRadius);

    /// <summary>
    /// The placeholder and the typed text are two labels in one plate, so the field can show either
    /// without mixing their colours.
    /// </summary>
    public static TextField Typing(string placeholderKey, int maxLength = 40)
    {
        var (label, placeholder) = (Value(), Text(placeholderKey).Tinted(Theme.Muted).OneLine());
        return Plate(Theme.Sunken, Theme.ControlRadius).Bordered(Theme.Control).High(Theme.ControlHeight).Padded(Theme.Gap, 0)
            .Holding(placeholder, label).Object.Clickable(new TextField { Label = label, Placeholder = placeholder.Object, MaxLength = maxLength });
    }

    /// <summary>
    /// The caption is both the button's content and the dropdown's label, so the dropdown can write
    /// the chosen option on its own face.
    /// </summary>
    public static Dropdown Choice(params string[] options)
    {
        var caption = Value().OneLine().Grow();
        return Buttons.Of(new Dropdown { Caption = caption, BuildList = ListOptions, Options = options }, Theme.Control, caption, Icon("menu-down"));
    }

    public static ColorPicker Colors(float height = 220) => Element(new ColorPicker()).High(height);

    private static RectTransform ListOptions(Dropdown dropdown, SceneObject parent)
    {
        // Each row captures its own index, so its click chooses that option. The accent colour is
        // decided while the list is built and does not follow a later choice by itself.
        var options = dropdown.Options.Select((option, index) => Buttons
            .Of(index == dropdown.Index ? Theme.Accent : Theme.Raised, Value(option).OneLine().Grow())
            .OnClick(() => dropdown.Choose(index)));
        // The width is left free and the height stops at 400, beyond which the options scroll.
        var list = Stack(Scroll(Column(options).Spaced(4))).Padded(Theme.SmallGap).AtMost(float.PositiveInfinity, LongestList);
        return parent.AddChild(list.Backed(Theme.Sunken).Bordered(Theme.Control)).Rect;
    }
}
