/*
 * Tests everything that waits for time: routines, delayed calls, tweens, sequences, the clock of
 * the sky and sounds. Most tests start some waits that note their end in a list or set, step the
 * loop, and compare the notes with the expected order. After is the shared routine for this: it
 * waits once and then runs an action. Owner is an empty component that gives routines and tweens
 * something to belong to.
 */
namespace BarbellStreet.Tests.Engine.Timing;

public sealed class WaitingTests : EngineTest
{
    [Theory]
    [InlineData("nothing", "call game real tween tweenDelay")]
    [InlineData("pause", "real tweenDelay")]
    [InlineData("disable", "call game real tween tweenDelay")]
    [InlineData("hide", "call tween tweenDelay")]
    [InlineData("destroy", "")]
    public void What_outlasts_an_interruption(string interruption, string expected)
    {
        // The set sorts its names, so the expected text is in alphabetical order and says nothing
        // about which came first.
        var done = new SortedSet<string>();
        var owner = Spawn(new Owner());
        owner.Run(After(Wait.Seconds(1), () => done.Add("game")));
        owner.Run(After(Wait.RealSeconds(1), () => done.Add("real")));
        owner.CallAfter(1, () => done.Add("call"));
        // No case expects "killed", so destroying the owner must end the tween without its kill
        // call.
        owner.Object.TweenScale(2, 1).OnComplete(() => done.Add("tween")).OnKill(() => done.Add("killed"));
        Tween.Delay(1, () => done.Add("tweenDelay"), owner);
        Seconds(0.5f);

        // Hiding ends the owner's routines but not its delayed call or tweens, disabling ends
        // nothing, and a pause holds up all but real time and Tween.Delay. The default case checks
        // that nothing is done at half time.
        Action interrupt = interruption switch
        {
            "pause" => () => Time.Scale = 0,
            "disable" => () => owner.Enabled = false,
            "hide" => () => owner.Object.SetActive(false),
            "destroy" => owner.Object.Destroy,
            _ => () => Assert.Empty(done),
        };
        interrupt();
        // Together 1.1 seconds have passed, so whatever was not held up has reached its end at 1.
        Seconds(0.6f);
        Assert.Equal(expected, string.Join(' ', done));
    }

    [Fact]
    public void A_routine_runs_at_once_and_its_waits_end_in_the_order_of_the_frame()
    {
        var order = new List<string>();
        var owner = Spawn(new Owner());
        owner.Run(After(Wait.EndOfFrame, () => order.Add("end")));
        owner.Run(After(Wait.For(After(Wait.NextFrame, () => order.Add("inner"))), () => order.Add("outer")));
        owner.Run(After(Wait.PhysicsStep, () => order.Add("physics")));
        // A wait for an empty routine is over at once, so "now" is noted before the loop takes a
        // step.
        owner.Run(After(Wait.For([]), () => order.Add("now")));

        GameLoop.Step(0.03f);
        Assert.Equal("now physics inner outer end", string.Join(' ', order));
    }

    [Fact]
    public void A_routine_that_waits_for_one_part_of_the_frame_and_then_another_is_resumed_in_each()
    {
        var (order, start) = (new List<string>(), Time.Frame);
        // The waits are wrapped in functions so that each is made when the routine reaches it, not
        // all at the start.
        var waits = new (string Name, Func<Wait> Wait)[]
        {
            ("end", () => Wait.EndOfFrame), ("physics", () => Wait.PhysicsStep), ("frame", () => Wait.NextFrame),
            ("end", () => Wait.EndOfFrame), ("physics", () => Wait.PhysicsStep), ("frame", () => Wait.Frames(2)),
        };
        Spawn(new Owner()).Run(Switching());
        Frames(6);
        // A frame wait that begins in the physics part of frame 2 ends in frame 3, not later in
        // the same frame. Likewise two frames from frame 4 end in 6.
        Assert.Equal("end 1, physics 2, frame 3, end 3, physics 4, frame 6", string.Join(", ", order));

        IEnumerable<Wait> Switching()
        {
            foreach (var (name, wait) in waits)
            {
                yield return wait();
                order.Add($"{name} {Time.Frame - start}");
            }
        }
    }

    [Fact]
    public void Killing_a_tween_runs_its_kill_call_alone_and_completing_it_the_other()
    {
        var calls = new List<string>();
        var (killed, completed) = (Spawn(new Owner()).Object, Spawn(new Owner()).Object);
        killed.TweenMove(Vector3.One, 1).OnKill(() => calls.Add("kill")).OnComplete(() => calls.Add("wrong"));
        completed.TweenMove(Vector3.One, 1).OnKill(() => calls.Add("wrong")).OnComplete(() => calls.Add("complete"));

        Tween.KillAll(killed);
        Tween.CompleteAll(completed);
        // Runs past the tweens' length of 1 second, so a killed tween that still moved its object
        // would be found out.
        Seconds(2);
        Assert.Equal(["kill", "complete"], calls);
        Assert.Equal((Vector3.Zero, Vector3.One), (killed.Position, completed.Position));
    }

    [Fact]
    public void A_looping_sequence_plays_every_step_each_time_even_in_long_frames()
    {
        var card = Spawn(new Owner()).Object;
        var seen = new List<float>();
        // One round lasts 0.4 seconds, 0.1 for the first move and 0.3 for the second, with the
        // scaling beside it. The delay of 0 notes where the card is between the two moves.
        new Sequence(card)
            .Then(card.TweenMove(new(1, 0, 0), 0.1f)).Then(Tween.Delay(0, () => seen.Add(card.Position.X), card))
            .Then(card.TweenMove(new(3, 0, 0), 0.3f)).Join(card.TweenScale(2, 0.1f))
            .Looped(2).OnComplete(() => seen.Add(card.Position.X));

        for (var i = 0; i < 3; i++)
        {
            // Three steps make 0.9 seconds, enough for both rounds of 0.8. The second step, from
            // 0.3 to 0.6, holds the end of round one and the first move of round two, and must
            // skip neither.
            GameLoop.Step(0.3f);
        }

        Assert.Equal([1, 1, 3], seen);
        Assert.Equal(new Vector3(2), card.LocalScale);
    }

    [Fact]
    public void Only_running_time_raises_the_hours_and_a_long_frame_skips_none()
    {
        var heard = new List<string>();
        Sky.HourPassed += () => heard.Add($"{Sky.Hour}:{Sky.Minute}");
        Sky.DayPassed += () => heard.Add("day");
        (Sky.TimeOfDay, Sky.DayLengthMinutes, Sky.Held) = (22, 0.04f, false);

        GameLoop.Step(5);
        // Setting the clock to 22 raises nothing. A day of 0.04 minutes makes an hour 0.1 seconds,
        // so three hours mean that only 0.3 to 0.4 of the 5 seconds were counted.
        Assert.Equal(["23:0", "day", "0:0", "1:0"], heard);
    }

    [Fact]
    public void A_finished_sound_reports_its_full_length_and_a_stopped_one_starts_where_it_is_set()
    {
        var source = Spawn(new SoundSource { Clip = new SoundClip("beep", 1, () => []), PlayOnEnable = true });
        Seconds(0.5f);
        source.Stop();
        source.Position = 0.5f;
        // The stopped sound must not move on in these two seconds.
        Seconds(2);
        source.Play();
        Assert.Equal(0.5f, source.Position, 0.02);

        Seconds(0.6f);
        // From 0.5 the sound passes its end at 1 and stays there instead of going back to 0.
        Assert.Equal((false, 1), (source.IsPlaying, source.Position));
    }

    private static IEnumerable<Wait> After(Wait wait, Action then)
    {
        yield return wait;
        then();
    }

    private sealed class Owner : Component;
}
