namespace BarbellStreet.Engine.Timing;

/// <summary>An iterator method that a component is running, or one of its delayed calls.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait waiting;

    internal Routine(Component owner, IEnumerable<Wait> steps, bool survivesHiding)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        SurvivesHiding = survivesHiding;
        IsRunning = survivesHiding || owner.Object.IsShown;
    }

    public bool IsRunning
    {
        get => field && !owner.IsDestroyed;
        private set;
    }

    internal bool SurvivesHiding { get; }

    /// <summary>Stops it for good. A routine that stops itself still runs up to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void Begin()
    {
        Resume(RoutinePhase.Frame);
        if (IsRunning)
        {
            Routines.Add(this);
        }
    }

    internal void Resume(RoutinePhase phase)
    {
        try
        {
            if (waiting.Phase == phase && IsRunning && waiting.IsOver())
            {
                Advance();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }

    private void Advance()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                IsRunning = IsRunning && callers?.TryPop(out steps!) == true;
            }
            else if (steps.Current.Subject is IEnumerable<Wait> inner)
            {
                (callers ??= []).Push(steps);
                steps = inner.GetEnumerator();
            }
            else
            {
                waiting = steps.Current;
                return;
            }
        }
    }
}

/// <summary>All waiting routines, resumed in the order they began.</summary>
internal static class Routines
{
    private static readonly List<Routine> Waiting = [];

    public static void Reset() => Waiting.Clear();

    public static void Add(Routine routine) => Waiting.Add(routine);

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            Waiting[i].Resume(phase);
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            Waiting.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
