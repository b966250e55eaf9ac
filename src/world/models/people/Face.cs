/*
 * Lays the face on the head as flat outlines, drawn for the right half and mirrored by BothSides.
 * Layers that overlap get a growing lift, so that the pupil lies over the white and the glint over
 * the pupil. Each outline must run clockwise, as Decal expects.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.People;

/// <summary>Eyes, brows and mouth, laid on the head.</summary>
internal static class Face
{
    private const float EyeX = 0.038f;
    private const float EyeY = Anatomy.EyeHeight;

    private static readonly Color Dark = Color.Hex(0x2A1C18);

    public static void Draw(FigureMesh mesh, Anatomy body, Hair hair) => mesh.BothSides(() =>
    {
        var (head, isWoman) = (body.Head, body.Physique.IsWoman);
        mesh.Decal(head, Color.White, 0.001f, Oval(EyeX + 0.001f, EyeY, 0.018f, isWoman ? 0.0135f : 0.012f));
        mesh.Decal(head, Dark, 0.002f, Oval(EyeX - 0.001f, EyeY, 0.0098f, 0.0118f));
        mesh.Decal(head, Color.White, 0.003f, (EyeX + .002, EyeY + .007), (EyeX + .006, EyeY + .003), (EyeX + .001, EyeY + .002));

        // Pushes the outer corner of the lash line outwards and up by the same amount.
        var lash = isWoman ? 0.006 : 0.001;
        mesh.Decal(head, Dark, 0.003f,
            (EyeX, EyeY + .0095), (EyeX - .018, EyeY + .004), (EyeX - .006, EyeY + .0145), (EyeX + .008, EyeY + .0145),
            (EyeX + .018 + lash, EyeY + .007 + lash), (EyeX + .017, EyeY + .004));

        var brow = isWoman ? 0.005 : 0.009;
        mesh.Decal(head, hair.Color * 0.7f, 0.002f,
            (.018, 1.673 + brow), (.045, 1.678 + brow), (.062, 1.674), (.044, 1.678), (.018, 1.673));

        var lips = isWoman ? Color.Hex(0xB8474F) : Color.Hex(0x7A3B34);
        // Both mouth outlines begin and end at x = 0, so the mirrored halves meet in the middle
        // without a gap.
        mesh.Decal(head, lips, 0.002f, (0, 1.582), (.029, 1.587), (.016, 1.573), (0, 1.569));
        mesh.Decal(head, Color.White, 0.003f, (0, 1.5805), (.021, 1.584), (.013, 1.5775), (0, 1.576));
    });

    /// <summary>
    /// Starts at the top and goes on to the right, which gives the clockwise order that Decal
    /// needs.
    /// </summary>
    private static Xy[] Oval(float x, float y, float halfWidth, float halfHeight) =>
        [.. Enumerable.Range(0, 8).Select(i => new Xy(x + halfWidth * float.SinPi(i / 4f), y + halfHeight * float.CosPi(i / 4f)))];
}
