namespace BarbellStreet.Game.Economy.Vending;

/// <summary>Puts what was bought at the market back on its shelves each day.</summary>
public sealed class ShopMarketManager : Component
{
    public static Signal ReFillMarketEvent = new();

    public required List<MarketItem> marketItems;

    public void Refill() => marketItems.ForEach(static item => item.Object.SetActive(true));

    protected override void OnEnable() => ReFillMarketEvent += Refill;

    protected override void OnDisable() => ReFillMarketEvent -= Refill;
}
