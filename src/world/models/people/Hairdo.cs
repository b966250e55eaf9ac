/*
 * Builds the hair and beard of a figure from a Hair value and adds them to its mesh. Draw picks
 * the hair by style, then adds a loose fringe and a beard, each by its own test. Close hair is a
 * Shell over the head's limb, shaped by Crown or Mane, while volumes such as a quiff or a bun are
 * spheres bound to the head joint. Heights are those of the resting figure, so they must be
 * changed along with the head's sections.
 */
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.People;

/// <summary>The hair styles and beards.</summary>
internal static class Hairdo
{
    public static void Draw(FigureMesh mesh, Limb head, Hair hair)
    {
        var color = hair.Color;
        // Bald has no case, so that head gets no hair here but can still get a beard below.
        switch (hair.Style)
        {
            case HairStyle.Buzz:
                mesh.Add(Crown(head, color, thickness: 0.004f, fringe: 1.722f));
                break;
            case HairStyle.Short:
                mesh.Add(Crown(head, color, thickness: 0.012f, fringe: 1.708f));
                break;
            case HairStyle.Quiff:
                mesh.Add(Crown(head, color, thickness: 0.009f, fringe: 1.72f));
                mesh.Rigid(Joint.Head, m => m.Sphere((.008, 1.758, .04), .07, color, sides: 8).Scale(1.02, .58, 1.15).Turn(-10, 0, 7));
                break;
            case HairStyle.Curly:
                mesh.Add(Crown(head, color, thickness: 0.01f, fringe: 1.712f));
                mesh.Rigid(Joint.Head, m =>
                {
                    m.Sphere((0, 1.728, .068), .052, color, sides: 5).Around(6).Move((0, .012, -.008));
                    m.Sphere((0, 1.77, -.008), .062, color, sides: 6).Scale(1.1, .75, 1.1);
                    m.Sphere((.045, 1.665, -.065), .06, color, sides: 5).MirrorX();
                });
                break;
            case HairStyle.Bob or HairStyle.Long:
                mesh.Add(Mane(head, color, end: hair.Style == HairStyle.Bob ? 1.55f : 1.42f));
                break;
            case HairStyle.Ponytail:
                mesh.Add(Crown(head, color, thickness: 0.013f, fringe: 1.716f));
                // With no bends, the tail moves wholly with the head joint. The first and last
                // sections have no width, which draws both ends to a point.
                mesh.Add(new Shell(new Limb(6, Joint.Head, [],
                    new Section(1.48f, 0, 0, -.135f),
                    new Section(1.58f, .03f, .026f, -.155f),
                    new Section(1.68f, .038f, .036f, -.152f),
                    new Section(1.73f, .024f, .034f, -.118f),
                    new Section(1.742f, 0, 0, -.095f)), color));
                break;
            case HairStyle.Bun:
                mesh.Add(Crown(head, color, thickness: 0.013f, fringe: 1.716f));
                mesh.Rigid(Joint.Head, m => m.Sphere((0, 1.78, -.07), .052, color, sides: 8));
                break;
        }

        // Relies on the order of HairStyle: Bob, Long, Ponytail and Bun come last, so a style
        // inserted among or after them gets the fringe too.
        if (hair is { Style: >= HairStyle.Bob, IsTuckedIn: false })
        {
            SweptFringe(mesh, color);
        }

        if (hair.Beard == Beard.Full)
        {
            // The upper edge is low in front, 1.562, and climbs to 1.66 between 60 and 70 degrees,
            // where Span ends the beard.
            mesh.Add(new Shell(head, color, To: 1.66f, Thickness: 0.005f)
            {
                Span = 70,
                UpperEdge = angle => angle < 30 ? 1.562f : angle < 60 ? 1.59f : 1.66f,
            });
        }

        // A full beard passes this test as well, so it includes the moustache.
        if (hair.Beard != Beard.None)
        {
            mesh.BothSides(() => mesh.Decal(head, color, 0.005f, (0, 1.598), (.026, 1.596), (.04, 1.578), (0, 1.587)));
        }
    }

    private static void SweptFringe(FigureMesh mesh, Color color) =>
        mesh.Rigid(Joint.Head, m => m.Sphere((.028, 1.718, .072), .07, color, sides: 7).Scale(1.05, .45, .62).Turn(yaw: 22, roll: -22));

    private static Shell Crown(Limb head, Color color, float thickness, float fringe) => new(head, color, From: 1.57f, Thickness: thickness)
    {
        Hems = (true, false),
        LowerEdge = angle => angle switch
        {
            < 30 => fringe,
            < 60 => fringe - 0.004f,
            < 90 => 1.645f,
            < 120 => 1.635f,
            < 150 => 1.59f,
            _ => 1.575f,
        },
    };

    /// <summary>Hair that falls straight from the widest part of the head and frames the face.</summary>
    private static Shell Mane(Limb head, Color color, float end)
    {
        // These two sections replace the head's lowest four, so the fifth must lie above 1.6 to
        // keep the heights rising. Long hair, ending at 1.42, is set further back than a bob, and
        // its sides stop at 1.5.
        Section[] fall = [new(end, .088f, .08f, end < 1.5f ? -.045f : -.012f), new(1.6f, .098f, .104f, -.006f)];
        return new Shell(head with { Sections = [.. fall, .. head.Sections[4..]] }, color, Thickness: 0.014f)
        {
            Hems = (true, false),
            LowerEdge = angle => angle < 30 ? 1.712f : angle < 60 ? 1.682f : angle < 90 ? MathF.Max(end, 1.5f) : end,
        };
    }
}
