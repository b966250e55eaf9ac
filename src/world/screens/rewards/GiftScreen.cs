/*
 * Lays out the free gifts in one row, with a countdown and a button that leads to an
 * advertisement. Build makes the tiles through Part, puts their backgrounds in the grid and gives
 * the same tiles to a FreeGifts component on the window. That component also receives the gift
 * data, the timer elements and the confetti, and its WatchRewardVideo answers the button.
 */
using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Screens.Services;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Rewards;

/// <summary>The row of free gifts with its countdown.</summary>
public static class GiftScreen
{
    /// <summary>
    /// Sets both the number of tiles and the number of grid columns, which is why they fill exactly
    /// one row.
    /// </summary>
    public const int Displays = 4;

    public static SceneObject Build(Action close)
    {
        // Made into a list so that the grid and FreeGifts share the same tiles; enumerating twice
        // would build a second set.
        var parts = Enumerable.Range(0, Displays).Select(Part).ToList();
        var timer = Row(Text("gift_nextIn").Tinted(Theme.Muted), Amount(Icons.Clock, "--:--:--").Wide(200).As(out var time));
        var window = Windows.Framed(
            "mm_gifts", "gift", 1200, close,
            Text("gift_note").Tinted(Theme.Muted),
            Grid(Displays, parts.Select(part => part.backgroundImage)),
            Row(timer, Spacer(), AdScreens.WatchButton("gift_claim").AtLeast(360, Theme.ControlHeight).As(out var watch)));
        var confetti = Celebration.Build(window);
        // Add returns the component it was given, so its method can be subscribed in the same
        // statement.
        watch.Clicked += window.Add(new FreeGifts
        {
            freeGiftsDataList = GameData.Gifts,
            freeGiftPanel = new FreeGiftsPanel { timerGameObject = timer, timerTxt = time, watchAdButton = watch },
            freeGiftsUIPart = parts,
            uiConfettiEffect = confetti,
        }).WatchRewardVideo;
        return window;
    }

    /// <summary>
    /// The index runs from 0 to 3 and is kept as giftIndex. The picture and name are left empty for
    /// the component to fill.
    /// </summary>
    private static FreeGiftUIPart Part(int index)
    {
        // The three marks share the top right corner, so they would cover one another if more than
        // one were shown.
        static SceneObject Mark(string icon, Color color) => Icon(icon, 40).Tinted(color).Over(Anchor.TopRight, 12).Object;
        var content = Column(
            Icon((Sprite?)null, 170).At(Anchor.Center).As(out var picture),
            Value().Bold().Centered().High(68).As(out var name),
            Mark("lock", Theme.Muted).As(out var locked),
            Mark("check-circle", Theme.Money).As(out var claimed),
            Mark("star-circle", Theme.Gold).As(out var next));
        return new FreeGiftUIPart
        {
            giftIndex = index,
            lockImage = locked,
            claimedImage = claimed,
            isAvailableLockImage = next,
            backgroundImage = Stack(content.Padded(new Edges(16, 40, 16, 16))).Add(new Image { Radius = Theme.CardRadius }),
            giftImage = picture,
            giftNameText = name,
            claimedBackgroundSprite = Sprite.Solid with { Tint = Theme.Sunken },
            unClaimedBackgroundSprite = Sprite.Solid with { Tint = Theme.Raised },
            nextClaimeBackgroundSprite = Sprite.Solid with { Tint = Theme.Info * 0.55f },
            questionMarkSprite = Sprite.Icon("help", Theme.Muted),
        };
    }
}
