/*
 * Builds the window that asks before a premium purchase, with a picture and a question above a
 * cancel and a confirm button. Build hands the picture and the label to an ItemPurchase on the
 * window, and the buttons call that component.
 */
using BarbellStreet.Game.Economy.Shop;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Shop;

/// <summary>The question before an item is bought for premium currency.</summary>
public static class PremiumDialog
{
    public static ItemPurchase Build()
    {
        var window = Windows.Framed(
            Theme.PopupOrder, Text("buy_with_qc_title"), "diamond-stone", width: 720, close: null,
            Row(ItemCard.Backdrop(Picture().As(out var picture)).Sized(200, 200), Value().Grow().As(out var question)).Spaced(24),
            Row(Buttons.Secondary("txt_cancel").Grow().As(out var cancel), Buttons.Primary("btn_buy").Grow().As(out var confirm)));
        var purchase = window.Add(new ItemPurchase { priceTxt = question, picture = picture });
        // Wired last, since both handlers are methods of the instance just added.
        cancel.Clicked += purchase.Close;
        confirm.Clicked += purchase.BuyItemWithQc;
        return purchase;
    }
}
