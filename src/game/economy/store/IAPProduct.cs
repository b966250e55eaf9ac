using BarbellStreet.Game.Services.Store;

namespace BarbellStreet.Game.Economy.Store;

/// <summary>A button that buys the pack at that place in the list.</summary>
public sealed record IAPProduct(int Index, Button Button, Label productPriceText, Label? productDescriptionText)
{
    public void Initialize(StoreProduct product, string name)
    {
        Button.Interactable = product.available;
        productPriceText.Text = product.PriceText;
        productDescriptionText?.Text = name;
    }
}
