/*
 * Swings the cabinet door open and shut in turn, with doorState remembering which comes next.
 */
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Venues.Pool;

/// <summary>The cabinet round the pool's valve.</summary>
public sealed class PoolServiceCabinetManager : Component
{
    public const string OpenClip = "poolDoorOpen", CloseClip = "poolDoorClose";

    public required ClipPlayer anim;

    /// <summary>True while it is open.</summary>
    public bool doorState { get; private set; }

    public void SwingDoor()
    {
        anim.Play(doorState ? CloseClip : OpenClip);
        SoundManager.instance.Play_PooledSfx(doorState ? SoundType.DoorClose : SoundType.DoorOpen, Object.Position);
        // Flipped last, because the clip and the sound are both chosen by the state before the
        // swing.
        doorState = !doorState;
    }
}
