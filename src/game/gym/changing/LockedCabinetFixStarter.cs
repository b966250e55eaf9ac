using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Changing;

/// <summary>Sends the fixer volumes through the changing rooms, once for each saved game.</summary>
public sealed class LockedCabinetFixStarter : Component
{
    public const string LockedFixKey = "lockedFix";

    public static Signal StartFixingEvent = new();

    public required ClipPlayer sweep;

    public void StartFixing()
    {
        if (CustomSaveSystem.Load(LockedFixKey, false))
        {
            Object.SetActive(false);
            return;
        }

        CustomSaveSystem.Save(LockedFixKey, true);
        sweep.Play();
    }

    protected override void OnEnable() => StartFixingEvent += StartFixing;

    protected override void OnDisable() => StartFixingEvent -= StartFixing;
}
