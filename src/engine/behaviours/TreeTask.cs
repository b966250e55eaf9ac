namespace BarbellStreet.Engine.Behaviours;

/// <summary>What a task answers at a tick.</summary>
public enum TaskResult { Running, Success, Failure }

/// <summary>A node of a behaviour tree. Derive from it directly for an action; one without a tick of its own succeeds at once.</summary>
public abstract class TreeTask
{
    private bool isEntered;

    protected BehaviourTree Tree { get; private set; } = null!;

    internal virtual IReadOnlyList<TreeTask> Branches => [];

    /// <summary>Enters the task unless it is running, ticks it, and leaves it when it has an answer.</summary>
    public TaskResult Tick()
    {
        if (!isEntered)
        {
            isEntered = true;
            OnStart();
        }
        // Whatever a task does may stop its own tree, which leaves every task in it.
        var result = isEntered ? OnTick() : TaskResult.Running;
        if (!isEntered)
        {
            return TaskResult.Running;
        }
        if (result != TaskResult.Running)
        {
            Leave();
        }
        return result;
    }

    internal void Wake(BehaviourTree tree)
    {
        Tree = tree;
        OnWake();
        foreach (var branch in Branches)
        {
            branch.Wake(tree);
        }
    }

    internal virtual void Leave()
    {
        if (!isEntered)
        {
            return;
        }
        isEntered = false;
        for (var i = 0; i < Branches.Count; i++)
        {
            Branches[i].Leave();
        }
        OnEnd();
    }

    /// <summary>Once, before the tree's first tick.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the task is entered.</summary>
    protected virtual void OnStart() { }

    protected virtual TaskResult OnTick() => TaskResult.Success;

    /// <summary>When the task has answered, or the tree was stopped while it ran.</summary>
    protected virtual void OnEnd() { }
}
