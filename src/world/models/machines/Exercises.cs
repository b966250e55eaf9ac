/*
 * Creates each kind of exercise once, so that the clips cached in an instance are shared by the
 * machines, indoor or outdoor, that WorkoutMachines builds from it.
 */
using BarbellStreet.World.Models.Machines.Cardio;
using BarbellStreet.World.Models.Machines.Strength;

namespace BarbellStreet.World.Models.Machines;

/// <summary>The one instance of each kind of machine, which holds that kind's clips.</summary>
public static class Exercises
{
    public static Exercise Treadmill { get; } = new Treadmill();
    public static Exercise Bike { get; } = new Bike();
    public static Exercise Rower { get; } = new Rower();
    public static Exercise CrossTrainer { get; } = new CrossTrainer();
    public static Exercise Stepper { get; } = new Stepper();
    public static Exercise BenchPress { get; } = new BenchPress();
    public static Exercise SquatRack { get; } = new SquatRack();
    public static Exercise Deadlift { get; } = new Deadlift();
    public static Exercise DumbbellCurls { get; } = new DumbbellCurls();
    public static Exercise LatPullDown { get; } = new LatPullDown();
    public static Exercise CableRow { get; } = new CableRow();
    public static Exercise LegPress { get; } = new LegPress();
    public static Exercise SitUpBench { get; } = new SitUpBench();
    public static Exercise PullUpBar { get; } = new PullUpBar();

    /// <summary>
    /// Static initializers run in the order they are written, so this list must stay below the
    /// properties; above them it would be filled with nulls. A new kind has to be added here by
    /// hand too.
    /// </summary>
    public static IReadOnlyList<Exercise> All { get; } =
    [
        Treadmill, Bike, Rower, CrossTrainer, Stepper, BenchPress, SquatRack,
        Deadlift, DumbbellCurls, LatPullDown, CableRow, LegPress, SitUpBench, PullUpBar,
    ];
}
