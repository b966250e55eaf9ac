/*
 * Tells the register tutorial of the first NPC to enter the trigger, then destroys its own object.
 */
using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Interface.Tutorial.Scripts;

/// <summary>A trigger inside the entrance that notices the first customer.</summary>
public sealed class CustomerEnterDetector : Component
{
    private const float RemovalDelay = 0.5f;

    public required RegisterMemberTutorial registerTutorial;

    /// <summary>
    /// The object outlives its report by half a second, in which another customer could enter.
    /// </summary>
    private bool _triggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_triggered && other.Object.Tag == Tags.Npc)
        {
            _triggered = true;
            registerTutorial.FirstCustomerEntered();
            Object.Destroy(RemovalDelay);
        }
    }
}
