namespace BarbellStreet.Game.Gym.Props;

/// <summary>Silences the log for the rest of the run. No shipped scene has one.</summary>
public sealed class DebugLocker : Component
{
    protected override void OnStart() => Log.IsMuted = true;
}
