using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Player.Home;

/// <summary>Refreshes a mirror's reflection every few seconds, from the camera on its object.</summary>
public sealed class MirrorUpdater : Component
{
    private const float RefreshSeconds = 4;

    /// <summary>A picture costs as much as a frame, so none is taken while the player is farther away than this.</summary>
    private const float InSight = 12;

    protected override void OnStart() => Run(Refresh(Object.Require<Camera>()));

    // Waiting for the player to be near, not for the next tick, so that one who comes back after dark sees the room as it is now
    // and not as it was when they left.
    private IEnumerable<Wait> Refresh(Camera probe)
    {
        probe.Render();
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            yield return Wait.Until(IsInSight);
            probe.Render();
        }
    }

    private bool IsInSight() => GameManager.playerController.Object.Position.DistanceTo(Object.Position) < InSight;
}
