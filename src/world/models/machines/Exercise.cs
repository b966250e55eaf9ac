using BarbellStreet.World.Clips;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.World.Models.Machines;

/// <summary>
/// A kind of workout machine: its frame, its moving parts and its user, all measured from the middle of its floor space with the user
/// facing +z. Parts and user are functions of one phase, which is what keeps the hands on the grips. A repetition peaks at phase 0.5.
/// </summary>
public abstract class Exercise(string name, float seconds, Xyz size, Traits traits)
{
    protected static readonly Side[] Sides = [Side.Left, Side.Right];

    /// <summary>The thumbs of an overhand grip on a bar point inward.</summary>
    protected static readonly Vector3 Overhand = -Vector3.UnitX;

    public string Name => name;

    /// <summary>The length of one cycle.</summary>
    public float Seconds => seconds;

    /// <summary>The room that it takes.</summary>
    public Vector3 Size => size;

    public MovingPart[] Parts => field ??= [.. MakeParts()];

    /// <summary>The floor space of the parts that a user does not step through to get on, such as a rack; none unless said.</summary>
    public virtual Bounds[] Solids => [];

    public ExerciseClips Clips => field ??= new ExerciseClips(this);

    public bool Has(Traits trait) => (traits & trait) != 0;

    public abstract void Frame(Model m, Livery livery);

    public abstract Pose User(float phase);

    protected virtual IEnumerable<MovingPart> MakeParts() => [];

    protected static Vector3 At(double x, double y, double z) => new((float)x, (float)y, (float)z);

    /// <summary>The phase of a limb that works half a cycle after the right one.</summary>
    protected static float PhaseOf(Side side, float phase) => side == Side.Left ? phase + 0.5f : phase;
}

/// <summary>How a kind of machine behaves.</summary>
[Flags]
public enum Traits
{
    None = 0,

    /// <summary>Burns fat, where the others build muscle.</summary>
    Cardio = 1,
    SpeedsUp = 2,

    /// <summary>The player can lift on it.</summary>
    Lift = 4,

    /// <summary>Users may leave its weights on the floor.</summary>
    GetsKnocked = 8,
    Unbreakable = 16,

    /// <summary>It has an animator and no clip player.</summary>
    AnimatorDriven = 32,

    /// <summary>The user's clip moves the whole body to and fro.</summary>
    RootMotion = 64,

    /// <summary>Its weights are heard at the end of each repetition.</summary>
    Clanks = 128,
}
