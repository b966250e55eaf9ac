/*
 * Switches the attendant's massage animation on and off through one animator flag, as SpaCabin
 * starts and ends a use.
 */
namespace BarbellStreet.Game.Gym.Changing;

/// <summary>The attendant of a spa cabin.</summary>
public sealed class SpaNpc : Component
{
    public const string Massage = "massage";

    public required Animator _animator;

    public void StartWorking() => _animator.SetBool(Massage, true);

    public void StopWorking() => _animator.SetBool(Massage, false);
}
