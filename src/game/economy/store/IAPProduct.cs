namespace BarbellStreet.Game.Economy.Store;

/// <summary>The button of one pack.</summary>
public sealed record IAPProduct(Button Button, Label productPriceText, Label? productDescriptionText)
{
    public void Initialize(StoreProduct product, string name)
    {
        Button.Interactable = product.available;
        productPriceText.Text = product.PriceText;
        productDescriptionText?.Text = name;
    }
}
