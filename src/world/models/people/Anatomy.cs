/*
 * Builds the limbs of one body as stacks of cross-sections, listed from the lowest height to the
 * highest in the coordinates of the resting skeleton. Row turns a line of measures into a section
 * for this physique, while the hand and foot give their sections directly. Only right limbs are
 * modelled, and FigureMesh.BothSides mirrors what is drawn from them. Neighbouring limbs overlap
 * in height, so their open ends lie inside one another. Heights and the number of sections must
 * not depend on the physique, because the fat and muscle shapes pair the corners of two bodies by
 * their order.
 */
namespace BarbellStreet.World.Models.People;

/// <summary>The forms of a body of one physique. A table's row holds a man's measures, a woman's, and what fat and muscle add.</summary>
internal sealed class Anatomy(Physique physique)
{
    /// <summary>
    /// Face centres the eyes here, so it must stay within the head's rows, which run from 1.522 to
    /// 1.771.
    /// </summary>
    public const float EyeHeight = 1.648f;

    public Physique Physique => physique;

    /// <summary>
    /// The order of the rows matters to Garments: Seat lowers the first one to form the crotch, and
    /// Drape takes the third and fourth as hips and waist. A row inserted among these would reshape
    /// skirts and trousers. The first row has no width and so closes the trunk from below, while
    /// the top stays open around the neck.
    /// </summary>
    public Limb Trunk => field ??= new Limb(12, Joint.Chest, [new(1.20f, 0.08f, Joint.Spine), new(1.04f, 0.07f, Joint.Hips)],
        Row(0.825f, man: (0, 0, 0), woman: (0, 0, 0)),
        Row(0.86f, man: (.125f, .075f, -.005f), woman: (.135f, .078f, -.01f), fat: .02f),
        Row(0.93f, man: (.164f, .107f, -.008f), woman: (.176f, .115f, -.02f), fat: .03f),
        Row(1.01f, man: (.152f, .1f, 0), woman: (.15f, .098f, -.006f), fat: .048f, belly: .025f),
        Row(1.10f, man: (.143f, .096f, .005f), woman: (.116f, .08f, .006f), fat: .058f, belly: .04f, muscle: .004f),
        Row(1.20f, man: (.153f, .103f, .005f), woman: (.126f, .09f, .008f), fat: .04f, belly: .025f, muscle: .02f),
        Row(1.29f, man: (.165f, .113f, .008f), woman: (.143f, .119f, .03f), fat: .024f, belly: .008f, muscle: .032f),
        Row(1.385f, man: (.172f, .097f, -.002f), woman: (.158f, .083f, 0), fat: .014f, muscle: .026f),
        Row(1.445f, man: (.15f, .068f, -.01f), woman: (.136f, .058f, -.01f), fat: .008f, muscle: .016f),
        Row(1.485f, man: (.058f, .052f, -.008f), woman: (.046f, .043f, -.008f), fat: .008f, muscle: .014f))
    { Roundness = 0.82f };

    /// <summary>
    /// It starts at 1.47, below the trunk's top at 1.485, and ends at 1.58, above the head's lowest
    /// row, which hides both open ends.
    /// </summary>
    public Limb Neck => field ??= new Limb(8, Joint.Head, [new(1.51f, 0.04f, Joint.Chest)],
        Row(1.47f, man: (.056f, .054f, -.008f), woman: (.046f, .045f, -.008f), fat: .008f, muscle: .012f),
        Row(1.58f, man: (.048f, .05f, 0), woman: (.039f, .042f, 0), fat: .008f, muscle: .008f));

    /// <summary>
    /// Rows without width close the chin and the crown. No row takes fat or muscle, so the face
    /// laid on it stays in place when those shapes are applied. Without bends, the whole head
    /// follows one joint.
    /// </summary>
    public Limb Head => field ??= new Limb(12, Joint.Head, [],
        Row(1.522f, man: (0, 0, .045f), woman: (0, 0, .052f)),
        Row(1.535f, man: (.048f, .052f, .045f), woman: (.034f, .042f, .05f)),
        Row(1.57f, man: (.078f, .084f, .022f), woman: (.069f, .08f, .024f)),
        Row(1.62f, man: (.089f, .099f, .01f), woman: (.087f, .098f, .01f)),
        Row(1.69f, man: (.091f, .104f, .004f), woman: (.09f, .103f, .004f)),
        Row(1.735f, man: (.076f, .088f, 0), woman: (.075f, .087f, 0)),
        Row(1.762f, man: (.044f, .053f, -.002f), woman: (.044f, .053f, -.002f)),
        Row(1.771f, man: (0, 0, -.002f), woman: (0, 0, -.002f)))
    { Roundness = 0.9f };

    /// <summary>
    /// The last three rows shift X towards the body, by .045 at the closed tip, so that the arm
    /// curves into the shoulder. The open wrist at 0.872 takes in the hand, which reaches up to
    /// 0.895.
    /// </summary>
    public Limb Arm => field ??= new Limb(8, Joint.RightUpperArm, [new(1.13f, 0.045f, Joint.RightForearm)],
        Row(0.872f, man: (.025f, .028f, 0), woman: (.02f, .023f, 0), fat: .003f, muscle: .002f),
        Row(1.07f, man: (.039f, .042f, 0), woman: (.031f, .033f, 0), fat: .008f, muscle: .012f),
        Row(1.13f, man: (.037f, .039f, 0), woman: (.03f, .032f, 0), fat: .008f, muscle: .005f),
        Row(1.23f, man: (.044f, .049f, .002f), woman: (.035f, .039f, 0), fat: .013f, muscle: .022f),
        Row(1.32f, man: (.046f, .05f, 0), woman: (.037f, .041f, 0), fat: .013f, muscle: .015f),
        Row(1.385f, man: (.053f, .056f, -.003f), woman: (.041f, .046f, -.003f), fat: .009f, muscle: .022f) with { X = -.004f },
        Row(1.426f, man: (.044f, .047f, -.005f), woman: (.034f, .038f, -.005f), fat: .005f, muscle: .018f) with { X = -.015f },
        Row(1.452f, man: (0, 0, -.006f), woman: (0, 0, -.006f)) with { X = -.045f })
    { X = Skeleton.ShoulderWidth };

    /// <summary>
    /// The open top at 0.97 sits inside the trunk, whose lowest point is 0.825, and the open ankle
    /// at 0.07 overlaps the foot, which rises to 0.1. Garments.Loosened treats rows differently
    /// above 0.8 and 0.9, so moving a row across either height changes the cut of loose trousers.
    /// </summary>
    public Limb Leg => field ??= new Limb(8, Joint.Hips, [new(0.93f, 0.07f, Joint.RightThigh), new(0.5f, 0.06f, Joint.RightShin)],
        Row(0.07f, man: (.031f, .036f, -.004f), woman: (.026f, .031f, -.004f), fat: .004f),
        Row(0.2f, man: (.036f, .04f, -.005f), woman: (.031f, .035f, -.005f), fat: .008f, muscle: .003f),
        Row(0.38f, man: (.053f, .06f, -.012f), woman: (.048f, .054f, -.011f), fat: .012f, muscle: .013f),
        Row(0.5f, man: (.051f, .055f, .004f), woman: (.046f, .05f, .004f), fat: .012f, muscle: .004f),
        Row(0.62f, man: (.066f, .072f, .005f), woman: (.063f, .068f, .005f), fat: .018f, muscle: .016f),
        Row(0.84f, man: (.08f, .091f, 0), woman: (.087f, .094f, -.004f), fat: .022f, muscle: .012f),
        Row(0.97f, man: (.058f, .075f, -.002f), woman: (.062f, .075f, -.006f), fat: .022f) with { X = -.006f })
    { X = Skeleton.LegWidth };

    /// <summary>The foot, and with more room the shoe.</summary>
    public Limb Foot(float room = 0) => new(8, Joint.RightFoot, [],
        new Section(0, .044f + room, .118f + room, .052f),
        new Section(.026f, .045f + room, .12f + room, .052f),
        new Section(.046f + room, .04f + room, .1f + room, .04f),
        new Section(.074f + room, .033f + room, .058f + room, .01f),
        new Section(.1f + room, .029f + room, .036f + room, -.003f))
    { X = Skeleton.LegWidth, Roundness = 0.75f };

    /// <summary>A hand whose palm faces the body, down to the knuckles, or with the fingers as one.</summary>
    public Limb Hand =>
        field ??= new Limb(6, Joint.RightHand, [new(0.803f, 0.012f, Joint.RightFingers), new(0.77f, 0.008f, Joint.RightFingertips)],
        new Section(0.728f, 0, 0, .004f, X: -.004f),
        new Section(0.736f, .013f, Slim(.032f), .004f),
        new Section(0.77f, .018f, Slim(.042f), .002f, X: .004f),
        new Section(0.803f, .021f, Slim(.046f), .002f, X: .004f),
        new Section(0.85f, .025f, Slim(.044f), .003f),
        new Section(0.895f, .021f, Slim(.027f)))
        { X = Skeleton.ShoulderWidth, Roundness = 0.8f };

    /// <summary>
    /// Narrows a woman's hand across the palm only, .046 becoming about .04. The palm faces the
    /// body, so that breadth is the depth of a section and its width is the thickness of the hand.
    /// </summary>
    private float Slim(float measure) => physique.IsWoman ? measure * 0.86f : measure;

    /// <summary>
    /// A row that closes a limb must leave fat and muscle at zero, or its point would open into a
    /// ring.
    /// </summary>
    private Section Row(
        float y, (float Width, float Depth, float Z) man, (float, float, float) woman, float fat = 0, float belly = 0, float muscle = 0)
    {
        var (width, depth, z) = physique.IsWoman ? woman : man;
        // This is linear in both values, so one more unit of fat adds the same amount to any
        // starting body. Figure relies on that when it makes its shapes from a physique with one
        // unit more.
        var added = fat * physique.Fat + muscle * physique.Muscle;
        // Belly moves the section forward without widening it. For a man at height 1.10 with Fat 1
        // and Muscle 0, the half width is .143 + .058 = .201, the half depth .096 + .052 = .148
        // and z .005 + .04 = .045. The front thus moves from .101 to .193, but the back only from
        // -.091 to -.103.
        return new Section(y, width + added, depth + added * 0.9f, z + belly * physique.Fat);
    }
}
