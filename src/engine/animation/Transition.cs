namespace BarbellStreet.Engine.Animation;

/// <summary>A cross-fade to a state, taken when all its conditions hold.</summary>
public sealed class Transition
{
    public const float UsualFade = 0.2f;

    /// <summary>A number counts as a set flag above this.</summary>
    internal const float FlagThreshold = 0.1f;

    private readonly List<(string Parameter, float Threshold, bool IsAbove)> conditions = [];
    private float earliest = float.NegativeInfinity;

    internal Transition(AnimatorState target, float fade)
    {
        Target = target;
        Fade = fade;
    }

    internal AnimatorState Target { get; }
    internal float Fade { get; }

    /// <summary>The flag is set, or the trigger is, which taking the transition uses up.</summary>
    public Transition When(string parameter) => Above(parameter, FlagThreshold);

    public Transition Unless(string parameter) => Below(parameter, FlagThreshold);

    public Transition Above(string parameter, float threshold)
    {
        conditions.Add((parameter, threshold, true));
        return this;
    }

    public Transition Below(string parameter, float threshold)
    {
        conditions.Add((parameter, threshold, false));
        return this;
    }

    /// <summary>Not before the clip has played through, so that all its events are raised.</summary>
    public Transition AtEnd() => After(1);

    /// <summary>Not before this share of the clip has played.</summary>
    public Transition After(float normalizedTime)
    {
        earliest = normalizedTime;
        return this;
    }

    internal bool TryTake(Animator animator, float normalizedTime, bool needsTrigger)
    {
        if (normalizedTime < earliest)
        {
            return false;
        }

        foreach (var (parameter, threshold, isAbove) in conditions)
        {
            var (value, isTriggered) = animator.Read(parameter);
            var isPulled = isAbove && isTriggered;
            if (!isPulled && (value > threshold) != isAbove)
            {
                return false;
            }

            needsTrigger &= !isPulled;
        }

        if (needsTrigger)
        {
            return false;
        }

        foreach (var (parameter, _, isAbove) in conditions)
        {
            if (isAbove)
            {
                animator.ResetTrigger(parameter);
            }
        }

        return true;
    }
}
