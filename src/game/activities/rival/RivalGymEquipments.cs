using BarbellStreet.Game.Gym.Machines;

namespace BarbellStreet.Game.Activities.Rival;

/// <summary>A machine of the rival gym, which one customer at a time uses for a fixed while.</summary>
public sealed class RivalGymEquipments : RivalGymStealableObjects
{
    public required ClipPlayer _machineAnimation;
    public required SceneObject _customerPos;
    public required Clip _customerAnimation;
    public required float _workTime;

    /// <summary>The box round the whole machine. It is off until the gym closes, or it would shield the user from slaps.</summary>
    public required Collider _wholeBox;
    public bool isAvailable;
    public RivalGymCustomer? customer;

    private Routine? workout;

    public SceneObject GetCustomerPos => _customerPos;

    public bool CheckAvailable => isAvailable;

    protected override void OnEnable() => RivalGym.OnClose += OnGymClosed;

    protected override void OnStart() => isAvailable = true;

    protected override void OnDisable() => RivalGym.OnClose -= OnGymClosed;

    public void SetCustomer(RivalGymCustomer user) => (customer, isAvailable) = (user, false);

    public void StartWork()
    {
        _machineAnimation.Play();
        customer?.PlayCustomAnim(_customerAnimation);
        workout = CallAfter(_workTime, StopWorking);
    }

    public void StopWorking()
    {
        customer?.StopWorking();
        Vacate();
    }

    public void OnCustomerGetSlapped() => Vacate();

    public void OnGymClosed() => Vacate();

    public override void PickUpExtra() => StopWorking();

    public override void OpenOutline()
    {
        base.OpenOutline();
        _wholeBox.Enabled = RivalGym.Instance.isClosed;
    }

    private void Vacate()
    {
        workout?.Stop();
        _machineAnimation.Play(MachineMotion.OrderlyPose);
        (customer, isAvailable) = (null, true);
    }
}
