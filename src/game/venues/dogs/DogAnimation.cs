/*
 * Turns the flag names below into animator parameters. SetAnimator clears the old flag, sets the
 * new one and stops the variety loop, which it starts again only for Idle and Lie. The dog's
 * state, legs and appetite all choose their animation through it, so no two flags stay set
 * together as long as nothing else sets them.
 */
namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>Keeps exactly one of a dog's animation flags set, and now and then varies its standing and its lying.</summary>
public sealed class DogAnimation : Component
{
    /// <summary>
    /// The texts are parameter names and must match those in the animator. Gallop has the text
    /// "Run".
    /// </summary>
    public const string Idle = "Idle", Walk = "Walk", Gallop = "Run", Sit = "Sit", Lie = "Lie", Sleep = "Sleep";
    public const string Eat = "Eat", Drink = "Drink", Pet = "Pet";
    public const string IdleAnimationNumber = "Idle Animation Number", LieAnimationNumber = "Lie Animation Number";

    public required Animator animator;
    public int numberOfIdleAnimations = 3, numberOfLieAnimations = 2;
    public float idleAnimationRandomChangeMinimumTime = 20, idleAnimationRandomChangeMaximumTime = 60;
    public float lieAnimationRandomChangeMinimumTime = 10, lieAnimationRandomChangeMaximumTime = 20;

    private string? _currentAnimation;
    private Routine? _varietyLoop;

    public void SetAnimator(string flag)
    {
        // Asking for the same flag again leaves the variety loop running. This happens when a dog
        // starts to follow: Dog sets Idle, and DogLegs then sets it again.
        if (flag == _currentAnimation)
        {
            return;
        }

        if (_currentAnimation is not null)
        {
            animator.SetBool(_currentAnimation, false);
        }

        animator.SetBool(_currentAnimation = flag, true);
        _varietyLoop?.Stop();
        if (flag is Idle or Lie)
        {
            _varietyLoop = Run(flag == Idle
                ? Vary(IdleAnimationNumber, numberOfIdleAnimations,
                    idleAnimationRandomChangeMinimumTime, idleAnimationRandomChangeMaximumTime)
                : Vary(LieAnimationNumber, numberOfLieAnimations,
                    lieAnimationRandomChangeMinimumTime, lieAnimationRandomChangeMaximumTime));
        }
    }

    /// <summary>
    /// Keeps the parameter at 0 for a random time, 20 to 60 seconds for standing by default, then
    /// gives it a variant number for one frame and returns to 0. SetAnimator ends the loop when the
    /// flag changes.
    /// </summary>
    private IEnumerable<Wait> Vary(string parameter, int variants, float shortest, float longest)
    {
        while (true)
        {
            animator.SetFloat(parameter, 0);
            yield return Wait.Seconds(Chance.Range(shortest, longest));
            animator.SetFloat(parameter, Chance.Range(1, variants + 1));
            yield return Wait.NextFrame;
        }
    }
}
