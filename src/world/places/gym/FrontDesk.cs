using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Building;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Gym;

/// <summary>The first gym's reception: the furniture, and the spots that the queue and the computer need.</summary>
public sealed class FrontDesk
{
    internal FrontDesk(Room gym)
    {
        Spot = gym.At(2.3, 3, yaw: 90);
        Root = gym.Point("Front desk", Spot);
        var size = new Vector3(Reception.Length, Reception.Height, Reception.Depth);
        Root.AddBox(Bounds.Around(new(0, size.Y / 2, 0), size)).Navigation = NavRole.Obstacle;
        Root.Add(new BlobShadow { Size = new(size.X, size.Z) });
        Counters = GymBuilding.Variants(Root, Reception.Counter);
        Computer = Root.Put(Reception.Computer(), (-.6, Reception.Height, -.05), yaw: 180);
        Computer.AddBox(new(new(-0.38f, 0, -0.15f), new(0.38f, 0.6f, 0.32f)));
    }

    /// <summary>The middle of the desk, facing the customers.</summary>
    public Spot Spot { get; }

    public SceneObject Root { get; }

    /// <summary>The desk's three styles, of which one is shown.</summary>
    public SceneObject[] Counters { get; }

    /// <summary>Screen, keyboard and mouse with a collider. It faces the attendant; its screen's middle is 0.36 m above it.</summary>
    public SceneObject Computer { get; }

    /// <summary>Where the first customer stands, facing the desk. There is room for eight in a line that bends away from the door.</summary>
    public Spot QueueHead => Spot.Ahead(1).Right(0.4).Turned(180);
}
