using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>
/// The area at the desk. Walking into it does not count as attending, so a customer never pulls the player into the window.
/// </summary>
public sealed class MemberTableDetector : Component
{
    public bool isPlayerIn;

    protected override void OnTriggerExit(Collider other) => isPlayerIn &= other.Object.Tag != Tags.Player;
}
