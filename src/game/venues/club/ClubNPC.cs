using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Changing;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>A dancer of the night club.</summary>
public class ClubNPC : AI
{
    public const string DanceHash = "dance", WalkHash = "walk", IdleHash = "idle";

    public required Gender gender;

    /// <summary>The dancer has left with the player, and is not sent home.</summary>
    public bool hooked;
    public SceneObject currentDancePoint = null!;

    /// <summary>Where to go once the club has closed; a hooked dancer keeps it until she is let go.</summary>
    protected Vector3? WayHome { get; private set; }

    public static string StartFlag(int danceID) => $"start{danceID}";

    public void GoDance(SceneObject dancePoint, int danceID)
    {
        currentDancePoint = dancePoint;
        ShowWalking(true);
        GoDestination(dancePoint.Position, () =>
        {
            Object.Rotation = dancePoint.Rotation;
            Anim.SetBool(StartFlag(danceID), true);
            Anim.ResetTrigger(WalkHash);
            Anim.SetTrigger(DanceHash);
        });
    }

    public virtual void Close(Vector3 target)
    {
        WayHome = target;
        if (!hooked)
        {
            StopDancing();
            GoDestination(target, Object.Destroy);
        }
    }

    public void StopDancing()
    {
        Anim.ResetTrigger(DanceHash);
        Anim.SetTrigger(WalkHash);
    }

    public void ShowWalking(bool state)
    {
        Anim.SetBool(IdleHash, !state);
        Anim.SetBool(MoveAnimIndex, state);
    }
}
