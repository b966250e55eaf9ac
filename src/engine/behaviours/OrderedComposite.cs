namespace BarbellStreet.Engine.Behaviours;

/// <summary>Runs its children in order until one gives the answer that settles it.</summary>
public abstract class OrderedComposite(TaskResult settledBy, TreeTask[] children) : Composite(children)
{
    private int next;

    protected override int CurrentChildIndex => next;

    protected override bool CanExecute => next < ChildCount;

    protected override void OnStart() => next = 0;

    protected override void OnChildExecuted(TaskResult result) => next = result == settledBy ? ChildCount : next + 1;
}

/// <summary>Runs its children in order and fails with the first that fails.</summary>
public sealed class TaskSequence(params TreeTask[] children) : OrderedComposite(TaskResult.Failure, children);

/// <summary>Tries its children in order and succeeds with the first that succeeds.</summary>
public sealed class TaskSelector(params TreeTask[] children) : OrderedComposite(TaskResult.Success, children);
