using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Interface.Computer;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Management;

/// <summary>The management computer's desktop: a title bar, a side bar of tabs, and the page of the chosen one.</summary>
public sealed class ComputerScreen
{
    private const float FullWidth = 1800, AsideWidth = 1180, Height = 1000;
    private const float SideBarWidth = 340;
    private const float TileHeight = 220, TallTileHeight = 320, TilesPerRow = 5;

    /// <summary>The height of a tile's badge and name, which stand in the middle of a tall tile.</summary>
    private const float TileContent = 172;

    private static readonly Dictionary<ComputerTab, (string Key, string Icon, Color Color)> Looks = new()
    {
        [ComputerTab.Home] = ("pc_home", "view-grid", Theme.Control),
        [ComputerTab.Shop] = ("pc_shop", "cart", Theme.Accent),
        [ComputerTab.Registration] = ("txt_registration", "account-plus", Theme.Money),
        [ComputerTab.Members] = ("txt_members", "card-account-details", Palette.Blue),
        [ComputerTab.Vip] = ("txt_vipTitle", "crown", Palette.Wine),
        [ComputerTab.Staff] = ("pc_staff", "account-hard-hat", Palette.Brass),
        [ComputerTab.FirstGymStyle] = ("pc_firstGymStyle", "palette", Palette.Pink),
        [ComputerTab.SecondGymStyle] = ("pc_secondGymStyle", "palette-swatch", Palette.Pink),
        [ComputerTab.UpperFloorOffer] = ("pc_upperFloor", "stairs-up", Palette.Brick),
        [ComputerTab.UpperFloorStyle] = ("pc_upperFloorStyle", "palette-advanced", Palette.Pink),
        [ComputerTab.GroupLessons] = ("pc_groupLessons", "yoga", Theme.Danger),
        [ComputerTab.Billboards] = ("pc_billboards", "billboard", Palette.Leaf),
        [ComputerTab.Music] = ("pc_music", "music", Theme.Info),
        [ComputerTab.Rename] = ("pc_rename", "rename", Theme.Premium),
    };

    private readonly SortedList<ComputerTab, Entry> entries = [];
    private readonly SceneObject sideBar = Column().Spaced(4);
    private readonly SceneObject tiles = Grid((int)TilesPerRow).Spaced(24);
    private readonly SceneObject pages = Stack();
    private readonly SceneObject sheet;
    private float keptFree;

    public ComputerScreen(Estate secondGym, VirtualCamera camera)
    {
        var titleBar = Row(
            Back.OnClick(() => Show(ComputerTab.Home)),
            Value().Title().OneLine().Grow().As(out var title),
            Chip(Amount(Icons.Clock).AtLeast(120).As(out var hour)),
            // The balances as the display shows them, each amount after its icon.
            Chip(Amount(Icons.Money).As(out var money)),
            Chip(Amount(Icons.Premium).As(out var premium)),
            Buttons.Close().Named("Exit computer").As(out var exit));
        var body = Row(sideBar.Wide(SideBarWidth).Padded(Theme.Gap).At(Anchor.LeftEdge), Wallpaper().Grow().At(Anchor.LeftEdge)).Spaced(0);
        sheet = Windows.Sheet(titleBar.Padded(24, Theme.Gap), body.Grow()).Spaced(0).Padded(0).Sized(FullWidth, Height);
        Window = Windows.Modal(Theme.WindowOrder, null, sheet).Named("Computer").With(new WhileShown(null, () => Show(ComputerTab.Home)));
        title.ReadsTags = false;
        Computer = new Computer
        {
            canvas = Window,
            gym2Estate = secondGym,
            virtualCamera = camera,
            gymNameText = title,
            moneyText = money,
            qcText = premium,
            gymHourText = hour,
        };
        exit.Clicked += Computer.Exit;
        Window.Require<ModalWindow>().onCancel = Computer.Exit;
        // The tiles fill the page, so no emblem waits in its corner to peek out from under them.
        Menu = Column(Text("pc_welcome").Title(), Text("pc_welcomeNote").Tinted(Theme.Muted), tiles.Padded(0, Theme.Gap))
            .Spaced(4);
        AddPage(ComputerTab.Home, Menu);
        Menu.SetActive(true);
    }

    public Computer Computer { get; }

    public SceneObject Window { get; }

    /// <summary>The home page, on which every session starts.</summary>
    public SceneObject Menu { get; }

    /// <summary>Leads to the home page, and shows on every other.</summary>
    public Button Back { get; } = Buttons.Square("arrow-left");

    /// <summary>Adds a tab with its page, which is given about 1400 by 840 units. Hiding the button hides the tab.</summary>
    /// <param name="opened">Called after the tab has shown the page.</param>
    public Button AddPage(ComputerTab tab, ISceneMember page, Action? opened = null)
    {
        pages.Holding(page.Hide().With(new WhileShown(() => Announce(tab), null)));
        return Add(tab, page.Object, opened);
    }

    /// <summary>Adds a tab that does something in place of showing a page.</summary>
    public Button AddAction(ComputerTab tab, Action action) => Add(tab, null, action);

    /// <summary>Does what a click on the tab does.</summary>
    public void Show(ComputerTab tab)
    {
        var chosen = entries[tab];
        if (chosen.Page is not null)
        {
            foreach (var page in pages.Children)
            {
                page.SetActive(page == chosen.Page);
            }
        }

        chosen.Opened?.Invoke();
    }

    /// <summary>While that page shows, the window keeps to the right and leaves the view of the gym clear beside it.</summary>
    public void StandAsideFor(SceneObject page) => page.Add(new WhileShown(() => StandAside(true), () => StandAside(false)));

    /// <summary>While that panel shows at the right of the screen, the window is narrower and keeps to the left.</summary>
    public void LeaveRoomFor(SceneObject panel, float width) => panel.Add(new WhileShown(() => Narrow(width), () => Narrow(0)));

    private void Narrow(float width)
    {
        keptFree = width;
        Arrange();
    }

    private void Arrange()
    {
        if (!sideBar.Active)
        {
            // Aside, the window is as tall as its page, hanging from where the full window's top would be.
            sheet.Wide(AsideWidth).At(Anchor.TopRight, new Edges(Theme.ScreenMargin, (Canvas.ReferenceSize.Y - Height) / 2));
            sheet.Rect.Height = null;
            return;
        }

        // Beside the panel, the window keeps the display's margin from the screen's edge and as wide a gap to the panel.
        var (width, anchor) = keptFree > 0
            ? (Canvas.ReferenceSize.X - keptFree - (2 * Theme.ScreenMargin), Anchor.Left)
            : (FullWidth, Anchor.Center);
        sheet.Sized(width, Height).At(anchor, new Edges(Theme.ScreenMargin, 0));
    }

    /// <summary>While that window shows, the desktop is not drawn and the world behind it can be seen.</summary>
    public void GiveWayTo(SceneObject window)
    {
        var desktop = Window.Require<Canvas>();
        window.Add(new WhileShown(() => desktop.Enabled = false, () => desktop.Enabled = true));
    }

    private void StandAside(bool aside)
    {
        sideBar.SetActive(!aside);
        Window.Children[0].SetActive(!aside);
        Arrange();
        TutorialManager.SetTutorialSideEvent.Raise(aside || !Window.IsShown ? TutorialSide.Left : TutorialSide.Right);
    }

    private void Announce(ComputerTab shown)
    {
        foreach (var (tab, entry) in entries)
        {
            entry.Button.Backed(tab == shown ? Theme.Accent : Color.Clear, Theme.ControlRadius);
        }

        Back.Object.SetActive(shown != ComputerTab.Home);
        if (shown == ComputerTab.Home)
        {
            Computer.SetGymNameTitle();
        }
        else
        {
            Computer.SetTitleText(Looks[shown].Key);
        }
    }

    private Panel Wallpaper()
    {
        var wallpaper = Plate(Theme.Sunken, Theme.WindowRadius).Padded(24).Holding(pages);
        wallpaper.GradientTo = Color.Lerp(Theme.Sunken, Palette.Navy, 0.55f);
        return wallpaper;
    }

    private Button Add(ComputerTab tab, SceneObject? page, Action? opened)
    {
        var (key, icon, color) = Looks[tab];
        // A name too long for one line, as some languages have, takes two rather than shrinking.
        var button = Buttons.Of(Color.Clear, Icon(icon, 30), Text(key).Bold().Grow()).Padded(Theme.Gap, 4);
        entries.Add(tab, new Entry(button.OnClick(() => Show(tab)), page, opened));
        var place = entries.IndexOfKey(tab);
        sideBar.AddChild(button.Object).SetSiblingIndex(place);
        if (tab != ComputerTab.Home)
        {
            var badge = Stack(Icon(icon, 64).At(Anchor.Center)).Sized(112, 112).At(Anchor.Top).Backed(color, 28);
            // From the top, so that a name shrunk onto one line stands level with its neighbours' names.
            var tile = Card(badge, Text(key).Heading().Aligned(TextAnchor.UpperCenter)).Spaced(Theme.SmallGap).Padded(new Edges(Theme.Gap, 24, Theme.Gap, 8)).High(TileHeight);
            tiles.AddChild(tile.Clickable(new Button()).OnClick(() => Show(tab)).Object).SetSiblingIndex(place - 1);
            tiles.Add(new Follower(button.Object, tile));
            _ = tiles.Get<Filling>() ?? tiles.Add(new Filling());
        }

        return button;
    }

    private sealed record Entry(Button Button, SceneObject? Page, Action? Opened);

    /// <summary>
    /// While the tabs shown make two rows of tiles or fewer, the tiles stand taller, so that they fill the home page rather than
    /// its top half; the page is as tall as three rows need.
    /// </summary>
    private sealed class Filling : Component
    {
        private float height;

        protected override void OnLateFrame()
        {
            var shown = Object.Children.Count(tile => tile.Active);
            var wanted = MathF.Ceiling(shown / TilesPerRow) <= 2 ? TallTileHeight : TileHeight;
            if (wanted != height)
            {
                height = wanted;
                var top = MathF.Max(24, (height - TileContent) / 2);
                foreach (var tile in Object.Children)
                {
                    (tile.Rect.Height, tile.Rect.Padding) = (height, new Edges(Theme.Gap, top, Theme.Gap, 8));
                }
            }
        }
    }

    /// <summary>Shows a home page tile exactly while its tab is shown.</summary>
    private sealed class Follower(SceneObject tab, SceneObject tile) : Component
    {
        protected override void OnLateFrame() => tile.SetActive(tab.Active);
    }
}
