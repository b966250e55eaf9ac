namespace BarbellStreet.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line. The sequence takes over the tweens that it is given.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> steps = [];
    private float lastStart;
    private float shownTime;

    public Sequence(ISceneMember? target = null) : base(target, 0, null) => Eased(Ease.Linear);

    /// <summary>Plays a step after everything so far.</summary>
    public Sequence Then(Tween step) => Insert(lastStart = Duration, step);

    /// <summary>Plays a step together with the one before.</summary>
    public Sequence Join(Tween step) => Insert(lastStart, step);

    public Sequence Pause(float seconds) => Then(new Tween(Target, seconds, null));

    public Sequence Insert(float atSeconds, Tween step)
    {
        step.Owner = this;
        steps.Add((atSeconds, step));
        Duration = MathF.Max(Duration, atSeconds + step.TotalSeconds);
        return this;
    }

    private protected override void Rewind() => Apply(-1);

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        for (var i = steps.Count - 1; time < shownTime && i >= 0; i--)
        {
            steps[i].Step.Seek(time - steps[i].Start);
        }

        shownTime = time;
        for (var i = 0; i < steps.Count && IsAlive; i++)
        {
            var (start, step) = steps[i];
            if (time >= start)
            {
                // Sums of fractions can fall just short of a step's end.
                step.Seek(time >= start + step.TotalSeconds ? step.TotalSeconds : time - start);
            }
        }
    }
}
