using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Doors;

/// <summary>Turns the clock's closing time into one closing order a day.</summary>
public sealed class GymDoorCloseSystem : Component
{
    public const string OrderKey = "closeOrder";

    private const float GraceSeconds = 30;
    private const float WarningSeconds = 15;

    public static Signal GiveOrderEvent = new();
    public static Signal ResetOrderGiveEvent = new();

    public required SceneObject gymClosingWarning;
    public bool hasOrderGivenBefore;

    private Routine? order;

    public bool HasOrderGiven => CustomSaveSystem.Load(OrderKey, false);

    public void GiveOrder()
    {
        if (order is null && !hasOrderGivenBefore)
        {
            SystemHolder.DayTimeManager.ResetDayLoop_Forced();
            order = Run(OrderWait());
        }
    }

    public void ResetOrderGive() => SaveOrderGiven(false);

    public void SaveOrderGiven(bool state)
    {
        hasOrderGivenBefore = state;
        CustomSaveSystem.Save(OrderKey, state);
    }

    protected override void OnEnable()
    {
        GiveOrderEvent += GiveOrder;
        ResetOrderGiveEvent += ResetOrderGive;
        DayTimeManager.SleepEvent += GiveWaitingOrderNow;
    }

    protected override void OnStart() => hasOrderGivenBefore = HasOrderGiven;

    protected override void OnDisable()
    {
        GiveOrderEvent -= GiveOrder;
        ResetOrderGiveEvent -= ResetOrderGive;
        DayTimeManager.SleepEvent -= GiveWaitingOrderNow;
    }

    private IEnumerable<Wait> OrderWait()
    {
        yield return Wait.Seconds(GraceSeconds);
        GymManager.Instance.SendCloseOrder();
        gymClosingWarning.SetActive(true);
        SaveOrderGiven(true);
        yield return Wait.Seconds(WarningSeconds);
        EndOrder();
    }

    // A player who goes to bed in the grace period would otherwise leave the customers inside overnight, still queued in the
    // morning behind shut doors. The morning reset that follows the sleep clears the day's flag, so it is not stored here.
    private void GiveWaitingOrderNow()
    {
        var wasWaiting = order is not null && !hasOrderGivenBefore;
        EndOrder();
        if (wasWaiting)
        {
            GymManager.Instance.SendCloseOrder();
        }
    }

    private void EndOrder()
    {
        order?.Stop();
        order = null;
        gymClosingWarning.SetActive(false);
    }
}
