/*
 * Drives animator graphs through game time and reads the results from a child called Part, or from
 * counted events. Most clips hold Part at one fixed x, so its position shows which state plays and
 * how far a fade or layer has blended. Rig spawns an animator with that child, the test sets
 * flags, triggers or floats by name, and the stepped frames then carry them through the graph.
 */
namespace BarbellStreet.Tests.Engine.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Keys begin with their time, so this single key at 0 holds Part at x for the whole clip.
    /// </summary>
    private static Clip At(string name, float x) => new Clip(name, 1, loops: true).Move("Part", (0, x, 0, 0));

    [Fact]
    public void A_lift_that_sinks_back_raises_its_start_again_once_and_does_not_wrap()
    {
        var graph = new AnimatorGraph(new Clip("Lift", 1).Event(0, "bottom").Event(1, "top"));
        graph.Entry.SpeedFrom("direction");
        var animator = Rig(graph);
        var (bottoms, tops) = (0, 0);
        animator.On("bottom", () => bottoms++);
        animator.On("top", () => tops++);

        // The counts add up over the steps. Starting raises the bottom once, and 0.2 climbs a
        // little. At -1 the lift sinks to its start and raises it again, but a second step at -1
        // finds it resting there. At 5 it stops at the top without passing the bottom.
        foreach (var (direction, expected) in new[] { (0f, (1, 0)), (0.2f, (1, 0)), (-1f, (2, 0)), (-1f, (2, 0)), (5f, (2, 1)) })
        {
            animator.SetFloat("direction", direction);
            Seconds(1);
            Assert.Equal(expected, (bottoms, tops));
        }
    }

    [Fact]
    public void A_flag_fades_to_its_state_and_back_and_a_layer_overrides_by_its_weight()
    {
        var graph = new AnimatorGraph(At("Idle", 0));
        graph.While("sit", At("Sit", 10), fade: 0.5f);
        graph.Layer(At("Carry", 20));
        var animator = Rig(graph);
        var part = animator.Object.Children[0];

        animator.SetBool("sit", true);
        GameLoop.Step(0.25f);
        // Halfway through the fade of 0.5 seconds, Part is midway between 0 and 10. The layer's 20
        // does not show until it is given weight.
        Assert.Equal(5, part.LocalPosition.X, 0.01f);
        animator.SetLayerWeight(1, 0.5f);
        Seconds(1);
        // At half weight the layer's 20 and the base's 10 give 15; once the base is back at 0 the
        // same weight gives 10.
        Assert.Equal(15, part.LocalPosition.X, 0.01f);
        animator.SetBool("sit", false);
        Seconds(1);
        Assert.Equal(10, part.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_transition_by_pace_follows_how_fast_the_object_moves()
    {
        var graph = new AnimatorGraph(At("Stand", 0));
        var run = graph.State("Run", At("Run", 10));
        // The two limits differ, so a pace between 0.5 and 1 keeps whichever state is playing.
        graph.Entry.To(run, fade: 0).Above(Animator.Pace, 1);
        run.To(graph.Entry, fade: 0).Below(Animator.Pace, 0.5f);
        var animator = Rig(graph);
        var part = animator.Object.Children[0];

        Seconds(1);
        Assert.Equal(0, part.LocalPosition.X, 0.01f);
        for (var frame = 0; frame < 120; frame++)
        {
            // Moving the object by hand gives a pace of 3 a second, well above the limit of 1.
            animator.Object.Position += new Vector3(3 * FrameSeconds, 0, 0);
            Frames();
        }

        Assert.Equal(10, part.LocalPosition.X, 0.01f);
        Seconds(3);
        Assert.Equal(0, part.LocalPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 1, 3)]
    [InlineData(false, 0, 0)]
    public void A_swing_follows_a_trigger_or_a_held_flag_and_is_silent_on_an_unweighted_layer(bool asTrigger, float weight, int blows)
    {
        var graph = new AnimatorGraph();
        graph.Layer(weight: weight).Once("hammer", new Clip("Swing", 1).Event(0.5f, "Blow", 7));
        var animator = Rig(graph);
        var heard = new List<int>();
        animator.On("Blow", heard.Add);

        // The flag and the trigger share a name. Held for three seconds, the flag repeats the
        // one-second swing and strikes at 0.5, 1.5 and 2.5; the trigger gives one blow.
        animator.SetBool("hammer", !asTrigger);
        if (asTrigger)
        {
            animator.SetTrigger("hammer");
        }

        Seconds(3);
        Assert.Equal(Enumerable.Repeat(7, blows), heard);
    }

    [Fact]
    public void A_restarted_layer_drops_the_swing_under_way()
    {
        var graph = new AnimatorGraph();
        graph.Layer(weight: 1).Once("hammer", new Clip("Swing", 1).Event(0.5f, "Blow"));
        var animator = Rig(graph);
        var blows = 0;
        animator.On("Blow", () => blows++);

        animator.SetTrigger("hammer");
        // The swing is stopped a quarter of a second in, before its blow at 0.5. The two seconds
        // after it would also show a trigger that was left set.
        Seconds(0.25f);
        animator.RestartLayer(1);
        Seconds(2);
        Assert.Equal(0, blows);
    }

    [Fact]
    public void A_replaced_clip_belongs_to_one_animator_and_a_reset_returns_the_part_to_rest()
    {
        var graph = new AnimatorGraph();
        graph.State("Custom", At("Empty", 1));
        // Both animators share one graph, so a replacement written into the graph would also move
        // the second one's Part to 5.
        Animator first = Rig(graph), second = Rig(graph);
        first.ReplaceClip("Empty", At("Row", 5));
        first.Play("Custom");
        second.Play("Custom");
        Frames();
        Assert.Equal((5, 1), (first.Object.Children[0].LocalPosition.X, second.Object.Children[0].LocalPosition.X));

        first.Reset();
        Frames();
        // The entry state has no clip, so nothing holds Part at 5 after the reset.
        Assert.Equal(0, first.Object.Children[0].LocalPosition.X);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Root_motion_carries_an_undrawn_body_along_its_facing_over_every_lap(bool applies, float east)
    {
        var animator = Rig(new AnimatorGraph(At("Walk", 3).Linear().Travel((0, 0, 0, 0), (1, 0, 0, 2))));
        (animator.ApplyRootMotion, animator.PosesOnDemand, animator.Object.Rotation) = (applies, true, Rotations.Yaw(90));
        Frames(150);
        // The walk travels 2 forward in each lap of one second. 150 frames are two and a half
        // laps, so it goes 5, and the yaw of 90 turns forward to east.
        Assert.Equal(east, animator.Object.Position.X, 0.01f);
        // With poses on demand the body travels while Part stays unposed, until Pose is called.
        Assert.Equal(0, animator.Object.Children[0].LocalPosition.X);
        animator.Pose();
        Assert.Equal(3, animator.Object.Children[0].LocalPosition.X);
    }

    [Fact]
    public void A_reach_goal_puts_the_hand_on_its_point()
    {
        var animator = Rig(new AnimatorGraph());
        // The two lengths of 1 let the hand reach 2 from Part, and the point lies about 1.33 away.
        var hand = animator.Object.Children[0].AddChild("Forearm", -Vector3.UnitY).AddChild("Hand", -Vector3.UnitY);
        var point = new Vector3(0.5f, 0.3f, 1.2f);
        animator.Goals.Add(new ReachGoal(hand, -Vector3.UnitY) { Position = point, Weight = 1 });
        Frames();
        Assert.Equal(0, Vector3.Distance(point, hand.Position), 0.002f);
    }

    /// <summary>
    /// Part is the first child, which the tests rely on when they read Children[0].
    /// </summary>
    private static Animator Rig(AnimatorGraph graph)
    {
        var animator = Spawn(new Animator(graph));
        animator.Object.AddChild("Part");
        return animator;
    }
}
