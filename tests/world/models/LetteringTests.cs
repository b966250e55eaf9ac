using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.Tests.World.Models;

public sealed class LetteringTests
{
    /// <summary>Compares the face of each letter with its outline in the font, filled as the font means it to be.</summary>
    [Theory]
    [InlineData("REP RACE")]
    [InlineData("IRON EMPIRE")]
    [InlineData("Iron Temple")]
    [InlineData("Gym ğ Ж λ")]
    public void The_face_of_a_letter_covers_its_outline_and_nothing_else(string text)
    {
        // The curves are followed in a few straight steps, which may stray this far inside.
        const float Depth = 0.1f, Margin = 0.015f;
        foreach (var letter in text.Where(letter => letter != ' '))
        {
            var mesh = Model.Draw(m => m.Letters((0, 0, 0), letter.ToString(), 1, Color.White, depth: Depth)).ToMesh();
            var faces = Faces(mesh, Depth);
            var back = Bounds.Of([.. mesh.Positions.Where(corner => MathF.Abs(corner.Z) < 1e-4f)]);
            var glyph = Fonts.Get(letter, FontWeight.Black);
            using var outline = glyph.Font.Outline(glyph, 256);
            var shape = outline.TightBounds;
            var scale = back.Size.X / shape.Width;

            // Read from the front, the letter's x runs against the model's.
            bool InFont(float x, float y) => outline.Contains(shape.Left + ((back.Max.X - x) / scale), shape.Top + ((back.Max.Y - y) / scale));
            var wrong = new List<string>();
            for (var x = back.Min.X; x < back.Max.X; x += 0.01f)
            {
                for (var y = back.Min.Y; y < back.Max.Y; y += 0.01f)
                {
                    var around = Steps.Select(step => InFont(x + (step.X * Margin), y + (step.Y * Margin))).ToList();
                    var covered = faces.Any(corners => Inside(new(x, y), corners));
                    if ((around.All(inside => inside) && !covered) || (around.All(inside => !inside) && covered))
                    {
                        wrong.Add($"{letter} ({x:0.00}, {y:0.00}) {(covered ? "filled" : "empty")}");
                    }
                }
            }

            Assert.True(wrong.Count == 0, $"{wrong.Count} points differ from the font, as {string.Join(", ", wrong.Take(5))}");
        }
    }

    /// <summary>
    /// Simplified at a distance, a model's short edges are closed, and small letters crack open; the rest of the model may be, and
    /// has to be, or a lettered model costs its full detail however far away it is. Letters in the body's own paint, and copies
    /// of letters, are still lettering.
    /// </summary>
    [Theory]
    [InlineData("none")]
    [InlineData("own paint")]
    [InlineData("body's paint")]
    public void Only_the_letters_of_a_model_keep_every_detail_at_a_distance(string letters)
    {
        var machine = Model.Make($"Machine with letters in {letters}", m =>
        {
            m.Box((0, 1, 0), (1, 2, 1), Palette.Teal);
            m.Box((.55, .3, 0), (.1, .1, .8), Palette.OffWhite);
            var paint = letters == "own paint" ? Palette.OffWhite : Palette.Teal;
            _ = letters == "none" ? null : m.Letters((0, 1.8, .52), "REFUEL", .1, paint).MirrorZ();
        });
        var renderers = machine.GetAllInChildren<MeshRenderer>().ToList();
        foreach (var renderer in renderers)
        {
            // Only the letters stand out from the front and the back.
            var onLetters = renderer.Mesh.Positions.Select(corner => MathF.Abs(corner.Z) > .51f).Distinct().ToList();
            Assert.Equal([renderer.Mesh.KeepsDetail], onLetters);
        }

        Assert.Equal(letters != "none", renderers.Any(renderer => renderer.Mesh.KeepsDetail));
        Assert.Contains(renderers, renderer => !renderer.Mesh.KeepsDetail);
    }

    /// <summary>A far view leaves out the sides of letters, which it can only find if they come after the faces.</summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.03)]
    public void Lettering_puts_the_sides_of_its_letters_after_their_faces(double depth)
    {
        var sign = Model.Make($"Sign {depth}", m =>
        {
            m.Box((0, 1, 0), (1, 2, 1), Palette.Teal);
            m.Letters((0, 1.8, .52), "GOOD", .1, Palette.OffWhite, depth: depth).MirrorZ();
        });
        var letters = sign.GetAllInChildren<MeshRenderer>().Single(renderer => renderer.Mesh.KeepsDetail).Mesh;
        var facing = letters.Normals.Select(normal => MathF.Abs(normal.Z) > .999f).ToList();

        Assert.Equal(depth > 0, letters.SidesFrom is not null);
        Assert.All(facing[..(letters.SidesFrom ?? facing.Count)], Assert.True);
        Assert.All(facing[(letters.SidesFrom ?? facing.Count)..], Assert.False);
    }

    /// <summary>A point, and its neighbours all round, so that a point just past a corner of the outline does not count as outside.</summary>
    private static readonly Vector2[] Steps = [.. Enumerable.Range(-1, 3).SelectMany(x => Enumerable.Range(-1, 3).Select(y => new Vector2(x, y)))];

    private static List<Vector3[]> Faces(Mesh mesh, float depth = 0) => mesh.Indices.Chunk(3)
        .Select(corners => corners.Select(index => mesh.Positions[index]).ToArray())
        .Where(corners => corners.All(corner => MathF.Abs(corner.Z - depth) < 1e-4f))
        .ToList();

    private static bool Inside(Vector2 point, Vector3[] corners)
    {
        float Side(Vector3 a, Vector3 b) => ((b.X - a.X) * (point.Y - a.Y)) - ((b.Y - a.Y) * (point.X - a.X));
        var sides = new[] { Side(corners[0], corners[1]), Side(corners[1], corners[2]), Side(corners[2], corners[0]) };
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
    }
}
