using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>Whose changing rooms: the gym's or the pool's.</summary>
public enum GymZoneType { Gym, Pool }

/// <summary>What the layer of a floor says about the things that stand on it.</summary>
public static class ChangingRoom
{
    public static Gender GenderOf(int floorLayer) => floorLayer switch
    {
        Layers.LockerRoomMale or Layers.PoolLockerRoomMale => Gender.Male,
        Layers.LockerRoomFemale or Layers.PoolLockerRoomFemale => Gender.Female,
        _ => Gender.Unknown,
    };

    public static GymZoneType ZoneOf(int floorLayer) =>
        floorLayer is Layers.PoolLockerRoomMale or Layers.PoolLockerRoomFemale ? GymZoneType.Pool : GymZoneType.Gym;
}
