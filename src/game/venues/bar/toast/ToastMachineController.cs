/*
 * Turns a raw toast from the player's hand into a cooked one. Use gives the held toast away and
 * StartCook spawns the machine's own, which stays in currentToast until ToastDestroyed clears it.
 * The Cook routine fills the bar and ends in StopCook. Aiming is passed between colliders: the
 * machine's is off from the start of cooking until the toast is gone, and the toast's comes on
 * when it is done.
 */
using BarbellStreet.Game.Core.Helpers;
using BarbellStreet.Game.Player.Tools;

namespace BarbellStreet.Game.Venues.Bar.Toast;

/// <summary>A toast machine. It can be aimed at while it is empty; once a toast is done, the toast can.</summary>
public sealed class ToastMachineController : BarFixture
{
    public const string OpenClip = "doorOpen", CloseClip = "doorClose";

    private const float SteamSeconds = 3;

    /// <summary>
    /// Copied to each toast as machineID, by which ToastMachinesManager finds the machine again. It
    /// takes the first match, so ids must differ.
    /// </summary>
    public required string id;
    public required SceneObject toastPoint;
    public required Template<ToastController> toastPrefab;
    public required Template steamFX;
    public required ClipPlayer anim;
    public required SoundClip cookSound, doneSound;

    /// <summary>Holds the cook bar.</summary>
    public required SceneObject canvas;
    public required Image cookBar;
    public required float cookTime;

    private Routine? cookCor;

    public ToastController? currentToast { get; private set; }

    public bool cooking { get; private set; }

    /// <summary>
    /// A finished toast in the player's hand still counts as this machine's, so nothing new can be
    /// cooked until it is served or destroyed.
    /// </summary>
    public bool IsFree => !cooking && currentToast is null;

    public override string GetInfo() => Texts.Get(currentToast is null ? "int_placeToast" : "int_take");

    public override void Use()
    {
        if (IsFree && Holds(HandHoldableType.RawToast))
        {
            Hand.holdingObject!.Require<HeldFood>().GiveAway();
            StartCook();
        }
    }

    public void StartCook()
    {
        ToastMachinesManager.CookStartedEvent.Raise();
        var toast = MakeToast();
        toast.SetColliderState(false);
        toast.ShowCooked();
        SetColliderState(false);
        cooking = true;
        canvas.SetActive(true);
        // A hidden machine only notes that it is cooking; OnEnable then starts the routine, with
        // the bar at zero.
        if (IsRunning)
        {
            cookCor?.Stop();
            cookCor = Run(Cook());
        }
    }

    public void ToastDestroyed()
    {
        currentToast = null;
        SetColliderState(true);
    }

    public void ToastDroppedBack()
    {
        SetColliderState(false);
        currentToast?.Object.SetPose(toastPoint.Position, toastPoint.Rotation);
    }

    /// <summary>A machine that was loaded while hidden cooks once it is shown.</summary>
    protected override void OnEnable() => cookCor = cooking ? Run(Cook()) : null;

    private ToastController MakeToast()
    {
        currentToast = toastPrefab.Spawn(toastPoint.Position, toastPoint.Rotation, Object);
        currentToast.machineID = id;
        return currentToast;
    }

    private IEnumerable<Wait> Cook()
    {
        anim.Play(CloseClip);
        Play(cookSound);
        cookBar.FillAmount = 0;
        yield return Wait.For(GameTools.LerpValueOverTime(cookTime, 0, 1, share => cookBar.FillAmount = share));
        StopCook();
    }

    private void StopCook()
    {
        // Cleared here and nowhere else, so a routine that is cut short leaves the machine
        // cooking, and OnEnable starts the whole cook time again.
        cooking = false;
        canvas.SetActive(false);
        SetColliderState(false);
        (currentToast ?? MakeToast()).Cook();
        anim.Play(OpenClip);
        Play(doneSound);
        steamFX.Spawn(toastPoint.Position, Quaternion.Identity).Destroy(SteamSeconds);
    }
}
