/*
 * Steers a visitor from machine to machine until it has trained enough, finds nothing free or is
 * drawn into a race. RequestAvailableEquipment picks a machine and walks there, the machine calls
 * OnWorkStart, and OnWorkEnded either searches again or leaves through GoAndDestroy. Two flags
 * bend this loop: offeringChallenge makes the visitor wait where it is after a workout, and
 * onCompetition blocks any new search. ChallengeChat and ChallengeBet set and clear them from
 * outside, so their order relative to a workout's end matters.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Activities.Outdoor;

/// <summary>Where a visitor is in its visit; <see cref="Destroy"/> is leaving.</summary>
public enum OutdoorAIState { OnTheWay, Workout, Destroy, Searching }

/// <summary>A visitor of the outdoor gym, who trains on a few machines and can be challenged to a race meanwhile.</summary>
public sealed class OutdoorGymAI : AI, IUsableInteractable
{
    public required Outline outline;

    /// <summary>The chat's cameras, for a visitor who stands and for one on a machine.</summary>
    public required SceneObject virtualCam, workoutCam;
    public required CustomerVoice voice;

    /// <summary>What the player aims at while it is on a machine.</summary>
    public required Collider workingReach;

    public int id, skinID;
    public Equipment? lastEquipment;
    public OutdoorAIState currentCustomerState;

    /// <summary>The player is talking to it.</summary>
    public bool offeringChallenge;
    public bool onCompetition;

    private Vector3 _lastUsingPos;
    private int completedWorkoutCount, wantedWorkoutCount;

    public bool IsWorking { get; private set; }

    /// <summary>
    /// Both states stand under the same condition, so a visitor who is racing, arriving or leaving
    /// cannot be challenged.
    /// </summary>
    public bool isAvailable => !onCompetition && currentCustomerState is OutdoorAIState.Workout or OutdoorAIState.Searching;

    public void GoToGym(Vector3 gymPos, int targetWorkoutCount)
    {
        wantedWorkoutCount = targetWorkoutCount;
        currentCustomerState = OutdoorAIState.OnTheWay;
        GoDestination(gymPos, RequestAvailableEquipment);
    }

    public void RequestAvailableEquipment()
    {
        if (onCompetition)
        {
            return;
        }

        currentCustomerState = OutdoorAIState.Searching;
        // Leaves out the machine used last, so a visitor leaves when that is the only one free,
        // even with workouts still wanted.
        var free = SystemHolder.OutdoorGymManager.equipments.FindAll(machine => machine != lastEquipment && machine.IsAvailable());
        if (free.Count == 0)
        {
            GoAndDestroy();
            return;
        }

        // Remembered on choosing, not on arrival. If someone else has taken the machine by then,
        // the new search passes over it.
        var chosen = lastEquipment = Chance.Pick(free);
        GoDestination(ApproachTo(chosen), () =>
        {
            if (chosen.IsBusy)
            {
                RequestAvailableEquipment();
            }
            else
            {
                chosen.StartOutdoorWorking(this, forPlayer: false);
            }
        });
    }

    public void OnWorkStart(SceneObject workPos)
    {
        IsWorking = workingReach.Enabled = true;
        currentCustomerState = OutdoorAIState.Workout;
        // The place to put the visitor back to when the workout ends, so it must be read before
        // SetPose moves the visitor onto the machine.
        _lastUsingPos = Object.Position;
        StandStill();
        Object.SetPose(workPos.Position, workPos.Rotation);
    }

    public void OnWorkEnded()
    {
        Object.Position = _lastUsingPos;
        agent.Enabled = true;
        Anim.Speed = 1;
        Anim.Reset();
        OnTaskFail();
        // Cleared before the focus is set below, so that the talk goes on with the camera for a
        // standing visitor.
        IsWorking = workingReach.Enabled = false;
        // Compared only after a workout. With 3 wanted, the first and second lead to another
        // search and the third to the exit; with 0 wanted, a visitor who found a machine still
        // trains once.
        completedWorkoutCount++;
        currentCustomerState = OutdoorAIState.Searching;
        if (offeringChallenge)
        {
            SetFocusingState(true);
        }
        else if (onCompetition || completedWorkoutCount < wantedWorkoutCount)
        {
            RequestAvailableEquipment();
        }
        else
        {
            GoAndDestroy();
        }
    }

    public void OnTaskFail()
    {
        // Part of a workout's normal end as well, not just of a failure.
        StopArrivalChecks();
        agent.ResetPath();
        IsBusy = false;
        voice.StopShout();
    }

    public void GoAndDestroy()
    {
        currentCustomerState = OutdoorAIState.Destroy;
        GoDestination(SystemHolder.OutdoorGymManager.destroyPoint.Position, DestroyItSelf);
    }

    /// <summary>Leaves whatever it was on and takes the race machine. Call it behind a fade.</summary>
    public void StartChallenge(Equipment equipment)
    {
        (offeringChallenge, onCompetition) = (false, true);
        // Both flags are already switched, so if the release reaches OnWorkEnded, it neither waits
        // for the chat nor finds a new machine.
        if (IsWorking)
        {
            lastEquipment!.FinalizeOutdoorWorkout(forPlayer: false);
        }

        equipment.StartOutdoorWorking(this, forPlayer: false);
        // OnWorkStart noted the spot where the visitor stood before the race, which may be far
        // away. Overwriting it afterwards lets the visitor step off beside the race machine.
        _lastUsingPos = ApproachTo(equipment);
    }

    public void SetFocusingState(bool state)
    {
        // At most one of the two cameras is on, and false turns both off.
        workoutCam.SetActive(state && IsWorking);
        virtualCam.SetActive(state && !IsWorking);
    }

    public void PlayCustomAnimation(Clip animationClip)
    {
        Anim.ReplaceClip(Customer.CustomAnimationSlot, animationClip);
        Anim.Play(Customer.CustomAnimationState);
    }

    public void StartShout()
    {
        if (!voice.audioSource.IsPlaying)
        {
            voice.StartShout(isFemale: false);
        }
    }

    public void Use()
    {
        if (isAvailable)
        {
            ChallengeBet.StartChallengeChatEvent.Raise(this);
        }
    }

    public void Interact(bool state) => outline.Enabled = state;

    public bool IsInteractable() => isAvailable;

    public string GetInfo() => Texts.Get("wrk_challenge");

    /// <summary>
    /// The first child of workPos marks where to stand before mounting, so each machine given here
    /// needs one.
    /// </summary>
    private static Vector3 ApproachTo(Equipment machine) => machine.workPos.Children[0].Position;

    private void DestroyItSelf()
    {
        OutdoorGymManager.RemoveAIEvent.Raise(this);
        Object.Destroy();
    }
}
