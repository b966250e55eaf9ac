namespace BarbellStreet.World.Models.People;

/// <summary>Everything that makes one figure differ from the next.</summary>
public sealed record Look(Physique Physique, Color Skin, Hair Hair, Outfit Outfit);

/// <summary>The build of a body. Fat and muscle run from 0 to about 1.</summary>
public readonly record struct Physique(bool IsWoman, float Fat = 0, float Muscle = 0)
{
    public static Physique Man => new(IsWoman: false, Fat: 0.1f, Muscle: 0.25f);
    public static Physique Woman => new(IsWoman: true, Fat: 0.1f, Muscle: 0.15f);

    /// <summary>
    /// Gives the meshes the shapes <see cref="Figure.FatShape"/> and <see cref="Figure.MuscleShape"/>, and single fingers.
    /// </summary>
    public bool IsDetailed { get; init; }
}

/// <summary>The ways to wear hair.</summary>
public enum HairStyle { Short, Buzz, Quiff, Curly, Bald, Bob, Long, Ponytail, Bun }

/// <summary>The hair on a face.</summary>
public enum Beard { None, Moustache, Full }

/// <summary>A head of hair, with the brows and the beard that go with it.</summary>
public readonly record struct Hair(HairStyle Style, Color Color, Beard Beard = Beard.None)
{
    /// <summary>Leaves out the fringe, which would stand through a cap or a headband.</summary>
    public bool IsTuckedIn { get; init; }
}

/// <summary>The regions of a figure, for the views that show only some.</summary>
[Flags]
public enum Regions { Head = 1, Trunk = 2, Arms = 4, Legs = 8, All = Head | Trunk | Arms | Legs }
