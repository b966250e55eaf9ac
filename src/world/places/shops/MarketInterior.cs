/*
 * Fits out the market and turns a list of foods into things to buy. Furnish first places the
 * checkout, the fresh food and the signs, which are only scenery, then pairs each food with a spot
 * from BaySpots and has Bay build it. Bay hangs the price tags and passes the pack and the singles
 * through OnSale, which makes them MarketItems. Those items are what Furnish returns.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Shops;

/// <summary>
/// The inside of the market: a bay for each consumable, along the back wall and round an island, and the shop about them.
/// </summary>
public static class MarketInterior
{
    /// <summary>
    /// The bays make room for 20 foods: 5 on one side of the island, 10 along the wall and 5 on the
    /// island's other side.
    /// </summary>
    private const int WallBays = 10, IslandBays = 5, SinglesInBay = 4;

    /// <summary>Furnishes the room and returns everything that is on sale.</summary>
    public static List<MarketItem> Furnish(Room market, IEnumerable<ItemData> goods)
    {
        Checkout(market);
        FreshFood(market);
        WallSigns(market);
        // Zip stops at the shorter list. Twelve goods fill one side of the island and seven wall
        // bays, and the other bays are not built; a 21st food gets no bay. Each bay adds five
        // items.
        return [.. goods.Zip(BaySpots(market)).SelectMany(bay => Bay(market, bay.First, bay.Second))];
    }

    /// <summary>
    /// The order decides which food stands where. Both island rows use the same points, the second
    /// turned half round, so their bays stand back to back.
    /// </summary>
    private static IEnumerable<Spot> BaySpots(Room market) =>
    [
        .. Enumerable.Range(0, IslandBays).Select(i => market.At(8.4 - i * MarketFittings.BayWidth, 5.5)),
        .. Enumerable.Range(0, WallBays).Select(i => market.SouthWall.At(12 - i * MarketFittings.BayWidth)),
        .. Enumerable.Range(0, IslandBays).Select(i => market.At(8.4 - i * MarketFittings.BayWidth, 5.5, yaw: 180)),
    ];

    private static List<MarketItem> Bay(Room market, ItemData food, Spot spot)
    {
        var bay = market.Put(MarketFittings.Bay(), spot);
        PriceTag(bay, $"${food.purchaseFee}", MarketFittings.SinglesShelf);
        PriceTag(bay, $"{MarketItem.PackSize} x ${food.purchaseFee}", MarketFittings.PackShelf);
        // The double-sized copy on top is for show: it does not go through OnSale.
        bay.Put(Consumables.One(food.foodType), (0, MarketFittings.BayHeight, .16)).LocalScale = new(2);
        // The pack comes first, then the singles at .36, .12, -.12 and -.36, even about the bay's
        // middle.
        return
        [
            OnSale(bay.Put(Consumables.Pack(food.foodType), (0, MarketFittings.PackShelf, .26)), food, wholeBuy: true),
            .. Enumerable.Range(0, SinglesInBay).Select(i =>
                OnSale(Footed(bay.Put(Consumables.One(food.foodType), (.36 - i * .24, MarketFittings.SinglesShelf, .32))), food, wholeBuy: false)),
        ];
    }

    /// <summary>A shaded ring on the bare shelf under a single, which without it seems to hover there.</summary>
    private static SceneObject Footed(SceneObject single)
    {
        var size = single.ModelBounds().Size;
        // Rounding lets singles of nearly the same size share a ring size: widths of .14 and .146
        // both give .07.
        var reach = Math.Round(MathF.Max(size.X, size.Z) / 2, 2);
        single.AddChild(Model.Make("Footing", m => m.Disc((0, .001, 0), reach, .002, Palette.Steel * .75f, sides: 12), reach));
        return single;
    }

    private static MarketItem OnSale(SceneObject model, ItemData food, bool wholeBuy)
    {
        model.AddBox(model.ModelBounds().Grown(0.03f)).Navigation = NavRole.Ignored;
        return model.Add(new MarketItem { foodData = food, wholeBuy = wholeBuy, outlinable = model.Add(new Outline()) });
    }

    /// <summary>
    /// The text is set half a tag's height below the shelf and .012 in front of the bay's depth, so
    /// that the bay's face does not cover it.
    /// </summary>
    private static void PriceTag(SceneObject bay, string price, double shelf) =>
        WorldText.Add(
            bay, price, 0.12f, Palette.Charcoal,
            new(0, (float)(shelf - MarketFittings.TagHeight / 2), (float)MarketFittings.BayDepth + 0.012f),
            maxWidth: (float)MarketFittings.TagWidth - 0.04f);

    private static void Checkout(Room market)
    {
        var counter = market.At(12.4, 7.6, yaw: -90);
        market.Put(MarketFittings.Checkout().Solid(), counter);
        market.Put(Figure.Build(Looks.Woman(5, Wardrobe.BarStaff), name: "Cashier").Object, counter.Ahead(-.85));
    }

    private static void WallSigns(Room market)
    {
        (string Icon, Color Ground, Spot Spot)[] signs =
        [
            ("bottle-soda", Palette.Teal, market.SouthWall.At(11, height: 2.9)),
            ("coffee", Palette.Walnut, market.SouthWall.At(7, height: 2.9)),
            ("food-apple", Palette.Red, market.SouthWall.At(3, height: 2.9)),
            ("snowflake", Palette.Blue, market.WestWall.At(5.6, height: 2.9)),
            ("cart", Palette.Forest, market.EastWall.At(7.6, height: 2.6)),
            ("sale", Palette.Orange, market.EastWall.At(3.4, height: 2.6)),
        ];
        foreach (var (icon, ground, spot) in signs)
        {
            market.Put(Decor.Plate(icon, ground, size: 0.9), spot);
        }
        market.Put(Decor.Crate().Solid(), market.EastWall.At(3, away: 0.4));
        market.Put(Decor.Crate().Solid(), market.EastWall.At(3.8, away: 0.45).Turned(14));
    }

    private static void FreshFood(Room market)
    {
        for (var i = 0; i < 5; i++)
        {
            // The fridges stand at 2.6 to 8.6 in steps of 1.5, so the middle one, at 5.6, is under
            // the snowflake sign of WallSigns.
            market.Put(MarketFittings.Fridge(i).Solid(), market.WestWall.At(2.6 + i * 1.5, away: .36));
        }
        for (var i = 0; i < 3; i++)
        {
            market.Put(MarketFittings.FruitStand(i).Solid(), market.At(4 + i * 1.7, 9.6, yaw: 180));
        }
    }
}
