using BarbellStreet.Game.Venues.Dogs;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Dogs;

/// <summary>How a breed carries its ears.</summary>
public enum EarKind { Pricked, Folded, Drooping }

/// <summary>The shape of a breed's tail.</summary>
public enum TailKind { Whip, Curl, Plume }

/// <summary>The measures and colours that make one kind of dog. Heads and eyes are larger than life.</summary>
/// <param name="Leg">The height of the shoulders and hips above the ground.</param>
/// <param name="Back">From the hips to the shoulders.</param>
/// <param name="Girth">The chest's radius.</param>
/// <param name="Head">The skull's radius.</param>
/// <param name="Snout">How far the muzzle stands out, in head radii.</param>
public sealed record Breed(DogType Type, float Leg, float Back, float Girth, float Head, float Snout, Color Coat, Color Bib, Color Collar)
{
    public static IReadOnlyList<Breed> All { get; } =
    [
        new(DogType.ToyTerrier, .22f, .2f, .072f, .098f, .42f, Color.Hex(0x4A3630), Color.Hex(0xD8944C), Palette.Pink)
        {
            Muzzle = Color.Hex(0xD8944C), Brows = Color.Hex(0xD8944C), EarSize = 1.45f,
        },
        new(DogType.JrTerrier, .26f, .28f, .092f, .11f, .6f, Color.Hex(0xF6F1E6), Color.White, Palette.Red)
        {
            Ears = EarKind.Folded, EarColor = Color.Hex(0xB8692E), Mask = Color.Hex(0xCC7E3A), Saddle = Color.Hex(0xCC7E3A),
        },
        new(DogType.Pug, .22f, .24f, .115f, .128f, .1f, Color.Hex(0xE6C08A), Color.Hex(0xF4DDB4), Palette.Teal)
        {
            Ears = EarKind.Folded, Tail = TailKind.Curl, EarSize = .8f,
            EarColor = Color.Hex(0x463630), Muzzle = Color.Hex(0x54423A), Mask = Color.Hex(0x8A6C52), Brows = Color.Hex(0xC89E68),
        },
        new(DogType.Pitbull, .35f, .38f, .145f, .145f, .45f, Color.Hex(0x8890A0), Color.Hex(0xF6F1E6), Palette.Orange)
        {
            Ears = EarKind.Drooping, EarColor = Color.Hex(0x6A7282),
        },
        new(DogType.Shepherd, .43f, .46f, .14f, .14f, .85f, Color.Hex(0xCE8C42), Color.Hex(0xEBC388), Palette.Blue)
        {
            Tail = TailKind.Plume, EarSize = 1.2f,
            EarColor = Color.Hex(0x3C3230), Muzzle = Color.Hex(0x4C3E38), Saddle = Color.Hex(0x3C3230),
        },
    ];

    public EarKind Ears { get; init; }
    public TailKind Tail { get; init; }
    public float EarSize { get; init; } = 1;
    public Color EarColor { get; init; } = Coat;
    public Color Muzzle { get; init; } = Bib;
    public Color Brows { get; init; } = Coat * .72f;

    /// <summary>Patches round the eyes, and on the back.</summary>
    public Color? Mask { get; init; }
    public Color? Saddle { get; init; }

    public float LegRadius => Girth * .3f;

    /// <summary>Each of a leg's two bones. They are a little longer than standing needs, which leaves room for a stride.</summary>
    public float Bone => (Leg - LegRadius) * .52f;

    /// <summary>The head's pivot, measured from the hips.</summary>
    public Vector3 Neck => new(0, Girth * 1.05f, Back + Girth * .45f);

    /// <summary>The middle of the skull, measured from its pivot.</summary>
    public Vector3 Skull => new(0, Head * .62f, Head * .3f);
}
