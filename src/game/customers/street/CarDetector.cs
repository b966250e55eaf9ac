using BarbellStreet.Game.Core;
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Customers.Street;

/// <summary>Whether a car drives on or brakes.</summary>
public enum CurrentCarState { Driving, SpeedDown }

/// <summary>
/// The trigger before a car. It stops and honks for the player or another car, and drives on when the way has been clear a while.
/// </summary>
public sealed class CarDetector : Component
{
    private const float CruisingSpeed = 8;
    private const float RestartDelay = 2;
    private const float SpeedUpSeconds = 0.5f;

    public required SceneObject selfCarCollider;
    public CarAI ai = null!;

    private readonly List<SceneObject> detectedObjects = [];
    private Routine? restart;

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
