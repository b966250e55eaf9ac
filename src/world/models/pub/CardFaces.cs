/*
 * Builds playing cards as flat scene objects, drawing each card's mesh once and reusing it. Build
 * asks GetMesh, which on a first request has Draw lay out the face and the back and then keeps the
 * result by asset name. Draw works on an upright card facing +z, and GetMesh tips it over to lie
 * face up.
 */
using BarbellStreet.Game.Venues.Cards;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.Game.Venues.Cards.CardData;

namespace BarbellStreet.World.Models.Pub;

/// <summary>The 52 cards. They are oversized, and the rank and the suit fill the strip that the next card leaves uncovered.</summary>
public static class CardFaces
{
    public const float Width = 0.2f, Length = 0.28f, IndexWidth = 0.098f;

    private const double Thickness = .001, Ink = .0009;

    /// <summary>Half lit by itself, so that it is white under any lamp.</summary>
    private static readonly Material Pasteboard = new("Pasteboard") { Glow = 0.7f };
    private static readonly Color Crimson = Color.Hex(0xD11F2F);
    /// <summary>
    /// Objects showing the same card share one mesh, so a change to it shows on all of them.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Meshes = [];

    /// <summary>A card lying face up, read from +z.</summary>
    public static SceneObject Build(CardData card) =>
        new SceneObject(card.GetName()).Add(new MeshRenderer { Mesh = GetMesh(card), Material = Pasteboard, CastsShadow = false }).Object;

    /// <summary>Draws the pattern that every card has on its back, upright and facing forward.</summary>
    public static void Back(Model m)
    {
        // The three layers lie at .0009, .00126 and .00162, so that none shares a depth with
        // another and flickers.
        m.Sheet((0, 0, Ink), (Width - .022, Length - .022), Palette.Navy);
        // Four columns from -.06 to .06 and six rows from -.1 to .1 keep the diamonds centred.
        m.Sheet((-.06, -.1, Ink * 1.4), (.02, .02), Palette.Blue).Turn(roll: 45).Repeat(4, (.04, 0, 0)).Repeat(6, (0, .04, 0));
        m.Icon((0, 0, Ink * 1.8), "dumbbell", .1, Palette.OffWhite);
    }

    private static Mesh GetMesh(CardData card)
    {
        if (!Meshes.TryGetValue(card.GetAssetName(), out var mesh))
        {
            var model = Model.Draw(m => m.Group((0, 0, 0), _ => Draw(m, card)).Turn(pitch: -90));
            model.HasContactShade = false;
            mesh = Meshes[card.GetAssetName()] = model.ToMesh();
            mesh.KeepsDetail = true;
        }

        return mesh;
    }

    private static void Draw(Model m, CardData card)
    {
        // The reader's left is the model's +x.
        const double Index = (Width - IndexWidth) / 2, Corner = -.047;
        var ink = card.suit is Suit.Hearts or Suit.Diamonds ? Crimson : Palette.Black;
        // Makes the icon's name singular: Hearts becomes cards-hearts, then cards-heart.
        var pip = $"cards-{card.suit}".ToLowerInvariant().TrimEnd('s');
        // The rim is .004 wider all round but half as thick, so the white face stands out from it.
        m.Extrude((0, 0, 0), Thickness / 2, Palette.Steel, Rounded(grown: .004));
        m.Extrude((0, 0, 0), Thickness, Color.White, Rounded(grown: 0));
        m.Letters((Index, .076, Ink), RankMark(card.rank), .088, ink, maxWidth: IndexWidth - .012);
        m.Icon((Index, -.03, Ink), pip, .098, ink);
        if (Portrait(card.rank) is { } portrait)
        {
            m.Icon((Corner, -.078, Ink), portrait, .1, Palette.Brass * .9f);
        }
        else
        {
            m.Icon((Corner - .008, -.094, Ink), pip, .064, ink).Turn(roll: 180);
        }

        // Back draws facing forward, so a half turn puts it on the other side.
        m.Group((0, 0, 0), Back).Turn(yaw: 180);
    }

    /// <summary>
    /// The number is one above the enum's value, so Two must be 1. Other ranks show their first
    /// letter, as J for Jack.
    /// </summary>
    private static string RankMark(Rank rank) => rank is >= Rank.Two and <= Rank.Ten ? $"{(int)rank + 1}" : $"{rank}"[..1];

    private static string? Portrait(Rank rank) =>
        rank switch { Rank.Jack => "chess-knight", Rank.Queen => "chess-queen", Rank.King => "chess-king", _ => null };

    private static Xy[] Rounded(double grown)
    {
        // Each corner is an arc of four points, 30 degrees apart. Growing the radius about a fixed
        // centre keeps the rim even: the first x is .1, or .104 when grown by .004.
        const double Radius = .014, X = Width / 2 - Radius, Y = Length / 2 - Radius;
        return
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, 4)
               let way = Math.SinCos((corner + step / 3.0) * Math.PI / 2)
               select (Xy)((corner is 0 or 3 ? X : -X) + way.Cos * (Radius + grown), (corner < 2 ? Y : -Y) + way.Sin * (Radius + grown)),
        ];
    }
}
