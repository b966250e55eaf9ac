using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.Tests.World.Models;

public sealed class LetteringTests
{
    /// <summary>
    /// The face is cut into bands; a pixel that falls on the seam between two of them, where one band ends at a corner of the other,
    /// is left unlit unless the bands overlap. So a seam inside the letter has to lie well within some triangle, all along.
    /// </summary>
    [Fact]
    public void The_bands_of_a_letter_overlap_at_their_seams()
    {
        var faces = Faces(Model.Draw(m => m.Letters((0, 0, 0), "REP RACE", 1, Color.White)).ToMesh());
        var seams = faces.SelectMany(corners => corners.Select(corner => corner.Y)).Distinct().Order().ToArray()[1..^1];
        var open = new List<string>();
        foreach (var y in seams)
        {
            var run = 0;
            for (var x = -3.5f; x < 3.5f; x += 0.01f)
            {
                var onOpenSeam = faces.Any(c => Inside(new(x, y - 0.001f), c)) && faces.Any(c => Inside(new(x, y + 0.001f), c)) &&
                    !faces.Any(c => Inside(new(x, y), c, margin: 1e-5f));
                run = onOpenSeam ? run + 1 : 0;
                if (run == 3)
                {
                    open.Add($"({x:0.00}, {y:0.000})");
                }
            }
        }

        Assert.True(open.Count == 0, $"{open.Count} open seams, as at {string.Join(", ", open.Take(5))}");
    }

    private static List<Vector3[]> Faces(Mesh mesh) => mesh.Indices.Chunk(3)
        .Select(corners => corners.Select(index => mesh.Positions[index]).ToArray())
        .Where(corners => corners.All(corner => MathF.Abs(corner.Z) < 1e-4f))
        .ToList();

    /// <summary>Whether the point lies in the triangle, at least <paramref name="margin"/> from its sides.</summary>
    private static bool Inside(Vector2 point, Vector3[] corners, float margin = 0)
    {
        float Side(Vector3 a, Vector3 b)
        {
            var along = new Vector2(b.X - a.X, b.Y - a.Y);
            return ((along.X * (point.Y - a.Y)) - (along.Y * (point.X - a.X))) / MathF.Max(along.Length(), 1e-9f);
        }

        var sides = new[] { Side(corners[0], corners[1]), Side(corners[1], corners[2]), Side(corners[2], corners[0]) };
        return sides.All(side => side >= margin) || sides.All(side => side <= -margin);
    }
}
