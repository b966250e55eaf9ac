namespace BarbellStreet.Engine.Animation;

/// <summary>A state of an <see cref="AnimatorLayer"/>: a clip, how fast it plays, and the ways out.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, Clip? clip)
    {
        Name = name;
        Clip = clip;
    }

    public string Name { get; }
    public Clip? Clip { get; }

    internal float Speed { get; private set; } = 1;
    internal string? SpeedParameter { get; private set; }
    internal float SlowestSpeed { get; private set; }
    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out. They are tried in the order in which they were added.</summary>
    public Transition To(AnimatorState state, float fade = Transition.UsualFade)
    {
        Transitions.Add(new Transition(state, fade));
        return Transitions[^1];
    }

    /// <summary>The speed follows a parameter, also to zero and backwards.</summary>
    public AnimatorState SpeedFrom(string parameter, float factor = 1, float slowest = float.NegativeInfinity)
    {
        SpeedParameter = parameter;
        Speed = factor;
        SlowestSpeed = slowest;
        return this;
    }

    /// <summary>Plays as fast as the body travels, for a clip whose feet cover that much ground in a second.</summary>
    public AnimatorState AtPace(float metresPerSecond) => SpeedFrom(Animator.Pace, 1 / metresPerSecond, slowest: 0.5f);
}
