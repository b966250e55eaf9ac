/*
 * Runs small trees of scripted tasks and checks which tasks are entered, ticked and ended, and in
 * what order. Each Scripted task gives its prepared answers one tick at a time and writes to the
 * calls list that the test shares with it. The tests run frames, then compare that list or the
 * tree's result.
 */
namespace BarbellStreet.Tests.Engine.Behaviours;

public sealed class BehaviourTreeTests : EngineTest
{
    private readonly List<string> calls = [];

    [Theory]
    [InlineData(true, "a a b", TaskResult.Failure)]
    [InlineData(false, "a a", TaskResult.Success)]
    public void A_sequence_stops_at_a_failure_and_a_selector_at_a_success(bool sequence, string ticked, TaskResult answer)
    {
        TreeTask[] children =
            [Task("a", TaskResult.Running, TaskResult.Success), Task("b", TaskResult.Failure), Task("c", TaskResult.Success)];
        var tree = Spawn(new BehaviourTree(sequence ? new TaskSequence(children) : new TaskSelector(children)));

        // Five frames are more than the tree needs, so a tree that began again after its answer
        // would add letters.
        Frames(5);

        // One-letter entries are the ticks; the filter drops those such as "start-a".
        Assert.Equal(ticked, string.Join(' ', calls.Where(call => call.Length == 1)));
        Assert.Equal(answer, tree.Result);
    }

    [Fact]
    public void A_repeater_enters_its_child_anew_each_time()
    {
        // The child's failure does not end the repeater: two rounds of two ticks follow a single
        // wake.
        Spawn(new BehaviourTree(new Repeater(2, Task("a", TaskResult.Running, TaskResult.Failure))));

        Frames(5);

        Assert.Equal("wake-a start-a a a end-a start-a a a end-a", string.Join(' ', calls));
    }

    [Fact]
    public void A_task_that_disables_its_tree_ends_it_there_and_enabling_starts_from_the_root()
    {
        var stopper = Task("b", TaskResult.Success);
        var tree = Spawn(new BehaviourTree(new TaskSequence(Task("a", TaskResult.Success), stopper, Task("c", TaskResult.Success))));
        // Set after the tree exists, because the handler refers to it. The task still answers
        // Success, yet c must not start.
        stopper.Ticked = () => tree.Enabled = false;
        Frames(3);
        Assert.DoesNotContain("start-c", calls);

        calls.Clear();
        stopper.Ticked = null;
        tree.Enabled = true;
        Frames();

        // Three tasks that succeed at once pass in one frame, and none is woken a second time.
        Assert.Equal("start-a a end-a start-b b end-b start-c c end-c", string.Join(' ', calls));
    }

    [Fact]
    public void Variables_survive_enabling_and_a_misspelt_name_is_refused()
    {
        var tree = Spawn(new BehaviourTree(new TaskSequence()) { Enabled = false }.Declare("laps", 0));
        tree.Set("laps", 3);
        tree.Enabled = true;
        Frames();

        Assert.Equal(3, tree.Get<int>("laps"));
        Assert.Throws<KeyNotFoundException>(() => tree.Set("lap", 1));
    }

    private Scripted Task(string name, params TaskResult[] answers) => new(name, answers, calls);

    private sealed class Scripted(string name, TaskResult[] answers, List<string> calls) : TreeTask
    {
        private int ticks;

        public Action? Ticked { get; set; }

        protected override void OnWake() => calls.Add("wake-" + name);

        protected override void OnStart()
        {
            // Each entry replays the answers from the first; a tick beyond the last would throw.
            ticks = 0;
            calls.Add("start-" + name);
        }

        protected override TaskResult OnTick()
        {
            calls.Add(name);
            Ticked?.Invoke();
            return answers[ticks++];
        }

        protected override void OnEnd() => calls.Add("end-" + name);
    }
}
