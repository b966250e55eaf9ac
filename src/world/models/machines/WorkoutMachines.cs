using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Items;

namespace BarbellStreet.World.Models.Machines;

/// <summary>The working machines: those of the catalogue, and those of the outdoor gym.</summary>
public static class WorkoutMachines
{
    private static MachineSettings Settings => field ??= DataFiles.Read<MachineSettings>("machines");

    /// <summary>The exercise of each name key's stem; the digit after the stem is the tier, as in "item_treadmill1".</summary>
    public static IReadOnlyDictionary<string, Exercise> Kinds { get; } = new Dictionary<string, Exercise>
    {
        ["item_treadmill"] = Exercises.Treadmill,
        ["item_bike"] = Exercises.Bike,
        ["item_rower"] = Exercises.Rower,
        ["item_crossTrainer"] = Exercises.CrossTrainer,
        ["item_stepper"] = Exercises.Stepper,
        ["item_benchPress"] = Exercises.BenchPress,
        ["item_squatRack"] = Exercises.SquatRack,
        ["item_deadlift"] = Exercises.Deadlift,
        ["item_dumbbells"] = Exercises.DumbbellCurls,
        ["item_latPullDown"] = Exercises.LatPullDown,
        ["item_cableRow"] = Exercises.CableRow,
        ["item_legPress"] = Exercises.LegPress,
        ["item_sitUpBench"] = Exercises.SitUpBench,
        ["item_pullUpBar"] = Exercises.PullUpBar,
    };

    /// <summary>What is done on the item of that name key, if it is one of these machines.</summary>
    public static Exercise? ExerciseOf(string nameKey) => Kinds.GetValueOrDefault(nameKey[..^1]);

    public static void Register(ItemTemplates templates)
    {
        foreach (var item in templates.Catalogue.itemDatas)
        {
            if (ExerciseOf(item.itemName) is { } exercise)
            {
                templates.Add(item.itemName, bought => Indoor(exercise, bought.tier).Object);
            }
        }
    }

    public static Equipment Indoor(Exercise exercise, int tier)
    {
        var machine = Build(exercise, Livery.OfTier(tier), exercise.Has(Traits.Lift) ? exercise.Clips.LiftGraph : null);
        machine.autoFixTransforms = !exercise.Has(Traits.GetsKnocked);
        return machine;
    }

    /// <summary>A machine that stands in the open. Of a race's two, the opponent's raises only the opponent's events.</summary>
    public static Equipment Outdoor(Exercise exercise, bool forRaceOpponent = false)
    {
        var lift = !exercise.Has(Traits.Lift) ? null : forRaceOpponent ? exercise.Clips.RaceGraph : exercise.Clips.LiftGraph;
        var machine = Build(exercise, Livery.Outdoor, lift);
        (machine.isOutdoor, machine.isPlaced, machine.notBreakable, machine.availableForWorkout) = (true, true, true, false);
        return machine;
    }

    private static Equipment Build(Exercise exercise, Livery livery, AnimatorGraph? lift)
    {
        var model = new MachineModel(exercise, livery, lift);
        var machine = new Equipment
        {
            workPos = model.Object.AddChild("Work position"),
            solidParts = exercise.Solids,
            workTime = exercise.Has(Traits.Cardio) ? Settings.cardioSeconds : Settings.strengthSeconds,
            bodyTransformationType = exercise.Has(Traits.Cardio) ? BodyTransformationType.LoseWeight : BodyTransformationType.GainMuscle,
            useHumanoidAnimation = true,
            humanoidAnimations = [exercise.Clips.User],
            speedUpAnimationOverTime = exercise.Has(Traits.SpeedsUp),
            notBreakable = exercise.Has(Traits.Unbreakable),
            fullAnimationControl = exercise.Has(Traits.AnimatorDriven),
            rootPosedAnim = exercise.Has(Traits.RootMotion),
            availableForWorkout = lift is not null,
            useHandTracker = model.HandHeld.Any(),
            leftHandTracker = model.HandHeld.FirstOrDefault(),
            rightHandTracker = model.HandHeld.LastOrDefault(),
        };
        var corner = exercise.Size.WithY(0) / 2;
        model.Object.AsPlaceable(machine, Bounds.Of([-corner, corner.WithY(exercise.Size.Y)]));

        // The machine's clip runs in step with its user's, and unlike that one it knows which machine is meant.
        model.Player?.On(ExerciseClips.ShoutEvent, machine.ShoutEvent);
        model.Animator?.On(ExerciseClips.ShoutEvent, machine.ShoutEvent);
        return machine;
    }

    internal sealed record MachineSettings(float cardioSeconds, float strengthSeconds);
}
