/*
 * Carries one customer through a visit as a chain of walks, each naming the method to call on
 * arrival. The spawner calls Spawn, the entrance leads to a free machine, and the machine's timer
 * calls StopWorking, which sends the customer home to be destroyed. A slap or the closing of the
 * gym breaks into the chain at whatever point it has reached. All these ways out pass through
 * ReturnHome, which keeps the spawner's count right.
 */
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Activities.Rival;

/// <summary>Walks into the rival gym, works out once and walks out again, unless slapped or frightened off first.</summary>
public sealed class RivalGymCustomer : RivalGymWalker, IDamageable, IInteractable
{
    public const string MoveAnimIndex = "move", DamageTrigger = "damage";
    public const string WorkoutState = "CustomAnimation", WorkoutPlaceholder = "Empty";

    /// <summary>A slapped customer spins on the spot before running, where the player can see it.</summary>
    public const float ReelingSeconds = 0.55f;

    /// <summary>The animator's layer that has a runner hold a sore cheek.</summary>
    private const int SlappedLayer = 1;

    private static readonly (float Lowest, float Highest) MansPitch = (0.75f, 1.1f), WomansPitch = (0.8f, 1.2f);

    public required Outline _outline;
    public required SoundSource _screamAudio;
    public required Gender _gender;
    public bool _damageTaken;
    public RivalGymEquipments? targetEquipment;

    private bool isCountedOut;

    private static RivalGymCustomerSpawner Spawner => RivalGymCustomerSpawner.Instance;

    public void TakeDamage()
    {
        // Set first, so that when this very slap closes the gym, OnGymClosed skips this customer
        // and the spin and run go on undisturbed.
        _damageTaken = true;
        StandStill();
        // targetEquipment is kept after a workout, so by now the machine may serve someone else.
        // Only its present user may free it; otherwise slapping a customer on the way home would
        // end another's workout. Freeing it also stops the timer that would call StopWorking here
        // later.
        if (targetEquipment?.customer == this)
        {
            targetEquipment.OnCustomerGetSlapped();
        }

        RivalGym.Instance.GetDamage(SabotageType.Slap);
        _animator.SetTrigger(DamageTrigger);
        Hurry();
        RivalGymTutorialManager.Instance!.SetCustomerState();
        HandleDamageAudio();
        ReturnHome(ReelingSeconds);
    }

    public bool IsDamageable() => !_damageTaken;

    public void Interact(bool state)
    {
        _outline.Enabled = state;
        if (state)
        {
            UIManager.Instance.EnableInfoManual(InputManager.GetInputKeyName(UserInput.Apply) + GetInfo(), (int)PromptBox.Main);
        }
    }

    public bool IsInteractable() => !_damageTaken;

    public string GetInfo() => Texts.Get("txt_slap");

    public void Spawn(Vector3 spawnPos, Vector3 pos)
    {
        // Stays subscribed until OnReachedDestroyPos, so a customer already on the way home still
        // takes fright when the gym closes.
        RivalGym.OnClose += OnGymClosed;
        Object.Position = spawnPos;
        _animator.SetBool(MoveAnimIndex, true);
        _animator.SetLayerWeight(SlappedLayer, 1);
        _damageTaken = false;
        WalkTo(pos, OnReachedGymEntrance);
    }

    public void OnReachedGymEntrance()
    {
        // The machine is chosen on arrival, not at spawning, and may be null if none is free.
        targetEquipment = RivalGym.Instance.GetEquipment();
        if (targetEquipment is null)
        {
            ReturnHome();
            return;
        }

        // Reserves the machine before the walk to it, so that the next customer to arrive picks
        // another.
        targetEquipment.SetCustomer(this);
        WalkTo(targetEquipment.GetCustomerPos.Position, OnReachedEquipment);
    }

    public void OnReachedEquipment()
    {
        StandStill();
        Object.Rotation = targetEquipment!.GetCustomerPos.Rotation;
        targetEquipment.StartWork();
    }

    public void PlayCustomAnim(Clip clip)
    {
        // One animator state serves all machines: its placeholder clip is swapped for the
        // machine's own before the state is played.
        _animator.ReplaceClip(WorkoutPlaceholder, clip);
        _animator.Play(WorkoutState);
    }

    public void StopWorking()
    {
        _animator.Reset();
        _animator.SetBool(MoveAnimIndex, true);
        ReturnHome();
    }

    public void ReturnHome(float delay = 0)
    {
        WalkTo(Spawner.GetDestroyPos(), OnReachedDestroyPos, delay);
        // Can run twice for one visit, for example when a customer is slapped after finishing a
        // workout. The flag lets only the first call lower the count, so three customers become
        // two and not one; a count too low would let in more customers than there are machines.
        if (!isCountedOut)
        {
            isCountedOut = true;
            Spawner.spawnedCustomers--;
        }
    }

    public void OnReachedDestroyPos()
    {
        _animator.SetBool(MoveAnimIndex, false);
        RivalGym.OnClose -= OnGymClosed;
        Object.Destroy();
    }

    public void HandleDamageAudio()
    {
        var isMan = _gender == Gender.Male;
        var pitch = isMan ? MansPitch : WomansPitch;
        _screamAudio.Object.SetActive(true);
        _screamAudio.Clip = SoundManager.SoundContainer.slapSounds[isMan ? 0 : 1];
        _screamAudio.Pitch = Chance.Range(pitch.Lowest, pitch.Highest);
        _screamAudio.Play();
    }

    public void OnGymClosed()
    {
        // A slapped customer is already running home. The others need not free their machines
        // here, because each machine does so in its own OnClose handler.
        if (_damageTaken)
        {
            return;
        }

        Hurry();
        _animator.Reset();
        // This runner was frightened and not slapped, so the sore-cheek layer that Spawn turned on
        // is turned off.
        _animator.SetLayerWeight(SlappedLayer, 0);
        _animator.SetTrigger(DamageTrigger);
        ReturnHome();
    }
}
