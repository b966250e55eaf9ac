/*
 * Sends a vertical line through a volume in the volume's own axes. The constructor works out the
 * downward direction and grown half size once, Cross reuses them for each point, and Blocks
 * compares the resulting heights with a floor.
 */
using System.Runtime.CompilerServices;

namespace BarbellStreet.Engine.Navigation;

/// <summary>Tells between which heights a volume, grown sideways, stands over a point. Round volumes count as their box.</summary>
internal readonly struct Column
{
    private const float Upright = 0.9999f;

    private readonly Volume volume;
    private readonly Vector3 down;
    private readonly Vector3 halfSize;
    private readonly bool isUpright;

    public Column(in Volume volume, float growth)
    {
        this.volume = volume;
        down = volume.ToLocal(-Vector3.UnitY);
        isUpright = MathF.Abs(down.Y) > Upright;
        // An axis grows only by its level share: one 30 degrees off vertical takes half the
        // growth. The maximum keeps rounding from putting a negative number under the root.
        var sideways = Vector3.SquareRoot(Vector3.Max(Vector3.Zero, Vector3.One - down * down));
        halfSize = volume.HalfSize + new Vector3(volume.Radius) + sideways * growth;
    }

    /// <summary>The flatness is that of the top: 1 where it is level, 0 where it is sheer.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Cross(Vector2 point, out float bottom, out float top, out float flatness)
    {
        // Starts level with the centre, so distances along the line are subtracted from the
        // centre's height.
        var start = volume.ToLocal(new Vector3(point.X - volume.Center.X, 0, point.Y - volume.Center.Z));
        if (isUpright)
        {
            (bottom, top, flatness) = (volume.Min.Y, volume.Max.Y, 1);
            return MathF.Abs(start.X) <= halfSize.X && MathF.Abs(start.Z) <= halfSize.Z;
        }

        // Sideways growth also lengthens a tilted box's crossing, so the heights are held within
        // the volume's own.
        var crosses = Intersections.CrossBox(start, down, halfSize, out var enter, out var leave, out var face);
        (bottom, top) = (MathF.Max(volume.Center.Y - leave, volume.Min.Y), MathF.Min(volume.Center.Y - enter, volume.Max.Y));
        flatness = MathF.Abs(down[face]);
        return crosses;
    }

    /// <summary>
    /// A top exactly at the climbable height does not block.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Blocks(Vector2 point, float floor, float climbable) =>
        Cross(point, out var bottom, out var top, out _) && top > floor + climbable && bottom < floor + NavGrid.Headroom;
}
