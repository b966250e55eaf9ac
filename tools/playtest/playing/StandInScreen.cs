namespace BarbellStreet.Playtest.Playing;

/// <summary>
/// Where there is no window, the screen that one would have: the run's size unless a journey arranges another, and a picture that
/// fills it in full screen and otherwise takes the size that a window asked to be that large gets.
/// </summary>
public sealed class StandInScreen
{
    private Resolution monitor;

    public StandInScreen(Resolution monitor) => Monitor = monitor;

    /// <summary>The size of the screen itself. Arrange it before the launch, as the game asks it only then and when it opens the settings.</summary>
    public Resolution Monitor
    {
        get => monitor;
        set => Display.SetMonitor(monitor = value);
    }

    public void Follow()
    {
        if (Display.FullScreen)
        {
            Display.Size = new(monitor.Width, monitor.Height);
        }
        else if (Display.Resolution is { } wanted && Display.WindowFor(wanted) is var window)
        {
            Display.Size = new(window.Width, window.Height);
        }
    }
}
