namespace BarbellStreet.Engine.Drawing;

/// <summary>Factors on the light that the sky gives at the present hour. Each is 1 when a scene begins.</summary>
public static class Atmosphere
{
    /// <summary>On the light that comes from all round, outdoors and in rooms.</summary>
    public static float AmbientIntensity { get; set; } = 1;

    /// <summary>On the sun and the moon.</summary>
    public static float DirectLightIntensity { get; set; } = 1;

    /// <summary>On the sheen of glossy materials.</summary>
    public static float ReflectionIntensity { get; set; } = 1;

    internal static void Reset() => AmbientIntensity = DirectLightIntensity = ReflectionIntensity = 1;
}
