using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Places.Plan;

/// <summary>A side of a room, by the compass.</summary>
public enum Side
{
    North,
    East,
    South,
    West,
}

/// <summary>
/// One face of a wall, with the openings that cut it. Distances along it are measured from its west or south end,
/// and heights from its floor.
/// </summary>
public sealed class Wall
{
    public const float InnerThickness = 0.1f;
    public const float OuterThickness = 0.2f;

    private readonly Vector3 origin;
    private readonly Vector3 direction;

    /// <summary>Where another building stands against the wall.</summary>
    private readonly Patch[] covered;

    private Wall(Site site, Side side, bool isOuter, Site[] neighbours)
    {
        var runsEast = side is Side.North or Side.South;
        origin = new(side == Side.East ? site.East : site.West, site.Floor, side == Side.North ? site.North : site.South);
        direction = runsEast ? Vector3.UnitX : Vector3.UnitZ;
        Length = runsEast ? site.Width : site.Depth;
        Height = site.Height;
        Yaw = (((int)side * 90) + (isOuter ? 0 : 180)) % 360;
        Thickness = isOuter ? OuterThickness : InnerThickness;
        var reach = Slab(Whole, -Thickness, 0).Grown(0.05f);
        covered = [.. neighbours.Select(other => other.Bounds).Where(reach.Overlaps).Select(Cover)];
        Openings = [.. StreetPlan.Openings.Where(opening => IsCutBy(opening) && PatchOf(opening).Without(covered).Any())];
    }

    public float Length { get; }
    public float Height { get; }

    /// <summary>The way its face looks.</summary>
    public float Yaw { get; }

    /// <summary>From the wall's middle to this face.</summary>
    public float Thickness { get; }

    public IReadOnlyList<Opening> Openings { get; }

    public Patch Whole => new(0, 0, Length, Height);

    public Spot Middle => At(Length / 2);

    public static Wall Inside(Site site, Side side) => new(site, side, isOuter: false, []);

    public static Wall Outside(Site site, Side side, params Site[] neighbours) => new(site, side, isOuter: true, neighbours);

    /// <summary>A spot with its back to the wall, <paramref name="away"/> from its face.</summary>
    public Spot At(double along, double away = 0, double height = 0) =>
        new Spot(origin + (direction * (float)along), Yaw).Ahead(Thickness + away).Up(height);

    /// <summary>The middle of an opening's sill, level with the face.</summary>
    public Spot At(Opening opening, double away = 0) => At(PatchOf(opening).Centre.X, away, PatchOf(opening).Bottom);

    public Patch PatchOf(Opening opening)
    {
        var (along, sill) = (Along(opening.Sill), opening.Sill.Y - origin.Y);
        return new(along - (opening.Width / 2), sill, along + (opening.Width / 2), sill + opening.Height);
    }

    public float Along(Vector3 point) => Vector3.Dot(point - origin, direction);

    /// <summary>What is left of an area between the openings.</summary>
    public IEnumerable<Patch> Solid(Patch area) => area.Without(Openings.Select(PatchOf).Concat(covered));

    /// <summary>The box of a patch, between two distances from the face; negative is into the wall.</summary>
    public Bounds Slab(Patch patch, double from, double to) =>
        Bounds.Of([At(patch.Left, from, patch.Bottom).Position, At(patch.Right, to, patch.Top).Position]);

    /// <summary>Draws a board that stands <paramref name="proud"/> of the face.</summary>
    public Part Board(Model model, Patch patch, double proud, Paint paint, double back = 0)
    {
        var slab = Slab(patch, back, proud);
        return model.Block(slab.Min, slab.Max, paint);
    }

    /// <summary>Draws a level band from end to end, leaving out the openings.</summary>
    public void Band(Model model, float bottom, float top, double proud, Paint paint)
    {
        var overhang = Thickness == OuterThickness ? Thickness + (float)proud - 0.002f : 0;
        foreach (var patch in Solid(new Patch(-overhang, bottom, Length + overhang, top)))
        {
            Board(model, patch, proud, paint);
        }
    }

    /// <summary>Draws the casings of its doorways and windows, back to the middle of the wall.</summary>
    public void Frames(Model model, Paint paint, float width = 0.09f)
    {
        const float Lining = 0.02f;
        foreach (var opening in Openings.Where(opening => opening.Kind != OpeningKind.Gap))
        {
            var hole = PatchOf(opening);
            var (outer, inner) = (hole.Grown(width), hole.Grown(-Lining));
            if (!opening.IsWindow)
            {
                (outer, inner) = (outer with { Bottom = hole.Bottom }, inner with { Bottom = hole.Bottom });
            }

            foreach (var piece in outer.Without([inner]))
            {
                Board(model, piece, opening.IsWindow && piece.Top < hole.Centre.Y ? 0.1 : 0.05, paint, -Thickness);
            }
        }
    }

    /// <summary>Gives an object at the world's origin the wall's colliders. Glazed windows are solid.</summary>
    public void AddColliders(SceneObject holder)
    {
        foreach (var patch in Whole.Without(Openings.Where(opening => opening.Kind != OpeningKind.Window).Select(PatchOf).Concat(covered)))
        {
            holder.AddBox(Slab(patch, -Thickness, 0));
        }
    }

    private Patch Cover(Bounds other) => new(Along(other.Min), other.Min.Y - origin.Y, Along(other.Max), other.Max.Y - origin.Y);

    private bool IsCutBy(Opening opening)
    {
        var (along, offset) = (Along(opening.Sill), opening.Sill - origin);
        return (offset.Flat() - (direction * along)).Length() < 0.01f && along > 0 && along < Length && offset.Y >= 0 && offset.Y < Height;
    }
}
