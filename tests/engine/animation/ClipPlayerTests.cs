/*
 * Checks how a clip player raises events and poses child objects, by driving it with chosen frame
 * lengths and speeds. Listening builds the player and attaches handlers that append names to the
 * shared heard list. Each test then plays the clip, steps the loop and compares the list or the
 * pose.
 */
namespace BarbellStreet.Tests.Engine.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Speed 9 over 0.25 s covers 2.25 s of a 1 s loop, so the third round gets as far as its
    /// start. Speed -7 covers 1.75 s back from the end, stopping before a second start.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, "start middle end")]
    [InlineData(false, -1000, "end middle start")]
    [InlineData(false, 0, "start")]
    [InlineData(true, 9, "start middle end start middle end start")]
    [InlineData(true, -7, "end middle start end middle")]
    public void A_long_frame_raises_each_crossed_event_once_and_in_order(bool loops, float speed, string expected)
    {
        var player = Listening(new Clip("clip", 1, loops).Event(1, "end").Event(0, "start").Event(0.5f, "middle"));
        player["clip"].Speed = speed;
        player.Play();
        GameLoop.Step(0.25f);
        player["clip"].Speed = 0;
        Frames(3);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_clip_started_while_hidden_plays_once_shown_and_ends_on_its_last_pose()
    {
        var player = Listening(new Clip("open", 1).Turn("Door", (0, 0, 0, 0), (1, 0, 90, 0)).Shift("Door", (0, 0, 0, 0), (1, 0, 2, 0)));
        var door = player.Object.AddChild("Door", new Vector3(1, 1, 0));
        player.Object.SetActive(false);
        player["open"].Speed = 1000;
        player.Play("open");
        Frames(2);
        Assert.Equal(0, door.LocalEuler.Y, 0.01f);

        player.Object.SetActive(true);
        Frames(2);
        Assert.False(player.IsPlaying);
        Assert.Equal(90, door.LocalEuler.Y, 0.01f);
        // The shift of 2 is added to the position (1, 1, 0) that the door began with.
        Assert.Equal(new Vector3(1, 3, 0), door.LocalPosition);
    }

    [Fact]
    public void A_handler_that_stops_the_clip_ends_its_events()
    {
        // The 0.3 s step spans three rounds, so events left running after Stop would add more
        // names.
        var player = Listening(new Clip("clip", 0.1f, loops: true).Event(0.02f, "middle").Event(0.1f, "end"));
        player.On("middle", player.Stop);
        player.Play();
        GameLoop.Step(0.3f);
        Assert.Equal(["middle"], heard);
    }

    [Fact]
    public void A_missing_target_is_reported()
    {
        Listening(new Clip("clip", 1).Move("Lid", (0, 0, 0, 0))).Play();
        Frames();
        TakeError("'Lid', which is not there");
    }

    /// <summary>
    /// Handlers go on before Play, or the event at time 0 could be missed.
    /// </summary>
    private ClipPlayer Listening(Clip clip)
    {
        var player = Spawn(new ClipPlayer(clip));
        foreach (var name in (string[])["start", "middle", "end"])
        {
            player.On(name, () => heard.Add(name));
        }

        return player;
    }
}
