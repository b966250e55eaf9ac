using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.People;

/// <summary>Tops, bottoms and shoes: shells that stand a little off the body and bend with it.</summary>
internal static class Garments
{
    /// <summary>How far a top stands off the trunk; what is worn over it stands further.</summary>
    public const float TopThickness = 0.013f;

    private const float Snug = 0.005f;
    private const float BandFrom = 1.265f;
    private const float BandTo = 1.33f;
    private const float Crotch = 0.78f;
    private const float InnerOverlap = 0.008f;
    private const float ThighsTakeOver = 0.97f;

    public static void Draw(FigureMesh mesh, Anatomy body, Outfit outfit, Regions regions)
    {
        var cut = Cut.Of(outfit);
        if (regions.HasFlag(Regions.Trunk) && outfit.Top != Top.None)
        {
            Bodice(mesh, body, outfit, cut);
        }

        if (regions.HasFlag(Regions.Arms))
        {
            mesh.BothSides(() =>
                mesh.Add(new Shell(body.Arm, outfit.TopColor, From: cut.Cuff, Thickness: 0.008f) { Hems = (true, false) }));
        }

        if (regions.HasFlag(Regions.Legs))
        {
            Legwear(mesh, body, outfit, cut);
        }

        Accessories.Draw(mesh, body, outfit, regions);
    }

    public static void Shoes(FigureMesh mesh, Anatomy body, Color color) => mesh.BothSides(() =>
        mesh.Add(new Shell(body.Foot(room: 0.011f), color)
        {
            Hems = (true, true),
            Pattern = (y, _) => y < 0.026f ? Palette.OffWhite : null,
        }));

    private static void Bodice(FigureMesh mesh, Anatomy body, Outfit outfit, Cut cut)
    {
        var isSleeveless = outfit.Top is Top.Crop or Top.Tank;
        var hasBand = outfit.Has(Extras.ChestBand);
        mesh.Add(new Shell(body.Trunk, outfit.TopColor, cut.TopHem, Cut.Collar, TopThickness)
        {
            Hems = (true, true),
            UpperEdge = angle => angle switch
            {
                < 30 => cut.Neckline,
                < 60 => isSleeveless ? 1.445f : 1.472f,
                _ => isSleeveless ? 1.465f : Cut.Collar,
            },
            Seams = hasBand ? [BandFrom, BandTo] : [],
            Pattern = (y, angle) =>
                (outfit.Top == Top.Jacket && MathF.Abs(angle) < 15) || (hasBand && y is > BandFrom and < BandTo) ? outfit.Trim : null,
        });
    }

    private static void Legwear(FigureMesh mesh, Anatomy body, Outfit outfit, Cut cut)
    {
        var isLoose = outfit.Bottom is Bottom.Shorts or Bottom.Trousers;
        var leg = isLoose ? Loosened(body.Leg, outfit.Bottom == Bottom.Shorts ? 0.076f : 0.05f) : body.Leg;
        mesh.Add(new Shell(Seat(body.Trunk), outfit.BottomColor, To: Cut.Waist, Thickness: Snug) { Hems = (false, true) });
        mesh.BothSides(() => mesh.Add(new Shell(leg, outfit.BottomColor, From: cut.LegHem, Thickness: Snug)
        {
            Hems = (true, false),
            Pattern = (_, angle) => outfit.Has(Extras.SideStripes) && angle is > 80 and < 100 ? outfit.Trim : null,
        }));
        if (outfit.Bottom == Bottom.Skirt)
        {
            mesh.Add(Drape(body, outfit.BottomColor, hem: 0.64f, thickness: 0.008f) with { Hems = (true, false) });
        }
    }

    /// <summary>Cloth that hangs from the waist and is carried by the thighs: a skirt, or the lower half of an apron.</summary>
    /// <param name="room">How much further it stands off the thighs in front, for cloth over trousers whose knees come forward.</param>
    public static Shell Drape(Anatomy body, Color color, float hem, float thickness, float room = 0)
    {
        var (hips, waist) = (body.Trunk.Sections[2], body.Trunk.Sections[3]);
        var flared = new Section(hem, hips.HalfWidth + 0.035f, hips.HalfDepth + 0.025f + room);
        var cloth = body.Trunk with { Sections = [flared, hips with { Y = 0.84f, HalfWidth = hips.HalfWidth + 0.012f, HalfDepth = hips.HalfDepth + (room * 0.6f) }, hips, waist] };
        return new Shell(cloth, color, Thickness: thickness)
        {
            // At the waist it bends with the trunk, as what is worn under it does, so that nothing shows through when stooping.
            Blend = at => at.Y >= ThighsTakeOver ? body.Trunk.Blend(at.Y) : new JointBlend(
                (byte)Joint.Hips, (byte)(at.X < 0 ? Joint.LeftThigh : Joint.RightThigh), Scalar.InverseLerp(ThighsTakeOver, 0.8f, at.Y) * 0.92f),
        };
    }

    /// <summary>The trunk with its crotch let down between the thighs, where their tops hide the join from every side.</summary>
    private static Limb Seat(Limb trunk) => trunk with { Sections = [trunk.Sections[0] with { Y = Crotch }, .. trunk.Sections[1..]] };

    // Loose legs hang from the seat together: their insides meet at the crotch and part only towards the knees.
    private static Limb Loosened(Limb leg, float narrowest) => leg with
    {
        Sections =
        [
            .. leg.Sections.Select(cut =>
            {
                if (cut.Y > 0.9f)
                {
                    return cut;
                }

                var (width, depth) = cut.Y > 0.8f
                    ? (cut.HalfWidth, cut.HalfDepth)
                    : (MathF.Max(cut.HalfWidth + 0.006f, narrowest), MathF.Max(cut.HalfDepth + 0.006f, narrowest));
                var inside = leg.X + cut.X - width;
                var wanted = Scalar.Lerp(inside, -InnerOverlap, Scalar.InverseLerp(0.45f, 0.65f, cut.Y));
                var shift = MathF.Max(0, inside - wanted) / 2;
                return cut with { HalfWidth = width + shift, HalfDepth = depth, X = cut.X - shift };
            }),
        ],
    };

}
