/*
 * Keeps one light volume's exposure in line with the game clock. On start it subscribes to two
 * static clock events and sets the exposure for the saved hour. The hourly event starts a gradual
 * ramp only at the two boundary hours, while the time-initialized event stops a running ramp and
 * sets the value outright.
 */
using System.Globalization;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Lighting;

/// <summary>Dims the outdoors at dusk and brightens it at dawn, over a few seconds; a loaded time takes effect at once.</summary>
public sealed class NightExposureController : Component
{
    public required DayTimeManager dayTimeManager;
    public required LightVolume globalVolume;
    public float dayExposure;
    public float nightExposure = -1.5f;
    public int nightStartHour = 18;
    public int dayStartHour = 7;
    public float transitionDuration = 5;

    private Routine? _activeTransition;

    protected override void OnStart()
    {
        DayTimeManager.OnHourPassed += CheckTimeForTransition;
        DayTimeManager.OnTimeInitialized += ForceUpdateExposure;
        InstantCheckFromSave();
    }

    protected override void OnDestroy()
    {
        DayTimeManager.OnHourPassed -= CheckTimeForTransition;
        DayTimeManager.OnTimeInitialized -= ForceUpdateExposure;
    }

    /// <summary>
    /// Night wraps past midnight, hence the "or": with 18 and 7, hours 23 and 3 are night, 7 and 17
    /// are day. Were dayStartHour above nightStartHour, every hour would count as night.
    /// </summary>
    private float ExposureAt(float hour) => hour >= nightStartHour || hour < dayStartHour ? nightExposure : dayExposure;

    private void InstantCheckFromSave() =>
        globalVolume.Exposure = ExposureAt(CustomSaveSystem.Load("timeOfDay", DayTimeManager.MorningHour));

    private void ForceUpdateExposure()
    {
        _activeTransition?.Stop();
        globalVolume.Exposure = ExposureAt(dayTimeManager.currentClock);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"[Exposure] Statik güncelleme yapıldı: {globalVolume.Exposure}"));
    }

    private void CheckTimeForTransition()
    {
        if (dayTimeManager.currentClock == nightStartHour || dayTimeManager.currentClock == dayStartHour)
        {
            StartTransition(ExposureAt(dayTimeManager.currentClock));
        }
    }

    private void StartTransition(float targetValue)
    {
        _activeTransition?.Stop();
        // The ramp starts from the exposure of this moment, so one cut short is taken over without
        // a jump.
        _activeTransition = Run(Ramp.Over(transitionDuration, globalVolume.Exposure, targetValue, value => globalVolume.Exposure = value));
    }
}
