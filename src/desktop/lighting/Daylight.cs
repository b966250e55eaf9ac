using BarbellStreet.Desktop.Gpu;

namespace BarbellStreet.Desktop.Lighting;

/// <summary>The sky's colours and the light that it gives at one hour. Night runs from 0 by day to 1 after dark.</summary>
internal readonly record struct Daylight(
    Color Zenith, Color Horizon, Color Clouds, Color Direct, Color FromAbove, Color FromBelow, float Night)
{
    // When the clock's sun crosses the horizon.
    private const float Sunrise = 6.73f;
    private const float Sunset = 18.73f;
    private const float LowestLight = 0.16f;

    private static readonly Vector3 ToMoonlight = Vector3.Normalize(new(-0.35f, 0.8f, -0.5f));
    private static readonly Daylight Dark = Of(0x070C22, 0x1E2A50, 0x28314F, 0x66779F, 0.9f, 0x7583B4, 0x5A6088, night: 1);
    private static readonly Daylight Day = Of(0x3A86E0, 0xC6E2F5, 0xFFFFFF, 0xFFF3DC, 1.22f, 0xACBAD6, 0xB0A698, night: 0);

    // With the sun a little below the horizon the sky is a deep blue over a glow, and the street lies in a cool half-light, the moon
    // fading and the lamps still on.
    private static readonly Daylight Dawn = Of(0x1D3170, 0x5C6498, 0x4E5282, 0x66779F, 0.2f, 0x5A669C, 0x44486A, night: 0.75f);
    private static readonly Daylight Dusk = Of(0x1C2A68, 0x6A5E92, 0x54507E, 0x66779F, 0.2f, 0x5E649C, 0x4A4868, night: 1);

    // The direct light is black at the two hours at which it passes between sun and moon.
    private static readonly (float Hour, Daylight Light)[] Hours =
    [
        (0, Dark),
        (4.7f, Dark),
        (6, Dawn),
        (Sunrise, Of(0x2B3C74, 0xD9927C, 0xB8848C, 0x000000, 0, 0x8F90B8, 0x80727C, night: 0.8f)),
        (7.6f, Of(0x4C7CC4, 0xFAD2A6, 0xFFE2C8, 0xFFC890, 1.4f, 0xA8AECE, 0xAC988A, night: 0.1f)),
        (8.8f, Of(0x4488DA, 0xDDE5EA, 0xFFF8EE, 0xFFE6C2, 1.4f, 0xB0BAD6, 0xB8A896, night: 0)),
        (10.5f, Day),
        (15.5f, Day),
        (16.9f, Of(0x4A82CE, 0xF2DDBC, 0xFFF0DC, 0xFFDCA8, 1.45f, 0xAEB4D2, 0xB8A290, night: 0)),
        (18, Of(0x45569C, 0xFBA968, 0xFFB894, 0xFFAA60, 1.4f, 0xA49CBC, 0x9A8280, night: 0.6f)),
        (Sunset, Of(0x222A60, 0xB8626A, 0x80567A, 0x000000, 0, 0x8C86B8, 0x706484, night: 1)),
        (19.5f, Dusk),
        (20.6f, Dark),
        (24, Dark),
    ];

    public Vector3 ToSun { get; private init; }

    /// <summary>How much of the stars shows: all of them once the sun is well down, few while it is just below the horizon.</summary>
    public float Stars => Scalar.Clamp01((-ToSun.Y - 0.12f) * 4);

    /// <summary>The glow along the horizon towards a sun that is just under it or just over it, strongest some 9 degrees below.</summary>
    public float Twilight => Scalar.Clamp01(1 - (MathF.Abs(ToSun.Y + 0.15f) / 0.22f));

    /// <summary>How dark the direct light's shadows are outdoors.</summary>
    public float ShadowStrength { get; private init; }

    /// <summary>Towards the sun by day and the moon by night; never so low that shadows run for ever.</summary>
    public Vector3 ToLight { get; private init; }

    /// <summary>Even, neutral light from over the left shoulder of someone looking that way.</summary>
    public static Daylight Studio(Quaternion view) => Of(0xB8C8DC, 0xF0F0F0, 0xFFFFFF, 0xFFF8EE, 0.9f, 0xC4C8D0, 0xA8A4A0, night: 0) with
    {
        ToLight = view.Turn(Vector3.Normalize(new(-0.5f, 0.6f, -0.65f))),
    };

    /// <summary>The sky at an hour, under the scene's sun. Without one, the sun stays below the horizon and the moon's way is taken.</summary>
    public static Daylight At(float hour, Light? sun)
    {
        var next = 1;
        while (next < Hours.Length - 1 && Hours[next].Hour < hour)
        {
            next++;
        }

        var (a, b) = (Hours[next - 1].Light, Hours[next].Light);
        var t = Scalar.InverseLerp(Hours[next - 1].Hour, Hours[next].Hour, hour);
        var toSun = sun is null ? -Vector3.UnitY : -sun.Object.Forward;
        var direct = Color.Lerp(a.Direct, b.Direct, t);
        return new(
            Color.Lerp(a.Zenith, b.Zenith, t),
            Color.Lerp(a.Horizon, b.Horizon, t),
            Color.Lerp(a.Clouds, b.Clouds, t),
            sun is null || toSun.Y <= 0 ? direct : direct * sun.Color * sun.Intensity,
            Color.Lerp(a.FromAbove, b.FromAbove, t),
            Color.Lerp(a.FromBelow, b.FromBelow, t),
            float.Lerp(a.Night, b.Night, t))
        {
            ToSun = toSun,
            ToLight = toSun.Y > 0 ? Vector3.Normalize(toSun with { Y = MathF.Max(toSun.Y, LowestLight) }) : ToMoonlight,
            ShadowStrength = sun is { Shadows: true } ? Scalar.Clamp01(sun.ShadowStrength) : 0,
        };
    }

    /// <summary>The values for a picture taken under this sky, with no shadows yet.</summary>
    public FrameValues For(in Viewpoint view, float exposure, float fogDensity, bool isStudio) => new()
    {
        WorldToClip = view.WorldToClip,
        Eye = new(view.Position, (float)(Time.Now % FrameValues.CloudCycleSeconds)),
        ToLight = new(ToLight, 0),
        LightColor = new(Direct.AsLight() * (isStudio ? 1 : Atmosphere.DirectLightIntensity), ShadowStrength),
        SkyAmbient = new(FromAbove.AsLight() * (isStudio ? 1 : Atmosphere.AmbientIntensity), exposure),
        GroundAmbient = new(FromBelow.AsLight() * (isStudio ? 1 : Atmosphere.AmbientIntensity), Atmosphere.ReflectionIntensity),
        Horizon = new(Horizon.Rgb(), fogDensity),
        Zenith = new(Zenith.Rgb(), Stars),
        ToSun = new(ToSun, Twilight),
        SunGlow = new(new Vector3(1, 0.7f, 0.35f) * Scalar.Clamp01(ToSun.Y * 3.5f + 1), 1),
        CloudColor = new(Clouds.Rgb(), 0),
    };

    private static Daylight Of(uint zenith, uint horizon, uint clouds, uint direct, float power, uint above, uint below, float night) =>
        new(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(clouds), Color.Hex(direct) * power, Color.Hex(above), Color.Hex(below), night);
}
