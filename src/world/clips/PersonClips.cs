using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Clips;

/// <summary>What everybody does: stand, walk, run, sit and flinch.</summary>
public static class PersonClips
{
    /// <summary>The height of the seat that <see cref="Seated"/> fits.</summary>
    public const float SeatHeight = 0.45f;

    /// <summary>The event that the walk and the run raise as a foot lands.</summary>
    public const string StepEvent = "Step";

    /// <summary>On a seat whose middle is right above the figure's root, with the hands on the thighs.</summary>
    public static Pose Seated { get; } = SeatedOn(SeatHeight);

    public static Clip Idle { get; } = PoseClips.Cycle("Idle", 7, phase =>
    {
        var (breath, sway) = (Phase.Rep(phase * 2), Phase.Sin(phase));
        return Pose.Standing
            .Shift(0.016f * sway, -0.006f, 0)
            .Tilt(0, toRight: -1.2f * sway)
            .Lean(1.5f - 3 * breath, toRight: 2 * sway)
            .Look(1.5f * breath, right: 7 * Phase.Sin(phase + 0.2f))
            .Arms(forward: -4, outward: 8 + 1.5f * breath, elbow: 14 + 3 * breath)
            .Planted();
    });

    public static Clip Walk { get; } = Steps("Walk", Gait.Walk);
    public static Clip Run { get; } = Steps("Run", Gait.Run);
    public static Clip Sit { get; } = PoseClips.Loop("Sit", 4, Seated, Seated.Lean(3).Look(2, right: 6));

    public static Clip Damage { get; } = PoseClips.Once(
        "Damage",
        (0, Pose.Standing),
        (0.1f, Pose.Standing.Shift(0, -0.04f, -0.07f).Lean(-22, 18).Look(-20, 30).Arms(45, 30, 60).Grip(0).Planted()),
        (0.35f, Pose.Standing.Shift(0, -0.08f, -0.08f).Lean(18, 8).Look(15, 10).Arms(55, 5, 125, twistIn: 15).Planted()),
        (0.7f, Pose.Standing));

    public static Pose SeatedOn(float seatHeight) => Pose.Standing
        .HipsAt(0, seatHeight + 0.12f, -0.04f)
        .Tilt(-4)
        .Lean(7)
        .Feet(new Vector3(0.14f, MathF.Max(seatHeight - 0.5f, 0), 0.4f))
        .Hands(new Vector3(0.14f, seatHeight + 0.18f, 0.25f), thumb: -Vector3.UnitX);

    private static Clip Steps(string name, Gait gait) =>
        PoseClips.Cycle(name, gait.Seconds, gait.At).Event(gait.Seconds * 0.05f, StepEvent).Event(gait.Seconds * 0.55f, StepEvent);
}
