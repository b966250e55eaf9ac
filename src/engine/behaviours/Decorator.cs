namespace BarbellStreet.Engine.Behaviours;

/// <summary>A task that decides, when it is entered, how often its one child runs. Running it no times is a success.</summary>
public abstract class Decorator(TreeTask child) : Composite(child)
{
    private int runsLeft;

    protected sealed override int CurrentChildIndex => 0;

    protected sealed override bool CanExecute => runsLeft > 0;

    protected abstract int CountRuns();

    protected sealed override void OnStart() => runsLeft = CountRuns();

    protected sealed override void OnChildExecuted(TaskResult result) => runsLeft--;
}

/// <summary>Runs its child a number of times, whatever it answers.</summary>
public sealed class Repeater(int count, TreeTask child) : Decorator(child)
{
    protected override int CountRuns() => count;
}
