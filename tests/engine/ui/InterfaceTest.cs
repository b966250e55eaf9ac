/*
 * Runs derived interface tests on a 1920 by 1080 display with one canvas, and puts the display's
 * earlier size back on Dispose.
 */
namespace BarbellStreet.Tests.Engine.Ui;

/// <summary>A canvas on a screen whose pixels are the interface's units.</summary>
public abstract class InterfaceTest : EngineTest
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the size from before the
    /// constructor changes it.
    /// </summary>
    private readonly Vector2 usualSize = Display.Size;

    protected InterfaceTest()
    {
        Display.Size = new Vector2(1920, 1080);
        Screen = Spawn(new Canvas()).Object;
    }

    protected SceneObject Screen { get; }

    public override void Dispose()
    {
        Display.Size = usualSize;
        base.Dispose();
    }

    protected static RectTransform Box(SceneObject parent, float? width, float? height)
    {
        var rect = parent.AddChild("Box").Rect;
        (rect.Anchor, rect.Width, rect.Height) = (Anchor.TopLeft, width, height);
        return rect;
    }

    /// <summary>
    /// Frames run after the press and again after the release, so the interface meets the two in
    /// separate frames.
    /// </summary>
    protected static void Tap(Key key)
    {
        InputFeed.Press(key);
        Frames();
        InputFeed.Release(key);
        Frames();
    }

    protected static void Click(float x, float y)
    {
        InputFeed.PointAt(new Vector2(x, y));
        Tap(Key.Mouse0);
    }
}
