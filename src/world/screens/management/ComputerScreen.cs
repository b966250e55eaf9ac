using BarbellStreet.Game.Interface.Computer;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.World.Models.Kit;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Management;

/// <summary>The management computer's window: a header, a menu of tiles, and the pages that features add to it.</summary>
public sealed class ComputerScreen
{
    private const float FullWidth = 1600, AsideWidth = 1180, Height = 920;
    private const int MenuColumns = 4;

    private readonly SceneObject sheet;
    private readonly SceneObject pages = Stack().Grow();

    /// <param name="model">The computer on the desk, with its collider.</param>
    public ComputerScreen(SceneObject model)
    {
        Back = Buttons.Square(new ButtonAlphaChange(), "arrow-left").OnClick(ShowMenu).Hide();
        Menu = pages.AddChild(Grid(MenuColumns).Spaced(24).At(Anchor.TopEdge));
        var header = Row(
            Back,
            Value().Title().OneLine().Grow().As(out var title),
            Chip(Value().Bold().OneLine().As(out var money)),
            Chip(Value().Bold().OneLine().As(out var premium)),
            Chip(Icon(Icons.Clock), Value().Bold().OneLine().As(out var hour)),
            Buttons.Close(() => Computer!.Exit()));
        title.ReadsTags = false;
        sheet = Windows.Sheet(header, Divider(), pages).Sized(FullWidth, Height);
        Window = Windows.Modal(Theme.WindowOrder, () => Computer!.Exit(), sheet).Named("Computer");
        Computer = model.Add(new Computer
        {
            canvas = Window,
            gymNameText = title,
            moneyText = money,
            qcText = premium,
            gymHourText = hour,
            _outlinable = model.Add(new Outline()),
            virtualCamera = model.Point("Computer view", (0, .38, .62), yaw: 180).Add(new VirtualCamera { Priority = 0 }),
        });
        Window.Add(new WhileShown(null, ShowMenu));
    }

    public Computer Computer { get; }

    public SceneObject Window { get; }

    public SceneObject Menu { get; }

    public ButtonAlphaChange Back { get; }

    /// <summary>Adds a page, which fills the window below the header, and returns its tile in the menu.</summary>
    /// <param name="opened">Called after the tile has shown the page.</param>
    public Button AddPage(string titleKey, string icon, SceneObject page, Action? opened = null)
    {
        pages.AddChild(page.Hidden()).Add(new WhileShown(() => Computer.SetTitleText(titleKey), null));
        return AddTile(titleKey, icon, () =>
        {
            Menu.SetActive(false);
            Back.Object.SetActive(true);
            page.SetActive(true);
            opened?.Invoke();
        });
    }

    /// <summary>Adds a tile that does something other than show a page.</summary>
    public Button AddTile(string titleKey, string icon, Action click)
    {
        var tile = Card(Icon(icon, 96).Tinted(Theme.Accent).At(Anchor.Center), Text(titleKey).Heading().Centered());
        return Menu.AddChild(tile.High(240).Justified(Align.Center)).Clickable(new Button()).OnClick(click);
    }

    /// <summary>While that page shows, the window keeps to the right and leaves the view of the gym clear beside it.</summary>
    public void StandAsideFor(SceneObject page) => page.Add(new WhileShown(() => StandAside(true), () => StandAside(false)));

    private void StandAside(bool aside)
    {
        sheet.Wide(aside ? AsideWidth : FullWidth).At(aside ? Anchor.Right : Anchor.Center, new Edges(0, 0, aside ? Theme.ScreenMargin : 0, 0));
        Window.Children[0].SetActive(!aside);
    }

    private void ShowMenu()
    {
        foreach (var page in pages.Children)
        {
            page.SetActive(page == Menu);
        }
        Back.Object.SetActive(false);
        Computer.SetGymNameTitle();
    }

    private sealed class WhileShown(Action? shown, Action? hidden) : Component
    {
        protected override void OnEnable() => shown?.Invoke();

        protected override void OnDisable() => hidden?.Invoke();
    }
}
