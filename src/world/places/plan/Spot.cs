/*
 * Pairs a position with a heading and returns changed copies, so calls chain. Moves follow the
 * current yaw, so the order counts: Turned before Ahead walks along the new heading, Ahead before
 * Turned along the old one.
 */
namespace BarbellStreet.World.Places.Plan;

/// <summary>A place in the world and a way to face there: yaw 0 is north, 90 east.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public static Spot Of(SceneObject thing) => new(thing.Position, thing.Forward.Yaw());

    public Spot Ahead(double metres) => Moved(0, 0, metres);

    public Spot Right(double metres) => Moved(metres, 0, 0);

    public Spot Up(double metres) => Moved(0, metres, 0);

    public Spot Turned(double degrees) => this with { Yaw = Yaw + (float)degrees };

    public Spot Facing(Vector3 target) => this with { Yaw = (target - Position).Yaw() };

    private Spot Moved(double right, double up, double ahead) =>
        this with { Position = Position + Rotations.Yaw(Yaw).Turn(new Vector3((float)right, (float)up, (float)ahead)) };
}
