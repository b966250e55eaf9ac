using System.Globalization;

namespace BarbellStreet.Game.Services.Store;

/// <summary>Why the store did not sell a pack.</summary>
public enum PurchaseFailure { UserCancelled, ExistingPurchasePending, PaymentDeclined }

/// <summary>A pack as the store offers it.</summary>
public sealed record StoreProduct(string id, decimal price, string currency = "USD", bool available = true)
{
    public string PriceText => $"{price.ToString(CultureInfo.InvariantCulture)} {currency}";
}

/// <summary>The store behind the packs. It lasts for the whole run, and answers on the main thread.</summary>
public interface IStoreService
{
    bool IsReady { get; }

    /// <summary>Registers the packs, then answers with nothing or with what went wrong.</summary>
    void Initialize(List<StoreProduct> products, Action<string?> finished);

    StoreProduct? Find(string id);

    /// <param name="completed">Given the transaction's id.</param>
    void Purchase(StoreProduct product, string name, Action<StoreProduct, string> completed, Action<StoreProduct, PurchaseFailure> failed);
}
