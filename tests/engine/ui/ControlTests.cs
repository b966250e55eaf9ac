/*
 * Tests the controls through simulated input: InputFeed and the helpers Click and Tap move the
 * pointer and press keys, and the tests then read the control or the events it raised. Several
 * tests split one gesture over more than one frame, since pressing, dragging and letting go are
 * told apart that way. The boxes are placed so that the coordinates used fall inside or outside
 * them, so sizes and click points must be changed together.
 */
namespace BarbellStreet.Tests.Engine.Ui;

public sealed class ControlTests : InterfaceTest
{
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a label on top", 1)]
    [InlineData("a faded-out cover", 1)]
    [InlineData("a cover on a lower canvas", 1)]
    [InlineData("a cover", 0)]
    [InlineData("a cover on a higher canvas", 0)]
    [InlineData("being switched off", 0)]
    [InlineData("being shrunk away", 0)]
    [InlineData("a captured pointer", 0)]
    public void A_button_is_clicked_only_where_a_person_could_click_it(string hindrance, int expected)
    {
        var (button, clicks) = (Box(Screen, 100, 100).Object.Add(new Button()), 0);
        button.Clicked += () => clicks++;
        // The default case stops the game's time, so "nothing" also shows that buttons work during
        // a pause.
        Action hinder = hindrance switch
        {
            "a label on top" => () => Box(Screen, 100, 100).Object.Add(new Label { Text = "Over" }),
            "a faded-out cover" => () => Box(Screen, 100, 100).Object.Add(new Panel()).Object.Add(new OpacityGroup { Alpha = 0 }),
            "a cover on a lower canvas" => () => Spawn(new Canvas { SortOrder = -1 }).Object.Add(new Panel()),
            "a cover" => () => Box(Screen, 100, 100).Object.Add(new Panel()),
            "a cover on a higher canvas" => () => Spawn(new Canvas { SortOrder = 1 }).Object.Add(new Panel()),
            "being switched off" => () => button.Interactable = false,
            "being shrunk away" => () => button.Object.LocalScale = Vector3.Zero,
            "a captured pointer" => () => Input.CapturePointer(Screen),
            _ => () => Time.Scale = 0,
        };
        hinder();
        Click(50, 50);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_press_that_is_let_go_elsewhere_is_released_but_is_no_click()
    {
        var (button, heard) = (Box(Screen, 100, 100).Object.Add(new Button()), "");
        button.Pressed += () => heard += "down ";
        button.Released += () => heard += "up";
        button.Clicked += () => heard += " click";
        InputFeed.PointAt(new Vector2(50, 50));
        InputFeed.Press(Key.Mouse0);
        Frames();
        // The press over the button is marked as used, so that other code can tell it was taken by
        // the interface.
        Assert.True(Input.WasUsed(Key.Mouse0));
        // Moves the held pointer off the button before letting go, which gives "up" but no click.
        Click(500, 50);
        Assert.Equal("down up", heard);
    }

    [Fact]
    public void After_the_screen_changes_its_size_a_click_counts_only_once_the_pointer_has_moved()
    {
        var (button, clicks) = (Box(Screen, 400, 400).Object.Add(new Button()), 0);
        button.Clicked += () => clicks++;
        InputFeed.PointAt(new Vector2(50, 50));
        Frames();
        Display.Size = new Vector2(1600, 900);
        Frames();
        // The pointer is still where it was, but its old position no longer counts after the
        // change of size.
        Assert.Null(Gui.Hovered);

        Click(50, 50);
        Frames(5);
        // Waiting does not help: a click on the unchanged spot is still ignored five frames later.
        Click(50, 50);
        Assert.Equal(0, clicks);

        // A move of two units is enough to make the pointer count again.
        Click(52, 50);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_follows_a_drag_beyond_its_ends_and_reports_values_set_from_code()
    {
        var (slider, values) = (Box(Screen, 200, 40).Object.Add(new Slider { Max = 100, WholeNumbers = true }), new List<float>());
        slider.Changed += values.Add;
        InputFeed.PointAt(slider.ScreenPointOf(73));
        InputFeed.Press(Key.Mouse0);
        Frames(2);
        // The button is still held from the press above, so this goes on with the drag, far past
        // the end, and lets go there; the value stops at 100.
        Click(900, 900);
        slider.Value = 20;
        // Each value is heard once, although the pointer rested on 73 for two frames.
        Assert.Equal([73, 100, 20], values);
    }

    [Fact]
    public void An_entry_below_a_list_is_reached_only_by_scrolling_which_stops_at_the_end()
    {
        var window = Box(Screen, 100, 100).Object;
        var content = Box(window, 100, null).Object.Add(new ColumnLayout()).Rect;
        var list = window.Add(new ScrollList { Content = content });
        var entries = Enumerable.Range(0, 3).Select(_ => Box(content.Object, 80, 100).Object.Add(new Button())).ToList();
        // The third entry starts below the window of 100, so its centre cannot be hit although the
        // button exists.
        Assert.Null(Gui.ControlAt(entries[2].ScreenRect.Center));
        Assert.Equal([entries[0]], Gui.Shown<Button>());

        InputFeed.PointAt(new Vector2(40, 50));
        InputFeed.Scroll(-10);
        Frames();
        // The scroll stops at the end of the list, so the last entry fills the window down to its
        // edge.
        Assert.Same(entries[2], Gui.ControlAt(new Vector2(40, 1)));
        entries[2].Object.Destroy();
        // Two entries of 100 in a window of 100 leave a range of 100, and the offset is pulled
        // back to it without waiting for a frame.
        Assert.Equal((100, 100), (list.Range, list.Offset));
    }

    [Fact]
    public void A_text_field_swallows_the_keys_edits_at_its_caret_and_refuses_what_no_font_has()
    {
        var box = Box(Screen, 400, 50).Object;
        var field = box.Add(new TextField { Label = box.AddChild("Text").Add(new Label()), MaxLength = 5 });
        // Clicks to the right of the empty text to give the field the focus.
        Click(390, 25);
        InputFeed.Type("ağ\U0001F600Жdefgh");
        InputFeed.Press(Key.W);
        Frames();
        Assert.False(Input.Held(Key.W));
        Tap(Key.LeftArrow);
        Tap(Key.Backspace);
        // The emoji is refused and the limit of 5 cuts the rest to "ağЖde". The arrow puts the
        // caret before the e, so Backspace takes the d.
        Assert.Equal("ağЖe", field.Text);
        Click(900, 900);
        // W was never let go, so it counts as held again once the field loses the focus.
        Assert.True(Input.Held(Key.W));
    }

    [Fact]
    public void A_key_held_when_a_text_field_takes_the_focus_types_nothing_until_it_is_let_go()
    {
        var field = Box(Screen, 400, 50).Object.Add(new TextField { Label = Screen.AddChild("Text").Add(new Label()) });
        InputFeed.Press(Key.E);
        Frames();
        field.Focus();
        InputFeed.Type("eee");
        Frames();
        InputFeed.Release(Key.E);
        // This letter arrives in the same frame as the release and is still dropped; typing counts
        // from the next frame on.
        InputFeed.Type("e");
        Frames();
        InputFeed.Type("Gym");
        Frames();
        Assert.Equal("Gym", field.Text);
    }

    [Fact]
    public void A_colour_picker_keeps_a_colour_that_it_is_given_and_offers_the_pure_hue_at_its_corner()
    {
        var picker = Box(Screen, 200, 236).Object.Add(new ColorPicker { Color = Color.Hex(0x408080) });
        // Reading the colour back must not lose anything by way of hue, saturation and brightness.
        Assert.Equal("408080", picker.Color.ToHex());
        Click(199.9f, 0);
        // Red is the lowest part of 408080 and green and blue are equal, so its pure hue is
        // 00FFFF.
        Assert.Equal("00FFFF", picker.Color.ToHex());
    }
}
