using System.Globalization;
using System.Text;
using SkiaSharp;

namespace BarbellStreet.World.Models.Kit;

/// <summary>Turns the fonts' letters and icons into triangles.</summary>
internal static class Lettering
{
    /// <summary>The height of a capital, as a part of the font size.</summary>
    private const float CapitalHeight = 0.727f;

    private const float TracingSize = 256;

    /// <summary>The height of an icon's middle above the baseline, as a part of the font size.</summary>
    private const float IconMiddle = 0.375f;

    public readonly record struct Measures(float Height, float Depth, float MaxWidth, float Spacing);

    private readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public float XAt(float y) => float.Lerp(From.X, To.X, (y - From.Y) / (To.Y - From.Y));
    }

    public static void Line(Geometry geometry, string text, Measures measures, Paint paint)
    {
        var glyphs = text.EnumerateRunes().Where(IsDrawn).Select(rune => Fonts.Get(rune.Value, FontWeight.Black)).ToList();
        var width = glyphs.Sum(glyph => glyph.Advance + measures.Spacing) - measures.Spacing;
        var size = MathF.Min(measures.Height / CapitalHeight, measures.MaxWidth / MathF.Max(width, 0.01f));
        var pen = new Vector2(-width / 2, -CapitalHeight / 2);
        foreach (var glyph in glyphs)
        {
            Solid(geometry, Trace(glyph, pen, size), measures.Depth, paint);
            pen.X += glyph.Advance + measures.Spacing;
        }
    }

    public static void Icon(Geometry geometry, string name, float size, float depth, Paint paint) =>
        Solid(geometry, Trace(Sprite.Icon(name).Glyph!, new(-0.5f, -IconMiddle), size), depth, paint);

    /// <summary>The glyph's outline as straight edges. A reader in front of a model has its x axis running to the left.</summary>
    private static List<Edge> Trace(Glyph glyph, Vector2 pen, float size)
    {
        Vector2 Place(SKPoint point) => new Vector2(-(pen.X + (point.X / TracingSize)), pen.Y - (point.Y / TracingSize)) * size;

        using var path = glyph.Font.Outline(glyph, TracingSize);
        using var steps = path.CreateIterator(forceClose: true);
        var edges = new List<Edge>();
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            var (a, b, c, d) = (Place(points[0]), Place(points[1]), Place(points[2]), Place(points[3]));
            Vector2[] run = verb switch
            {
                SKPathVerb.Line => [a, b],
                SKPathVerb.Quad when Vector2.Distance(b, (a + c) / 2) < size * 0.012f => [a, c],
                SKPathVerb.Quad => [a, (a + (2 * b) + c) / 4, c],
                SKPathVerb.Cubic => [a, (a + (3 * b) + (3 * c) + d) / 8, d],
                _ => [],
            };
            edges.AddRange(run.Zip(run.Skip(1), (from, to) => new Edge(from, to)).Where(edge => edge.From != edge.To));
        }

        return edges;
    }

    private static void Solid(Geometry geometry, List<Edge> edges, float depth, Paint paint)
    {
        foreach (var (left, right, bottom, top) in Trapezia(edges))
        {
            int Add(Edge edge, float y) => geometry.Add(new(edge.XAt(y), y, depth), Vector3.UnitZ, paint, lettering: LetterPart.Face);
            geometry.Quad(Add(left, bottom), Add(right, bottom), Add(right, top), Add(left, top));
        }

        var turn = MathF.Sign(edges.Sum(edge => (edge.From.X * edge.To.Y) - (edge.From.Y * edge.To.X)));
        foreach (var (from, to) in depth > 0 ? edges : [])
        {
            var normal = Vector3.Normalize(new Vector3(to.Y - from.Y, from.X - to.X, 0) * turn);
            int Add(Vector2 point, float z) => geometry.Add(new Vector3(point, z), normal, paint.Shade(0.65f), lettering: LetterPart.Side);
            geometry.Quad(Add(from, 0), Add(to, 0), Add(to, depth), Add(from, depth));
        }
    }

    /// <summary>
    /// Sweeps up the outline and fills between its edges, which copes with holes and with strokes that overlap. Where the strokes
    /// of a heavy font overlap, their edges cross; a band is cut at each crossing too, or its edges would swap sides inside it
    /// and leave a sliver unfilled.
    /// </summary>
    private static IEnumerable<(Edge Left, Edge Right, float Bottom, float Top)> Trapezia(List<Edge> edges)
    {
        var levels = edges.Select(edge => edge.From.Y).Concat(Crossings(edges)).Distinct().Order().ToArray();
        var found = new List<(Edge Left, Edge Right, float Bottom, float Top)>();
        foreach (var (bottom, top) in levels.Zip(levels.Skip(1)))
        {
            var (winding, left) = (0, default(Edge));
            var crossing = edges.Where(edge => MathF.Min(edge.From.Y, edge.To.Y) <= bottom && MathF.Max(edge.From.Y, edge.To.Y) >= top);
            foreach (var edge in crossing.OrderBy(edge => edge.XAt((bottom + top) / 2)))
            {
                left = winding == 0 ? edge : left;
                winding += edge.To.Y > edge.From.Y ? 1 : -1;
                if (winding != 0)
                {
                    continue;
                }

                var below = found.FindLastIndex(old => old.Top == bottom && old.Left == left && old.Right == edge);
                if (below >= 0)
                {
                    found[below] = found[below] with { Top = top };
                }
                else
                {
                    found.Add((left, edge, bottom, top));
                }
            }
        }

        return found;
    }

    /// <summary>The heights at which two edges cross between their ends.</summary>
    private static IEnumerable<float> Crossings(List<Edge> edges)
    {
        for (var i = 0; i < edges.Count; i++)
        {
            for (var j = i + 1; j < edges.Count; j++)
            {
                var (p, r) = (edges[i].From, edges[i].To - edges[i].From);
                var (q, s) = (edges[j].From, edges[j].To - edges[j].From);
                var turn = (r.X * s.Y) - (r.Y * s.X);
                if (MathF.Abs(turn) < 1e-12f)
                {
                    continue;
                }

                var (t, u) = ((((q - p).X * s.Y) - ((q - p).Y * s.X)) / turn, (((q - p).X * r.Y) - ((q - p).Y * r.X)) / turn);
                if (t is > 1e-4f and < 1 - 1e-4f && u is > 1e-4f and < 1 - 1e-4f)
                {
                    yield return p.Y + (t * r.Y);
                }
            }
        }
    }

    // Soft hyphens and zero-width spaces only say where a label's line may end.
    internal static bool IsDrawn(Rune rune) => Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format;
}
