using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Shop;

/// <summary>An item as a card: its picture on a lit ground with stars, count and lock over it, then its name and buttons.</summary>
public static class ItemCard
{
    private const int Tiers = 5;
    private const float TagHeight = 34;

    public static Template<ItemUIObject> ForShop { get; } = new("Shop item", () => Build(isPurchasable: true));

    public static Template<ItemUIObject> ForInventory { get; } = new("Inventory item", () => Build(isPurchasable: false));

    /// <summary>A ground of middle tone, on which dark and pale items both stand out.</summary>
    public static Panel Backdrop(Image picture)
    {
        var backdrop = Plate(Color.Hex(0xC9D5E3), Theme.ControlRadius).Padded(Theme.SmallGap).Holding(picture);
        backdrop.GradientTo = Color.Hex(0x8496AD);
        return backdrop;
    }

    private static ItemUIObject Build(bool isPurchasable)
    {
        var stars = Enumerable.Range(0, Tiers).Select(_ => Icon(Icons.Quality, 22).Object).ToList();
        var condition = Icon(Sprite.Icon("heart-pulse", Theme.Money), 22);
        var quality = Icon(Sprite.Icon("star-plus", Theme.Gold), 22);
        // The picture keeps below the band of the stars and the condition, which would otherwise lie on the top of a tall machine,
        // as on a treadmill's console.
        var backdrop = Backdrop(Picture().As(out var picture)).High(isPurchasable ? 236 : 196)
            .Padded(new Edges(Theme.SmallGap, TagHeight + Theme.SmallGap, Theme.SmallGap, Theme.SmallGap)).Holding(
            Tag(Anchor.TopLeft, Theme.Glass, stars).Spaced(0),
            Tag(Anchor.TopRight, Theme.Glass, condition, quality, TagText().As(out var feature)),
            Tag(Anchor.BottomRight, Theme.Info, TagText().Sized(Theme.BodySize).As(out var count)).Hide(),
            Tag(Anchor.Bottom, Theme.Danger, Icon(Icons.Lock, 22), TagText().As(out var level)));
        var main = Buttons.Of(new ButtonAlphaChange(), Theme.Accent, isPurchasable ? [Icon("cash-multiple", 26), Price()] : [Price()]);
        var premium = Buttons.Of(new ButtonAlphaChange(), Color.Lerp(Theme.Sunken, Theme.Premium, 0.22f), Price());
        // One above the other, so that each price has the card's width and keeps a readable size in a small window.
        var buttons = Column(main.Named("Main").Spaced(6).Padded(10, 4), premium.Named("Premium").Padded(10, 4));
        // Room for two lines: where the screen is narrow, as 4:3 is, the smallest readable size no longer lets a long name
        // shrink onto one line of a four-card row.
        var card = Card(backdrop, Value().Bold().Centered().High(64).As(out var name), buttons.Spaced(Theme.SmallGap)).Padded(12);
        return card.Add(new ItemUIObject
        {
            isPurchasable = isPurchasable,
            icon = picture,
            nameText = name,
            countText = count,
            requiredLevelText = level,
            featureText = feature,
            conditionMark = condition.Object,
            qualityMark = quality.Object,
            tierStars = stars,
            button = main,
            qcPaymentBtn = premium,
            blocker = card.AddChild(Plate(Theme.Scrim).Over(Anchor.Fill).Hide().Object),
        });
    }

    private static SceneObject Tag(Anchor corner, Color color, params IEnumerable<ISceneMember> content) =>
        Row(content).Spaced(4).Padded(10, 0).High(TagHeight).Backed(color, Theme.Round).Over(corner, Theme.SmallGap);

    private static Label TagText() => Value().Bold().Sized(Theme.SmallSize).OneLine();

    private static Label Price() => Value().Bold().Sized(22).Centered().OneLine();
}
