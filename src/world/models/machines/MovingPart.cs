using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Machines;

/// <summary>A part of a machine that moves with its user, drawn about its own pivot.</summary>
public sealed record MovingPart(string Name, Action<Model, Livery> Draw, Func<float, Placement> At)
{
    /// <summary>Where it is kept between workouts.</summary>
    public Placement Rest { get; init; } = At(0);

    /// <summary>Where a careless user leaves it.</summary>
    public Placement? Dropped { get; init; }

    /// <summary>For a belt: it runs straight from phase 0 to 1 this many times in a cycle, jumping back each time.</summary>
    public int Passes { get; init; }

    /// <summary>It is picked up from its rest and follows a hand.</summary>
    public bool IsHandHeld { get; init; }

    /// <summary>A cable from a fixed point to a moving one.</summary>
    public static MovingPart Cable(Vector3 from, Func<float, Vector3> to) => new(
        "Cable",
        // Thick enough not to break up into dots when seen from across a hall.
        (m, _) => m.Rod((0, 0, 0), (0, 0, 1), .011, Palette.Charcoal, sides: 6),
        phase => new Placement(from, Rotations.Look(to(phase) - from), Vector3.Distance(from, to(phase))));
}

/// <summary>Where a part is, how it is turned, and how far it is stretched along its own z.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Stretch = 1)
{
    public Placement(Vector3 position, float pitch = 0, float yaw = 0)
        : this(position, Rotations.Euler(pitch, yaw, 0))
    {
    }

    public Vector3 Scale => new(1, 1, Stretch);

    /// <summary>Where a point of the part is on the machine.</summary>
    public Vector3 Point(double x, double y, double z) => Position + Rotation.Turn(new Vector3((float)x, (float)y, (float)z));
}
