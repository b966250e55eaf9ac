/*
 * Draws the reward cases, one metal for each type, and a gift as two separate models, a box and a
 * lid. The class's static set-up prepares a picture of every case type from the same Case method,
 * and Picture only looks one up.
 */
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Rewards;

/// <summary>The reward cases and the gift boxes.</summary>
public static class CaseModels
{
    public const float GiftSize = 0.5f;

    /// <summary>
    /// Indexed by the case type's number, so a new type needs a colour here. It has to stay above
    /// Pictures: static fields are set in the order of the text, and Case reads this one.
    /// </summary>
    private static readonly Color[] Metals = [Color.Hex(0xC9783C), Color.Hex(0xCBD3DE), Color.Hex(0xFFC83D)];

    private static readonly Sprite[] Pictures =
        [.. Enum.GetValues<CaseData.CaseType>().Select(type => Sprite.Of(ModelPicture.Of(() => Case(type))))];

    /// <summary>
    /// The pictures are stored in the order of the enum's values, so this holds only while those
    /// values run from 0 without gaps.
    /// </summary>
    public static Sprite Picture(CaseData.CaseType type) => Pictures[(int)type];

    public static SceneObject Case(CaseData.CaseType type) => Model.Make("Reward case", m =>
    {
        var metal = Metals[(int)type].Metal();
        m.Box((0, .17, 0), (.8, .34, .5), metal, bevel: .03);
        m.Box((0, .44, 0), (.8, .17, .5), metal, bevel: .05);
        m.Box((0, .345, 0), (.82, .04, .52), Palette.Charcoal);
        m.Box((.28, .265, 0), (.08, .54, .53), Palette.Charcoal, bevel: .025).MirrorX();
        m.Box((.28, .345, .27), (.1, .11, .03), Palette.OffWhite.Metal()).MirrorX();
        m.Rod((.1, .52, 0), (.1, .6, 0), .018, Palette.Charcoal).MirrorX();
        m.Capsule((-.1, .6, 0), (.1, .6, 0), .024, Palette.Charcoal);
        m.Icon((0, .17, .258), "dumbbell", .24, Palette.Charcoal);
    }, variant: type);

    public static SceneObject GiftBox(Color paper) => Model.Make("Gift box", m =>
    {
        const float Height = GiftSize * 0.8f;
        m.Box((0, Height / 2, 0), (GiftSize, Height, GiftSize), paper);
        // The ribbon stands .004 out from the paper on both sides but ends just below the rim, so
        // it does not run across the open top.
        m.Box((0, Height / 2, 0), (.09, Height - .004, GiftSize + .008), Palette.Yellow).Around(4);
        m.Box((0, Height, 0), (GiftSize - .04, .004, GiftSize - .04), paper * 0.25f);
    }, variant: paper);

    public static SceneObject GiftLid(Color paper) => Model.Make("Gift lid", m =>
    {
        // The lid is drawn from its underside at y = 0 and is .02 wider than the box all round, to
        // close over it.
        m.Box((0, .045, 0), (GiftSize + .04, .09, GiftSize + .04), paper);
        m.Box((0, .047, 0), (.09, .096, GiftSize + .048), Palette.Yellow).Around(4);
        m.Sphere((0, .11, 0), .04, Palette.Yellow);
        m.Tube(.022, Palette.Yellow, [(0, .1, 0), (.07, .2, 0), (.15, .21, 0), (.17, .14, 0), (0, .1, 0)]).Around(4);
    }, variant: paper);
}
