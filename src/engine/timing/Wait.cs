namespace BarbellStreet.Engine.Timing;

/// <summary>The point in a frame at which a routine is resumed.</summary>
internal enum RoutinePhase { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a routine waits for. Apart from the frame's end and the physics step, no wait ends in the frame it began in.</summary>
public readonly struct Wait
{
    private Wait(RoutinePhase phase, long tick, double time = 0, bool isReal = false, object? subject = null)
    {
        Phase = phase;
        Tick = tick;
        Deadline = time;
        IsReal = isReal;
        Subject = subject;
    }

    public static Wait NextFrame => Frames(1);
    public static Wait PhysicsStep => new(RoutinePhase.PhysicsStep, Time.PhysicsStep + 1);
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame, 0);

    internal RoutinePhase Phase { get; }
    internal object? Subject { get; }

    private long Tick { get; }
    private double Deadline { get; }
    private bool IsReal { get; }

    public static Wait Frames(int count) => new(RoutinePhase.Frame, Time.Frame + count);

    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, Time.Frame + 1, Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, Time.Frame + 1, Time.RealNow + seconds, isReal: true);

    public static Wait Until(Func<bool> condition) => ForSubject(condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Waits until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => ForSubject(routine);

    /// <summary>Runs other steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => ForSubject(steps);

    internal bool IsOver() => Subject switch
    {
        _ when (Phase == RoutinePhase.PhysicsStep ? Time.PhysicsStep : Time.Frame) < Tick => false,
        null => (IsReal ? Time.RealNow : Time.Now) >= Deadline,
        Routine routine => !routine.IsRunning,
        _ => ((Func<bool>)Subject)(),
    };

    private static Wait ForSubject(object subject) => new(RoutinePhase.Frame, Time.Frame + 1, subject: subject);
}
