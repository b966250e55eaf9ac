/*
 * Draws the skin that an outfit leaves visible, region by region, by cutting the limbs of an
 * Anatomy at the heights of a Cut. Ranges that come out empty need no test here, since
 * FigureMesh.Add ignores them. Arms, legs and hands are drawn for the right and mirrored by
 * BothSides, while the trunk, neck and head are drawn once.
 */
namespace BarbellStreet.World.Models.People;

/// <summary>The body itself, in white for a material to tint, without what an outfit would hide anyway.</summary>
internal static class BareSkin
{
    /// <summary>How far the skin runs on under a hem.</summary>
    private const float Tuck = 0.02f;

    private static readonly Color Skin = Color.White;
    /// <summary>
    /// Green and blue are lowered more than red, so the tinted nose and ears look a little redder
    /// than the skin around them.
    /// </summary>
    private static readonly Color Flushed = new(0.97f, 0.9f, 0.88f);

    public static void Draw(FigureMesh mesh, Anatomy body, Cut cut, Regions regions)
    {
        if (regions.HasFlag(Regions.Head))
        {
            Head(mesh, body);
        }

        if (regions.HasFlag(Regions.Trunk))
        {
            // The opening at the top needs a lid only when no head is drawn, because otherwise the
            // neck fills it.
            mesh.Add(new Shell(body.Trunk, Skin, From: cut.Neckline - Tuck) { Hems = (false, !regions.HasFlag(Regions.Head)) });
            // This is the bare midriff. A crop top ending at 1.185 gives skin from 0.99 to 1.205,
            // while a hem at or below the waist passes 0 as the upper end and so draws nothing.
            mesh.Add(new Shell(body.Trunk, Skin, Cut.Waist - Tuck, cut.TopHem > Cut.Waist ? cut.TopHem + Tuck : 0));
        }

        if (regions.HasFlag(Regions.Arms))
        {
            mesh.BothSides(() =>
            {
                mesh.Add(new Shell(body.Arm, Skin, To: cut.Cuff + Tuck));
                if (!cut.HasGloves)
                {
                    Hand(mesh, body, Skin);
                }
            });
        }

        if (regions.HasFlag(Regions.Legs))
        {
            mesh.BothSides(() =>
            {
                mesh.Add(new Shell(body.Leg, Skin, To: cut.LegHem + Tuck));
                if (cut.IsBarefoot)
                {
                    // The foot's lowest section is an open ring on the floor, so the lower hem
                    // serves as the sole.
                    mesh.Add(new Shell(body.Foot(), Skin) { Hems = (true, false) });
                }
            });
        }
    }

    /// <summary>
    /// Draws the right hand only, so call it within BothSides.
    /// </summary>
    public static void Hand(FigureMesh mesh, Anatomy body, Color color)
    {
        const float X = Skeleton.ShoulderWidth;
        var isDetailed = body.Physique.IsDetailed;
        // A detailed hand stops at 0.809 with a lid, and separate fingers continue from there.
        // Otherwise 0 is raised to the hand's lowest point and the fingers stay one piece.
        mesh.Add(new Shell(body.Hand, color, From: isDetailed ? 0.809f : 0) { Hems = (isDetailed, false) });
        var thumb = Digit(isDetailed ? 8 : 4, .0145f, (X - .036f, .803f, .046f), (X - .02f, .83f, .047f), (X - .004f, .875f, .014f));
        mesh.Add(new Shell(thumb, color));
        for (var finger = 0; finger < (isDetailed ? 4 : 0); finger++)
        {
            // The fingers go from front to back in steps of .021. The second is the longest: the
            // tips come to about .740, .734, .738 and .744.
            var (z, tip) = (.034f - finger * .021f, .733f + MathF.Abs(finger - 1.1f) * .006f);
            var limb = Digit(8, .0118f, (X + .002f, tip, z), (X + .005f, .77f, z), (X + .008f, .825f, z));
            // The hand's bends make the fingers curl with it. The seams add rings at and around
            // the bending heights, where the finger's own sections are too sparse to curve.
            mesh.Add(new Shell(limb with { Bends = body.Hand.Bends }, color) { Seams = [.76f, .782f, .803f] });
        }
    }

    /// <summary>A finger or a thumb through the given points, from its round tip up.</summary>
    private static Limb Digit(int sides, float radius, params (float X, float Y, float Z)[] path) => new(sides, Joint.RightHand, [],
    [
        new(path[0].Y - radius * 0.7f, 0, 0, path[0].Z, path[0].X),
        .. path.Select(at => new Section(at.Y, radius * 1.15f, radius, at.Z, at.X)),
    ]);

    private static void Head(FigureMesh mesh, Anatomy body)
    {
        var size = body.Physique.IsWoman ? 0.8f : 1;
        mesh.Add(new Shell(body.Neck, Skin));
        mesh.Add(new Shell(body.Head, Skin));
        mesh.Add(new Shell(new Limb(4, Joint.Head, [],
            new Section(1.598f, 0, 0, .104f),
            new Section(1.608f, .019f * size, .026f * size, .108f),
            new Section(1.642f, .008f, .007f, .1f)), Flushed));
        // The ears have no width at either end, so they are closed without hems.
        mesh.BothSides(() => mesh.Add(new Shell(new Limb(4, Joint.Head, [],
            new Section(1.603f, 0, 0, .004f, .086f),
            new Section(1.618f, .013f, .016f, 0, .09f),
            new Section(1.65f, .016f, .021f, -.004f, .092f),
            new Section(1.663f, 0, 0, -.004f, .092f)), Flushed)));
    }
}
