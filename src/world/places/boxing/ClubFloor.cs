using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Clips.Boxing;
using BarbellStreet.World.Models.Boxing;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Boxing;

/// <summary>
/// Where fight night happens: the ring, the betting table west of it, and everybody's ways. Boxers and leaving fans walk in straight
/// lines to the point inside the door, so nothing may stand between that and the queue, the steps or a watching place.
/// </summary>
public sealed class ClubFloor
{
    private const float DoorEast = 9, RingEast = 10, RingNorth = 11.5f, TableEast = 4.3f;
    private const float QueueEast = 6.2f, QueueGap = 0.85f, StakeDrop = 0.35f;

    /// <summary>Far enough across the tray from its cash that a phone or a pair of sunglasses lies clear of the pile.</summary>
    private const float ItemsAside = 0.24f;

    // Far enough from the ropes that a fan's cheering arms stay outside them.
    private static readonly (double East, double North)[] Watching =
        [(14, 9.5), (11.6, 7.5), (15.2, 11.2), (8.4, 7.6), (14.7, 10.3), (12.7, 7.4), (14.1, 8), (7.4, 7.7)];

    public ClubFloor(Room club, int queueLength)
    {
        Ring = club.At(RingEast, RingNorth);
        var ring = club.Put(RingModel.Ring(), Ring);
        var (half, steps) = (RingModel.Half, RingModel.StepsWidth / 2);
        ring.AddBox(new(new(-half, 0, -half), new(half, RingModel.Height, half)));
        ring.AddBox(new(new(-steps, 0, -half - RingModel.StepsLength), new(steps, RingModel.Height, -half))).Navigation = NavRole.Obstacle;

        var tableSpot = club.At(TableEast, RingNorth, yaw: 90);
        Table = club.Put(ClubFittings.BettingTable().Solid(), tableSpot);
        Bookmaker = tableSpot.Ahead(-1.2);
        var overTable = tableSpot.Up(ClubFittings.TableHeight + StakeDrop);
        StakePoints = Pair(side => club.Point("Stakes", overTable.Right(-side * ClubFittings.TrayFromMiddle)));
        ItemPoints = Pair(side => club.Point("Other stakes", overTable.Right(-side * (ClubFittings.TrayFromMiddle + ItemsAside))));
        Queue = [club.Point("At the table", tableSpot.Ahead(1.15)),
            .. club.Line(club.At(QueueEast, RingNorth - 0.7), QueueGap, queueLength - 1)];
        WatchPoints = [.. Watching.Select(at => club.Point("Watching place", club.At(at.East, at.North).Facing(Ring.Position)))];

        var canvas = Ring.Up(RingModel.Height);
        var reach = FightClips.Distance * BoxingTemplates.BoxerScale / 2;
        Route = new()
        {
            spawnPoint = club.Point("In the alley", club.At(-0.8, 1.6, yaw: 180)),
            approach = [club.Point("Street corner", club.At(-0.7, -1.2)), club.Point("Before the door", club.At(DoorEast - 0.2, -1.2))],
            firstTargetPoint = club.Point("Inside the door", club.At(DoorEast, 2)),
            ringWalkPoint = club.Point("Before the steps", Ring.Ahead(-half - RingModel.StepsLength - 0.1)),
            ringStairStart = club.Point("On the steps", canvas.Ahead(-half)),
            ringStairEnd = club.Point("Inside the ropes", canvas.Ahead(0.9 - half)),
            centerPoint = club.Point("Ring centre", canvas),
            fighterWaitPoints = Pair(side => club.Point("Corner", canvas.Ahead(side * 2).Right(side * -2))),
            fighterFightPoints = Pair(side => club.Point("Fighting place", canvas.Ahead(side * reach).Facing(canvas.Position))),
        };
    }

    /// <summary>The floor under the ring's middle.</summary>
    public Spot Ring { get; }

    /// <summary>Where the player stands to take bets, facing the ring.</summary>
    public Spot Bookmaker { get; }

    public SceneObject Table { get; }
    public SceneObject[] StakePoints { get; }

    /// <summary>Where the stakes that are not money drop, on the outer side of each tray's cash.</summary>
    public SceneObject[] ItemPoints { get; }
    public List<SceneObject> Queue { get; }
    public SceneObject[] WatchPoints { get; }
    public BoxingRoute Route { get; }

    /// <summary>One for each boxer: the first is to the north, side 1, and the second to the south, side -1.</summary>
    private static SceneObject[] Pair(Func<int, SceneObject> make) => [make(1), make(-1)];
}
