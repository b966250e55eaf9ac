using static BarbellStreet.World.Places.StreetPlan;

namespace BarbellStreet.World.Places;

/// <summary>The railway viaducts that close both ends of the street.</summary>
internal static class Viaducts
{
    /// <summary>How far into a tunnel the daylight reaches.</summary>
    public const float Gloom = 9;

    public static float Daylight(Vector3 point) => Scalar.Lerp(1, 0.04f, MathF.Max(WestEnd - point.X, point.X - EastEnd) / Gloom);
}
