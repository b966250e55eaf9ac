using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Core;

/// <summary>The numbers of the game's layers.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Player = 3;
    public const int UI = 5;
    public const int OnlyPlayer = 6;
    public const int DogOnly = 7;
    public const int PedestrianZone = 8;
    public const int GymFloor = 9;
    public const int LockerRoomMale = 10;
    public const int LockerRoomFemale = 11;
    public const int PoolLockerRoomMale = 12;
    public const int PoolLockerRoomFemale = 13;
    public const int Wall = 14;
    public const int GymVolume = 15;
    public const int Customer = 16;

    /// <summary>What the food in the hand can be used on.</summary>
    public const int FoodTarget = 22;

    /// <summary>Drawn by every camera but the main one: the player's own head.</summary>
    public const int MirrorOnly = 30;

    /// <summary>The floors that can be furnished.</summary>
    public static readonly LayerMask Floors =
        LayerMask.Of(GymFloor, LockerRoomMale, LockerRoomFemale, PoolLockerRoomMale, PoolLockerRoomFemale);
}
