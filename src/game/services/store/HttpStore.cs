namespace BarbellStreet.Game.Services.Store;

/// <summary>A store whose server says what is on offer and has the last word on each purchase. No payment details are asked for.</summary>
public sealed class HttpStore(StoreSheet sheet, string address) : LocalStore(sheet)
{
    public override void Initialize(List<StoreProduct> products, Action<string?> finished) => WebRequest.Get(address).Send(answer =>
    {
        Catalogue = OutsideJson.Read<Offer>(answer)?.products ?? Catalogue;
        finished(IsReady ? null : answer.Error ?? "The answer holds no products.");
    });

    protected override void Settle(StoreProduct product, Action<string?> settled) =>
        WebRequest.PostForm(address, ("productId", product.id)).Send(answer => settled(OutsideJson.Read<Receipt>(answer)?.transactionId));

    private sealed record Offer(List<StoreProduct>? products);

    private sealed record Receipt(string? transactionId);
}
