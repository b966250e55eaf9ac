/*
 * Build assembles a framed window in which two tabs share one TabGroup and each tab is tied to its
 * own page of translated lines. Both pages lie in the same stack, so the tab group decides which
 * of them is seen. The caller gets the window itself and an action that opens it.
 */
using BarbellStreet.Game.Venues.Cards.Menus;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Venues;

/// <summary>The card table's menu, which explains the game on two tabs.</summary>
public static class CardRulesScreen
{
    public static SceneObject Build(out Action open)
    {
        var playing = Page("pub_ruleAim", "pub_ruleValues", "pub_ruleDealer", "pub_ruleDouble", "pub_ruleSplit");
        var paying = Page("pub_payWin", "pub_payBlackjack", "pub_payPush", "pub_payInsurance", "pub_payEvenMoney");
        var tabs = new TabGroup { tabIdle = Theme.Raised, tabHover = Theme.Control, tabActive = Theme.Accent };
        var first = Tab(tabs, "pub_playing", playing);
        var menu = Windows.Framed(
            Theme.PopupOrder, Text("pub_rules"), "cards-playing", 960, null,
            Row(first, Tab(tabs, "pub_paying", paying)).With(tabs),
            Stack(playing, paying).High(440));
        menu.Add(new MenuManager { background = menu.Add(new OpacityGroup()), windows = [playing, paying] });
        // Each opening selects the first tab again, so the player starts on the playing page
        // whichever page was read last.
        open = () =>
        {
            menu.SetActive(true);
            tabs.OnTabSelected(first);
        };
        return menu;
    }

    private static TabButton Tab(TabGroup tabs, string key, SceneObject page) =>
        Buttons.Of(new TabButton { tabGroup = tabs, window = page }, tabs.tabIdle, Buttons.Words(key)).Grow();

    /// <summary>
    /// Makes one row per translation key, in the order given, and returns the page hidden until its
    /// tab is chosen.
    /// </summary>
    private static SceneObject Page(params string[] keys)
    {
        var page = Column(keys.Select(key => ListRow(Text(key).Grow()).High(80))).Spaced(Theme.SmallGap);
        return page.With(new MenuPanels { group = page.Add(new OpacityGroup()) }).Hidden();
    }
}
