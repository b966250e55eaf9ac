/*
 * Checks that the item tabs of the inventory and the shop, and the shop's item cards, have room
 * for their texts. Each test runs at a fixed screen size with the real text tables loaded, shows
 * the tabs in a framed window of a given width, and measures the labels after layout. The screen
 * size is shared static state, so it is put back when a test ends.
 */
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Interface.Language;
using BarbellStreet.World.Data;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Shop;

namespace BarbellStreet.Tests.World.Screens;

public sealed class ItemTabsTests : EngineTest
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the size from before the
    /// change below.
    /// </summary>
    private readonly Vector2 usualSize = Display.Size;

    public ItemTabsTests()
    {
        Display.Size = new Vector2(1920, 1080);
        DataFiles.AddTextTables();
    }

    /// <summary>
    /// Yields one test case for each language the game lists, so a new language is covered without
    /// touching the test.
    /// </summary>
    public static TheoryData<string> Languages => [.. LanguageManager.languages];

    public override void Dispose()
    {
        Display.Size = usualSize;
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_tab_of_the_inventory_and_of_the_shop_shows_its_name_at_full_size(string language)
    {
        Texts.Language = language;
        var inventory = ItemTabs.ForInventory();
        var shop = ItemTabs.ForShop();
        Show(inventory, width: 1680);
        Show(shop, width: 1400);

        var names = inventory.tabs.Concat(shop.tabs).Select(tab => Name(tab)).ToList();
        // Pins the number of tabs, so that a missing tab cannot slip past the width check.
        Assert.Equal(14, names.Count);
        // A label narrower than its text's preferred width has been squeezed by its neighbours.
        Assert.All(names, name => Assert.True(name.Rect.Size.X >= name.PreferredWidth(name.Text), $"\"{name.Text}\" is squeezed."));
    }

    [Fact]
    public void Room_to_spare_is_shared_equally_among_the_tabs()
    {
        var shop = ItemTabs.ForShop();
        Show(shop, width: 1800);

        // Spare room is the button's width less the width its name needs; it must agree with the
        // first tab's to within half a unit, however long the names are.
        var spare = shop.tabs.Select(tab => tab.button.Rect.Size.X - Name(tab).PreferredWidth(Name(tab).Text)).ToList();
        Assert.All(spare, room => Assert.InRange(room, spare[0] - 0.5f, spare[0] + 0.5f));
    }

    [Fact]
    public void On_a_4_by_3_screen_every_machine_keeps_its_whole_name_on_its_shop_card()
    {
        Display.Size = new Vector2(1024, 768);
        var shop = ItemTabs.ForShop();
        Show(shop, width: 1100);
        var machines = shop.tabs[0].container;
        // Names shared by several machines are tested once, since only the text decides whether a
        // card overflows.
        var names = ItemCatalogue.Read().itemDatas.Where(item => item.isEquipment).Select(item => item.ItemName).Distinct().ToList();
        var cards = names.Select(name => ItemCard.ForShop.Spawn(machines)).ToList();
        foreach (var (card, name) in cards.Zip(names))
        {
            card.nameText!.Text = name;
        }

        // Overflow can be judged only after layout has run with the new texts.
        Frames(2);
        // Guards the check below, which would pass on an empty list or mean little in a hidden
        // container.
        Assert.True(names.Count > 20 && machines.IsShown);
        Assert.All(cards, card => Assert.False(card.nameText!.Overflows, $"\"{card.nameText.Text}\" leaves its box."));
    }

    /// <summary>Shows the tabs in a window of that width, as the inventory and the computer's shop page hold them.</summary>
    private static void Show(TabSystem tabs, float width)
    {
        Stage.Add(Windows.Framed("txt_inventory", "package-variant-closed", width, null, tabs.High(760))).SetActive(true);
        Frames(2);
    }

    private static Label Name(Tab tab) => tab.button.Object.GetInChildren<Label>()!;
}
