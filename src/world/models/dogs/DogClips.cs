/*
 * Describes a dog's movements as functions from a time to a DogPose and samples them, for one
 * breed, into the clips of an animator graph. Time runs from 0 to 1 over a clip, whatever its
 * length in seconds. GraphOf builds a graph on first request and keeps it by dog type. In the
 * graph, each main state bears the name of the flag that calls for it; Link wires the flags, and
 * Offer lets numbers pick short variants that return to their main state. Some clips also raise
 * events that call methods on Dog by name.
 */
using BarbellStreet.Game.Venues.Dogs;
using BarbellStreet.World.Clips;

namespace BarbellStreet.World.Models.Dogs;

/// <summary>Everything a dog does, and the graph that plays it from the dog's flags.</summary>
public static class DogClips
{
    /// <summary>
    /// Both are seconds into the petting clip: the length, at which petting is stopped, and the
    /// moment its start is reported.
    /// </summary>
    public const float PetSeconds = 3.6f;
    public const float HandsArrive = 0.3f;

    private const float WalkSeconds = 0.5f, GallopSeconds = 0.42f;
    private static readonly Dictionary<DogType, AnimatorGraph> Graphs = [];

    /// <summary>
    /// Legs 0 and 1 are the front pair, 2 and 3 the hind pair; the poses below rely on this order.
    /// </summary>
    public static DogPose Sitting { get; } = new() { Hips = 0, Shoulders = 1.04f, Paws = leg => new(leg < 2 ? .04f : .5f, 0) };

    private static DogPose Lying { get; } = new() { Hips = 0, Shoulders = .06f, Paws = leg => new(leg < 2 ? .82f : .55f, 0) };

    /// <summary>
    /// The key is the type alone, so a second Breed of the same type would get the graph sampled
    /// from the first one's measures.
    /// </summary>
    public static AnimatorGraph GraphOf(Breed breed) => Graphs.GetValueOrDefault(breed.Type) ?? (Graphs[breed.Type] = NewGraph(breed));

    private static AnimatorGraph NewGraph(Breed breed)
    {
        // The clip's name becomes the state's name, and Link uses that as the flag to test, so a
        // loop must be named after its flag.
        Clip Loop(string flag, float seconds, Func<float, DogPose> pose) => DogPose.Sample(breed, flag, seconds, loops: true, pose);
        Clip Once(string name, float seconds, Func<float, DogPose> pose) => DogPose.Sample(breed, name, seconds, loops: false, pose);

        // Sitting is the entry state, which is why Link can tell it by graph.Entry.
        var graph = new AnimatorGraph(Loop(DogAnimation.Sit, 6, t => Eager(Sitting, t) with { Head = Curious(t, -12) }));
        var pet = Once(DogAnimation.Pet, PetSeconds, Petted)
            .Event(HandsArrive, nameof(Dog.PetAnimationBegan)).Event(PetSeconds, nameof(Dog.StopPlayingPetAnimation));
        // The states that a flag can call for. A state missing from this list is never the target
        // of a flag.
        AnimatorState[] flagged =
        [
            graph.Entry,
            graph.State(Loop(DogAnimation.Idle, 6, t => Eager(new(), t) with { Head = Curious(t, -16) })),
            graph.State(Loop(DogAnimation.Walk, WalkSeconds, Trot)).AtPace(.6f + breed.Leg * 1.6f),
            graph.State(Loop(DogAnimation.Gallop, GallopSeconds, Gallop)).AtPace(2.6f + breed.Leg * 3),
            graph.State(Loop(DogAnimation.Lie, 6, t => Eager(Lying, t) with { Head = Curious(t, -4), Wag = 15 * Phase.Sin(t * 6) })),
            graph.State(Loop(DogAnimation.Sleep, 3, Asleep)),
            graph.State(Loop(DogAnimation.Eat, 1, t => Feeding(t) with { Head = new(46 + 8 * Phase.Sin(t * 3), 8 * Phase.Sin(t), 0) })),
            graph.State(Loop(DogAnimation.Drink, 1, t => Feeding(t) with { Tongue = 1.4f * Phase.Rep(t * 4) })),
            graph.State(pet),
        ];
        var (idle, lie) = (graph[DogAnimation.Idle], graph[DogAnimation.Lie]);
        // Reports at the clip's very end that the dog may walk, so it does not set off while still
        // getting up.
        AnimatorState GetUp(string name, float seconds, Func<float, DogPose> pose) =>
            graph.State(Once(name, seconds, pose).Event(seconds, nameof(Dog.BeReadyToWalk)));
        // Half a second is a twelfth of the six-second idle loop, so dividing by 12 keeps the
        // panting and wagging at the idle pace.
        var rise = GetUp("Rise", .5f, t => Eager(new(), t / 12));
        var stretch = GetUp("Stretch", 1.3f, t => Bow(Phase.Rep(t), t) with { EyesOpen = t is < .3f or > .7f });
        AnimatorState[] idleVariants =
        [
            graph.State(Once("Bow", 2, t => Bow(Hold(t), t))),
            graph.State(Once("Sniff", 2.5f, Sniff)),
            graph.State(Once("Shake", 1.4f, Shake)),
        ];
        AnimatorState[] lieVariants =
        [
            graph.State(Once("Yawn", 2, t =>
                Lying with { Head = new(-35 * Hold(t), 0, 0), Tongue = 1.5f * Hold(t), EyesOpen = Hold(t) < .5f })),
            graph.State(Once("Doze", 4, t => Lying with { Stoop = .7f * Hold(t), Tongue = 0, Wag = 25 * Phase.Sin(t * 4) })),
        ];

        // Gives the main state and its side states the same ways out, so a new flag can interrupt
        // a variant midway. Side states also fall back to the main one when they end.
        void Link(AnimatorState main, params AnimatorState[] others)
        {
            foreach (var state in others.Prepend(main))
            {
                foreach (var target in flagged.Where(target => target != main))
                {
                    // The name pattern covers all three resting states. When idle is called for, a
                    // sitting dog goes through Rise, and a lying or sleeping one through Stretch;
                    // both then lead on to idle. A walking dog goes to idle directly.
                    var isGettingUp = target == idle && main.Name is DogAnimation.Sit or DogAnimation.Lie or DogAnimation.Sleep;
                    state.To(!isGettingUp ? target : main == graph.Entry ? rise : stretch, fade: .3f).When(target.Name);
                }
            }

            Array.ForEach(others, other => other.To(main).AtEnd());
        }

        // Rise and Stretch are linked as side states of idle, which is what brings them to idle at
        // their end.
        Link(idle, [rise, stretch, .. idleVariants]);
        Link(lie, lieVariants);
        flagged.Except([idle, lie]).ToList().ForEach(state => Link(state));
        Offer(idle, DogAnimation.IdleAnimationNumber, idleVariants);
        Offer(lie, DogAnimation.LieAnimationNumber, lieVariants);
        return graph;
    }

    private static void Offer(AnimatorState main, string number, AnimatorState[] variants)
    {
        foreach (var (index, variant) in variants.Index())
        {
            // Variants count from 1, with a window of half a unit either side: for idle, 2 falls
            // between 1.5 and 2.5 and picks Sniff, while 0 picks none.
            main.To(variant).Above(number, index + .5f).Below(number, index + 1.5f);
        }
    }

    /// <summary>Rises quickly from 0 to 1, stays there, and returns at the end.</summary>
    private static float Hold(float t) => Scalar.SmoothStep(MathF.Min(t, 1 - t) * 4);

    /// <summary>Looks up, and cocks the head one way and then the other.</summary>
    private static Vector3 Curious(float t, float pitch) => new(pitch, 8 * Phase.Sin(t), 16 * Math.Clamp(2.5f * Phase.Sin(t), -1, 1));

    /// <summary>Six seconds of panting, wagging and a blink.</summary>
    private static DogPose Eager(DogPose pose, float t) => pose with
    {
        Shoulders = pose.Shoulders + .012f * Phase.Sin(t * 16),
        Wag = 32 * Phase.Sin(t * 18),
        Tongue = 1 + .12f * Phase.Sin(t * 16),
        EarsOut = 4 * Phase.Sin(t * 4),
        EyesOpen = t is < .7f or > .72f,
    };

    /// <summary>
    /// The paw swings from -stride to +stride in the first half of the cycle, lifted highest
    /// midway, and slides back on the ground in the second, where the sine is negative and the lift
    /// is held at 0.
    /// </summary>
    private static Vector2 Step(float t, float stride, float lift) => new(-stride * Phase.Cos(t), lift * MathF.Max(Phase.Sin(t), 0));

    /// <summary>
    /// Legs 0 and 3 step together and 1 and 2 half a cycle later, so diagonal pairs alternate.
    /// Multipliers of t in a loop must be whole numbers, or the clip jumps where it restarts.
    /// </summary>
    private static DogPose Trot(float t) => new()
    {
        Hips = .95f + .03f * Phase.Sin(t * 2),
        Shoulders = .95f + .03f * Phase.Sin(t * 2),
        Head = new(3 * Phase.Cos(t * 2) - 6, 0, 3 * Phase.Sin(t)),
        Wag = 28 * Phase.Sin(t),
        EarsOut = 8 * Phase.Cos(t * 2),
        Paws = leg => Step(t + (leg is 0 or 3 ? 0 : .5f), .36f, .2f),
    };

    /// <summary>
    /// The front pair leads the hind pair by half a cycle, and the odd leg of each pair is .08 off
    /// its partner, so they do not land as one.
    /// </summary>
    private static DogPose Gallop(float t) => new()
    {
        Hips = 1 - .16f * Phase.Sin(t),
        Shoulders = 1 + .16f * Phase.Sin(t),
        Head = new(5 * Phase.Cos(t), 0, 0),
        Wag = 10 * Phase.Sin(t),
        EarsOut = 16 + 18 * Phase.Cos(t),
        Tongue = 1.3f,
        Paws = leg => Step(t + (leg < 2 ? 0 : .5f) + leg % 2 * .08f, .6f, .36f),
    };

    /// <summary>
    /// One slow breath per loop, with the shoulders between .02 and .10.
    /// </summary>
    private static DogPose Asleep(float t) => Lying with
    {
        Shoulders = .06f + .04f * Phase.Sin(t),
        Stoop = .75f,
        Head = new(8, 22, 14),
        EarsOut = 14,
        Tongue = 0,
        EyesOpen = false,
    };

    private static DogPose Feeding(float t) =>
        new() { Shoulders = .62f, Stoop = .7f, Head = new(44, 0, 0), Tongue = .5f, Wag = 30 * Phase.Sin(t * 3), Paws = _ => new(.05f, 0) };

    /// <summary>
    /// Only leg 1 is raised, eased in and out by Hold; the other paws keep their sitting places.
    /// </summary>
    private static DogPose Petted(float t) => Sitting with
    {
        Head = new(-12 + 5 * Phase.Sin(t * 5), 0, 13 * Phase.Sin(t * 2)),
        Wiggle = 3 * Phase.Sin(t * 7),
        Wag = 45 * Phase.Sin(t * 14),
        EarsOut = 24 * Hold(t),
        Tongue = 1.2f + .12f * Phase.Sin(t * 12),
        EyesOpen = t is < .25f or > .85f,
        Paws = leg => leg == 1 ? new Vector2(.55f, .5f) * Hold(t) : Sitting.Paws(leg),
    };

    /// <summary>
    /// Depth sets how far the chest sinks and the front paws reach, while t drives only the wag, so
    /// Stretch and Bow can share this with different curves.
    /// </summary>
    private static DogPose Bow(float depth, float t) => new()
    {
        Shoulders = 1 - .8f * depth,
        Head = new(-14 * depth, 0, 0),
        Wag = 40 * Phase.Sin(t * 6),
        Paws = leg => new(leg < 2 ? .7f * depth : 0, 0),
    };

    /// <summary>
    /// Scaling by Hold starts and ends the clip with the head level, so it blends with idle.
    /// </summary>
    private static DogPose Sniff(float t) => new()
    {
        Shoulders = 1 - .35f * Hold(t),
        Stoop = .8f * Hold(t),
        Head = new Vector3(45 + 4 * Phase.Sin(t * 9), 25 * Phase.Sin(t * 2), 0) * Hold(t),
        Wag = 20 * Phase.Sin(t * 5),
        Tongue = 0,
    };

    /// <summary>
    /// The eyes are shut while Hold is at least .5, which is from .125 to .875 of the clip.
    /// </summary>
    private static DogPose Shake(float t) => new()
    {
        Wiggle = 10 * Phase.Sin(t * 5) * Hold(t),
        Head = new(0, 0, -35 * Phase.Sin(t * 5) * Hold(t)),
        EarsOut = 40 * Hold(t),
        Wag = 40 * Phase.Cos(t * 5),
        EyesOpen = Hold(t) < .5f,
    };
}
