namespace BarbellStreet.Game.Gym.Lighting;

/// <summary>
/// Rooms that nobody lights for business, the homes, whose fill falls after dark to the warm glow of their own lamps, so that by
/// night they are dimmer and warmer than by day.
/// </summary>
public sealed class LampLitRooms : Component
{
    public required LightVolume[] rooms;

    /// <summary>0 by day to 1 at night, over hours 0 to 24.</summary>
    public required Curve nightByDayTime;

    /// <summary>The fill at night, with the lamps lit.</summary>
    public required Color nightAmbient;

    /// <summary>Brightness in stops at night, of the lamps too: a home is not lit like a shop.</summary>
    public float nightExposure;

    private Color[] dayAmbients = [];

    protected override void OnStart() => dayAmbients = [.. rooms.Select(room => room.Ambient)];

    protected override void OnLateFrame()
    {
        var night = nightByDayTime.At(Sky.TimeOfDay);
        for (var i = 0; i < rooms.Length; i++)
        {
            rooms[i].Ambient = Color.Lerp(dayAmbients[i], nightAmbient, night);
            rooms[i].Exposure = nightExposure * night;
        }
    }
}
