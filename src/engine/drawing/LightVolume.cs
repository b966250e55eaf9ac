namespace BarbellStreet.Engine.Drawing;

/// <summary>
/// A room's own light: every surface in the box takes its fill light and exposure in place of the sky's. Lamps in a room light
/// only what is indoors, and the others only what is outdoors. Where boxes overlap, the smaller wins.
/// </summary>
public sealed class LightVolume : Registered<LightVolume>
{
    /// <summary>The box, centred on the object. It reaches from the middle of one wall to the middle of the next.</summary>
    public Vector3 Size { get; set; }

    /// <summary>The room's fill light. White shows the floor in its full colour without any lamp.</summary>
    public Color Ambient { get; set; } = new(0.86f, 0.81f, 0.74f);

    /// <summary>The fill light after dark, where it is not the day's: a place that the daylight reaches into is dimmer at night.</summary>
    public Color? AfterDark { get; set; }

    /// <summary>Brightness in stops: 1 doubles the light and -1 halves it.</summary>
    public float Exposure { get; set; }

    /// <summary>A global volume has no box and no light; its exposure holds for everything outdoors.</summary>
    public bool IsGlobal { get; init; }

    private static long eyeAskedOn = -1;
    private static LightVolume? eyeRoom;

    public Bounds Bounds => Bounds.Around(Vector3.Zero, Size).Transformed(Object.WorldMatrix);

    /// <summary>
    /// The room whose box the main camera stands in, or null outdoors. Everything that changes with it, sound, notices and markers
    /// alike, asks in the same frame, and the camera moves only after them, so one answer a frame serves them all.
    /// </summary>
    public static LightVolume? EyeRoom
    {
        get
        {
            if (eyeAskedOn != Time.FrameStamp)
            {
                (eyeAskedOn, eyeRoom) = (Time.FrameStamp, RoomAround(Camera.Main.Object.Position));
            }

            return eyeRoom;
        }
    }

    public static bool IsEyeIndoors => EyeRoom is not null;

    /// <summary>Whether the point lies in a room's box.</summary>
    public static bool IsIndoors(Vector3 point) => RoomAround(point) is not null;

    /// <summary>The smallest room whose box holds the point, as for its light; null outdoors.</summary>
    public static LightVolume? RoomAround(Vector3 point)
    {
        var (volumes, found) = (All, (LightVolume?)null);
        for (var i = 0; i < volumes.Count; i++)
        {
            var volume = volumes[i];
            if (!volume.IsGlobal && volume.Bounds.Contains(point) && (found is null || Smaller(volume, found)))
            {
                found = volume;
            }
        }

        return found;
    }

    private static bool Smaller(LightVolume one, LightVolume other) =>
        one.Size.X * one.Size.Y * one.Size.Z < other.Size.X * other.Size.Y * other.Size.Z;
}
