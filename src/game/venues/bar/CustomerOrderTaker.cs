using BarbellStreet.Game.Venues.Bar.Shakes;
using BarbellStreet.Game.Venues.Bar.Toast;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>Where the player hands a waiting customer what was ordered.</summary>
public sealed class CustomerOrderTaker : BarFixture
{
    public required CustomerBarRequestManager requestManager;

    private bool WantsToast => requestManager.currentRequestType == CustomerRequestType.Toast;

    public override string GetInfo() => Texts.Get(WantsToast ? "int_giveToast" : "int_giveProtein");

    public override void Use()
    {
        var food = Hand.holdingObject?.Get<HeldFood>();
        if (!requestManager.receivedOrder
            && (WantsToast ? food is ToastController { cooked: true } : food is ProteinGlass { filled: true }))
        {
            // The hand is emptied first, since the experience may open the level-up window.
            food!.GiveAway();
            requestManager.ReceiveOrder();
        }
    }
}
