using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.People;

/// <summary>The <see cref="Extras"/> that tell a trade or finish an outfit.</summary>
internal static class Accessories
{
    private const float OverTop = Garments.TopThickness + 0.006f;

    /// <summary>An apron is tied on over a loose top, whose folds at the waist and the sides would show through it any nearer.</summary>
    private const float OverLooseTop = OverTop + 0.01f;
    private const float OverDungarees = OverTop + 0.004f;
    private const float OverHair = 0.02f;

    public static void Draw(FigureMesh mesh, Anatomy body, Outfit outfit, Regions regions)
    {
        if (regions.HasFlag(Regions.Trunk))
        {
            OnTrunk(mesh, body, outfit);
        }

        if (regions.HasFlag(Regions.Head))
        {
            OnHead(mesh, body.Head, outfit);
        }

        if (regions.HasFlag(Regions.Arms))
        {
            mesh.BothSides(() => OnHand(mesh, body, outfit));
        }
    }

    private static void OnTrunk(FigureMesh mesh, Anatomy body, Outfit outfit)
    {
        var trunk = body.Trunk;
        if (outfit.Has(Extras.Belt))
        {
            var color = outfit.Top == Top.None ? outfit.Trim : Palette.Black;
            mesh.Add(new Shell(trunk, color, 0.955f, Cut.Waist, OverTop) { Hems = (true, true) });
            mesh.Decal(trunk, Palette.Brass, OverTop + 0.004f, (-.026, 1.005), (.026, 1.005), (.026, .96), (-.026, .96));
        }

        if (outfit.Has(Extras.Apron | Extras.Dungarees))
        {
            var isApron = outfit.Has(Extras.Apron);
            var color = isApron ? outfit.Trim : outfit.BottomColor;
            var over = isApron ? OverLooseTop : OverDungarees;
            // The dungarees' sides rise from the waist to the bib's edge in a curve: a level waist meeting the bib's straight edge
            // boxed the shirt between them into a flat slab at the side. Rings along the curve keep it on a round belly.
            mesh.Add(new Shell(trunk, color, isApron ? 1 : 0.94f, isApron ? 1.04f : SideCut(0), over)
            {
                Hems = (true, true),
                UpperEdge = isApron ? null : SideCut,
                Seams = isApron ? [] : [1.12f, 1.14f, 1.16f, 1.18f],
            });
            mesh.Add(new Shell(trunk, color, 1.03f, 1.35f, over + 0.002f) { Span = 40 });
            mesh.BothSides(() => mesh.Rigid(Joint.Chest, m => m.Tube(.013, color,
            [
                Strap(trunk, 1.34f, 30), Strap(trunk, 1.385f, 30), Strap(trunk, 1.445f, 32), (.085, 1.487, -.01),
                Strap(trunk, 1.445f, 148), Strap(trunk, 1.385f, 152), Strap(trunk, 1.29f, 156), Strap(trunk, isApron ? 1.2f : 1.09f, 165),
            ], bend: 0)));
        }

        if (outfit.Has(Extras.Apron))
        {
            mesh.Add(Garments.Drape(body, outfit.Trim, hem: 0.6f, OverLooseTop, room: 0.04f) with { Span = 70 });
        }

        if (outfit.Has(Extras.Badge))
        {
            mesh.Decal(trunk, Palette.Brass, OverTop + 0.003f, (-.11, 1.36), (-.06, 1.36), (-.06, 1.32), (-.085, 1.298), (-.11, 1.32));
        }

        if (outfit.Has(Extras.Tie))
        {
            mesh.Decal(trunk, Palette.Wine, OverTop, (-.014, 1.445), (.014, 1.445), (.011, 1.385), (-.011, 1.385));
            mesh.Decal(trunk, Palette.Wine, OverTop, (-.011, 1.385), (.011, 1.385), (.02, 1.29), (-.02, 1.29));
            mesh.Decal(trunk, Palette.Wine, OverTop, (-.02, 1.29), (.02, 1.29), (.024, 1.2), (0, 1.165), (-.024, 1.2));
        }
    }

    /// <summary>The top of the dungarees' sides, by the angle from the front: up at the bib's edge, down to the waist by the back.</summary>
    private static float SideCut(float angle) => 1.1f + 0.1f * MathF.Pow(Math.Clamp((105 - angle) / 60, 0, 1), 1.5f);

    private static Xyz Strap(Limb trunk, float y, float degrees) =>
        trunk.Point(y, degrees) + trunk.Normal(y, degrees) * Garments.TopThickness;

    private static void OnHead(FigureMesh mesh, Limb head, Outfit outfit)
    {
        if (outfit.Has(Extras.Cap))
        {
            mesh.Add(new Shell(head, outfit.Trim, From: 1.695f, Thickness: OverHair) { Hems = (true, false) });
            mesh.Rigid(Joint.Head, m => m.Disc((0, 1.7, .115), .088, .012, outfit.Trim * 0.8f, sides: 10).Turn(pitch: 6));
        }

        if (outfit.Has(Extras.Headband))
        {
            mesh.Add(new Shell(head, outfit.Trim, 1.69f, 1.718f, OverHair - 0.004f) { Hems = (true, true) });
        }

        if (outfit.Has(Extras.Sunglasses))
        {
            mesh.Add(new Shell(head, Palette.Black, 1.656f, 1.666f, 0.007f) { Span = 90 });
            mesh.BothSides(() =>
                mesh.Decal(head, Palette.Black, 0.011f, (.007, 1.666), (.07, 1.666), (.064, 1.632), (.04, 1.625), (.014, 1.632)));
        }
    }

    private static void OnHand(FigureMesh mesh, Anatomy body, Outfit outfit)
    {
        const double X = Skeleton.ShoulderWidth;
        if (outfit.Has(Extras.BoxingGloves))
        {
            mesh.Rigid(Joint.RightHand, m =>
            {
                m.Sphere((X, .8, 0), .068, outfit.BottomColor, sides: 8).Scale(.95, 1.2, 1.05);
                m.Sphere((X - .022, .815, .058), .032, outfit.BottomColor, sides: 6).Scale(1, 1.4, 1);
                m.Disc((X, .89, 0), .046, .07, outfit.Trim);
            });
        }
        else if (outfit.Has(Extras.WorkGloves))
        {
            BareSkin.Hand(mesh, body, Palette.Yellow);
            mesh.Add(new Shell(body.Arm, Palette.Yellow, To: 0.98f, Thickness: 0.006f) { Hems = (true, true) });
        }
    }
}
