/*
 * Pins down the order in which components are created, enabled, started, stepped and destroyed,
 * and what scene loads, signals and changes of parent do to them. Witness components write each
 * call into the shared list, and AssertCalls compares that list with the expected text and empties
 * it. Each check therefore covers what happened since the last one, and the order of spawning
 * matters because it shows in the text.
 */
namespace BarbellStreet.Tests.Engine.Scenes;

public sealed class LifeTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Components_are_created_and_enabled_one_after_another_and_start_before_any_steps()
    {
        var root = new SceneObject("root");
        root.Add(new Witness("a", calls));
        root.AddChild("child").Add(new Witness("b", calls) { Enabled = false });
        root.AddChild("child").Add(new Witness("c", calls));
        root.AddChild("hidden").Hidden().Add(new Witness("d", calls));
        Assert.Empty(calls);

        // Nothing runs until the tree joins the stage. Then create and enable come in pairs down
        // the tree: b is created but not enabled, and d, on a hidden object, gets neither.
        Stage.Add(root);
        AssertCalls("a.create a.enable b.create c.create c.enable");
        Frames();
        AssertCalls("a.start c.start a.frame c.frame");
    }

    [Fact]
    public void Showing_again_enables_without_starting_again()
    {
        var witness = Spawn(new Witness("a", calls));
        // Gets the first start and step out of the way, so that a second start would show in the
        // list.
        Frames();
        calls.Clear();

        witness.Object.SetActive(false);
        Frames();
        witness.Object.SetActive(true);
        Frames();
        AssertCalls("a.disable a.enable a.frame");
    }

    [Fact]
    public void What_is_made_hidden_or_destroyed_in_mid_frame_takes_no_step_in_it()
    {
        var first = Spawn(new Witness("a", calls));
        var (hidden, doomed) = (Spawn(new Witness("b", calls)), Spawn(new Witness("c", calls)));
        Frames();
        calls.Clear();
        // Set after the first frame, so it acts in the second, in which a steps before b and c.
        first.NextFrame = () =>
        {
            hidden.Object.SetActive(false);
            doomed.Object.Destroy();
            Spawn(new Witness("d", calls));
            // A destroyed component stops existing at once, though its destroy call comes later.
            Assert.False(doomed.Exists());
        };

        Frames();
        // Hiding and destroying both disable at once, so b and c miss their step. The newcomer d
        // is started in this frame but not stepped, and c is destroyed last.
        AssertCalls("a.frame b.disable c.disable d.create d.enable d.start c.destroy");
        Assert.DoesNotContain(doomed.Object, Stage.Root.Children);
    }

    [Fact]
    public void An_exception_in_one_component_does_not_stop_the_others()
    {
        Spawn(new Witness("a", calls) { NextFrame = () => throw new InvalidOperationException("broken") });
        Spawn(new Witness("b", calls));
        Frames();
        Assert.Contains("b.frame", calls);
        // The exception is caught but still reported, and the report must hold its text.
        TakeError("broken");
    }

    [Fact]
    public void A_held_back_scene_waits_and_then_replaces_all_but_what_lasts()
    {
        var signal = new Signal();
        var (old, lasting) = (Spawn(new Witness("old", calls)), Spawn(new Witness("lasting", calls)));
        lasting.Object.MakeLasting();
        // This listener was added under the old scene and goes with it, while Hear stays because
        // its component lasts. The one that Build adds belongs to the new scene and is kept.
        signal += () => calls.Add("old.heard");
        signal += lasting.Hear;
        Stage.Register(1, Build);

        var load = Stage.Load(1);
        load.HeldBack = true;
        Frames();
        // Progress shows the value that Build last yielded.
        Assert.Equal(0.5f, load.Progress);
        // Build has nothing left to do, so it is HeldBack alone that keeps the old scene alive.
        Frames(3);
        Assert.True(old.Exists());

        load.HeldBack = false;
        Frames();
        // Drops the calls made by the change of scene, so that only the raise is compared.
        calls.Clear();
        signal.Raise();
        Assert.False(old.Exists());
        AssertCalls("lasting.heard new.heard");

        IEnumerable<float> Build(SceneObject root)
        {
            signal += () => calls.Add("new.heard");
            yield return 0.5f;
        }
    }

    [Fact]
    public void A_scene_is_counted_as_it_comes_into_play_and_starts_only_in_the_step_after()
    {
        Stage.Register(1, Build);
        var arrivals = Stage.Arrivals;
        Stage.Load(1);
        for (var frame = 0; Stage.Arrivals == arrivals; frame++)
        {
            // Turns a scene that never arrives into a failure instead of an endless loop.
            Assert.True(frame < 10, "the scene never came");
            Frames();
        }

        // So a window that drew now would show the scene as it was built.
        AssertCalls("new.create new.enable");
        Frames();
        AssertCalls("new.start new.frame");
        Assert.Equal(arrivals + 1, Stage.Arrivals);

        IEnumerable<float> Build(SceneObject root)
        {
            root.Add(new Witness("new", calls));
            yield return 1;
        }
    }

    [Fact]
    public void Listeners_may_come_and_go_during_a_raise()
    {
        var signal = new Signal();
        var (removed, destroyed, late) = (Spawn(new Witness("b", [])), Spawn(new Witness("c", calls)), Spawn(new Witness("d", calls)));
        signal += () =>
        {
            signal -= removed.Hear;
            destroyed.Object.Destroy();
            signal += late.Hear;
        };
        signal += removed.Hear;
        signal += destroyed.Hear;
        calls.Clear();

        signal.Raise();
        // The destroyed component is disabled and no longer hears the signal, and the listener
        // added during the raise is not called by it.
        AssertCalls("c.disable");
        // The lambda and late.Hear remain; the removed and the destroyed listener are gone.
        Assert.Equal(2, signal.Count);
    }

    [Fact]
    public void A_change_of_parent_keeps_the_pose_in_the_world()
    {
        var hand = new SceneObject("hand", new(1, 2, 3), yaw: 90) { LocalScale = new(2) };
        var cup = new SceneObject("cup", new(5, 2, 3)) { Euler = new(20, 30, 40) };

        cup.SetParent(hand);
        // The cup is 4 away along x. A yaw of 90 turns that into the hand's z, and the scale of 2
        // halves it to 2.
        Assert.True(cup.LocalPosition.DistanceTo(new(0, 0, 2)) < 1e-4);
        Assert.True(cup.Euler.DistanceTo(new(20, 30, 40)) < 1e-2);
        // The size in the world stays 1, although the new parent is scaled by 2.
        Assert.Equal(Vector3.One, cup.Scale);

        hand.LocalPosition = Vector3.Zero;
        // Moving the hand carries the cup along: its local 2 times the scale of 2 gives 4 along x.
        Assert.True(cup.Position.DistanceTo(new(4, 0, 0)) < 1e-4);
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    private sealed class Witness(string name, List<string> calls) : Component
    {
        public Action? NextFrame { get; set; }

        public void Hear() => calls.Add($"{name}.heard");

        protected override void OnCreate() => calls.Add($"{name}.create");
        protected override void OnEnable() => calls.Add($"{name}.enable");
        protected override void OnStart() => calls.Add($"{name}.start");
        protected override void OnDisable() => calls.Add($"{name}.disable");
        protected override void OnDestroy() => calls.Add($"{name}.destroy");

        protected override void OnFrame()
        {
            // The step is noted before NextFrame runs, so whatever that causes comes after it in
            // the list.
            calls.Add($"{name}.frame");
            NextFrame?.Invoke();
        }
    }
}
