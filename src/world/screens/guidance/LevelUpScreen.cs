/*
 * Builds the level-up window and the NewLevelFeatureWindow that fills it. Build makes two empty
 * grids in one scrolling column, and hands them over together with Line and PictureCard, the
 * methods that make an entry for each. Both the frame's close control and the large button go
 * through the display's CloseNewLevelFeatureCanvas, so no way out bypasses the UIManager.
 */
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Levels;
using BarbellStreet.World.Screens.Shop;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Guidance;

/// <summary>The window that shows what a new level opens.</summary>
public static class LevelUpScreen
{
    private const float Width = 1400, TallestList = 720;

    public static NewLevelFeatureWindow Build(UIManager display)
    {
        var lists = Column(Grid(3).As(out var lines), Grid(7).As(out var pictures));
        // The frame's padding leaves 1400 - 2 * 32 = 1336 for the list, so of the two limits on
        // the scroll only the height of 720 takes effect.
        var window = Windows.Framed(
            Theme.PopupOrder, Value().As(out var title), "arrow-up-bold-hexagon-outline", Width, display.CloseNewLevelFeatureCanvas,
            Scroll(lists).AtMost(Width, TallestList),
            Buttons.Primary("btn_great", display.CloseNewLevelFeatureCanvas).Wide(320).At(Anchor.Center));
        var confetti = Celebration.Build(window);
        // WhileShown sits on the window itself, so the confetti plays each time the window is
        // shown. The name is set here because Framed takes it from the title, whose text is filled
        // in later.
        window.Named("Level up").Add(new WhileShown(() => confetti.CallAfter(0, confetti.OnPlayConfettiParticles), null));
        return new NewLevelFeatureWindow
        {
            featureTitles = [new(NewLevelFeatureType.NewItem, "lvl_newItem"), new(NewLevelFeatureType.NewPlace, "lvl_newPlace")],
            window = window,
            newLevelText = title,
            uiItemParent = lines,
            visualUIItemParent = pictures,
            uiItemPrefab = new("Level-up line", Line),
            visualUIItemPrefab = new("Level-up picture", PictureCard),
        };
    }

    private static NewLevelFeatureUIItem Line() => ListRow(
        Icon("lock-open-variant", 40).Tinted(Theme.Gold),
        Column(Value().Note().OneLine().As(out var kind), Value().Bold().OneLine().As(out var name)).Spaced(0).Grow())
        .Add(new NewLevelFeatureUIItem { titleText = kind, contentText = name });

    /// <summary>
    /// The picture and the words below it have fixed heights, so a long name does not make one card
    /// taller than its neighbours.
    /// </summary>
    private static NewLevelFeatureVisualUIItem PictureCard() => Card(
        Value().Note().Centered().OneLine().As(out var kind),
        ItemCard.Backdrop(Picture().As(out var picture)).High(140),
        Column(Value().Sized(Theme.SmallSize).Bold().Centered().As(out var name), Value().Note().Centered().OneLine().As(out var who))
            .Spaced(0).High(60)).Spaced(2).Padded(Theme.SmallGap)
        .Add(new NewLevelFeatureVisualUIItem { titleText = kind, contentText = name, whoText = who, image = picture });
}
