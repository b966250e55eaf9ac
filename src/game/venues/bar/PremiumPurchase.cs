using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>A sign that sells something once, for premium currency.</summary>
public abstract class PremiumPurchase(string boughtKey, string analyticsName) : BarFixture
{
    public required int price;

    protected bool IsPaid => CustomSaveSystem.Load(boughtKey, false);

    protected string PriceText => MoneySystem.ConvertMoneyFormat(price) + "<space=20> <sprite name=\"qc ikon\">";

    public sealed override void Use()
    {
        if (IsPaid)
        {
            return;
        }

        if (!MoneySystem.CheckQC(price))
        {
            GameEvents.SendNotification(Texts.Get("not_notEnoughMoney"));
            return;
        }

        // The price and the deed are stored together, so that quitting before the delivery loses nothing.
        MoneySystem.SpendQc(price);
        CustomSaveSystem.Save(boughtKey, true);
        AnalyticsEventManager.Instance.OnUseQvCoin(analyticsName);
        Play(SoundType.Money);
        Deliver();
    }

    protected abstract void Deliver();
}
