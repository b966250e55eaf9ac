using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>Moves a customer through the water: the jump, lengths of the lane until told to leave, and the way to the edge.</summary>
public sealed class CustomerSwimManager : Component
{
    public const string JumpToSwimAnimID = "jumpToSwim", ClimbOutAnimID = "climbOut";

    /// <summary>Set while the swimmer treads water to turn round.</summary>
    public const string TurningFlag = "turningInWater";

    /// <summary>Clip events: the body enters the water, and a hand does.</summary>
    public const string PlungeEvent = "Plunge", StrokeEvent = "Stroke";
    public const float JumpSeconds = 6, ClimbSeconds = 1.6f;

    private const float ReadySeconds = 0.25f;
    private const float TurnDegreesPerSecond = 400;

    /// <summary>A swimmer who faces further than this from the way on treads water and turns on the spot, at the slower pace.</summary>
    private const float TreadBeyondDegrees = 50, TreadingDegreesPerSecond = 270;
    private const int PlungeDrops = 70, StrokeDrops = 12;

    public float swimSpeed = 2, reachDist = 0.2f;

    private Customer customer = null!;
    private PoolSwimZone? _currentSwimZone;
    private Routine? swimCor;

    public int currentSwimPoint { get; private set; }

    public bool reachedToExitPoint { get; private set; }

    public bool IsSwimming => _currentSwimZone is not null && !IsDestroyed;

    public void SetSwimStart(PoolSwimZone swimZone)
    {
        (_currentSwimZone, currentSwimPoint, reachedToExitPoint) = (swimZone, 0, false);
        customer.StandStill();
        Swim(JumpIn(swimZone));
    }

    public void StartSwimLoop() => Swim(SwimLengths(_currentSwimZone!.swimTargets));

    public void EndSwimming() => Swim(SwimToExit(_currentSwimZone!.exitPoint));

    public void StopSwimming() => swimCor?.Stop();

    /// <summary>Lasts until the customer stands on the deck.</summary>
    public Wait ClimbOut()
    {
        customer.Anim.SetTrigger(ClimbOutAnimID);
        return Wait.Seconds(ClimbSeconds);
    }

    /// <summary>Gives the body back to its agent, at whatever point of the swim.</summary>
    public void SetSwimEnd()
    {
        if (IsSwimming)
        {
            StopSwimming();
            _currentSwimZone = null;
            customer.Anim.SetBool(TurningFlag, false);
            customer.Anim.ApplyRootMotion = false;
        }
    }

    protected override void OnCreate()
    {
        customer = Object.Require<Customer>();
        var animator = Object.Require<Animator>();
        animator.On(PlungeEvent, Plunge);
        animator.On(StrokeEvent, () => Splash(StrokeDrops));
    }

    private void Swim(IEnumerable<Wait> steps)
    {
        StopSwimming();
        swimCor = Run(steps);
    }

    private IEnumerable<Wait> JumpIn(PoolSwimZone zone)
    {
        yield return Wait.EndOfFrame;
        customer.Face(zone.lookTarget.Position);
        yield return Wait.Seconds(ReadySeconds);
        customer.Anim.ApplyRootMotion = true;
        customer.Anim.SetTrigger(JumpToSwimAnimID);
        StartSwimLoop();
    }

    private IEnumerable<Wait> SwimLengths(SceneObject[] targets)
    {
        yield return Wait.Seconds(JumpSeconds);
        while (true)
        {
            while (!SwimTowards(targets[currentSwimPoint].Position))
            {
                yield return Wait.PhysicsStep;
            }

            currentSwimPoint = (currentSwimPoint + 1) % targets.Length;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> SwimToExit(SceneObject exit)
    {
        while (!SwimTowards(exit.Position))
        {
            yield return Wait.PhysicsStep;
        }

        reachedToExitPoint = true;
    }

    /// <summary>One physics step's way. True when the point is reached.</summary>
    private bool SwimTowards(Vector3 point)
    {
        if (Object.Position.DistanceTo(point) <= reachDist)
        {
            customer.Anim.SetBool(TurningFlag, false);
            return true;
        }

        var (heading, mostTurn) = (Object.Forward.Yaw(), TurnDegreesPerSecond * Time.PhysicsDelta);
        // A swimmer who faces away from the point treads water and turns round on the spot before making way, and slows into a
        // sharp turn.
        var wanted = Scalar.DeltaAngle(heading, (point - Object.Position).Yaw());
        var treading = MathF.Abs(wanted) > TreadBeyondDegrees;
        customer.Anim.SetBool(TurningFlag, treading);
        var pace = treading ? 0 : MathF.Cos(float.DegreesToRadians(wanted));
        var most = treading ? TreadingDegreesPerSecond * Time.PhysicsDelta : mostTurn * (2 - pace);
        var turn = Math.Clamp(wanted, -most, most);
        Object.SetPose(Vectors.MoveTowards(Object.Position, point, swimSpeed * pace * Time.PhysicsDelta), Rotations.Yaw(heading + turn));
        return false;
    }

    private void Plunge()
    {
        if (_currentSwimZone is { } zone)
        {
            Splash(PlungeDrops);
            SoundManager.instance.Play_PooledSfx(zone.splashSound, Object.Position);
        }
    }

    private void Splash(int drops)
    {
        if (_currentSwimZone?.splash is { } spray)
        {
            spray.Object.Position = (Object.Position + Object.Forward / 2).WithY(spray.Object.Position.Y);
            spray.Emit(drops);
        }
    }
}
