using BarbellStreet.Game.Economy.Gifts;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Rewards;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Rewards;
using BarbellStreet.World.Screens.Services;

namespace BarbellStreet.World.Scenes.Features.Economy;

/// <summary>The game scene's share of the rewards: the two advertisement offers, the store module and the hidden gift boxes.</summary>
public static class RewardsFeature
{
    private static readonly Color[] Papers = [Palette.Red, Palette.Teal, Palette.Violet];

    /// <summary>A box's place in this list is its id in saved games, so new ones go at the end.</summary>
    private static readonly Spot[] HidingPlaces =
    [
        new(new(-3.8f, 0, -24.4f), 20),
        new(new(-48.2f, 0, 15.4f), 50),
        new(new(15.8f, 0, 17.1f), 15),
        new(new(-58.5f, 0, -27.4f), 70),
        new(new(38.5f, 0, 19.4f), 35),
        new(new(43.8f, 0, -32.5f), 10),
    ];

    public static void Add(GameContext game)
    {
        var popup = game.Systems._adPopupManager = AdScreens.Popup();
        game.Screens.AddChild(popup.Object);

        var opener = AdScreens.Opener(game.Screens.AddChild(AdScreens.WatchPanel())).At(Anchor.Top, Theme.ScreenMargin).Object;

        // Also during the tutorial, which a player who has run out of money could not finish otherwise.
        game.Menu.mainMenuObject.AddChild(opener);

        StoreScreens.AddManager(game.AddManager(new GiftBoxManager()).Object, isInGameScene: true);
        foreach (var (id, spot) in HidingPlaces.Index())
        {
            game.Street.Outdoors.Put(GiftBox(id), spot);
        }
    }

    public static SceneObject GiftBox(int id)
    {
        const float Size = CaseModels.GiftSize;
        var paper = Papers[id % Papers.Length];
        var box = CaseModels.GiftBox(paper).Grounded();
        box.LocalScale = new Vector3(1.4f);
        box.Add(new BoxCollider { Center = new(0, Size * 0.6f, 0), Size = new(Size, Size * 1.2f, Size), Navigation = NavRole.Obstacle });
        box.Add(new GiftBoxInteract
        {
            id = id,
            outline = box.Add(new Outline()),
            closedLid = box.Put(CaseModels.GiftLid(paper), (0, Size * 0.7f, 0)),
            openLid = box.Put(CaseModels.GiftLid(paper), (Size * 1.25f, 0, 0.1), 25).Hidden(),
        });
        return box;
    }
}
