using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Shop;

/// <summary>A strip of tabs above a grid of cards for each kind of item, as the shop and the inventory both have.</summary>
public static class ItemTabs
{
    /// <summary>The inventory panel counts on machines being first and paint fifth.</summary>
    private static readonly Kind[] Sold =
    [
        new(ItemType.Equipment, "tab_machines", "dumbbell"),
        new(ItemType.LockerRoom, "tab_changingRoom", "locker-multiple"),
        new(ItemType.Decoration, "tab_decorations", "flower-tulip"),
        new(ItemType.Tile, "tab_tiles", "checkerboard"),
        new(ItemType.Paint, "tab_paints", "format-paint"),
        new(ItemType.Extra, "tab_extras", "speaker"),
    ];

    private static readonly Kind[] OnlyOwned =
    [
        new(ItemType.Consumables, "tab_consumables", "food-apple"),
        new(ItemType.BetItem, "tab_valuables", "cellphone"),
    ];

    public static TabSystem ForShop() => Build(Sold, columns: 4);

    public static TabSystem ForInventory() => Build([.. Sold, .. OnlyOwned], columns: 5);

    private static TabSystem Build(Kind[] kinds, int columns)
    {
        var tabs = kinds.Select(kind => TabOf(kind, columns)).ToList();
        var strip = Row(tabs.Select(tab => tab.button)).Spaced(Theme.SmallGap);
        strip.Add(new SizedToWords(Theme.SmallGap));
        return Column(strip, Stack(tabs.Select(tab => tab.page)).Grow()).Add(new TabSystem
        {
            tabs = tabs,
            selectedColor = Palette.Charcoal,
            normalColor = Theme.Muted,
            selectedTabColor = Theme.Ink,
            normalTabColor = Theme.Raised,
        });
    }

    private static Tab TabOf(Kind kind, int columns)
    {
        var button = Buttons.Of(Theme.Raised, Icon(kind.Icon, 26), Buttons.Words(kind.Key).Sized(22)).Spaced(6).Padded(10, 4).Grow();
        var cards = Grid(columns);
        var notice = Column(
            Icon(kind.Icon, 96).Tinted(Theme.Control).At(Anchor.Top),
            Text("txt_noItemFound").Heading().Tinted(Theme.Muted).Centered()).At(Anchor.Center);
        var page = Stack(Scroll(cards), notice).With(new NoItemFoundError { noItemFoundError = notice, content = cards }).Hide();
        return new Tab(kind.Type, button, page, cards, dontMoveY: true);
    }

    private sealed record Kind(ItemType Type, string Key, string Icon);

    /// <summary>
    /// Gives each tab the width of its icon and words, and shares what is left of the strip equally, so that a long name
    /// such as "Changing room" keeps its size beside short ones. When even that does not fit, every tab gives way alike.
    /// The words are measured again only when the strip's width, its shown tabs or their words change.
    /// </summary>
    private sealed class SizedToWords(float gap) : Component
    {
        private readonly List<float> needs = [];
        private readonly List<string> words = [];
        private float width = -1;

        protected override void OnLateFrame()
        {
            if (IsAsLaidOut())
            {
                return;
            }

            width = Object.Rect.Size.X;
            needs.Clear();
            words.Clear();
            foreach (var tab in Object.Children)
            {
                if (tab.Active)
                {
                    needs.Add(Need(tab));
                    words.Add(Words(tab));
                }
            }

            var used = gap * (needs.Count - 1);
            foreach (var need in needs)
            {
                used += need;
            }

            var spare = MathF.Max(0, width - used) / Math.Max(1, needs.Count);
            var index = 0;
            foreach (var tab in Object.Children)
            {
                if (tab.Active)
                {
                    tab.Rect.Grow = MathF.Round(needs[index++] + spare, 1);
                }
            }
        }

        private bool IsAsLaidOut()
        {
            if (Object.Rect.Size.X != width)
            {
                return false;
            }

            var index = 0;
            foreach (var tab in Object.Children)
            {
                if (tab.Active && (index >= words.Count || !ReferenceEquals(words[index++], Words(tab))))
                {
                    return false;
                }
            }

            return index == words.Count;
        }

        private static string Words(SceneObject tab)
        {
            foreach (var part in tab.Children)
            {
                if (part.Active && part.Get<Label>() is { } label)
                {
                    return label.Text;
                }
            }

            return "";
        }

        /// <summary>The tab's padding, its icon, the space between them and its words on one line.</summary>
        private static float Need(SceneObject tab)
        {
            var (room, parts) = (tab.Rect.Padding.Size.X + 1, 0);
            foreach (var part in tab.Children)
            {
                if (part.Active)
                {
                    room += part.Get<Label>() is { } label ? label.PreferredWidth(label.Text) : part.Rect.Size.X;
                    parts++;
                }
            }

            return room + (tab.Require<RowLayout>().Spacing * (parts - 1));
        }
    }
}
