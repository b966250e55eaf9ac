using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>Sends the fixer volumes through the changing rooms, once for each saved game.</summary>
public sealed class LockedCabinetFixStarter : Component
{
    public const string LockedFixKey = "lockedFix";

    public static Signal StartFixingEvent = new();

    /// <summary>Carries the volumes. It is hidden except for its one run, or they would be in the way of placing.</summary>
    public required ClipPlayer sweep;

    public void StartFixing()
    {
        if (CustomSaveSystem.Load(LockedFixKey, false))
        {
            Object.SetActive(false);
            return;
        }

        CustomSaveSystem.Save(LockedFixKey, true);
        sweep.Object.SetActive(true);
        sweep.Play();
        CallAfter(sweep.States[0].Length, () => Object.SetActive(false));
    }

    protected override void OnEnable() => StartFixingEvent += StartFixing;

    protected override void OnDisable() => StartFixingEvent -= StartFixing;
}
