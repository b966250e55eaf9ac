using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The bookmaker's place behind the betting table. A waiting offer opens when the player steps into it.</summary>
public sealed class BoxingTableDetector : Component
{
    public BetMenu betMenu = null!;
    public bool isPlayerIn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
        {
            return;
        }

        isPlayerIn = true;
        if (betMenu.waitingForPlayer)
        {
            betMenu.SetState(true);
        }
    }

    protected override void OnTriggerExit(Collider other) => isPlayerIn &= other.Object.Tag != Tags.Player;
}
