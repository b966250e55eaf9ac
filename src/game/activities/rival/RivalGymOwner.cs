/*
 * Moves the owner between his home, the gym's entrance and his desk, and works the door. RivalGym
 * sends him in, and the hourly signal sends him home in the evening. Hits make him rant or, once
 * the gym is beaten, run off. SetOff starts his departures and cancels whatever he was doing,
 * while isMoving, isYelling and isAtHome decide which requests he ignores.
 */
namespace BarbellStreet.Game.Activities.Rival;

/// <summary>The rival gym's owner: he unlocks, sits at his desk, rants at every hit, locks up, and in the end runs off.</summary>
public sealed class RivalGymOwner : RivalGymWalker
{
    public const string DoorOpens = "Open", DoorCloses = "Close";
    public const string MoveTrigger = "Move", SitTrigger = "Sit", RunTrigger = "Run", AngryTrigger = "GetAngry";
    public const float RantSeconds = 3.2f;

    private const int LastHour = 20;
    private const float TurnBackSeconds = 0.2f;
    private const float FlungSpeed = 1000;

    /// <summary>Raised every game hour.</summary>
    public static Signal CheckTimeEvent = new();

    public required ClipPlayer _doorAnimation;
    public required SoundSource _angrySound;
    public required SceneObject _chair, _ownerPos, _spawnPos, _mesh;
    public bool isMoving, isYelling;
    public bool isAtHome = true;

    private Routine? calming;

    public bool IsDoorOpen { get; private set; }

    private static Vector3 Entrance => RivalGymCustomerSpawner.Instance.GetGymEntrancePos;

    protected override void OnDisable() => CheckTimeEvent -= GoHomeStart;

    /// <summary>Puts him where the hour has him: at home, on his way in, or at his desk.</summary>
    public void GoToRivalGym()
    {
        if (!RivalGym.Instance.IsInBusiness)
        {
            return;
        }

        WatchTheClock();
        // At 8 he walks in, from 9 to 19 he is put straight at his desk, and from 20 to 7 he
        // counts as at home.
        isAtHome = RivalGym.Hour is >= LastHour or < RivalGym.OpeningHour;
        if (RivalGym.Hour == RivalGym.OpeningHour)
        {
            GoToRivalGymEntrance();
        }
        else if (!isAtHome)
        {
            _mesh.SetActive(true);
            PlayDoorAnim(DoorOpens);
            TeleportDirectly();
        }
    }

    public void GoToRivalGymEntrance()
    {
        WatchTheClock();
        // Cleared as he sets off and not when he arrives, so that he can still run away if the gym
        // is beaten on his way in.
        isAtHome = false;
        _mesh.SetActive(true);
        StandStill();
        SetOff(MoveTrigger, Entrance, MoveToHisChair);
        Object.Position = _spawnPos.Position;
    }

    public void MoveToHisChair()
    {
        PlayDoorAnim(DoorOpens);
        // Goes through WalkTo and not SetOff, so isMoving stays true until he sits, and hits on
        // the way don't start a rant.
        WalkTo(_ownerPos.Position, TeleportDirectly);
    }

    public void TeleportDirectly()
    {
        isMoving = false;
        StandStill();
        _animator.SetTrigger(SitTrigger);
        // Sets the exact place and facing of the desk, whether he walked there or is placed
        // without a walk.
        Object.SetPose(_ownerPos.Position, _ownerPos.Rotation);
    }

    public void GoHomeStart()
    {
        if (RivalGym.Hour > LastHour && !isAtHome && !RivalGym.Instance.IsBeaten)
        {
            // Set on leaving, so the next hour's signal doesn't send him off again. From here on
            // GetAngry and RunAway ignore him too. The hour must be past 20, so he leaves at 21.
            isAtHome = true;
            SetOff(MoveTrigger, Entrance, GoHomeActually);
        }
    }

    public void GoHomeActually()
    {
        // The gym may be beaten while he walks to the entrance. The door has then been flung open
        // and must stay so.
        if (!RivalGym.Instance.IsBeaten)
        {
            PlayDoorAnim(DoorCloses);
        }

        WalkTo(_spawnPos.Position, OnReachedDestroyPos);
    }

    public void OnReachedDestroyPos()
    {
        StandStill();
        _mesh.SetActive(false);
    }

    public void RunAway()
    {
        if (!isAtHome)
        {
            Hurry();
            _angrySound.Play();
            SetOff(RunTrigger, _spawnPos.Position, OnReachedDestroyPos);
        }
    }

    public void GetAngry()
    {
        if (isMoving || isYelling || isAtHome)
        {
            return;
        }

        isYelling = true;
        // Stops the turn back from an earlier rant, which would otherwise go on rotating him and
        // the chair away from the camera.
        Tween.KillAll(Object);
        Tween.KillAll(_chair);
        _chair.Rotation = Object.Rotation = Rotations.Yaw((Camera.Main.Object.Position - Object.Position).Yaw());
        _animator.SetTrigger(AngryTrigger);
        _angrySound.Play();
        calming = CallAfter(RantSeconds, BackToNormal);
    }

    public void BackToNormal()
    {
        isYelling = false;
        Object.Position = _ownerPos.Position;
        Object.TweenRotate(_ownerPos.Rotation, TurnBackSeconds);
        _chair.TweenRotate(_ownerPos.Rotation, TurnBackSeconds);
        _animator.SetTrigger(SitTrigger);
    }

    /// <summary>A door that is as the clip would leave it stays still.</summary>
    public void PlayDoorAnim(string clip)
    {
        // The door moves only when the clip changes its state: "Open" on a closed door flips the
        // flag and plays, and on an open door does nothing. Any other name counts as closing.
        if (IsDoorOpen != (clip == DoorOpens))
        {
            IsDoorOpen = !IsDoorOpen;
            _doorAnimation.Play(clip);
        }
    }

    public void FlingDoorOpen()
    {
        // Must be set before the clip plays. A door that is already open stays still.
        _doorAnimation[DoorOpens].Speed = FlungSpeed;
        PlayDoorAnim(DoorOpens);
    }

    private void WatchTheClock()
    {
        // Removing before adding leaves one subscription, however often he is sent to work.
        CheckTimeEvent -= GoHomeStart;
        CheckTimeEvent += GoHomeStart;
    }

    private void SetOff(string gait, Vector3 destination, Action arrived)
    {
        // The end of a rant would pull him back into his chair.
        calming?.Stop();
        Tween.KillAll(Object);
        // A rant may have left the chair facing the camera.
        _chair.TweenRotate(_ownerPos.Rotation, TurnBackSeconds);
        (isMoving, isYelling) = (true, false);
        _animator.SetTrigger(gait);
        WalkTo(destination, arrived);
    }
}
