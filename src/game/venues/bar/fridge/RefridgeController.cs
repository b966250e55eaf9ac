/*
 * Use toggles the door for the player, while RefridgeFiller calls Open and then a delayed Close
 * when a worker takes a toast.
 */
using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.Game.Venues.Bar.Fridge;

/// <summary>The fridge's door.</summary>
public sealed class RefridgeController : BarFixture
{
    public const string OpenClip = "doorOpen", CloseClip = "doorClose";

    public required ClipPlayer anim;

    /// <summary>True while it is open.</summary>
    public bool state { get; private set; }

    public override string GetInfo() => Texts.Get(state ? "int_gymDoor_close" : "int_gymDoor_open");

    public override void Use() => Swing(!state);

    public void Open() => Swing(true);

    public void Close() => Swing(false);

    /// <summary>
    /// A request for the present position is ignored, so if the player shuts the door first, the
    /// worker's delayed Close plays neither clip nor sound.
    /// </summary>
    private void Swing(bool open)
    {
        if (state != open)
        {
            state = open;
            anim.Play(open ? OpenClip : CloseClip);
            Play(open ? SoundType.DoorOpen : SoundType.DoorClose);
        }
    }
}
