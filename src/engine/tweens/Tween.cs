namespace BarbellStreet.Engine.Tweens;

/// <summary>
/// A change over time, running from when it is made: on game time and eased out unless told otherwise. It goes on while its target
/// is hidden, and is dropped without any call when the target is destroyed or, having none, when the scene ends.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Playing = [];

    private readonly Action<float>? apply;
    private readonly Lifetime lifetime = Stage.Subscribing;
    private Action? onStart, onComplete, onKill;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private double elapsed;
    private int loops = 1, cycle;
    private bool isYoyo, isRealTime, hasBegun, hasEnded, isAtEnd;

    /// <param name="apply">Called with the eased progress from 0 to 1.</param>
    public Tween(ISceneMember? target, float seconds, Action<float>? apply)
    {
        Target = target;
        Duration = MathF.Max(seconds, 0);
        this.apply = apply;
        Playing.Add(this);
    }

    public ISceneMember? Target { get; }

    public float Duration { get; private protected set; }

    public bool IsAlive => !hasEnded && (Target is null ? !lifetime.HasEnded : !Target.IsDestroyed);

    internal Sequence? Owner { get; set; }

    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    public static Tween Value(float from, float to, float seconds, Action<float> set, ISceneMember? target = null) =>
        new(target, seconds, t => set(t == 1 ? to : from + (to - from) * t));

    /// <summary>Changes a number from whatever it is when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds, ISceneMember? target = null) =>
        To(get, set, to, seconds, target, float.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T to, float seconds, ISceneMember? target, Func<T, T, float, T> mix)
    {
        var from = to;
        return new Tween(target, seconds, t => set(t == 1 ? to : mix(from, to, t))).OnStart(() => from = get());
    }

    /// <summary>A call after some real time, so also during a pause.</summary>
    public static Tween Delay(float seconds, Action call, ISceneMember? target = null) =>
        new Tween(target, seconds, null).OnRealTime().OnComplete(call);

    /// <summary>Kills the tweens of a component, or of an object and its components.</summary>
    public static void KillAll(ISceneMember target) => ForEachOf(target, static tween => tween.Kill());

    public static void CompleteAll(ISceneMember target) => ForEachOf(target, static tween => tween.Complete());

    public Tween Eased(Ease curve) => With(ease = curve);

    public Tween After(float seconds) => With(delay = MathF.Max(seconds, 0));

    /// <summary>Plays that many times, or <see cref="Forever"/>; as a yoyo, every second time backwards.</summary>
    public Tween Looped(int times, bool yoyo = false) => With((loops, isYoyo) = (times, yoyo));

    public Tween OnRealTime() => With(isRealTime = true);

    public Tween OnGameTime() => With(isRealTime = false);

    public Tween OnStart(Action call) => With(onStart += call);

    public Tween OnComplete(Action call) => With(onComplete += call);

    /// <summary>Called when the tween is killed before its end, and never when it completes.</summary>
    public Tween OnKill(Action call) => With(onKill += call);

    public void Kill()
    {
        if (IsAlive)
        {
            hasEnded = true;
            Log.Guard(onKill);
        }
    }

    /// <summary>Jumps to the end and runs the completion call. An endless tween has no end, and is left as it is.</summary>
    public void Complete()
    {
        if (loops != Forever)
        {
            Seek(TotalSeconds);
        }
    }

    internal static void Reset() => Playing.Clear();

    internal static void StepAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            var tween = Playing[i];
            var seconds = tween.isRealTime ? Time.RealDelta : Time.Delta;
            if (tween.Owner is null && seconds > 0)
            {
                tween.Seek((float)(tween.elapsed += seconds));
            }
        }

        Playing.RemoveAll(static tween => !tween.IsAlive || tween.Owner is not null);
    }

    /// <summary>Shows the state at a time. A sequence also seeks its steps backwards when it loops.</summary>
    internal void Seek(float time)
    {
        var atEnd = time >= TotalSeconds;
        if (!IsAlive || (time < delay && !hasBegun) || (atEnd && isAtEnd))
        {
            return;
        }

        try
        {
            isAtEnd = atEnd;
            Show(MathF.Max(time - delay, 0), atEnd);
            if (atEnd && IsAlive)
            {
                hasEnded = Owner is null;
                onComplete?.Invoke();
            }
        }
        catch (Exception exception)
        {
            hasEnded = true;
            Log.Exception(exception, Target);
        }
    }

    private protected virtual void Apply(float progress) => apply?.Invoke(progress);

    /// <summary>Called between two plays of a loop that starts over.</summary>
    private protected virtual void Rewind() { }

    private static void ForEachOf(ISceneMember target, Action<Tween> act)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { Owner: null, Target: { } its } tween && (its == target || its.Object == target))
            {
                act(tween);
            }
        }
    }

    private void Show(float time, bool atEnd)
    {
        if (!hasBegun)
        {
            hasBegun = true;
            onStart?.Invoke();
        }

        var cycles = atEnd || Duration == 0 ? Math.Max(loops, 1) : time / Duration;
        var current = atEnd || Duration == 0 ? (int)cycles - 1 : (int)cycles;
        if (current > cycle)
        {
            ShowCycle(cycle, 1);
            if (!isYoyo)
            {
                Rewind();
            }
        }

        ShowCycle(cycle = current, cycles - current);
    }

    private void ShowCycle(int index, float t) => Apply(ease.At(isYoyo && index % 2 == 1 ? 1 - t : t));

    private Tween With<T>(T _) => this;
}
