namespace BarbellStreet.Engine.Animation;

/// <summary>One state machine of an <see cref="AnimatorGraph"/>.</summary>
public class AnimatorLayer
{
    private const string IdleState = "Idle";

    internal AnimatorLayer(Clip? entryClip, float weight)
    {
        Weight = weight;
        Entry = State(entryClip?.Name ?? IdleState, entryClip);
    }

    /// <summary>The weight with which an animator starts.</summary>
    public float Weight { get; }

    /// <summary>The first state, named after its clip, or "Idle" without one.</summary>
    public AnimatorState Entry { get; }

    internal List<AnimatorState> States { get; } = [];
    internal List<Transition> FromAnyState { get; } = [];

    public AnimatorState this[string name] => Find(name) ?? throw new KeyNotFoundException($"The animator has no state '{name}'.");

    /// <summary>Adds a state. One without a clip lets the layers below show.</summary>
    public AnimatorState State(string name, Clip? clip)
    {
        States.Add(new AnimatorState(name, clip));
        return States[^1];
    }

    public AnimatorState State(Clip clip) => State(clip.Name, clip);

    /// <summary>A transition out of every other state, tried before their own. A trigger also restarts the state itself.</summary>
    public Transition AnyTo(AnimatorState state, float fade = Transition.UsualFade)
    {
        FromAnyState.Add(new Transition(state, fade));
        return FromAnyState[^1];
    }

    /// <summary>Plays the clip, from the first state, for as long as the flag is set.</summary>
    public AnimatorState While(string flag, Clip clip, float fade = Transition.UsualFade)
    {
        var state = State(clip);
        Entry.To(state, fade).When(flag);
        state.To(Entry, fade).Unless(flag);
        return state;
    }

    /// <summary>Plays the clip once on the trigger, whatever was playing, and returns to the first state.</summary>
    public AnimatorState Once(string trigger, Clip clip, float fade = Transition.UsualFade)
    {
        var state = State(clip);
        AnyTo(state, fade).When(trigger);
        state.To(Entry, fade).AtEnd();
        return state;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}
