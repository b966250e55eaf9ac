using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Customers.Street;

/// <summary>Whether a car drives on or brakes.</summary>
public enum CurrentCarState { Driving, SpeedDown }

/// <summary>
/// The trigger before a car. It stops and honks for the player or another car, and drives on when the way has been clear a while.
/// A car that could not clear a zebra crossing, because someone stands or another car waits beyond it, waits before the crossing.
/// </summary>
public sealed class CarDetector : Component
{
    private const float CruisingSpeed = 8;
    private const float RestartDelay = 2;
    private const float SpeedUpSeconds = 0.5f;

    /// <summary>How far before a crossing a car can still pull up, and the room it keeps to a car ahead.</summary>
    private const float PullUpRoom = 1.5f, Gap = 1;

    /// <summary>How far to the side of the lane's middle someone stands in a car's way.</summary>
    private const float LaneHalf = 1.4f;

    /// <summary>Below this speed a car ahead counts as waiting.</summary>
    private const float Waiting = 0.5f;

    public required SceneObject selfCarCollider;
    public CarAI ai = null!;

    /// <summary>The car's length, bumper to bumper, and how far past its bumper the trigger reaches.</summary>
    public float length, sees;

    /// <summary>The crossings' middles along the road, which runs along x, and how far each reaches along it.</summary>
    public float[] crossings = [];
    public float crossingWidth;

    private readonly List<SceneObject> detectedObjects = [];
    private Routine? restart;
    private bool heldAtCrossing;

    public CurrentCarState currentCarState { get; private set; }

    public void SetStateOfSelfCollider(bool state) => selfCarCollider.SetActive(state);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag is not (Tags.Car or Tags.Player))
        {
            return;
        }

        detectedObjects.Add(other.Object);
        if (currentCarState == CurrentCarState.Driving)
        {
            restart?.Stop();
            currentCarState = CurrentCarState.SpeedDown;
            ai.agent.Speed = 0;
            ai.SetWheelTurnState(false);
            SoundManager.instance?.Play_PooledSfx(SoundType.Horn, Object.Position);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (detectedObjects.Remove(other.Object) && detectedObjects.Count == 0)
        {
            currentCarState = CurrentCarState.Driving;
            restart = Run(DriveOn());
        }
    }

    protected override void OnPhysicsStep()
    {
        if (currentCarState == CurrentCarState.Driving && ai.agent.Enabled && CannotClearCrossing())
        {
            restart?.Stop();
            ai.agent.Speed = 0;
            if (!heldAtCrossing)
            {
                heldAtCrossing = true;
                ai.SetWheelTurnState(false);
            }
        }
        else if (heldAtCrossing)
        {
            heldAtCrossing = false;
            if (currentCarState == CurrentCarState.Driving)
            {
                restart = Run(DriveOn());
            }
        }
    }

    /// <summary>Whether the car is about to reach a crossing beyond which it would have to stop with its body on the stripes.</summary>
    private bool CannotClearCrossing()
    {
        var (position, way) = (ai.Object.Position, MathF.Sign(ai.Object.Forward.X));
        var front = position.X + way * length / 2;
        foreach (var middle in crossings)
        {
            var near = middle - way * crossingWidth / 2;
            var toCrossing = (near - front) * way;
            if (toCrossing is < 0 or > PullUpRoom)
            {
                continue;
            }

            // Beyond the near edge it needs the crossing, its own length and a gap; someone standing there, or as far again as the
            // trigger reaches, would stop it on the stripes.
            var needed = crossingWidth + length + Gap;
            bool InTheWay(Vector3 point, float from, float to) =>
                MathF.Abs(point.Z - position.Z) < LaneHalf && (point.X - near) * way is var along && along >= from && along < to;
            if (GameManager.playerController is { } player && InTheWay(player.Object.Position, 0, needed + sees))
            {
                return true;
            }

            foreach (var other in SystemHolder.CarAIManager.currentAIs)
            {
                var half = other.detector.length / 2;
                if (other != ai && other.agent.Enabled && other.agent.Speed < Waiting && InTheWay(other.Object.Position, -half, needed + half))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private IEnumerable<Wait> DriveOn()
    {
        yield return Wait.Seconds(RestartDelay);
        var start = Time.Now;
        while (ai.agent.Speed < CruisingSpeed)
        {
            ai.agent.Speed = Scalar.Lerp(0, CruisingSpeed, (float)(Time.Now - start) / SpeedUpSeconds);
            yield return Wait.NextFrame;
        }

        ai.SetWheelTurnState(true);
    }
}
