/*
 * Sells packs in three stages: the sheet asks the player, Settle obtains a transaction id, and
 * Finish reports the result to the caller. Initialize has to supply the catalogue before Find can
 * return a pack. HttpStore replaces Initialize and Settle and keeps the rest of this flow.
 */
namespace BarbellStreet.Game.Services.Store;

/// <summary>A store that hands over any pack that the player confirms on its sheet.</summary>
public class LocalStore(StoreSheet sheet) : IStoreService
{
    /// <summary>
    /// True from the player's confirmation until Finish, not while the sheet merely waits for an
    /// answer.
    /// </summary>
    private bool isPurchasePending;

    public bool IsReady => Catalogue is not null;

    protected List<StoreProduct>? Catalogue { get; set; }

    public virtual void Initialize(List<StoreProduct> products, Action<string?> finished)
    {
        Catalogue = products;
        finished(null);
    }

    /// <summary>
    /// The entries are checked for null because a catalogue read from a server's JSON can contain
    /// them. Before there is a catalogue the result is null.
    /// </summary>
    public StoreProduct? Find(string id) => Catalogue?.Find(product => product?.id == id);

    public void Purchase(
        StoreProduct product, string name, Action<StoreProduct, string> completed, Action<StoreProduct, PurchaseFailure> failed)
    {
        if (isPurchasePending)
        {
            failed(product, PurchaseFailure.ExistingPurchasePending);
            return;
        }

        sheet.Ask(name, product.PriceText, isConfirmed =>
        {
            // Has to be set before Settle, which may call Finish at once, as the local version
            // does; set afterwards, it would stay true and block each later purchase.
            isPurchasePending = isConfirmed;
            if (isConfirmed)
            {
                Settle(product, Finish);
            }
            else
            {
                failed(product, PurchaseFailure.UserCancelled);
            }
        });

        void Finish(string? transactionId)
        {
            // Cleared before the callbacks run, so that a handler can start another purchase.
            isPurchasePending = false;
            if (transactionId is null)
            {
                // The sheet stays open to show the failure. Its stored callback is already used
                // up, so cancelling it now only closes it and reports nothing twice.
                sheet.ShowFailure();
                failed(product, PurchaseFailure.PaymentDeclined);
                return;
            }

            sheet.Close();
            completed(product, transactionId);
        }
    }

    /// <summary>Answers with the transaction's id, or with null when the purchase is refused.</summary>
    protected virtual void Settle(StoreProduct product, Action<string?> settled) => settled($"local-{Time.Calendar.GetUtcNow().UtcTicks}");
}
