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

    internal RoutinePhase Phase => waiting.Phase;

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
    /// <summary>Those that have ended are let go about once a second; until then they are passed over.</summary>
    private const int FramesBetweenSweeps = 60;

    // Each with the phase that it waits for, which changes only as it is resumed: a pass for another phase need not look at it.
    private static readonly List<(Routine Routine, RoutinePhase Phase)> Waiting = [];

    public static void Reset() => Waiting.Clear();

    public static void Add(Routine routine) => Waiting.Add((routine, routine.Phase));

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var (routine, waitsFor) = Waiting[i];
            if (waitsFor == phase)
            {
                routine.Resume(phase);
                Waiting[i] = (routine, routine.Phase);
            }
        }

        if (phase == RoutinePhase.EndOfFrame && Time.Frame % FramesBetweenSweeps == 0)
        {
            Waiting.RemoveAll(static entry => !entry.Routine.IsRunning);
        }
    }
}
