using System.Runtime.InteropServices;
using BarbellStreet.Desktop.Gpu;

namespace BarbellStreet.Desktop.Lighting;

/// <summary>The rooms and lamps of one picture, and the choice of the few that matter to each thing drawn.</summary>
internal sealed class LocalLights
{
    public const int RoomsPerDraw = 6;
    public const int LampsPerDraw = 14;
    public const int ValueCount = 3 * RoomsPerDraw + 2 * LampsPerDraw;

    /// <summary>Keeps a room's lamps off what only touches its walls from the other side.</summary>
    private static readonly Vector3 WallInset = new(0.04f, 0, 0.04f);

    private readonly List<Room> rooms = [];
    private readonly List<Lamp> lamps = [];

    /// <summary>The outdoor exposure as a factor.</summary>
    public float Exposure { get; private set; }

    public void Clear()
    {
        rooms.Clear();
        lamps.Clear();
        Exposure = 1;
    }

    /// <summary>Takes in the rooms and lamps, each room's fill light as it is by day or after dark, by how far the night has come.</summary>
    public void Gather(float night = 0)
    {
        Clear();
        for (var i = 0; i < LightVolume.All.Count; i++)
        {
            var volume = LightVolume.All[i];
            if (volume.IsGlobal)
            {
                Exposure *= float.Exp2(volume.Exposure);
            }
            else
            {
                var fill = volume.AfterDark is { } dark ? Color.Lerp(volume.Ambient, dark, night) : volume.Ambient;
                rooms.Add(new(volume.Bounds, new(fill.AsLight() * Atmosphere.AmbientIntensity, float.Exp2(volume.Exposure))));
            }
        }

        rooms.Sort(static (a, b) => a.Bounds.Size.LengthSquared().CompareTo(b.Bounds.Size.LengthSquared()));
        for (var i = 0; i < Light.All.Count; i++)
        {
            if (Light.All[i] is { Kind: LightKind.Point, Intensity: > 0, Range: > 0 } light)
            {
                var position = light.Object.Position;
                lamps.Add(new(position, light.Range * light.Range, light.Color.AsLight() * light.Intensity, RoomOf(position)));
            }
        }
    }

    /// <summary>
    /// Whether the point lies in a room whose fill light and its own lamps there are brighter than the outdoors' fill, so that an
    /// eye there is used to more light than the street has. A home at night, dim in its fill but lit by its lamps, is such a
    /// room; a dark tunnel is not.
    /// </summary>
    public bool IsInLitRoom(Vector3 point, float outdoorFill)
    {
        // The smallest room that holds the point decides, as it does for what is drawn.
        foreach (ref var room in CollectionsMarshal.AsSpan(rooms))
        {
            if (room.Bounds.Contains(point))
            {
                return (Vector3.Sum(room.Light.AsVector3()) + LampLightAt(point)) * room.Light.W > outdoorFill;
            }
        }

        return false;
    }

    /// <summary>
    /// Writes the rooms that the box touches and the lamps that light it most, as surface.glsl reads them. The rooms fill the
    /// last of their slots and the lamps the first of theirs; the counts say how many, and the slots beside them add nothing.
    /// </summary>
    public (int Rooms, int Lamps) Describe(in Bounds box, Span<Vector4> values)
    {
        values.Clear();
        var isEnclosed = DescribeRooms(box, values, out var roomCount);
        var lampCount = DescribeLamps(box, values[(3 * RoomsPerDraw)..], takesIndoor: roomCount > 0, takesOutdoor: !isEnclosed);
        return (roomCount, lampCount);
    }

    private static int Weakest(ReadOnlySpan<float> scores)
    {
        var weakest = 0;
        for (var i = 1; i < scores.Length; i++)
        {
            weakest = scores[i] < scores[weakest] ? i : weakest;
        }

        return weakest;
    }

    // The lamps of the room around the point, as they light a surface that faces them there.
    private float LampLightAt(Vector3 point)
    {
        var sum = 0f;
        foreach (ref var lamp in CollectionsMarshal.AsSpan(lamps))
        {
            var fall = 1 - Vector3.DistanceSquared(point, lamp.Position) / lamp.RangeSquared;
            if (fall > 0 && lamp.Room is { } room && room.Contains(point))
            {
                sum += fall * fall * Vector3.Sum(lamp.Light);
            }
        }

        return sum;
    }

    // The largest, so that a lamp in a cabin also lights the room around it.
    private Bounds? RoomOf(Vector3 point)
    {
        for (var i = rooms.Count - 1; i >= 0; i--)
        {
            if (rooms[i].Bounds.Contains(point))
            {
                return new(rooms[i].Bounds.Min + WallInset, rooms[i].Bounds.Max - WallInset);
            }
        }

        return null;
    }

    // The shader lets later rooms win, so the smallest is written last.
    private bool DescribeRooms(in Bounds box, Span<Vector4> values, out int count)
    {
        var (slot, isEnclosed, reach) = (RoomsPerDraw, false, box.Grown(0.04f));
        foreach (ref var room in CollectionsMarshal.AsSpan(rooms))
        {
            if (slot > 0 && !isEnclosed && room.Bounds.Overlaps(reach))
            {
                slot--;
                values[3 * slot] = new(room.Bounds.Center, 0);
                values[3 * slot + 1] = new(room.Bounds.Extents, 0);
                values[3 * slot + 2] = room.Light;
                isEnclosed = room.Bounds.Contains(box.Min) && room.Bounds.Contains(box.Max);
            }
        }

        count = RoomsPerDraw - slot;
        while (--slot >= 0)
        {
            values[3 * slot + 1] = -Vector4.One;
        }

        return isEnclosed;
    }

    // An empty slot scores nothing and is the weakest, so the slots fill from the first on.
    private int DescribeLamps(in Bounds box, Span<Vector4> values, bool takesIndoor, bool takesOutdoor)
    {
        var count = 0;
        Span<float> scores = stackalloc float[LampsPerDraw];
        foreach (ref var lamp in CollectionsMarshal.AsSpan(lamps))
        {
            var fall = 1 - Vector3.DistanceSquared(Vector3.ClampNative(lamp.Position, box.Min, box.Max), lamp.Position) / lamp.RangeSquared;
            if (fall <= 0 || !(lamp.Room is { } room ? takesIndoor && room.Overlaps(box) : takesOutdoor))
            {
                continue;
            }

            var (score, slot) = (fall * fall * Vector3.Sum(lamp.Light), Weakest(scores));
            if (score > scores[slot])
            {
                count += scores[slot] == 0 ? 1 : 0;
                scores[slot] = score;
                values[2 * slot] = new(lamp.Position, 1 / lamp.RangeSquared);
                values[2 * slot + 1] = new(lamp.Light, lamp.Room is null ? 0 : 1);
            }
        }

        return count;
    }

    private readonly record struct Room(Bounds Bounds, Vector4 Light);

    private readonly record struct Lamp(Vector3 Position, float RangeSquared, Vector3 Light, Bounds? Room);
}
