/*
 * Builds a changing room's sauna and spa cabin, names both after the room's gender and floor, and
 * stands them at the two ends of its north wall.
 */
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Models.Changing;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Gym;

/// <summary>The sauna and the spa cabin in the two back corners of a changing room.</summary>
public sealed record ChangingRoomCabins(SaunaCabin Sauna, SpaCabin Spa)
{
    public static ChangingRoomCabins Furnish(Room room)
    {
        // Half a cabin plus a 5 cm gap, as the spots below give each cabin's middle.
        const float FromWall = Wellness.Size / 2 + 0.05f;
        var gender = ChangingRoom.GenderOf(room.Floor.Layer);
        // Floors 1 and 2 both give Upper, so their cabins would share names.
        var level = room.Site.Floor > 0 ? FloorLevel.Upper : FloorLevel.Lower;
        var cabins = new ChangingRoomCabins(Wellness.Sauna($"Sauna{level}{gender}", gender), Wellness.Spa($"Spa{level}{gender}", gender));
        cabins.Sauna.floorLevel = cabins.Spa.floorLevel = level;
        room.Put(cabins.Sauna.Object, room.NorthWall.At(FromWall + Wall.InnerThickness, FromWall));
        room.Put(cabins.Spa.Object, room.NorthWall.At(room.Site.Width - FromWall - Wall.InnerThickness, FromWall));
        return cabins;
    }
}
