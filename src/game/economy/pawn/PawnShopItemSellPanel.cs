/*
 * Finishes a sale that a SellUIItem began, in one of three ways. Open stores the offer and its
 * reduced price, and each button leads to Conclude, which has the offer carry out the sale and
 * then hides the panel. The offer is null until the first Open, so the panel must be shown through
 * that method.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Pawn;

/// <summary>The choice of how to sell: for the offer, or for the full price against premium currency or an advertisement.</summary>
public sealed class PawnShopItemSellPanel : Component
{
    public const int FullPriceQc = 10;

    private const string MoneyIcon = "<sprite name=\"money\">";

    public required Label normalSellPriceText, fullGainSellPriceText;
    public required Button sellNormalButton, sellFullPriceWithQCButton, sellFullPriceWithADButton;

    private SellUIItem offer = null!;
    private int offeredPrice;

    /// <summary>
    /// Bound once for the panel's life: the handlers read the offer and price at the click, so they
    /// serve whichever offer was opened last.
    /// </summary>
    protected override void OnCreate()
    {
        sellNormalButton.Clicked += () => Conclude(offer, offeredPrice);
        sellFullPriceWithQCButton.Clicked += SellForQc;
        sellFullPriceWithADButton.Clicked += SellForAdvertisement;
    }

    public void Open(SellUIItem chosen, int price)
    {
        (offer, offeredPrice) = (chosen, price);
        Object.SetActive(true);
        Init(chosen.itemData, price);
    }

    public void Init(ItemData itemData, int price)
    {
        normalSellPriceText.Text = $"{Texts.Get("normal_sale_desc")} {price} {MoneyIcon}";
        fullGainSellPriceText.Text = $"{Texts.Get("full_gain_sale_desc")} {itemData.purchaseFee} {MoneyIcon}";
        sellFullPriceWithQCButton.Interactable = MoneySystem.CheckQC(FullPriceQc);
    }

    private void SellForQc()
    {
        // The button's state dates from the opening of the panel, so the balance is tested again
        // before anything is spent.
        if (MoneySystem.CheckQC(FullPriceQc))
        {
            // Spent before Conclude, because a completed sale ends by saving everything and that
            // save must include the payment.
            MoneySystem.SpendQc(FullPriceQc);
            AnalyticsEventManager.Instance?.OnUseQvCoin("SellItem" + offer.itemData.itemName);
            Conclude(offer, offer.itemData.purchaseFee);
        }
    }

    private void SellForAdvertisement()
    {
        // The callback runs later, when the field may already hold another offer. The local keeps
        // the sale tied to the item the advertisement was started for.
        var chosen = offer;
        AdServiceManager.Instance?.ShowRewarded(
            AdServiceManager.RewardType.DoublePriceForPawnShop, () => Conclude(chosen, chosen.itemData.purchaseFee));
    }

    private void Conclude(SellUIItem sold, int amount)
    {
        // An advertisement may end after the last unit has gone or the shop has closed.
        if (PawnShopManager.Instance.uiItems.Contains(sold))
        {
            sold.ExecuteFinalSale(amount);
        }

        Object.SetActive(false);
    }
}
