/*
 * Ties the light volumes of the street and the rooms to the time of day, and gives two places a
 * fixed mood. Add sorts the volumes into lists by kind of room for the LightingManager, then sets
 * up the outdoor night and the lamplit homes as managers of their own. Mood covers the pub and the
 * night club, whose settings don't depend on the hour.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Lighting;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Scenes.Features.Gym;

/// <summary>
/// The street lights, the rooms' brightness through the day, the homes' lamplight after dark, and the dimmer air of the pub and the
/// night club.
/// </summary>
public static class LightingFeature
{
    public static void Add(GameContext game)
    {
        var street = game.Street;
        // The curves pair an hour with an exposure: the gym has -0.2 at 5, its highest value of
        // 0.15 at 13, and -0.2 again at 20. First and last values match, so the evening ends at
        // the level from which the morning starts. The night is given as two ranges because it
        // runs over midnight.
        game.AddManager(new LightingManager
        {
            gymInteriorExposureByDayTime = new((5, -0.2f), (8, 0.05f), (13, 0.15f), (17, 0.05f), (20, -0.2f)),
            lockerRoomExposureByDayTime = new((5, -0.15f), (9, 0), (18, 0), (21, -0.15f)),
            gymVolume = [street.FirstGym.Lighting, street.SecondGym.Lighting, street.Bar.Lighting],
            lockerRoomVolume = [street.MensRoom.Lighting, street.WomensRoom.Lighting],
            poolVolume = [street.PoolHall.Lighting, street.PoolLobby.Lighting],
            poolRoomVolume = [street.PoolMensRoom.Lighting, street.PoolWomensRoom.Lighting],
            secondFloorGymVolumes = [street.UpperHall.Lighting, street.Stairwell.Lighting],
            secondFloorLockerRoomVolume = [street.UpperMensRoom.Lighting, street.UpperWomensRoom.Lighting],
            nightRange1 = (18, 23),
            nightRange2 = (0, 6),
            nightStreetLights = [street.NightLights],
        });
        // It reads the clock from the game's systems, so the day time manager must have been set
        // there before.
        game.AddManager(new NightExposureController
        {
            dayTimeManager = game.Systems._dayTimeManager,
            globalVolume = street.Outdoors.Add(new LightVolume { IsGlobal = true }),
            nightExposure = -0.7f,
            nightStartHour = 19,
        });
        // The curve is 1 at night and 0 by day, changing between 5.5 and 7.5 and between 17.5 and
        // 19.5. Its ends at 0 and 24 are equal, which avoids a jump at midnight.
        game.AddManager(new LampLitRooms
        {
            rooms = [street.House.Lighting, street.SecondHome.Lighting],
            nightByDayTime = new((0, 1), (5.5f, 1), (7.5f, 0), (17.5f, 0), (19.5f, 1), (24, 1)),
            nightAmbient = Color.Hex(0x46342A),
            nightExposure = -0.8f,
        });
        Mood(street.Pub, ambient: 0.9f, reflections: 1.2f);
        Mood(street.NightClub, ambient: 0.8f, reflections: 1.6f);
    }

    /// <summary>
    /// The negative margin draws the volume in from the room's bounds, so the mood doesn't spill
    /// through the walls.
    /// </summary>
    private static void Mood(Room room, float ambient, float reflections) =>
        room.Volume("Mood", Layers.IgnoreRaycast, margin: -0.4f).Add(new CustomAreaLightingSetting
        {
            ambientStrenght = ambient,
            reflectionStrenght = reflections,
            directLightIntensityModifier = 0.7f,
        });
}
