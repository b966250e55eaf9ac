using BarbellStreet.World.Scenes.Features.Activities;
using BarbellStreet.World.Scenes.Features.Economy;
using BarbellStreet.World.Scenes.Features.Flow;
using BarbellStreet.World.Scenes.Features.Guidance;
using BarbellStreet.World.Scenes.Features.Gym;
using BarbellStreet.World.Scenes.Features.Outdoors;
using BarbellStreet.World.Scenes.Features.Venues;

namespace BarbellStreet.World.Scenes;

/// <summary>The scene in which the game is played: the street, the player and the display, and then every feature in turn.</summary>
public static class GameScene
{
    /// <summary>One line for each feature. A feature may use whatever those above it have made; see <c>docs/features.md</c>.</summary>
    private static readonly Action<GameContext>[] Features =
    [
        ScreensFeature.Add,
        PlayFlowFeature.Add,
        DayClockFeature.Add,
        RewardsFeature.Add,
        GymFeature.Add,
        ToolsFeature.Add,
        EstatesFeature.Add,
        ComputerFeature.Add,
        ShopFeature.Add,
        NameSignFeature.Add,
        LightingFeature.Add,
        DeskFeature.Add,
        CustomersFeature.Add,
        MarketFeature.Add,
        TrainingFeature.Add,
        ClassesFeature.Add,
        DogFeature.Add,
        NightClubFeature.Add,
        PubFeature.Add,
        BoxingFeature.Add,
        RivalFeature.Add,
        HammerFeature.Add,
        BarFeature.Add,
        PoolFeature.Add,
        BuildingFeature.Add,
        TrafficFeature.Add,
        PawnShopFeature.Add,
        BillboardsFeature.Add,
        SceneryFeature.Add,
        HomeFeature.Add,
        StaffFeature.Add,
        LevelUpFeature.Add,
        WaypointsFeature.Add,
        TutorialFeature.Add,
        DeveloperFeature.Add,
    ];

    public static IEnumerable<float> Build(SceneObject root)
    {
        var game = new GameContext(root);
        for (var built = 0; built < Features.Length; built++)
        {
            yield return (built + 1f) / (Features.Length + 1);
            Features[built](game);
        }

        game.Finish();
    }
}
