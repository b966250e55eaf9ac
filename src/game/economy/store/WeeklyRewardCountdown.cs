using BarbellStreet.Game.Services.Clock;

namespace BarbellStreet.Game.Economy.Store;

/// <summary>Says how long it is until the next weekly reward, whenever it is shown.</summary>
public sealed class WeeklyRewardCountdown : Component
{
    public required Label text;

    protected override void OnEnable()
    {
        var left = WeeklyReward.TimeUntilDue(TimerCore.Instance.GetNow());
        text.Text = TimerCore.Instance.isInitialized && left > TimeSpan.Zero
            ? Texts.Get("mm_weeklyNext", left.Days, left.Hours)
            : Texts.Get("mm_weeklySoon");
    }
}
