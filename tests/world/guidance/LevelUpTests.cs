/*
 * Takes the game from its saved state up to level 12, one level at a time, and checks the level-up
 * window against what each level changed: the membership classes on offer and the shop items that
 * need exactly that level. Both sides are computed from live game data, so a new item or class
 * needs a matching announcement.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Interface.Hud;

namespace BarbellStreet.Tests.World.Guidance;

public sealed class LevelUpTests : GameTest
{
    private const string Membership = "lvl_membership";

    [Fact]
    public void Every_level_up_to_twelve_announces_something_and_only_what_it_really_opens()
    {
        var (window, shop) = (UIManager.Instance.levelUpWindow!, Stage.FindAll<ShopManager>(shownOnly: false).Single());
        shop.Load();
        while (XPLevelSystem.LevelCount < 12)
        {
            // Taken before LevelUp, so that Except below leaves just the classes this level added.
            var classesBefore = MemberManager.Instance.MaxMembershipAvailability();
            XPLevelSystem.LevelUp();
            Assert.True(window._state, $"Level {XPLevelSystem.LevelCount} announces nothing.");

            var list = window.featureLists.Single(list => list.level == XPLevelSystem.LevelCount);
            var announced = list.newLevelFeatures.Concat(list.newLevelVisualFeatures).Select(feature => feature.content).ToList();
            Assert.All(announced, key => Assert.True(Texts.Has(key), key));
            // Sequences are compared in order, so announcements must follow the order of the game
            // data.
            Assert.Equal(
                MemberManager.Instance.MaxMembershipAvailability().Except(classesBefore).Select(opened => Membership + opened),
                announced.Where(key => key.StartsWith(Membership, StringComparison.Ordinal)));
            Assert.Equal(
                SystemHolder.ItemDataContainer.itemDatas
                    .Where(item => item.requiredLevel == XPLevelSystem.LevelCount && shop.ElementOf(item) is not null)
                    .Select(item => item.itemName),
                announced.Where(key => SystemHolder.ItemDataContainer.FindByName(key) is not null));
            // Closed again so that the next level's check of _state cannot pass on a leftover
            // window.
            window.SetState(false);
        }
    }
}
