namespace BarbellStreet.Engine.Behaviours;

/// <summary>A task that runs children one at a time, for as long as it names one. It answers as the last of them did.</summary>
public abstract class Composite(params TreeTask[] children) : TreeTask
{
    private TreeTask? running;

    internal sealed override IReadOnlyList<TreeTask> Branches => children;

    /// <summary>The child to run next.</summary>
    protected abstract int CurrentChildIndex { get; }

    /// <summary>Whether there is another child to run. Asked between children, never while one is running.</summary>
    protected abstract bool CanExecute { get; }

    protected int ChildCount => children.Length;

    internal sealed override void Leave()
    {
        running = null;
        base.Leave();
    }

    protected abstract void OnChildExecuted(TaskResult result);

    protected sealed override TaskResult OnTick()
    {
        var result = TaskResult.Success;
        while (running is not null || CanExecute)
        {
            running ??= children[CurrentChildIndex];
            result = running.Tick();
            if (result == TaskResult.Running)
            {
                break;
            }
            running = null;
            OnChildExecuted(result);
        }
        return result;
    }
}
