using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Game.Economy.Store;

/// <summary>The packs of the store, in the order of their buttons.</summary>
public sealed class PurchasingData
{
    public List<Products> products = [];

    public sealed class Products
    {
        public Product product;

        /// <summary>The pack's name or its text key, as the purchase records give it; "{0}" stands for the currency's word.</summary>
        public string productName = "";

        public string productId = "";
        public int amount;

        /// <summary>The price in dollars that the local store shows. It never takes it.</summary>
        public decimal listPrice;

        public enum Product { Money = 0, Qc = 2, StarterPack = 4 }

        public string DisplayName => product switch
        {
            Product.Money => QvHelper.AmountOf(MoneySystem.ConvertMoneyFormatW(amount), Texts.Get("money")),
            Product.Qc => QvHelper.AmountOf(MoneySystem.ConvertMoneyFormatW(amount), Texts.Get("qv_coin")),
            _ => Texts.Has(productName) ? Texts.Get(productName) : productName,
        };
    }
}
