using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Tests.Game.Interface;

public sealed class WindowKeyTests : EngineTest
{
    [Fact]
    public void The_press_that_closes_a_window_stays_with_it_but_a_new_start_of_the_engine_owes_that_frame_nothing()
    {
        var window = Spawn(new ModalWindow());
        window.onCancel = () => window.Object.SetActive(false);
        Frames(3);
        InputFeed.Press(Key.Escape);
        Frames();
        Assert.Equal((false, false), (window.Object.Active, InputManager.Pressed(UserInput.Cancel)));

        // The frames of a new start are numbered from the beginning again, up to the one in which the window closed.
        var closedIn = Time.Frame;
        GameLoop.Stop();
        GameLoop.Start(new(DataFolder.Root));
        Frames((int)closedIn - 1);
        InputFeed.Press(Key.Escape);
        Frames();
        Assert.True(InputManager.Pressed(UserInput.Cancel), "The window of the last start took the press.");
    }
}
