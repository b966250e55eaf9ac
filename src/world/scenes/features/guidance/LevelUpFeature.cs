/*
 * Fills the level-up window with what each level brings: places, memberships, building styles,
 * items and staff. The levels are read from the same data objects that hold the prices and
 * requirements, so a changed requirement changes the announcement too. Items and the staff manager
 * must be loaded before Add runs, because the lists are walked once, here.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Levels;
using BarbellStreet.World.Data;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Guidance;

namespace BarbellStreet.World.Scenes.Features.Guidance;

/// <summary>
/// The level-up window, whose lists come from the data that the locks read. A feature with a lock of its own adds to them:
/// <code>game.WhenAllBuilt(() => game.Need&lt;NewLevelFeatureWindow&gt;().AnnouncePlace(level, "map_rival"));</code>
/// </summary>
public static class LevelUpFeature
{
    public static void Add(GameContext game)
    {
        var display = game.Display;
        var levels = display.levelUpWindow = game.AddManager(LevelUpScreen.Build(display));
        display.canvasses[UIManager.LevelUpWindow] = game.Need<GameScreens>().Root.AddChild(levels.window);
        AnnouncePlaces(levels);

        // No level opens the VIP class: it always takes its unlock.
        foreach (var limit in GameData.Customers.membershipLimits.Where(limit => limit.membershipType != MembershipType.VIP))
        {
            // The text key ends in the name of the enum value, so renaming a membership type also
            // changes the key that is looked up.
            levels.AnnounceItem(limit.minLevel, $"lvl_membership{limit.membershipType}");
        }

        // The styles of the different kinds are flattened into one list and their levels made
        // distinct. Styles at levels 2, 2 and 5 give two announcements, not three.
        foreach (var level in BuildingPrices.Values.styles.Values.SelectMany(styles => styles).Select(style => style.level).Distinct())
        {
            levels.AnnounceItem(level, "lvl_styles");
        }

        foreach (var item in game.Items.itemDatas.Where(item => item.itemType != ItemType.BetItem))
        {
            levels.AnnounceItem(item.requiredLevel, item.itemName, item.icon);
        }

        foreach (var worker in game.Systems._staffManager.staffContainer.staffs)
        {
            levels.AnnounceItem(worker.requiredLevel, worker.TradeKey, worker.image, worker.staffName);
        }
    }

    private static void AnnouncePlaces(NewLevelFeatureWindow levels)
    {
        GameData.Estates.ForEach(estate => levels.AnnouncePlace(estate.RequiredLevel, estate.Name));
        // One setting opens both the bar and the pool, so the two are announced at the same level.
        levels.AnnouncePlace(GameData.Settings.vitaminBarLevel, "map_bar");
        levels.AnnouncePlace(GameData.Settings.vitaminBarLevel, "map_pool");
        levels.AnnouncePlace(BuildingPrices.Values.upperFloorLevel, "pc_upperFloor");
    }
}
