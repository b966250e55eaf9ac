using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Culling;
using BarbellStreet.Game.Gym.Doors;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using static BarbellStreet.World.Places.StreetPlan;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Scenes.Features.Gym;

/// <summary>The customers' way through the world: where they come from and go to, the doors, closing time and the culling areas.</summary>
public static class CustomersFeature
{
    /// <summary>Down the alleys at either side of the gym's block, out of sight of the street.</summary>
    private static readonly Spot[] Alleys = [new(new(-44, 0, 9), 180), new(new(19.5f, 0, 9), 180)];

    public static void Add(GameContext game)
    {
        var (street, plan) = (game.Street, GameData.Customers);
        game.Need<GymManager>().doors =
            [GymEntrance.Build(street.FirstGym, FirstGymDoor), GymEntrance.Build(street.SecondGym, SecondGymDoor)];
        CullingAreas(street.Root);

        SceneObject[] arrivals = [.. Alleys.Select(spot => street.Outdoors.Put(new SceneObject("Arrival"), spot))];
        game.AddManager(new AISpawner
        {
            spawnRuleManager = game.AddManager(new SpawnRuleManager { spawnRules = plan.spawnRules }),
            gymDoorCloseSystem = game.AddManager(new GymDoorCloseSystem { gymClosingWarning = ClosingWarning(game.Need<GameScreens>()) }),
            bodies = CustomerTemplates.Bodies,
            mechanicTemplates = [CustomerTemplates.CalledMechanic],
            equipmentStateTags = VisitTrees.StateTags,
            spawnPos = arrivals[0],
            customerSpawnPoints = arrivals,
            destroyPos = arrivals,
            spawnStartTime = plan.spawnStartTime,
            spawnEndTime = plan.spawnEndTime,
            minSpawnDelay = plan.minSpawnDelay,
            maxSpawnDelay = plan.maxSpawnDelay,
        });
        game.AddSaver(SaverSlot.CustomerState, new CustomerStateSaver());
        game.AddSaver(SaverSlot.SpawnRule, new SpawnRuleSaver());
    }

    /// <summary>Under the display's corner, where it hides neither the way to the doors nor the toasts.</summary>
    private static SceneObject ClosingWarning(GameScreens screens) => screens.LeftColumn.AddChild(
        Chip(Icon("weather-night", 40).Tinted(Theme.Gold), Text("txt_gymClosing").Bold().Grow()).AtMost(560).At(Anchor.Left).Hidden());

    /// <summary>
    /// The street and the gym see each other through the windows, so only the upper floor is ever far enough to be left out.
    /// </summary>
    private static void CullingAreas(SceneObject root)
    {
        const float Basement = -3, UnderUpperFloor = UpperLevel - 0.6f, Roof = UpperLevel + 6;
        Area("Ground", new(WestEnd - TunnelLength, Basement, SouthEdge), new(EastEnd + TunnelLength, UnderUpperFloor, NorthEdge));

        // From upstairs the player looks down the stairs and on the pavement, so this one reaches the ground.
        Area("Gym block", new(PoolHall.West - 6, Basement, SouthFront), new(BoxingClub.West, Roof, NorthEdge));

        void Area(string name, Vector3 from, Vector3 to)
        {
            var area = root.AddChild($"{name} area");
            (area.Tag, area.Layer) = (Tags.AreaCuller, Layers.GymVolume);
            area.AddBox(new(from, to)).IsTrigger = true;
            area.Add(new AreaCuller());
        }
    }
}
