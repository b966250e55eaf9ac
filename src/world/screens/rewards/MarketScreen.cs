/*
 * Builds the market window as one scrolling column of three sections, with tabs that scroll to
 * them. Packs and the starter pack take their entries from GameData.Packs, and their buy buttons
 * are registered with the store through StoreScreens. IAPScrollController holds the scroll area,
 * the section targets and the tab highlights, and is attached to the finished window. The two
 * balance labels go back to the caller, which is left to fill them.
 */
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Economy.Store;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Rewards;

/// <summary>The market: one list of money packs, premium packs and extras, with a button for each section.</summary>
public static class MarketScreen
{
    private const float ViewHeight = 620;

    /// <summary>Enough that the short last section can scroll to the top, and no row above it shows cut off.</summary>
    private const float RoomUnderExtras = 160;

    /// <summary>
    /// The length of each icon list is also the number of columns in its section's grid.
    /// </summary>
    private static readonly string[] MoneyIcons = ["cash", "cash-multiple", "sack", "bank"];
    private static readonly string[] PremiumIcons = ["diamond", "diamond-stone", "treasure-chest", "crown"];

    public static SceneObject Build(PurchasingManager store, Action close, out Label money, out Label premium)
    {
        var moneyPacks = Section("freeGift_money", Packs(store, PurchasingData.Products.Product.Money, MoneyIcons, Theme.Money));
        var premiumPacks = Section("qv_coin", Packs(store, PurchasingData.Products.Product.Qc, PremiumIcons, Theme.Premium));
        // First throws if the product list holds no starter pack, so the market needs one to be
        // built.
        var extras = Section("store_extras", Column(
            Text("store_starterPack").Tinted(Theme.Muted),
            StoreScreens.Contents(RewardBundle.StarterPack),
            StoreScreens.BuyButton(store, IndicesOf(PurchasingData.Products.Product.StarterPack).First())));
        // Created before the tabs, because Tab adds a highlight to navigationButtons and takes the
        // scroll methods from this object.
        var scroller = new IAPScrollController
        {
            iapScrollRect = Scroll(Column(moneyPacks, premiumPacks, extras).Spaced(32).Padded(new Edges(0, 0, 0, RoomUnderExtras)))
                .High(ViewHeight),
            activeSprite = Sprite.Solid with { Tint = Theme.Accent },
            inactiveSprite = Sprite.Solid with { Tint = Color.Clear },
            navigationButtons = [],
            moneySectionTarget = moneyPacks.Rect,
            qcSectionTarget = premiumPacks.Rect,
            extrasSectionTarget = extras.Rect,
        };

        // The highlight is an image that fills the button and comes before the words. Highlights
        // are listed in the order the tabs are built: money, premium, extras, the same order as
        // the sections.
        Button Tab(string key, Action scroll)
        {
            var light = Element(new Image { Radius = Theme.ControlRadius }).Over(Anchor.Fill);
            scroller.navigationButtons.Add(light);
            return Buttons.Of(Theme.Raised, light, Buttons.Words(key)).AtLeast(180, Theme.ControlHeight).OnClick(scroll)
                .Named("Section " + key);
        }

        var top = Row(
            Tab("freeGift_money", scroller.ScrollToMoney),
            Tab("qv_coin", scroller.ScrollToQC),
            Tab("store_extras", scroller.ScrollToCase),
            Spacer(),
            Chip(Amount(Icons.Money).As(out money)),
            Chip(Amount(Icons.Premium).As(out premium)));
        return Windows.Framed("mm_market", "cart", 1280, close, top.Spaced(Theme.SmallGap), scroller.iapScrollRect).With(scroller);
    }

    /// <summary>
    /// Gives positions in the whole product list, not within the kind, since that is the number
    /// BuyProduct is called with. In a list of Money, Money, Qc, asking for Qc yields 2.
    /// </summary>
    private static IEnumerable<int> IndicesOf(PurchasingData.Products.Product kind) =>
        GameData.Packs.products.Index().Where(pack => pack.Item.product == kind).Select(pack => pack.Index);

    private static SceneObject Section(string key, SceneObject content) => Column(Text(key).Heading(), content);

    /// <summary>
    /// Here index is the pack's place in the product list, and size its rank among packs of its
    /// kind, counted from 0. The rank picks the icon and is capped at the last one: with four
    /// icons, a fifth pack has rank 4 and reuses icon 3.
    /// </summary>
    private static SceneObject Packs(PurchasingManager store, PurchasingData.Products.Product kind, string[] icons, Color color) =>
        Grid(icons.Length, IndicesOf(kind).Select((index, size) =>
        {
            var pack = GameData.Packs.products[index];
            var name = Value(pack.DisplayName).Bold().Centered().OneLine();
            var picture = Icon(icons[Math.Min(size, icons.Length - 1)], 150).Tinted(color).At(Anchor.Center);
            // The name label goes to BuyButton as well, so the store's entry for this pack refers
            // to the text on the card.
            return Card(picture, name, StoreScreens.BuyButton(store, index, name).Named(pack.productId)).Spaced(Theme.Gap).Padded(24);
        }));
}
