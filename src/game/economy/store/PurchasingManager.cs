/*
 * Connects a scene's buy buttons to the store service. On start it either fills the buttons from a
 * service that is already ready or initialises it with the packs' ids and prices. BuyProduct hands
 * a purchase to the service, which answers through ProcessPurchase or OnPurchaseFailed; the first
 * grants the pack, and both tell listeners through the signals. A routine started alongside waits
 * for store and clock, then lets WeeklyReward decide whether to pay.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Services.Analytics;
using BarbellStreet.Game.Services.Clock;
using BarbellStreet.Game.Services.Store;

namespace BarbellStreet.Game.Economy.Store;

/// <summary>A scene's way to the store: it shows the packs' prices, asks for purchases, grants them, and pays the weekly reward.</summary>
public sealed class PurchasingManager : Component
{
    public required IStoreService service;
    public required PurchasingData currentPurchasingData;

    public List<IAPProduct> IAProducts = [];

    public bool isInGameScene;
    public Signal<string> OnPurchaseSuccessEvent = new();
    public Signal<string> OnPurchaseFailedEvent = new();

    private List<PurchasingData.Products> Packs => currentPurchasingData.products;

    /// <summary>
    /// The packs' display names are looked up in the current language, so the buttons are written
    /// again when it changes.
    /// </summary>
    protected override void OnEnable() => Texts.LanguageChanged += UpdateUIProductTexts;

    protected override void OnDisable() => Texts.LanguageChanged -= UpdateUIProductTexts;

    protected override void OnStart()
    {
        if (isInGameScene)
        {
            UIManager.Instance.StartProcess();
        }

        if (IsInitialized())
        {
            Log.Info("[IAP] Sistem zaten hazır, UI güncelleniyor...");
            UpdateUIProductTexts();
        }
        else
        {
            InitializePurchasing();
        }

        Run(PayWeeklyRewardWhenPossible());
    }

    public bool IsInitialized() => service.IsReady;

    /// <summary>
    /// Each button finds its pack by Index, which must lie within the list. A button whose product
    /// the service does not know keeps its present look.
    /// </summary>
    public void UpdateUIProductTexts()
    {
        foreach (var button in IAProducts)
        {
            var pack = Packs[button.Index];
            if (service.Find(pack.productId) is { } product)
            {
                button.Initialize(product, pack.DisplayName);
            }
        }
    }

    /// <param name="productId">The pack's place in the list.</param>
    public void BuyProduct(int productId)
    {
        // The request is not kept: this only starts the initialisation, and the purchase has to be
        // asked for again once the service is ready.
        if (!IsInitialized())
        {
            Log.Error("[IAP] Satın alma başarısız, IAP hazır değil. Tekrar deneniyor...");
            InitializePurchasing();
            return;
        }

        // A place outside the list, negative ones included, gives null and is ignored without an
        // event.
        if (Packs.ElementAtOrDefault(productId) is not { } pack)
        {
            return;
        }

        if (service.Find(pack.productId) is { available: true } product)
        {
            service.Purchase(product, pack.DisplayName, ProcessPurchase, OnPurchaseFailed);
            return;
        }

        Log.Error("[IAP] Ürün bulunamadı: " + productId);
        OnPurchaseFailedEvent.Raise("Ürün bulunamadı");
    }

    /// <summary>
    /// The flush comes after the switch, so that the new balance is part of what reaches the disk.
    /// </summary>
    private static void Grant(PurchasingData.Products pack)
    {
        switch (pack.product)
        {
            case PurchasingData.Products.Product.Money:
                MoneySystem.AddMoney(pack.amount);
                Log.Info($"[IAP] {pack.amount} Para eklendi.");
                break;
            case PurchasingData.Products.Product.Qc:
                MoneySystem.AddQc(pack.amount);
                Log.Info($"[IAP] {pack.amount} QC eklendi.");
                break;
            case PurchasingData.Products.Product.StarterPack:
                RewardBundle.StarterPack.Grant();
                break;
        }

        CustomSaveSystem.FlushToDisk();
    }

    private void InitializePurchasing()
    {
        if (Packs.Count == 0)
        {
            Log.Error("[IAP] PurchasingData boş veya ürün listesi yok!");
            return;
        }

        // The callback gets null on success. Only then are there products from which the buttons
        // can be filled.
        service.Initialize([.. Packs.Select(pack => new StoreProduct(pack.productId, pack.listPrice))], problem =>
        {
            if (problem is not null)
            {
                Log.Error($"[IAP] Init Hatası: {problem}");
                return;
            }

            Log.Info("[IAP] Init Başarılı (İlk Kez).");
            UpdateUIProductTexts();
        });
    }

    private void ProcessPurchase(StoreProduct product, string transactionId)
    {
        // The service hands back only its own product, so the pack is found again by id. An id
        // that matches no pack is still logged, as "Unknown", but grants nothing and raises no
        // success.
        var pack = Packs.Find(pack => pack.productId == product.id);
        EventAnalyticsManager.LogInAppPurchase(
            transactionId, product.id, pack?.productName ?? "Unknown", (double)product.price, product.currency, 1);
        if (pack is not null)
        {
            Grant(pack);
            OnPurchaseSuccessEvent.Raise(product.id);
        }
    }

    private void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        Log.Info($"[IAP] Fail: {product.id}, Reason: {reason}");
        OnPurchaseFailedEvent.Raise(reason.ToString());
    }

    /// <summary>
    /// The reward is judged by the clock's time, so the clock must be initialised first; while the
    /// store is not ready, nothing is paid either.
    /// </summary>
    private IEnumerable<Wait> PayWeeklyRewardWhenPossible()
    {
        // This wait lasts at least until the next frame, by which the scene has loaded the balances that the reward adds to.
        yield return Wait.Until(() => IsInitialized() && TimerCore.Instance.isInitialized);
        WeeklyReward.PayIfDue(TimerCore.Instance.GetNow());
    }
}
