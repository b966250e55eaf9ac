/*
 * Checks how boxes, columns, rows, grids and labels are sized and placed under the shared screen
 * canvas. Several tests read a size straight after a change without running a frame, so the query
 * itself has to bring the layout up to date. Expected heights of text follow from a line height of
 * 1.3 times the text size, such as 26 for size 20.
 */
namespace BarbellStreet.Tests.Engine.Ui;

public sealed class LayoutTests : InterfaceTest
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080. For 960 by 720 that is 0.5, not
    /// 0.67, so the box is 100 by 25 with a margin of 10: x = 960 - 10 - 100 = 850 and y = 720 - 10
    /// - 25 = 685.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1700, 1010, 200)]
    [InlineData(960, 540, 850, 505, 100)]
    [InlineData(960, 720, 850, 685, 100)]
    [InlineData(2520, 1080, 2300, 1010, 200)]
    public void An_anchored_element_keeps_its_corner_and_its_proportion_in_any_window(int width, int height, float x, float y, float wide)
    {
        var box = Box(Screen, 200, 50);
        (box.Anchor, box.Margin) = (Anchor.BottomRight, 20);
        Display.Size = new Vector2(width, height);
        Assert.Equal(new Rect(x, y, wide, wide / 4), box.ScreenRect);
    }

    /// <summary>A name tag that keeps its size on the screen beyond 2 m is as large there as at 2 m, and no larger when near.</summary>
    [Theory]
    [InlineData(0, 8, 1)] // a sign keeps its size in metres
    [InlineData(2, 0.5f, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(2, 8, 4)]
    [InlineData(2, 30, 15)]
    public void A_canvas_in_the_world_grows_with_distance_only_beyond_the_given_one(float keepsSizeBeyond, float distance, float growth)
    {
        // Growth is distance / KeepsSizeBeyond, but at least 1: 8 m with a limit of 2 m gives 4. A
        // limit of 0 turns growth off.
        var canvas = new Canvas { UnitsPerMetre = 300, KeepsSizeBeyond = keepsSizeBeyond };
        Assert.Equal(growth / 300, canvas.MetresPerUnitAt(distance), 6);
    }

    [Fact]
    public void A_column_follows_children_that_are_hidden_reordered_moved_away_or_destroyed()
    {
        var column = Box(Screen, null, null);
        column.Object.Add(new ColumnLayout { Spacing = 10 });
        var (a, b, c) = (Box(column.Object, 50, 20), Box(column.Object, 80, 30), Box(column.Object, 50, 40));
        // Height is 20 + 10 + 30 + 10 + 40 = 110. Hiding b removes its 30 and one gap, which
        // leaves 70 and puts c at 30.
        Assert.Equal((new Vector2(80, 110), 70), (column.Size, c.LaidOut.Y));
        b.Object.SetActive(false);
        Assert.Equal((new Vector2(50, 70), 30), (column.Size, c.LaidOut.Y));
        c.Object.SetSiblingIndex(0);
        Assert.Equal(50, a.LaidOut.Y);
        c.Object.SetParent(Screen);
        Assert.Equal(0, a.LaidOut.Y);
        a.Object.Destroy();
        // Only the hidden b is left, and it takes no room.
        Assert.Equal(Vector2.Zero, column.Size);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_a_grid_wraps()
    {
        var row = Box(Screen, 420, 50).Object.Add(new RowLayout { Spacing = 10 }).Object;
        var (one, _, two) = (Box(row, null, 10), Box(row, 100, 10), Box(row, null, 10));
        (one.Grow, two.Grow) = (1, 2);
        // Free width is 420 - 100 - 2 * 10 = 300, shared 1 to 2 as 100 and 200. The last box
        // starts at 100 + 10 + 100 + 10 = 220.
        Assert.Equal((100, 220, 200), (one.Size.X, two.LaidOut.X, two.Size.X));

        var grid = Box(Screen, 210, null).Object.Add(new GridLayout { Columns = 2, Spacing = 10 }).Object;
        var cells = new float[] { 20, 40, 30 }.Select(height => Box(grid, null, height)).ToList();
        // Columns are (210 - 10) / 2 = 100 wide. The first row is as high as its taller cell, 40,
        // so the third cell starts at 50 and the grid ends at 50 + 30 = 80.
        Assert.Equal((110, 50, 80), (cells[1].LaidOut.X, cells[2].LaidOut.Y, grid.Rect.Size.Y));
    }

    [Theory]
    [InlineData("gym", 1)]
    [InlineData("one\ntwo", 2)]
    [InlineData("treadmill treadmill treadmill", 3)]
    [InlineData("<color=red>gym</color><b></b>", 1)]
    [InlineData("ああああああああああああああああああああ", 2)]
    public void A_label_is_as_high_as_its_lines(string text, int lines)
    {
        var label = Box(Screen, Fonts.Has('あ') && text[0] == 'あ' ? 200 : 140, null).Object.Add(new Label { Text = text, Size = 20 });
        Assert.Equal(26 * lines, label.Rect.Size.Y, 0.01f);
    }

    [Theory]
    [InlineData(1920, 1080, 26)]
    [InlineData(1280, 720, 17.33f)]
    [InlineData(1024, 768, 15.6f)]
    [InlineData(800, 600, 15.6f)]
    public void Small_text_on_the_screen_keeps_a_readable_height_when_the_window_shrinks(int width, int height, float lineHeight)
    {
        var label = Box(Screen, null, null).Object.Add(new Label { Text = "Gym quality", Size = 20, Wraps = false });
        var inWorld = Spawn(new Canvas { UnitsPerMetre = 100 }).Object.AddChild("Sign").Add(new Label { Text = "Gym", Size = 5 });
        Assert.Equal(26, label.Rect.Size.Y * Canvas.ScreenScale, 0.01f);

        Display.Size = new Vector2(width, height);
        Frames();
        // At 1280 wide the line is 26 * 2 / 3 = 17.33. At 1024 it would be 13.87, but it stops at
        // 15.6, the line of a text of size 12. The label in the world ignores the window and stays
        // at 5 * 1.3 = 6.5.
        Assert.Equal(lineHeight, label.Rect.Size.Y * Canvas.ScreenScale, 0.01f);
        Assert.Equal(6.5f, inWorld.Rect.Size.Y, 0.01f);
    }

    [Theory]
    [InlineData("Membership", false)]
    [InlineData("Membership for a whole year and a day", true)]
    public void A_text_shrinks_before_it_overflows(string text, bool overflows)
    {
        var label = Box(Screen, 100, 30).Object.Add(new Label { Text = text, Wraps = false });
        // Both texts are too wide at full size, so only shrinking can keep the shorter one from
        // overflowing.
        Assert.True(label.PreferredWidth(text) > 100);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Frames_and_queries_allocate_nothing_while_nothing_changes()
    {
        var row = Box(Screen, null, null).Object.Add(new RowLayout()).Object;
        var label = Box(row, null, null).Object.Add(new Label { Text = "<sprite name=E> Use" });
        row.Add(new Button());
        InputFeed.PointAt(label.ScreenRect.Center);
        // These frames let first-time work finish before the count is read. The Overflows query
        // lies between the two readings, so it must not allocate either.
        Frames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.False(label.Overflows);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
