using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Gym.Doors;

/// <summary>One of the gym's front doors. Closed, it still slides aside for whoever stands in its trigger, so nobody is shut in.</summary>
public sealed class GymDoor : Component
{
    public const string OpenClip = "GymDoorOpen";
    public const string CloseClip = "GymDoorClose";

    public required ClipPlayer animation;
    public required SceneObject openSign, closedSign;

    /// <summary>The building is not the player's, so the door lets nobody through while it is closed.</summary>
    public bool isLocked;

    private int passers;
    private bool isAside;

    /// <summary>True while it is open to customers.</summary>
    public bool state { get; private set; }

    public void Open() => SetState(true);

    public void Close() => SetState(false);

    public void SetReverseState() => SetState(!state);

    public void SetState(bool open)
    {
        state = open;
        openSign.SetActive(open);
        closedSign.SetActive(!open);
    }

    /// <summary>Puts the leaves at once where the state has them go, as for a door that has long stood so.</summary>
    public void SettleLeaves()
    {
        isAside = state;
        var clip = animation[state ? OpenClip : CloseClip];
        animation.Play(clip.Name);
        clip.Time = clip.Length;
    }

    protected override void OnFrame()
    {
        if (isAside != (state || passers > 0 && !isLocked))
        {
            isAside = !isAside;
            animation.Play(isAside ? OpenClip : CloseClip);
        }
    }

    protected override void OnTriggerEnter(Collider other) => passers += IsPerson(other) ? 1 : 0;

    protected override void OnTriggerExit(Collider other) => passers -= IsPerson(other) ? 1 : 0;

    private static bool IsPerson(Collider other) => other.Object.Tag == Tags.Player || other.Object.Get<NavAgent>() is not null;
}
