/*
 * Shows the price and, once PremiumPurchase has taken it and stored the deed, raises a fade that
 * carries the rest of the delivery as its callback.
 */
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Tutorial;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>Sells the opened bar, which is fitted out behind a fade.</summary>
public sealed class VitaminBarBuyInteract() : PremiumPurchase(VitaminBarManager.BoughtKey, "VitaminBar")
{
    public override string GetInfo() => $"{Texts.Get("int_buyBar")} {PriceText}";

    protected override void Deliver() => FadingSystem.SetFadeStateEvent.Raise(true, static () =>
    {
        // VitaminBarManager swaps the covered furniture for the working bar here, before the fade
        // is lifted.
        VitaminBarManager.BarBoughtEvent.Raise();
        FadingSystem.SetFadeStateEvent.Raise(false, null);
        TutorialManager.StartTutorialEvent.Raise(TutorialType.VitaminBar);
    });
}
