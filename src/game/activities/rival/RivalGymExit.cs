using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Activities.Rival;

/// <summary>The mat inside the rival's door. It lets out a player whom the owner has locked in for the night.</summary>
public sealed class RivalGymExit : Component
{
    public required RivalGymOwner owner;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            owner.PlayDoorAnim(RivalGymOwner.DoorOpens);
        }
    }
}
