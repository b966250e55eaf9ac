/*
 * Supplies the store's manager, its confirmation sheet and the windows that show a reward bundle.
 * BuyButton and Contents are the shared pieces: the first ties a button to a product and registers
 * it with a PurchasingManager, the second turns a RewardBundle into tiles. A manager must
 * therefore exist before a screen that sells something is built, while the weekly reward needs
 * only the close action.
 */
using BarbellStreet.Game.Economy.Cases;
using BarbellStreet.Game.Economy.Store;
using BarbellStreet.Game.Services.Store;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Rewards;
using BarbellStreet.World.Scenes;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Rewards;

/// <summary>The store's confirmation sheet, the starter-pack offer and the weekly reward.</summary>
public static class StoreScreens
{
    /// <summary>
    /// The service comes from LastingServices, so managers made by separate calls use whatever
    /// store is held there, while isInGameScene is set for each.
    /// </summary>
    public static PurchasingManager AddManager(SceneObject parent, bool isInGameScene) => parent.Add(new PurchasingManager
    {
        service = LastingServices.Store,
        currentPurchasingData = GameData.Packs,
        isInGameScene = isInGameScene,
    });

    /// <summary>
    /// The closures capture the variable before the sheet exists, and it is assigned on return.
    /// Closing the window and pressing cancel both end in Cancel, and the order puts the sheet one
    /// step above the ordinary popups.
    /// </summary>
    public static StoreSheet Sheet()
    {
        StoreSheet sheet = null!;
        var window = Windows.Framed(
            Theme.PopupOrder + 1, Text("store_confirmTitle"), "cart", 720, () => sheet.Cancel(),
            ListRow(Value().Heading().Grow().As(out var name), Value().Heading().OneLine().As(out var price)),
            Row(Icon("information", 40).Tinted(Theme.Info), Text("store_noRealMoney").Grow()),
            Text("store_failed").Tinted(Theme.Danger).As(out var failure),
            Row(
                Buttons.Secondary("txt_cancel", () => sheet.Cancel()).Grow(),
                Buttons.Primary("store_confirm", () => sheet.Confirm()).Grow().As(out var confirm)));
        return sheet =
            new StoreSheet { window = window, failureText = failure.Object, nameText = name, priceText = price, confirmButton = confirm };
    }

    public static SceneObject StarterPack(PurchasingManager store, Action close)
    {
        // The position in the product list is what BuyProduct takes. The list must contain a
        // starter pack, as FindIndex gives -1 when nothing matches.
        var index = GameData.Packs.products.FindIndex(pack => pack.product == PurchasingData.Products.Product.StarterPack);
        return Windows.Framed(
            "store_starterPack", "rocket-launch", 1040, close,
            Text("store_starterNote").Tinted(Theme.Muted),
            Contents(RewardBundle.StarterPack),
            BuyButton(store, index).Named("Buy starter pack"));
    }

    /// <summary>
    /// The button and the window's own close control run the same action; no reward is granted
    /// here. The countdown component is attached to the window and writes into the label beside the
    /// button.
    /// </summary>
    public static SceneObject DailyReward(Action close) => Windows.Framed(
        "mm_weekly", "calendar-star", 1040, close,
        Text("mm_weeklyNote").Tinted(Theme.Muted),
        Contents(RewardBundle.Weekly),
        Row(
            Amount(Icons.Clock, size: Theme.BodySize).Grow().As(out var next),
            Buttons.Primary("mm_great", close).AtLeast(280, Theme.ControlHeight)))
        .With(new WeeklyRewardCountdown { text = next });

    /// <summary>A button with a pack's price, which the store fills in when it is ready.</summary>
    public static Button BuyButton(PurchasingManager store, int index, Label? description = null)
    {
        var button = Buttons.Of(Theme.Accent, Value("…").Bold().OneLine().As(out var price)).OnClick(() => store.BuyProduct(index));
        // Registering the button, price label and optional description is what lets the store find
        // them. A pack offered on two screens of the same store gets two entries with the same
        // index, one for each button.
        store.IAProducts.Add(new IAPProduct(index, button, price, description));
        return button;
    }

    /// <summary>
    /// The starter pack's four tiles, with pictures larger than the packs' above them: the pack is the market's last section, and
    /// scrolled to it fills the view rather than leave half of it empty below.
    /// </summary>
    public static SceneObject Contents(RewardBundle bundle)
    {
        const float PictureSize = 200;
        var row = Grid(4);
        // An amount of zero or less adds no card and returns null, so a bundle of money and bronze
        // cases alone shows two tiles and leaves the other labels null. Otherwise the label is
        // empty at first, and is fetched back from the new card.
        Label? Tile(int amount, Sprite? picture)
        {
            var text = amount > 0 ? Value().Bold().Centered().High(64) : null;
            return text is null ? null : row.AddChild(Card(Icon(picture, PictureSize).At(Anchor.Center), text)).GetInChildren<Label>();
        }

        // Initialisers run in written order and Tile adds to the row as it runs, so the order of
        // these assignments is the order of the tiles on screen.
        return row.With(new StarterPackController
        {
            bundle = bundle,
            moneyText = Tile(bundle.Money, Icons.Money),
            qcText = Tile(bundle.Qc, Icons.Premium),
            bronzeCaseText = Tile(bundle.BronzeCases, CaseModels.Picture(CaseData.CaseType.Bronze)),
            silverCaseText = Tile(bundle.SilverCases, CaseModels.Picture(CaseData.CaseType.Silver)),
            goldCaseText = Tile(bundle.GoldCases, CaseModels.Picture(CaseData.CaseType.Gold)),
        });
    }
}
