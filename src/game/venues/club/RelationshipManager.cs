/*
 * Takes one date at a time from the first question to its end. StartFlirting, raised with an id,
 * or the key press in OnFrame sets currentFlirtingGirl and zeroes the success rate. Answers move
 * the rate through FlirtProgress, and FlirtDialogueEnd turns it into SuccessFlirt or FailFlirt. A
 * won date then runs against the patience countdown and may go on to the love scene, which ends
 * it. Endings go through CancelOps, which stops the routines, clears currentFlirtingGirl and
 * raises DateEnded, so a null currentFlirtingGirl means that there is no date.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>A date, from the first drink or dance to going home.</summary>
public sealed class RelationshipManager : Component
{
    private const float PatienceSeconds = 180, BoredMessageSeconds = 3;
    private const float LoveSeconds = 8.5f, WakingSeconds = 2;

    public static Signal<string> StartFlirtingEvent = new();
    public static Signal<bool> FlirtProgressEvent = new();
    public static Signal<FlirtingGirl> AddFlirtingGirlEvent = new();
    public static Signal RemoveFlirtingGirlsEvent = new();

    /// <summary>Raised however a date ends.</summary>
    public Signal DateEnded = new();

    /// <summary>She has agreed to come home with the player.</summary>
    public Signal PartnerWon = new();
    public List<FlirtingGirl> flirtingGirls = [];
    /// <summary>
    /// With these values two successes win from zero: 0 + 50 + 50 = 100. A failure at 50 takes the
    /// rate back to 0.
    /// </summary>
    public int successAddVal = 50, failRemoveVal = -50, successLimit = 100;
    public required FlirtingDialogueManager dialogueManager;
    public required SceneObject cancelCanvas, girlBoredMessage;
    public required SceneObject girlExitPoint, playerExitPoint, girlDrinkPoint;
    public required SceneObject girlBottle, selfBottle, girlBottleParent;
    public required Label successRateText;
    public FlirtingGirl? currentFlirtingGirl, currentInteractingGirl;
    public int currentFlirtingSuccessRate;
    public bool isInHouse;

    /// <summary>
    /// Held so that CancelOps can stop a running countdown or love scene when the date ends early.
    /// </summary>
    private Routine? girlPatienceCountdown, loveCor;
    private LoveTrigger? currentLoveTrigger;

    /// <summary>Someone has agreed to go home with the player.</summary>
    public bool HasPartner => currentFlirtingGirl is { ai.hooked: true };
    public bool IsFlirtDialogueShowing => dialogueManager.currentState;
    /// <summary>
    /// The trigger doubles as the flag: SetLoveState stores it and EndLoveScene clears it.
    /// </summary>
    public bool isOnSex => currentLoveTrigger is not null;

    private static PlayerController Player => GameManager.playerController;

    public static void Mount(SceneObject bottle, SceneObject parent)
    {
        parent.Mount(bottle);
        bottle.LocalScale = Vector3.One;
    }

    public void SetCancelCanvasState(bool state) => cancelCanvas.SetActive(state);

    /// <summary>
    /// Matches by id, not by reference. When no girl has the id, Find gives null and the list stays
    /// as it is.
    /// </summary>
    public void RemoveFlirtingGirl(FlirtingGirl girl) => flirtingGirls.Remove(flirtingGirls.Find(other => other.id == girl.id)!);

    public void GoDrinking()
    {
        if (currentFlirtingGirl is not { } girl)
        {
            return;
        }

        girl.ai.StopDancing();
        // The bottles and her look wait for the callback, while the objective and the cancel
        // canvas below come up at once.
        girl.ai.GoDestination(girlDrinkPoint.Position, () =>
        {
            girl.look = true;
            SetBottleState(true);
        });
        ObjectiveManager.BarDrinkingObjectiveStateEvent.Raise(true);
        SetCancelCanvasState(true);
    }

    /// <summary>
    /// SetSuccessRate clamps the sum, so a failure at 0 gives -50 and is kept as 0.
    /// </summary>
    public void FlirtProgress(bool success) => SetSuccessRate(currentFlirtingSuccessRate + (success ? successAddVal : failRemoveVal));

    /// <summary>
    /// Reaching the limit exactly is a success: 100 is not below 100.
    /// </summary>
    public void FlirtDialogueEnd() => (currentFlirtingSuccessRate < successLimit ? (Action)FailFlirt : SuccessFlirt)();

    public void SuccessFlirt()
    {
        if (currentFlirtingGirl is not { } girl)
        {
            return;
        }

        // Set before anything else, because HasPartner reads it: it keeps the cancel canvas up if
        // the club empties from now on.
        girl.ai.hooked = true;
        FadingSystem.SetFadeStateEvent.Raise(true, () => LeaveClubWith(girl));
        EndDance();
        SetBottleState(false);
        SetCancelCanvasState(true);
        // A countdown left from before is stopped first, so that it cannot end the new date early.
        girlPatienceCountdown?.Stop();
        girlPatienceCountdown = Run(LosePatience());
        // Raised last, when she is hooked and the countdown is running, so listeners find the won
        // date complete.
        PartnerWon.Raise();
    }

    public void FailFlirt() => CancelOps(permanently: false);

    public void EnterGirlToHome(Vector3 enterPos, Vector3 girlExitPos, bool isEnter) =>
        currentFlirtingGirl?.EnterHome(enterPos, girlExitPos, isEnter);

    public void SetLoveState(bool state, LoveTrigger trigger)
    {
        if (!state)
        {
            // EndLoveScene must come before CancelOps. It clears the trigger, so CancelOps finds
            // isOnSex false and leaves loveCor alone. LoveScene is the caller here, and it still
            // has to make the player visible after the waking time.
            EndLoveScene();
            CancelOps(permanently: true);
            return;
        }

        currentLoveTrigger = trigger;
        PlayerControls.Take();
        Player.SetMeshVisibility(false);
        currentFlirtingGirl?.StopFollowing();
        currentFlirtingGirl?.SetMeshVisibility(false);
        // Otherwise her patience could run out during the scene and cancel the date.
        girlPatienceCountdown?.Stop();
        loveCor?.Stop();
        loveCor = Run(LoveScene(trigger));
    }

    /// <param name="permanently">She does not go back to dancing.</param>
    public void CancelOps(bool permanently)
    {
        girlPatienceCountdown?.Stop();
        dialogueManager.CancelGirlDialogue();
        if (isOnSex)
        {
            // The stopped routine can no longer show the player again, so the next line does it at
            // once.
            loveCor?.Stop();
            Player.SetMeshVisibility(true);
            EndLoveScene();
        }

        // Without a date there is nobody to send away, and DateEnded is not raised.
        if (currentFlirtingGirl is not { } girl)
        {
            return;
        }

        girl.StopFollowing();
        SetCancelCanvasState(false);
        SetBottleState(false);
        // At home she leaves for good, whatever the argument says. In the club she is unhooked and
        // told that the flirt failed, unless the end is permanent, in which case her ai is left as
        // it is.
        if (isInHouse)
        {
            DestroyGirl(girl);
        }
        else if (!permanently)
        {
            girl.ai.hooked = false;
            girl.ai.FlirtFailed();
        }

        (currentFlirtingGirl, isInHouse) = (null, false);
        EndDance();
        // The date is already cleared here, so a listener that reads HasPartner finds it false.
        DateEnded.Raise();
    }

    protected override void OnEnable()
    {
        StartFlirtingEvent += StartFlirting;
        FlirtProgressEvent += FlirtProgress;
        AddFlirtingGirlEvent += AddFlirtingGirl;
        RemoveFlirtingGirlsEvent += RemoveFlirtingGirls;
    }

    /// <summary>
    /// The signals are static and do not go away with this component, so what OnEnable adds must
    /// come off here, or a disabled manager would go on answering.
    /// </summary>
    protected override void OnDisable()
    {
        StartFlirtingEvent -= StartFlirting;
        FlirtProgressEvent -= FlirtProgress;
        AddFlirtingGirlEvent -= AddFlirtingGirl;
        RemoveFlirtingGirlsEvent -= RemoveFlirtingGirls;
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying)
        {
            return;
        }

        if (isOnSex || Player.drinkingArmManager.isDancing)
        {
            PlayerControls.Keep();
        }

        if (currentInteractingGirl is { } girl && InputManager.Pressed(UserInput.PetDog))
        {
            SetSuccessRate(0);
            currentFlirtingGirl = girl;
            girl.ai.TurnToPlayer();
            FlirtingDialogueManager.StartDancingAskingEvent.Raise();
        }
        else if (currentFlirtingGirl is not null && (Player.currentPlayerComponent is null || isOnSex) && InputManager.TakeCancel())
        {
            // TakeCancel stands last in the condition, so it is called only when there is a date
            // to cancel and either no player component is current or the love scene is on.
            CancelOps(permanently: false);
        }
    }

    private static void EndDance()
    {
        if (Player.drinkingArmManager.isDancing)
        {
            Player.drinkingArmManager.SetDanceState(false);
        }
    }

    private void AddFlirtingGirl(FlirtingGirl girl) => flirtingGirls.Add(girl);

    private void RemoveFlirtingGirls()
    {
        flirtingGirls = [];
        // A partner already won can still be cancelled after the list is emptied, so the canvas
        // stays up for her.
        SetCancelCanvasState(HasPartner);
        ObjectiveManager.BarDrinkingObjectiveStateEvent.Raise(false);
    }

    private void StartFlirting(string id)
    {
        SetSuccessRate(0);
        // An id that is not in the list gives null, and GoDrinking and SuccessFlirt then return
        // without doing anything.
        currentFlirtingGirl = flirtingGirls.Find(girl => girl.id == id);
        FlirtingDialogueManager.StartDrinkingAskingEvent.Raise();
    }

    private void SetSuccessRate(int rate)
    {
        currentFlirtingSuccessRate = Math.Clamp(rate, 0, 100);
        successRateText.Text = $"%{currentFlirtingSuccessRate}";
    }

    private void SetBottleState(bool state)
    {
        // Puts the bottle back under her parent object at full scale on each call, in case it was
        // mounted elsewhere in between.
        Mount(girlBottle, girlBottleParent);
        girlBottle.SetActive(state);
        selfBottle.SetActive(state);
        currentFlirtingGirl?.ShowFlirtLevel(state);
        // Only hiding withdraws the drinking objective here; GoDrinking raises it itself, before
        // the bottles appear.
        if (!state)
        {
            ObjectiveManager.BarDrinkingObjectiveStateEvent.Raise(false);
        }
    }

    /// <summary>The screen is black. The date may be cancelled at any moment of the two fades.</summary>
    private void LeaveClubWith(FlirtingGirl girl)
    {
        Player.playerMovement.Disable(false);
        Player.Object.SetPose(playerExitPoint.Position, playerExitPoint.Rotation);
        // The player is moved out in any case. She is moved only while the date is still hers and
        // she is not in the house yet, for it may have been cancelled while the screen went dark.
        if (girl == currentFlirtingGirl && !isInHouse)
        {
            girl.ai.agent.Warp(girlExitPoint.Position);
            girl.ai.StopDancing();
            girl.look = true;
        }

        FadingSystem.SetFadeStateEvent.Raise(false, () =>
        {
            // Her place in the date is checked a second time, because it may also have ended
            // during this fade. Then the player just walks on alone.
            Player.playerMovement.Enable();
            (girl == currentFlirtingGirl ? girl : null)?.StartFollowing();
        });
    }

    private IEnumerable<Wait> LosePatience()
    {
        yield return Wait.Seconds(PatienceSeconds);
        girlBoredMessage.SetActive(true);
        // CancelOps stops this very routine, so a wait after it could not be relied on to hide the
        // message. CallAfter does it separately.
        CallAfter(BoredMessageSeconds, () => girlBoredMessage.SetActive(false));
        CancelOps(permanently: isInHouse);
    }

    /// <summary>
    /// The scene ends the date after 8.5 seconds, and the player appears 2 seconds later, at 10.5.
    /// CancelOps may stop the routine during the first wait and then shows the player itself.
    /// </summary>
    private IEnumerable<Wait> LoveScene(LoveTrigger trigger)
    {
        yield return Wait.Seconds(LoveSeconds);
        SetLoveState(false, trigger);
        yield return Wait.Seconds(WakingSeconds);
        Player.SetMeshVisibility(true);
    }

    private void EndLoveScene()
    {
        PlayerControls.GiveBack();
        currentFlirtingGirl?.SetMeshVisibility(true);
        currentLoveTrigger?.SetLoveCamState(false);
        // Cleared last, since the camera call above needs the trigger and isOnSex turns false with
        // it.
        currentLoveTrigger = null;
    }

    /// <summary>She stays hooked, so that the closing club does not call her off her way.</summary>
    private void DestroyGirl(FlirtingGirl girl)
    {
        // Taken off the list before she sets out, so StartFlirting can no longer find her by id
        // while she walks to the exit.
        RemoveFlirtingGirl(girl);
        girl.ai.GoDestination(girl.exitPos, girl.Object.Destroy);
    }
}
