namespace BarbellStreet.Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a scene object. Its life: created when first shown, enabled, started, stepped, disabled, destroyed.
/// </summary>
public abstract class Component : ISceneMember
{
    private bool enabled = true;
    private bool destroyed;
    private bool created;
    private bool finished;
    private bool present;
    private List<Routine>? routines;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether it is between its <see cref="OnEnable"/> and its <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => destroyed || Object?.IsDestroyed == true;

    internal bool HasStarted { get; set; }

    /// <summary>Removes this component alone; its object stays.</summary>
    public void Remove()
    {
        if (!IsDestroyed)
        {
            destroyed = true;
            Refresh();
            Stage.RemoveAtFrameEnd(this);
        }
    }

    /// <summary>Runs a routine up to its first wait. It stops when the object is hidden, and does not start on a hidden one.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Keep(new Routine(this, steps, survivesHiding: false));

    /// <summary>A call after some game time. It survives hiding, ends with the object, and is cancelled by stopping the routine.</summary>
    public Routine CallAfter(float seconds, Action call) => Keep(new Routine(this, Delayed(seconds, call), survivesHiding: true));

    /// <summary>Stops the routines, but not the delayed calls.</summary>
    public void StopAllRoutines() => StopRoutines(delayedCalls: false);

    public void CancelDelayedCalls() => StopRoutines(delayedCalls: true);

    internal void Attach(SceneObject holder) =>
        Object = Object is null ? holder : throw new InvalidOperationException($"This {GetType().Name} is on {Object} already.");

    /// <summary>Makes the calls that bring the component in line with its switches. Any of those calls may change them again.</summary>
    internal void Refresh()
    {
        if (present != IsPresent)
        {
            present = !present;
            PresenceChanged(present);
        }

        if (!created && IsPresent)
        {
            created = true;
            Call(LifeCall.Create);
        }

        if (!IsPresent)
        {
            StopAllRoutines();
        }

        if (IsRunning == (enabled && IsPresent))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Enlist(this);
        }

        Call(IsRunning ? LifeCall.Enable : LifeCall.Disable);
    }

    internal void Finish()
    {
        if (created && !finished)
        {
            finished = true;
            Call(LifeCall.Destroy);
        }
    }

    internal void Call(LifeCall call)
    {
        try
        {
            switch (call)
            {
                case LifeCall.Create: OnCreate(); break;
                case LifeCall.Enable: OnEnable(); break;
                case LifeCall.Start: OnStart(); break;
                case LifeCall.PhysicsStep: OnPhysicsStep(); break;
                case LifeCall.Frame: OnFrame(); break;
                case LifeCall.LateFrame: OnLateFrame(); break;
                case LifeCall.Disable: OnDisable(); break;
                case LifeCall.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void HearTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void HearTriggerExit(Collider other) => OnTriggerExit(other);

    internal void HearCollision(Collision collision) => OnCollision(collision);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object is first shown, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step, after the code that showed or enabled the component has finished.</summary>
    protected virtual void OnStart() { }

    /// <summary>Fifty times a second of game time; see <see cref="Time.PhysicsDelta"/>.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Every frame, also while paused.</summary>
    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>A child has been hung under the object, taken from it or moved among its siblings.</summary>
    protected internal virtual void OnChildrenChanged() { }

    /// <summary>A collider of this object began to overlap another, one of them a trigger. A switched-off component hears it too.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The overlap ended, in whatever way: the other may be hidden or destroyed by now.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>This object and another, one of them a loose rigid body, have come into contact.</summary>
    protected virtual void OnCollision(Collision collision) { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Told when the component comes into the shown scene and when it leaves it, before any other call.</summary>
    private protected virtual void PresenceChanged(bool present)
    {
    }

    private bool IsPresent => !destroyed && Object?.IsShown == true;

    private static IEnumerable<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private Routine Keep(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    private void StopRoutines(bool delayedCalls)
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            if (routines[i].SurvivesHiding == delayedCalls)
            {
                routines[i].Stop();
            }
        }
    }
}
