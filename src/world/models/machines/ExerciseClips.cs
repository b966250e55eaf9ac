/*
 * Turns an exercise's phase functions into clips for its user and its parts, and into the graphs
 * that play a lift. Each clip or graph is built when first asked for and then kept, so machines
 * that share the exercise share them too. Motion and Still choose the placements, and Place writes
 * them as keys under the part's name. MachineModel listens for the clank and take events, and
 * WorkoutMachines for the shout.
 */
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Clips;

namespace BarbellStreet.World.Models.Machines;

/// <summary>The clips of one kind of machine and of its user, sampled from the exercise and shared by all its tiers.</summary>
public sealed class ExerciseClips(Exercise exercise)
{
    public const string ClankEvent = "Clank";
    public const string TakeEvent = "TakeWeights";
    public const string ShoutEvent = nameof(Equipment.ShoutEvent);

    private const int Samples = 24;
    private const float Peak = 0.5f;
    private const float ShoutPhase = 0.2f;
    private const float LoweringSeconds = 0.9f;

    /// <summary>The opponent lifts from the first moment, while the player waits for the marker. This evens the race.</summary>
    private const float OpponentsPace = 0.62f;

    /// <summary>One cycle of the user.</summary>
    public Clip User => field ??= exercise.Has(Traits.RootMotion)
        ? TravellingUser()
        : PoseClips.Cycle(exercise.Name, exercise.Seconds, exercise.User, Samples);

    /// <summary>One cycle of the machine, as long as the user's.</summary>
    public Clip Work => field ??= Motion(new Clip(MachineMotion.WorkState, exercise.Seconds, loops: true), 0, 1)
        .Event(0, TakeEvent)
        .Event(exercise.Seconds * ShoutPhase, ShoutEvent)
        .Event(exercise.Seconds, ClankEvent);

    public Clip Idle => field ??= Still(MachineMotion.OrderlyPose, part => part.Rest);

    public Clip Used => field ??= Still(MachineMotion.KnockedPose, part => part.Dropped ?? part.Rest);

    /// <summary>The graph of a machine that only its animator moves.</summary>
    public AnimatorGraph WorkGraph => field ??= GraphOf(graph => graph.State(Work));

    /// <summary>The lift as the player pushes it.</summary>
    public AnimatorGraph LiftGraph => field ??= Lifting(
        Up().Event(0, nameof(LiftEvents.OnStartOfHardPoint)).Event(1, nameof(LiftEvents.ReachedHardPoint)),
        Down().Event(0, nameof(LiftEvents.OnStartOfDownPoint)).Event(LoweringSeconds, nameof(LiftEvents.ReachedEndOfDownMovement)));

    /// <summary>The lift as the player's opponent in a race pushes it.</summary>
    public AnimatorGraph RaceGraph => field ??= Lifting(
        Up().Event(0, nameof(LiftEvents.AI_OnStartOfHardPoint)).Event(1, nameof(LiftEvents.AI_ReachedHardPoint)),
        Down(),
        OpponentsPace);

    private static AnimatorGraph GraphOf(Action<AnimatorGraph> fill)
    {
        var graph = new AnimatorGraph();
        fill(graph);
        return graph;
    }

    private static AnimatorGraph Lifting(Clip upward, Clip downward, float pace = 1) => GraphOf(graph =>
    {
        // The upward state takes its speed from LiftEvents.Direction and waits for GoDown, while
        // the downward one runs to its end and returns by itself. There is no fade, as the first
        // clip ends at phase 0.5, where the second starts.
        var (up, down) = (graph.State(upward).SpeedFrom(LiftEvents.Direction, pace), graph.State(downward));
        up.To(down, fade: 0).When(LiftEvents.GoDown);
        down.To(up, fade: 0).AtEnd();
    });

    private Clip Up() => Motion(new Clip(MachineMotion.LiftState, 1), 0, Peak).Event(0, TakeEvent);

    private Clip Down() => Motion(new Clip(MachineMotion.LowerState, LoweringSeconds), Peak, 1).Event(LoweringSeconds, ClankEvent);

    private Clip Motion(Clip clip, float fromPhase, float toPhase)
    {
        foreach (var part in exercise.Parts)
        {
            // A belt needs two keys at each jump, for the end of one pass and the start of the
            // next. With two passes they are At(0) at 0, At(1) and At(0) both at half the length,
            // and At(1) at the end.
            var keys = part.Passes > 0
                ? Enumerable.Range(0, part.Passes * 2).Select(i => (clip.Length * ((i + 1) / 2) / part.Passes, part.At(i % 2)))
                : Shares().Select(share => (clip.Length * share, part.At(float.Lerp(fromPhase, toPhase, share))));
            Place(clip.Linear(), part, [.. keys]);
        }

        return clip;
    }

    private Clip Still(string name, Func<MovingPart, Placement> where) =>
        exercise.Parts.Aggregate(new Clip(name, 0), (clip, part) => Place(clip, part, [(0, where(part))]));

    private static Clip Place(Clip clip, MovingPart part, (float Time, Placement At)[] keys)
    {
        clip.Move(part.Name, [.. keys.Select(key => (Keyframe)(key.Time, key.At.Position))]);
        clip.Rotate(part.Name, [.. keys.Select(key => (Keyframe)(key.Time, key.At.Rotation))]);
        // Only the stretch at rest decides whether scale keys are written, so a part that
        // stretches in motion must not rest at exactly 1.
        return part.Rest.Stretch == 1 ? clip : clip.Scale(part.Name, [.. keys.Select(key => (Keyframe)(key.Time, key.At.Scale))]);
    }

    private Clip TravellingUser()
    {
        // The way of the hips along z moves from the pose to the clip's travel. From a start of
        // -0.2, hips at 0.3 shift the pose by -0.5 and give a travel key of 0.5. The last share
        // wraps to phase 0, so the cycle ends with no travel left.
        var start = exercise.User(0).Hips.Z;
        float Way(float phase) => exercise.User(phase).Hips.Z - start;
        return PoseClips.Cycle(exercise.Name, exercise.Seconds, phase => exercise.User(phase).Shift(0, 0, -Way(phase)), Samples)
            .Travel([.. Shares().Select(share => (Keyframe)(exercise.Seconds * share, 0, 0, Way(share % 1)))]);
    }

    /// <summary>
    /// Both ends are included, which makes 25 values, and 12 / 24 puts a key of the full cycle
    /// exactly on its peak.
    /// </summary>
    private static IEnumerable<float> Shares() => Enumerable.Range(0, Samples + 1).Select(i => (float)i / Samples);
}
