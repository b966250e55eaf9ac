namespace BarbellStreet.Engine.Collisions;

/// <summary>An upright capsule that slides along walls and climbs kerbs and stairs. Its object may also be placed directly.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const int MaxSlides = 4;
    private const float Negligible = 1e-5f;
    private const float Unhindered = 1e-4f;
    private const float ToleratedOverlap = 0.005f;

    /// <summary>Even a move that climbs nothing is made this far off the ground, so that no seam in the floor catches it.</summary>
    private const float Hover = 0.02f;

    private readonly List<Collider> near = [];
    private Volume capsule;
    private float footholdAboveFeet;

    /// <summary>By default the feet are at the object's position.</summary>
    public CharacterController() => Center = new Vector3(0, Height / 2, 0);

    public float StepHeight { get; set; } = NavGrid.StepHeight;

    /// <summary>Whether the last move ended on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves as far as the world allows. Gravity is the caller's business.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning)
        {
            return;
        }

        capsule = Measure();
        var start = capsule.Center;
        CollectNear(motion.Length());
        (var end, IsGrounded, footholdAboveFeet) = BestStride(StepOutOfOverlaps(start), motion);
        near.Clear();
        if (Vector3.DistanceSquared(start, end) > Negligible * Negligible)
        {
            Object.Position += end - start;
        }
    }

    // Loose bodies are left out: debris must never pen the player in.
    private void CollectNear(float distance)
    {
        var reach = new Vector3(distance + capsule.Radius + StepHeight);
        ColliderIndex.Collect(capsule.Min - reach, capsule.Max + reach, Physics.LayersCollidingWith(this), Triggers.Ignore, near);
        for (var i = near.Count - 1; i >= 0; i--)
        {
            if (near[i].Carrier is not null || near[i].Object.IsWithin(Object))
            {
                near.RemoveAt(i);
            }
        }
    }

    // The way out is itself a swept move, so that being shoved by one thing never pushes the capsule through another.
    private Vector3 StepOutOfOverlaps(Vector3 position)
    {
        foreach (var collider in near)
        {
            var separation = Intersections.Separate(capsule, position, collider.volume);
            if (separation.Gap < -ToleratedOverlap)
            {
                var way = separation.Normal * -separation.Gap;
                position = Slide(position, way.Flat());
                position = Advance(position, new Vector3(0, MathF.Max(0, way.Y), 0), out _);
            }
        }

        return position;
    }

    // The lowest lift that gets through is taken, since a raised head may meet a lintel that a level one passes under.
    private Stride BestStride(Vector3 start, Vector3 motion)
    {
        var along = motion.Flat();
        var best = (Stride?)null;
        foreach (var lift in (ReadOnlySpan<float>)[Hover, StepHeight / 2, StepHeight])
        {
            if (TryStride(start, motion, lift) is not { } stride)
            {
                continue;
            }

            best = best is not { } rival || Vector3.Dot(stride.End - rival.End, along.Normalized()) > Negligible ? stride : rival;
            if ((stride.End - start - along).Flat().Length() < Unhindered)
            {
                break;
            }
        }

        return best ?? new Stride(start, IsGrounded, footholdAboveFeet);
    }

    // Up, along and down again. There is none when that would end on something too high to step onto.
    private Stride? TryStride(Vector3 start, Vector3 motion, float lift)
    {
        var rise = MathF.Max(0, motion.Y);
        var risen = Advance(start, new Vector3(0, rise, 0), out _);
        var lifted = motion.Flat() == Vector3.Zero ? risen : Advance(risen, new Vector3(0, lift, 0), out _);
        var moved = Slide(lifted, motion.Flat());
        var end = Advance(moved, new Vector3(0, risen.Y - lifted.Y + MathF.Min(0, motion.Y), 0), out var ground);
        if (ground is null && IsGrounded && rise == 0)
        {
            var stairBelow = Advance(end, new Vector3(0, -StepHeight, 0), out ground);
            end = ground is null ? end : stairBelow;
        }

        var halfHeight = capsule.HalfSize.Y + capsule.Radius;
        var foothold = ground?.Point.Y ?? end.Y - halfHeight;
        var isTooHigh = end.Y > risen.Y + Negligible && foothold - (risen.Y - halfHeight + footholdAboveFeet) > StepHeight;
        return isTooHigh ? null : new Stride(end, ground is not null, foothold - (end.Y - halfHeight));
    }

    private Vector3 Slide(Vector3 position, Vector3 move)
    {
        var wish = move;
        for (var slide = 0; slide < MaxSlides && Vector3.Dot(move, wish) > 0; slide++)
        {
            var stop = Advance(position, move, out var touch);
            move -= stop - position;
            position = stop;
            if (touch is not { } wall)
            {
                break;
            }

            var outwards = wall.Normal.Flat().Normalized();
            move -= outwards * Vector3.Dot(move, outwards);
        }

        return position;
    }

    private Vector3 Advance(Vector3 position, Vector3 move, out Separation? touch)
    {
        touch = null;
        var length = move.Length();
        if (length < Negligible)
        {
            return position;
        }

        var (moving, direction) = (capsule.At(position), move / length);
        var (min, max) = (Vector3.Min(moving.Min, moving.Min + move), Vector3.Max(moving.Max, moving.Max + move));
        foreach (var collider in near)
        {
            if (collider.volume.Touches(min, max)
                && Intersections.Sweep(moving, direction, length, collider.volume, out var distance, out var met))
            {
                (length, touch) = (distance, met);
            }
        }

        return position + direction * length;
    }

    /// <summary>Where a move would end. The round foot hangs below an edge that it rests on, so the foothold is kept apart.</summary>
    private readonly record struct Stride(Vector3 End, bool IsGrounded, float FootholdAboveFeet);
}
