using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Venues.Club;

namespace BarbellStreet.Game.Gym.Lighting;

/// <summary>
/// Lets the rooms' brightness follow the day, and switches the street lights. The end of its night closes the night club.
/// </summary>
public sealed class LightingManager : Component
{
    public required Curve gymInteriorExposureByDayTime;
    public required Curve lockerRoomExposureByDayTime;

    /// <summary>A room may be made of several boxes.</summary>
    public required LightVolume[] gymVolume, lockerRoomVolume, poolVolume, poolRoomVolume;

    public required LightVolume[] secondFloorGymVolumes, secondFloorLockerRoomVolume;

    /// <summary>First and last hour, both included. Two spans let the night reach across midnight.</summary>
    public required (int First, int Last) nightRange1, nightRange2;

    public required SceneObject[] nightStreetLights;

    private bool _nightLightsState;

    protected override void OnEnable()
    {
        DayTimeManager.OnHourPassed += OnHourPassed;
        DayTimeManager.OnTimeInitialized += ShowLightsForHour;
    }

    protected override void OnDisable()
    {
        DayTimeManager.OnHourPassed -= OnHourPassed;
        DayTimeManager.OnTimeInitialized -= ShowLightsForHour;
    }

    protected override void OnLateFrame()
    {
        Expose(gymInteriorExposureByDayTime.At(Sky.TimeOfDay), gymVolume, poolVolume, secondFloorGymVolumes);
        Expose(lockerRoomExposureByDayTime.At(Sky.TimeOfDay), lockerRoomVolume, poolRoomVolume, secondFloorLockerRoomVolume);
    }

    public void SetNightListStates(bool state) => Array.ForEach(nightStreetLights, lights => lights.SetActive(state));

    private static void Expose(float exposure, params ReadOnlySpan<LightVolume[]> rooms)
    {
        foreach (var room in rooms)
        {
            foreach (var volume in room)
            {
                volume.Exposure = exposure;
            }
        }
    }

    private static bool IsNow((int First, int Last) span) => span.First <= Sky.Hour && Sky.Hour <= span.Last;

    private bool IsNight() => IsNow(nightRange1) || IsNow(nightRange2);

    // A time that is set, not reached (a continued game, waking up), raises no hour, yet the lamps must match it at once. The
    // switching state is left to the hours, so that the end of the night still closes the club at the next one.
    private void ShowLightsForHour() => SetNightListStates(IsNight());

    private void OnHourPassed()
    {
        var isNight = IsNight();
        if (isNight == _nightLightsState)
        {
            return;
        }

        SetNightListStates(isNight);
        _nightLightsState = isNight;
        if (!isNight)
        {
            NightClubManager.CloseEvent.Raise();
        }
    }
}
