using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Player.Movement;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Building;

/// <summary>A door that stays shut, and takes the player to its other side behind a fade.</summary>
public sealed class TeleportDoor
{
    private const float HandleDepth = 0.1f;
    private const float ArrivalDistance = 1.2f;

    private readonly Room room;
    private readonly Opening doorway;
    private readonly SceneObject leaf;

    public TeleportDoor(Room room, Opening doorway, Color color)
    {
        (this.room, this.doorway) = (room, doorway);
        var inwards = room.In(doorway);
        leaf = room.Put(Doors.Panelled(doorway.Width, doorway.Height, color).Solid(), inwards.Right(-doorway.Width / 2));
        leaf.Add(new Outline());
        Entrance = Side(inwards, isExit: false);
        Exit = Side(inwards.Turned(180), isExit: true);
    }

    /// <summary>The street side. While its object is hidden, the door is locked.</summary>
    public DoorInteract Entrance { get; }

    public DoorInteract Exit { get; }

    private DoorInteract Side(Spot through, bool isExit)
    {
        // The teleporter lies on an object of its own, so that brushing against the door does not set it off.
        var arrival = room.Point("Arrival", through.Ahead(ArrivalDistance));
        var teleporter = arrival.Add(new Teleporter
        {
            targetPoint = arrival,
            girlFriendTargetPoint = room.Point("Partner's arrival", through.Ahead(ArrivalDistance).Right(1)),
            door = room.Point("Door", through.Ahead(-ArrivalDistance / 2)),
            isEnter = !isExit,
        });
        var side = room.Point(isExit ? "Way out" : "Way in", through.Ahead(-HandleDepth).Up(doorway.Height / 2));
        side.Add(new BoxCollider { Size = new(doorway.Width, doorway.Height, HandleDepth), IsTrigger = true });
        return side.Add(new DoorInteract { outline = leaf.Require<Outline>(), teleporter = teleporter, isExit = isExit });
    }
}
