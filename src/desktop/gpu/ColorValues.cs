namespace BarbellStreet.Desktop.Gpu;

/// <summary>Colours in the forms that shaders take.</summary>
internal static class ColorValues
{
    public static uint Packed(this Color color) =>
        (uint)(Color.ToByte(color.R) | Color.ToByte(color.G) << 8 | Color.ToByte(color.B) << 16 | Color.ToByte(color.A) << 24);

    public static Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    /// <summary>The amount of light that makes white look this colour.</summary>
    public static Vector3 AsLight(this Color color) => color.Rgb() * color.Rgb();
}
