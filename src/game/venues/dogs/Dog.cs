/*
 * Runs a dog as a state machine: SetState stops what the old state was doing and starts the
 * routine of the new one, and those routines call SetState again when they are done. Use on a dog
 * without an owner opens the adoption window, and Adopt names the dog and pets it. The end of that
 * first petting raises _petFinished, on which AfterAdoption marks it as owned and starts its
 * eating and barking loops. LoadFromSave gets to the same point without the petting. Animator
 * events, registered in OnCreate, drive the petting and tell when the dog is ready to walk.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>The breeds that can be adopted.</summary>
public enum DogType { None, ToyTerrier, JrTerrier, Pug, Pitbull, Shepherd }

/// <summary>A dog, waiting for a home or owned: its states, its answers to the player, and its adoption.</summary>
public sealed class Dog : Component, IUsableInteractable
{
    private const float CloseUpSeconds = 0.5f;
    private const float PetCooldown = 3;
    private const float PetVolume = 0.8f;
    private const float SettlingInSeconds = 1;
    private const float UnlockSeconds = 20;
    private static readonly Vector3 OffsetOnLoad = new(0, 0, 5);

    public required DogManager dogManager;
    public required DogType dogType;
    public required DogLegs legs;
    public required DogAnimation animation;
    public required DogAppetite appetite;
    public required Outline outline;
    public required SceneObject hands, dogVirtualCam, nicknameCanvas, pawCanvas;
    public required Label nicknameText;
    public float maxSittingTimeBeforeLyingDown = 120;
    public float maxLyingTimeBeforeFallingAsleep = 45;
    public float barkInterval = 60;
    /// <summary>
    /// Set by BeReadyToWalk, used up by TryToFollowPlayer, and cleared by Rest so that an old
    /// signal does not count for a new rest.
    /// </summary>
    public bool readyToWalkAfterIdleStates;
    public bool canGetAdopted = true;
    public bool interactable = true;

    /// <summary>While set, the O key puts the dog into <see cref="testState"/>.</summary>
    public bool isTest;
    public State testState;

    /// <summary>
    /// AfterAdoption listens only until the first petting has ended or a save is loaded.
    /// </summary>
    private Signal _petFinished = new();
    private State _previousState = State.Sit;
    /// <summary>
    /// _canPet is false until adoption and during the cooldown after a petting. _adopted turns true
    /// only when the first petting ends, later than canGetAdopted turns false.
    /// </summary>
    private bool _canPet, _adopted, _interactState;
    private string _nickname = "";

    /// <summary>What the present state is waiting for or walking to. The next state stops both.</summary>
    private Routine? _stateRoutine, _dogUnlockCor;

    /// <summary>
    /// The order carries meaning: CanGiveSitCommand accepts whatever comes before OnTheWayToBowl. A
    /// new state must go on the right side of that line.
    /// </summary>
    public enum State { Follow, Sit, Lie, Sleep, OnTheWayToBowl, EatingOrDrinking, GettingPet }

    public State CurrentState { get; private set; } = State.Sit;

    public bool CanGiveSitCommand() => CurrentState < State.OnTheWayToBowl;
    public bool CanGetPet() => _canPet && CanGiveSitCommand();
    public bool CanGetCalledByWhistle() => CurrentState is State.Sit or State.Lie or State.Sleep or State.GettingPet;
    public bool IsAdopted() => _adopted;
    public DogType GetBreedType() => dogType;
    public string GetNickname() => _nickname;
    public float GetDistanceToPlayer() => Object.Position.DistanceTo(dogManager.playerTransform.Position);
    public bool IsInteractable() => interactable;

    /// <summary>
    /// The first match wins. During the first petting the dog is neither up for adoption nor owned
    /// yet, and GettingPet gives the text for a dog that cannot take the command.
    /// </summary>
    public string GetInfo() =>
        canGetAdopted && !_adopted ? Texts.Get("dg_adopt")
        : !CanGiveSitCommand() ? Texts.Get("dg_cntsitcommand")
        : _adopted ? Texts.Get("dg_sitcommand") : "";

    public void Interact(bool state)
    {
        // A repeated call with the same state changes nothing, so the prompts and the manager's
        // current dog are set once for each approach.
        if (state == _interactState)
        {
            return;
        }

        _interactState = outline.Enabled = state;
        pawCanvas.SetActive(state && dogManager.ownedDog is null);
        dogManager.SetCurrentInteractingDog(state ? this : null);
        if (!state)
        {
            UIManager.Instance.DisableInfo(TextAnchor.MiddleCenter);
        }
        else if (CanGetPet())
        {
            // The first box is kept for the main action.
            UIManager.Instance.DisableInfo(TextAnchor.MiddleCenter);
            Offer(UserInput.PetDog, "dg_pet", PromptBox.Second);
            Offer(UserInput.Whistle, "dg_comecommand", PromptBox.Pickup);
        }
    }

    /// <summary>
    /// Does nothing between Adopt and the end of the first petting, when both flags are false.
    /// </summary>
    public void Use()
    {
        if (_adopted)
        {
            ChangeFollowState();
        }
        else if (canGetAdopted)
        {
            StartAdoptingProcess();
        }
    }

    public void SetState() => SetState(testState);

    /// <summary>
    /// The old state is kept first, because TryToFollowPlayer decides by it whether to wait.
    /// Routines that end by calling this are themselves stopped here, so the call must be the last
    /// thing they do.
    /// </summary>
    public void SetState(State state)
    {
        (_previousState, CurrentState) = (CurrentState, state);
        StopDogTimer();
        _stateRoutine?.Stop();
        legs.StopFollowing();
        if (state == State.OnTheWayToBowl)
        {
            // Gets the dog out if it does not reach the bowl, or has no place to stand at it,
            // within 20 seconds. Any change of state before that, such as starting to eat, stops
            // the timer.
            _dogUnlockCor = CallAfter(UnlockSeconds, () => SetState(State.Follow));
        }

        _stateRoutine = Run(state switch
        {
            State.Follow => TryToFollowPlayer(),
            State.Sit => Rest(DogAnimation.Sit, maxSittingTimeBeforeLyingDown, State.Lie),
            State.Lie => Rest(DogAnimation.Lie, maxLyingTimeBeforeFallingAsleep, State.Sleep),
            State.Sleep => Rest(DogAnimation.Sleep, float.PositiveInfinity, State.Sleep),
            State.OnTheWayToBowl => appetite.GoToBowl(),
            State.EatingOrDrinking => appetite.HaveMeal(),
            _ => BePetted(),
        });
    }

    public void ChangeFollowState()
    {
        if (CanGiveSitCommand())
        {
            // A sitting, lying or sleeping dog follows, and a following one sits.
            SetState(CurrentState == State.Follow ? State.Sit : State.Follow);
        }
    }

    public void GetCalledByWhistle()
    {
        if (CurrentState == State.GettingPet)
        {
            // The clips that would give the controls back are cut off.
            StopPlayingPetAnimation();
            FinishPetting();
        }
        else if (CanGetCalledByWhistle())
        {
            SetState(State.Follow);
        }
    }

    public void GetPet()
    {
        if (CanGetPet())
        {
            SetState(State.GettingPet);
        }
    }

    /// <summary>
    /// Ignored for a dog that is not owned. Once set, the flag stays set until a state uses or
    /// clears it.
    /// </summary>
    public void BeReadyToWalk() => readyToWalkAfterIdleStates |= _adopted;

    public void PetAnimationBegan()
    {
        // An event from a clip that plays on after the state has changed must not bring the hands
        // back.
        if (CurrentState == State.GettingPet)
        {
            hands.SetActive(true);
            SoundManager.instance.PlayOneShot(SoundType.DogPet, PetVolume);
        }
    }

    public void StopPlayingPetAnimation()
    {
        if (CurrentState == State.GettingPet)
        {
            _canPet = false;
            CallAfter(PetCooldown, () => _canPet = true);
            // The state changes before the signal is raised, so AfterAdoption works on a dog that
            // is already following. The dog comes from GettingPet and therefore does not wait for
            // readyToWalkAfterIdleStates.
            SetState(State.Follow);
            _petFinished.Raise();
        }
    }

    /// <summary>
    /// Takes away the hands and the close-up, which also gives the controls back.
    /// </summary>
    public void FinishPetting()
    {
        hands.SetActive(false);
        ShowCloseUp(false);
    }

    public void SetDogForOwnerInteriorEnter(Vector3 targetPos)
    {
        // Sitting stops the following and its path first, so nothing leads the dog away before the
        // warp.
        SetState(State.Sit);
        Run(legs.WarpAtFrameEnd(targetPos));
    }

    public void StartAdoptingProcess()
    {
        ShowCloseUp(true);
        // The window waits the half second that the dog takes to turn to the player.
        CallAfter(CloseUpSeconds, () => dogManager.adoptionCanvas.Open(this));
    }

    public void CancelAdoption()
    {
        dogManager.adoptionCanvas.Close();
        ShowCloseUp(false);
    }

    public void Adopt(string name)
    {
        // A second submit finds canGetAdopted false and is ignored. _canPet has to be true before
        // GetPet below, which would otherwise refuse.
        if (canGetAdopted)
        {
            (canGetAdopted, _canPet) = (false, true);
            dogManager.adoptionCanvas.Close();
            // Must come before GetPet: it shows the name tag, which the close-up of the petting
            // then hides.
            SetNickname(name);
            GetPet();
        }
    }

    public void AfterAdoption()
    {
        _adopted = true;
        // Later pettings raise the same signal, and would otherwise start a second set of loops.
        _petFinished -= AfterAdoption;
        dogManager.ADogHasBeenAdopted();
        // The first bark comes after 1 second. BarkLoop waits before it barks, so with the default
        // interval the next one comes at 61 seconds.
        CallAfter(SettlingInSeconds, () =>
        {
            Bark();
            StartLoops();
        });
    }

    public void SetNickname(string nickname)
    {
        _nickname = nicknameText.Text = nickname;
        nicknameCanvas.SetActive(true);
    }

    public void LoadFromSave(SceneObject location)
    {
        legs.agent.Warp(location.Position + OffsetOnLoad);
        (canGetAdopted, _canPet, _adopted) = (false, true, true);
        // The dog is already owned, so its first petting after loading must not run the adoption
        // again.
        _petFinished -= AfterAdoption;
        StartLoops();
        // _adopted has to be true by now: the dog starts from Sit, so following waits for
        // BeReadyToWalk, which works only for an owned dog.
        SetState(State.Follow);
        dogManager.SetBowlState(true);
    }

    public void RunToTheDestroyPoint()
    {
        // While it runs away, the dog can be neither used nor adopted.
        interactable = canGetAdopted = false;
        Run(legs.RunAway(dogManager.GetDestroyPoint().Position));
    }

    protected override void OnCreate()
    {
        _petFinished += AfterAdoption;
        animation.SetAnimator(DogAnimation.Sit);
        // The methods' own names serve as event names, so renaming one changes the name that the
        // animator has to raise.
        animation.animator.On(nameof(BeReadyToWalk), BeReadyToWalk);
        animation.animator.On(nameof(PetAnimationBegan), PetAnimationBegan);
        animation.animator.On(nameof(StopPlayingPetAnimation), StopPlayingPetAnimation);
    }

    protected override void OnFrame()
    {
        if (dogVirtualCam.Active)
        {
            PlayerControls.Keep();
        }

        if (isTest && Input.Down(Key.O))
        {
            SetState();
        }
    }

    private static void Offer(UserInput input, string key, PromptBox box) =>
        UIManager.Instance.EnableInfoManual(InputManager.GetInputKeyName(input) + Texts.Get(key), (int)box);

    private void StopDogTimer() => _dogUnlockCor?.Stop();

    private IEnumerable<Wait> TryToFollowPlayer()
    {
        animation.SetAnimator(DogAnimation.Idle);
        // A resting dog has to get up first, and waits for the animator's event. After a meal the
        // flag is already set by HaveMeal. From petting or the way to a bowl it sets off at once.
        if (_previousState is State.Sit or State.Lie or State.Sleep or State.EatingOrDrinking)
        {
            yield return Wait.Until(() => readyToWalkAfterIdleStates);
            readyToWalkAfterIdleStates = false;
        }

        legs.FollowPlayer(whenTired: () => SetState(State.Sit));
    }

    /// <summary>
    /// Moves to the deeper state when the time is up: with the defaults the dog lies down after 120
    /// seconds and sleeps after 45 more, at 165. Sleep waits without end, so it never reaches the
    /// last line.
    /// </summary>
    private IEnumerable<Wait> Rest(string flag, float seconds, State deeper)
    {
        readyToWalkAfterIdleStates = false;
        animation.SetAnimator(flag);
        yield return Wait.Seconds(seconds);
        SetState(deeper);
    }

    private IEnumerable<Wait> BePetted()
    {
        ShowCloseUp(true);
        // The petting clip starts only once the dog has turned to the player.
        yield return Wait.Seconds(CloseUpSeconds);
        animation.SetAnimator(DogAnimation.Pet);
    }

    private void ShowCloseUp(bool state)
    {
        dogVirtualCam.SetActive(state);
        // The player would otherwise be in the picture, so the mesh is hidden for as long as the
        // close-up lasts.
        GameManager.playerController.SetMeshVisibility(!state);

        // Seen from that close, the name tag is cut off at the top of the screen.
        nicknameCanvas.SetActive(!state && !string.IsNullOrEmpty(_nickname));
        if (!state)
        {
            PlayerControls.GiveBack();
            return;
        }

        // The camera hangs in front of the dog, and towards the player there is sure to be room for it.
        Object.TweenRotate(Rotations.Yaw((dogManager.playerTransform.Position - Object.Position).Yaw()), CloseUpSeconds);
        PlayerControls.Take();
    }

    private void StartLoops()
    {
        Run(appetite.EatAndDrinkRoutine());
        Run(BarkLoop());
    }

    private IEnumerable<Wait> BarkLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(barkInterval);
            Bark();
        }
    }

    private void Bark() => SoundManager.instance.Play_PooledSfx(SoundType.Bark, Object.Position);
}
