using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Sounds;

namespace BarbellStreet.World.Models.Machines;

/// <summary>
/// A machine that can be seen, heard and animated, but has no rule yet. <see cref="WorkoutMachines"/> makes working ones.
/// </summary>
public sealed class MachineModel
{
    private const float ClankVolume = 0.22f;
    private const float ClankHeardWithin = 9;

    private readonly List<(HandTracker Weight, SceneObject Hand)> handHeld = [];
    private readonly SoundSource? clank;

    /// <param name="liftGraph">One of the exercise's lifts, for a machine that is also worked by hand.</param>
    public MachineModel(Exercise exercise, Livery livery, AnimatorGraph? liftGraph = null)
    {
        Object = Model.Make(exercise.Name, m => DrawFrame(m, exercise, livery), variant: livery);
        foreach (var part in exercise.Parts)
        {
            AddPart(part, exercise, livery);
        }

        if (exercise.Has(Traits.Clanks))
        {
            clank = Object.Add(new SoundSource { Positional = true, Volume = ClankVolume, FarDistance = ClankHeardWithin });
        }

        var clips = exercise.Clips;
        if (exercise.Has(Traits.AnimatorDriven))
        {
            Animator = AddListening(new Animator(clips.WorkGraph));
        }
        else
        {
            Player = AddListening(new ClipPlayer(clips.Work, clips.Idle, clips.Used));
            Animator = liftGraph is null ? null : AddListening(new Animator(liftGraph) { Enabled = false });
        }
    }

    public SceneObject Object { get; }
    public ClipPlayer? Player { get; }
    public Animator? Animator { get; }

    /// <summary>The weights that the user takes in hand, the left one first.</summary>
    public IEnumerable<HandTracker> HandHeld => handHeld.Select(held => held.Weight);

    private static void DrawFrame(Model m, Exercise exercise, Livery livery)
    {
        m.Mat(exercise.Size, livery);
        exercise.Frame(m, livery);
    }

    private void AddPart(MovingPart part, Exercise exercise, Livery livery)
    {
        var model = Object.AddChild(Model.Make(part.IsHandHeld ? "Weight" : part.Name, Draw, variant: (exercise, livery)));
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (part.Rest.Position, part.Rest.Rotation, part.Rest.Scale);
        model.GetAllInChildren<Renderer>().ForEach(renderer => renderer.CastsShadow = false);
        if (part.IsHandHeld)
        {
            // The weight follows a point of the machine that goes with the hand, so a user who vanishes cannot take it along.
            handHeld.Add((model.Add(new HandTracker()), Object.AddChild(part.Name)));
        }

        void Draw(Model m)
        {
            m.HasContactShade = false;
            part.Draw(m, livery);
        }
    }

    private T AddListening<T>(T source) where T : ClipSource
    {
        source.On(ExerciseClips.ClankEvent, () => clank?.PlayOneShot(Chance.Pick(Effects.Clanks)));
        source.On(ExerciseClips.TakeEvent, () => handHeld.ForEach(static held => held.Weight.StartTracking(held.Hand)));
        return Object.Add(source);
    }
}
