namespace BarbellStreet.World.Places.Plan;

/// <summary>A rectangle of a wall (along, height) or of the ground (x, z).</summary>
public readonly record struct Patch(float Left, float Bottom, float Right, float Top)
{
    private const float Sliver = 0.001f;

    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public Patch Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    /// <summary>The rectangles that are left when the holes are cut out.</summary>
    public IEnumerable<Patch> Without(IEnumerable<Patch> holes) =>
        holes.Aggregate((IEnumerable<Patch>)[this], (left, hole) => left.SelectMany(patch => patch.Without(hole)));

    /// <summary>Cut up along whichever of the lines cross it.</summary>
    public IEnumerable<Patch> Cut(IEnumerable<float> uprights, IEnumerable<float> levels)
    {
        var rows = Spans(Bottom, Top, levels);
        return Spans(Left, Right, uprights).SelectMany(column => rows.Select(row => new Patch(column.From, row.From, column.To, row.To)));
    }

    /// <summary>Cut into equal columns no wider than <paramref name="widest"/>.</summary>
    public IEnumerable<Patch> Columns(float widest)
    {
        var (count, left, width) = ((int)MathF.Ceiling(Width / widest), Left, Width);
        return Cut(Enumerable.Range(1, count - 1).Select(i => left + (width * i / count)), []);
    }

    private static (float From, float To)[] Spans(float from, float to, IEnumerable<float> lines)
    {
        float[] stops = [from, .. lines.Where(line => line > from + Sliver && line < to - Sliver).Order(), to];
        return [.. stops.Zip(stops.Skip(1))];
    }

    private IEnumerable<Patch> Without(Patch hole)
    {
        var cut = new Patch(Math.Max(Left, hole.Left), Math.Max(Bottom, hole.Bottom), Math.Min(Right, hole.Right), Math.Min(Top, hole.Top));
        Patch[] around = cut.Width < Sliver || cut.Height < Sliver
            ? [this]
            : [this with { Right = cut.Left }, cut with { Bottom = Bottom, Top = cut.Bottom }, cut with { Bottom = cut.Top, Top = Top },
                this with { Left = cut.Right }];
        return around.Where(patch => patch.Width > Sliver && patch.Height > Sliver);
    }
}
