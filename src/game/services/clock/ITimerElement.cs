namespace BarbellStreet.Game.Services.Clock;

/// <summary>A timer that runs on the network clock.</summary>
public interface ITimerElement
{
    void InitializeTimer();
    void SetNow(DateTime now);

    /// <summary>Called in every frame, once the clock has the time.</summary>
    void UpdateTimer(DateTime now);

    void AddTimerElement();
    void RemoveTimerElement();
}
