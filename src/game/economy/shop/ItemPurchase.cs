using BarbellStreet.Game.Core.Catalogue;

namespace BarbellStreet.Game.Economy.Shop;

/// <summary>Asks before premium currency is spent on an item. It holds the item only while it is shown.</summary>
public sealed class ItemPurchase : Component
{
    public required Label priceTxt;
    public Image? picture;

    public ItemData? itemData { get; private set; }

    public void Init(ItemData item, int qcPrice)
    {
        itemData = item;
        picture?.Sprite = item.icon;
        priceTxt.Text = Texts.Get("buy_with_qc_desc", qcPrice);
    }

    public void BuyItemWithQc()
    {
        if (itemData is not null)
        {
            ShopManager.BuyItemWithQcEvent.Raise(itemData);
        }

        Close();
    }

    public void Close() => Object.SetActive(false);

    protected override void OnDisable() => itemData = null;
}
