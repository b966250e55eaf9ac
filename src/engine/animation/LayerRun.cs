/*
 * Plays one layer's current state and, during a cross-fade, the state being left, each on its own
 * playhead. Advance takes a transition and moves both playheads, while Blend only reads them and
 * passes their poses to the animator, weighted by the fade's progress. Until Enter has run, State
 * names the entry state but Head holds no clip, so nothing plays.
 */
namespace BarbellStreet.Engine.Animation;

/// <summary>Where one animator is in one layer of its graph: the state, and the one that is still fading out.</summary>
internal sealed class LayerRun(Animator animator, AnimatorLayer layer)
{
    private AnimatorState? fadingState;
    private Playhead fadingHead = new();
    private float fadeLength;
    private float fadeTime;

    public AnimatorLayer Layer { get; } = layer;
    public AnimatorState State { get; private set; } = layer.Entry;
    public Playhead Head { get; private set; } = new();
    public float Weight { get; set; } = layer.Weight;
    public bool IsFading => fadingState != null;

    /// <summary>
    /// Enter keeps fadingState only when the fade is above 0, so this never divides by a zero
    /// length.
    /// </summary>
    private float FadeShare => IsFading ? fadeTime / fadeLength : 1;

    public void Enter(AnimatorState state, float fade, float normalizedTime = 0)
    {
        // A fade that is cut short goes on from whichever of its two states shows more.
        if (fade > 0 && FadeShare >= 0.5f)
        {
            (fadingState, fadingHead, Head) = (State, Head, fadingHead);
        }

        fadingState = fade > 0 ? fadingState : null;
        fadeLength = fade;
        fadeTime = 0;
        State = state;
        var clip = animator.ClipOf(state);
        Head.Begin(clip, normalizedTime * (clip?.Length ?? 0));
    }

    /// <summary>Takes at most one transition, plays on, and returns the root motion of this step.</summary>
    public Vector3 Advance(float seconds)
    {
        _ = TryTransitions(Layer.FromAnyState, fromAnyState: true) || TryTransitions(State.Transitions, fromAnyState: false);
        if (fadingState != null)
        {
            // Without a listener, the state fading out raises no events.
            fadingHead.Advance(seconds * SpeedOf(fadingState), null);
            fadeTime += MathF.Abs(seconds);
            fadingState = fadeTime < fadeLength ? fadingState : null;
        }

        // Events raised by the move can change State, and the two distances would then come from
        // different clips, so such a step returns no root motion.
        var (state, before) = (State, Head.Travelled());
        Head.Advance(seconds * SpeedOf(State), Weight > 0 ? animator : null);
        return State == state ? Head.Travelled() - before : default;
    }

    public void Blend()
    {
        if (Weight <= 0)
        {
            return;
        }

        // Eases the fade in and out: a quarter of the way through, 0.0625 * 2.5 gives the new
        // state about 0.16 and the old one 0.84.
        float share = FadeShare * FadeShare * (3 - 2 * FadeShare);
        if (IsFading && fadingHead.Clip != null)
        {
            animator.Blend(fadingHead.Clip, fadingHead.Time, Weight * (1 - share));
        }

        if (Head.Clip != null)
        {
            animator.Blend(Head.Clip, Head.Time, Weight * share);
        }

        animator.EndLayer();
    }

    private float SpeedOf(AnimatorState state) => state.SpeedParameter == null
        ? state.Speed
        : MathF.Max(state.Speed * animator.GetFloat(state.SpeedParameter), state.SlowestSpeed);

    private bool TryTransitions(List<Transition> transitions, bool fromAnyState)
    {
        foreach (var transition in transitions)
        {
            // Re-entering the current state from any state takes a trigger, since a flag that
            // stays set would restart it at every step.
            if (transition.TryTake(animator, Head.NormalizedTime, needsTrigger: fromAnyState && transition.Target == State))
            {
                Enter(transition.Target, transition.Fade);
                return true;
            }
        }

        return false;
    }
}
