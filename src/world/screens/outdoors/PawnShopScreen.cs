/*
 * Builds the pawn shop's window and sale dialog and hands their live elements to the components
 * that run them. Build lays out the offer grid, the note for an empty shop and the balance row,
 * then returns a PawnShopManager whose fields point at them. Offer is passed to the manager as the
 * template for one card, while SaleDialog is run at once and gives back the panel component. The
 * sell buttons get no click handler here; they are only handed over.
 */
using BarbellStreet.Game.Economy.Pawn;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Outdoors;

/// <summary>The pawn shop's list of offers, at the right of the broker, and its sale dialog.</summary>
public static class PawnShopScreen
{
    public static PawnShopManager Build(GameScreens screens, SceneObject camera)
    {
        // Shares one Stack with the scrolling grid below, so the note lies over the offers' area
        // instead of taking a row of its own.
        var empty = Column(Icon("package-variant", 96).Tinted(Theme.Muted)
            .At(Anchor.Top), Text("txt_nothingToSell").Centered().Tinted(Theme.Muted));
        // The close action looks up PawnShopManager.Instance at the click, because the manager is
        // created only after this window.
        var window = Windows.Framed("txt_pawnShop", "diamond-stone", 1040, () => PawnShopManager.Instance.Close(),
            Row(Text("txt_pawnShopNote").Note().Grow(), BalanceChips.Build()),
            Stack(Scroll(Grid(3).As(out var offers)), empty.At(Anchor.Across)).High(700));
        // Picks the window's parts by position: the first child is hidden and the second is moved
        // to the right edge. Both lines depend on the order in which Windows.Framed adds its
        // children.
        window.Children[0].SetActive(false);
        window.Children[1].At(Anchor.Right, new Edges(0, 0, Theme.ScreenMargin, 0));
        return new PawnShopManager
        {
            sellCanvas = screens.AddWindow(window),
            itemParent = offers,
            sellUIItemPrefab = new("Offer", Offer),
            emptyNote = empty,
            camPos = camera,
            sellPanel = SaleDialog(screens),
        };
    }

    /// <summary>
    /// The out variables can be used in the initialiser because C# evaluates the whole Card
    /// expression before the argument of Add.
    /// </summary>
    private static SellUIItem Offer() => Card(
            Stack(
                Picture().As(out var picture),
                Badge("", Theme.Info).At(Anchor.TopLeft, 8).As(out var condition),
                Badge("", Theme.Control).At(Anchor.TopRight, 8).As(out var count)).High(190).Backed(Theme.Control, Theme.ControlRadius),
            Value().Bold().Centered().OneLine().As(out var name),
            Buttons.Of(Theme.Accent, Value().Bold().Centered().OneLine().As(out var price)).As(out var sell))
        .Add(new SellUIItem
        {
            iconImage = picture,
            nameText = name,
            detailText = condition,
            countText = count,
            sellButton = sell,
            sellButtonText = price,
        });

    private static PawnShopItemSellPanel SaleDialog(GameScreens screens)
    {
        // The price is written from FullPriceQc once, when the dialog is built.
        var forCoins = Buttons.Of(Theme.Premium, Icon("diamond-stone"), Value($"{PawnShopItemSellPanel.FullPriceQc}").Bold());
        var forWatching = Buttons.Of(Theme.Info, Icon(Icons.Advertisement), Buttons.Words("btn_sellForAd"));
        var dialog = Windows.Framed(Theme.WindowOrder + 1, Text("txt_howToSell"), "hand-coin", 820, null,
            Card(Value().Heading().Centered().As(out var normal), Buttons.Primary("btn_sell").As(out var sell)).Spaced(Theme.Gap),
            Card(Value().Heading().Centered().As(out var full), Row(forCoins.Grow(), forWatching.Grow())).Spaced(Theme.Gap));
        return screens.AddWindow(dialog).Add(new PawnShopItemSellPanel
        {
            normalSellPriceText = normal,
            fullGainSellPriceText = full,
            sellNormalButton = sell,
            sellFullPriceWithQCButton = forCoins,
            sellFullPriceWithADButton = forWatching,
        });
    }
}
