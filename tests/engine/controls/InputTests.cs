/*
 * Feeds key and focus changes to the input and checks what the following frame reports. Changes
 * made through InputFeed are read from Input after a frame has run, so each test feeds first and
 * steps next.
 */
namespace BarbellStreet.Tests.Engine.Controls;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_tap_shorter_than_a_frame_is_seen_once()
    {
        InputFeed.Press(Key.E);
        InputFeed.Release(Key.E);
        Frames();
        // Pressed and released within one frame, the key reports both edges though it is not held.
        Assert.Equal((true, false, true), (Input.Down(Key.E), Input.Held(Key.E), Input.Up(Key.E)));
        Frames();
        Assert.False(Input.Down(Key.E));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_keys_and_the_pointer()
    {
        Input.CapturePointer(Stage.Add(new SceneObject("player")));
        InputFeed.Press(Key.W);
        Frames();
        Assert.True(Input.IsPointerCaptured);

        InputFeed.SetFocus(false);
        Frames();
        // The key counts as released in that frame although no release was fed.
        Assert.Equal((false, false, true), (Input.IsPointerCaptured, Input.Held(Key.W), Input.Up(Key.W)));
    }
}
