/*
 * Builds the page of studios for sale and the picker of class hours. Offers makes a card for each
 * studio and one panel that all of them share; a card's button puts the studio's icon on that
 * panel and passes the studio's index to YogaBuy. HourPicker pairs a button with each hour and
 * hands both buttons and labels to a YogaClockChangerUI. In both, the buttons only call the rules
 * object, which holds the pieces it has to change.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.World.Places.Gym;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Training;

/// <summary>The computer's list of studios with the panel that sells one, and the picker of class hours.</summary>
public static class StudioScreens
{
    private const int HourButtons = 6;

    /// <summary>
    /// Returns the rules object and gives the page through the out parameter. The panel is an
    /// overlay of its own and not part of the page.
    /// </summary>
    public static YogaBuy Offers(IReadOnlyList<ClassStudio> studios, out SceneObject page)
    {
        var error = ListRow(Icon(Icons.Warning, 40), Text("lsn_machineInRoom").Grow(), Buttons.Secondary("lsn_ok").As(out var dismiss));
        var sheet = Windows.Sheet(
            Row(
                Icon("yoga", 40).Tinted(Theme.Accent).As(out var kindIcon),
                Value().Title().OneLine().Grow().As(out var name),
                Buttons.Close().As(out var close)),
            error.Bordered(Theme.Danger).Hide(),
            Buttons.Of(Theme.Accent, Value().Bold().OneLine().As(out var price)).Named("Buy studio").As(out var buy),
            ListRow(Icon(Icons.Lock), Value().Bold().Grow().As(out var level)).As(out var locked));

        // Without a scrim: the room itself is the picture.
        var panel = Overlay(Theme.WindowOrder + 1, sheet.Wide(720).At(Anchor.Bottom, Theme.ScreenMargin)).Named("Studio offer").Hidden();
        // The grid is still empty here; the calls to Offer below fill it.
        page = Column(Text("lsn_pageNote").Tinted(Theme.Muted), Grid(2).Spaced(24).As(out var cards)).Spaced(24);
        // Offer also adds a card to the grid, so it must run just once for each studio. The spread
        // sees to that, and it keeps cards and offers in the order of the studios.
        var shop = new YogaBuy
        {
            offers = [.. studios.Select(studio => Offer(studio, cards))],
            buyPanel = panel,
            errorPanel = error,
            levelObstacle = locked,
            buyButton = buy,
            objectName = name,
            buttonText = price,
            levelObstacleText = level,
        };
        // The index is the offer's place in shop.offers, which is how PreBuy is told which studio
        // is meant, so the list must not be reordered afterwards.
        foreach (var (index, offer) in shop.offers.Index())
        {
            var icon = Sprite.Icon(ClassStudio.IconOf(offer.Room._sessionType));
            offer.Button.Clicked += () =>
            {
                // The header is shared by all offers, so its icon has to be changed on each click.
                kindIcon.Sprite = icon;
                shop.PreBuy(index);
            };
        }

        panel.Add(new ModalWindow { onCancel = shop.ClosePanel });
        close.Clicked += shop.ClosePanel;
        dismiss.Clicked += shop.CloseErrorPanel;
        buy.Clicked += shop.Buy;
        return shop;
    }

    public static YogaClockChangerUI HourPicker()
    {
        // The handlers need the picker and the picker needs the buttons, so the variable is
        // captured while still null and assigned at the return. That works because the handlers
        // read it only when clicked; passing picker.CloseMenu without a lambda would fail here at
        // once.
        YogaClockChangerUI picker = null!;
        // Made into a list so that the grid and the picker get the very same buttons, with the one
        // at index i standing for HourOf(i).
        var buttons = (from hour in Enumerable.Range(0, HourButtons).Select(YogaClockChangerUI.HourOf)
                       select Buttons.Of(Theme.Control, Value($"{hour}:00").Heading().OneLine()).High(80)
                           .OnClick(() => picker.SetSessionTime(hour))).ToList();
        var window = Windows.Framed("set_lTime", "clock-outline", 720, () => picker.CloseMenu(),
            Value().Heading().As(out var chosen),
            Grid(3, buttons),
            Column(Value().As(out var allowed), Value().Note().As(out var nextLevel)).Spaced(4));
        return picker = new YogaClockChangerUI
        {
            _menu = window,
            _currentSessionTime = chosen,
            _selectableSessionCountText = allowed,
            _nextLevelText = nextLevel,
            _buttons = buttons.ConvertAll(button => button.Object.Require<Panel>()),
            _selectedButtonColor = Theme.Accent,
            _unselectedButtonColor = Theme.Control,
        };
    }

    private static StudioOffer Offer(ClassStudio studio, SceneObject cards)
    {
        var (room, kind) = (studio.Rules, studio.Rules._sessionType);
        // The cast drops the fraction and does not round: a product of 149.9 is shown as 149.
        var pay = MoneySystem.ConvertMoneyFormat((int)(room.moneyMultiplier * YogaClass.FullRate));
        // The OwnedState goes on the card, not on the button, because it switches the button's
        // object off.
        cards.Holding(Card(
            Stack(Icon(ClassStudio.IconOf(kind), 220).At(Anchor.Center)).High(300).Backed(ClassStudio.AccentOf(kind) * 0.8f),
            Row(Value().Title().OneLine().Grow().As(out var name), Text(ClassStudio.NameKey(kind)).Heading().Tinted(Theme.Muted)),
            Row(Text("lsn_pay").Grow(), Amount(Icons.Money, pay)),
            Row(Text("lsn_level").Grow(), Amount(Icons.Level, $"{room._requiredLevel}")),
            Buttons.Of(new ButtonAlphaChange(), Theme.Accent, Value().Bold().OneLine().As(out var price)).Named(room.ID).As(out var button),
            Owned().As(out var owned))
            .Spaced(Theme.Gap).Padded(24).With(new OwnedState(button, owned)));
        return new StudioOffer(room, new YogaBuyTrigger(studio.Area), studio.PreviewCamera, name, button, price);
    }

    /// <summary>A studio that is the player's: a mark and a word where the price was, not a button that only looks pressed.</summary>
    private static SceneObject Owned() =>
        Row(Icon("check-circle", 36).Tinted(Theme.Money), Text("txt_bought").Heading().Tinted(Theme.Money).OneLine())
            .Spaced(Theme.SmallGap).Justified(Align.Center).High(Theme.ControlHeight).Hidden();

    /// <summary>The rules switch the button off once the studio is bought; then the card shows the mark in its place.</summary>
    private sealed class OwnedState(Button button, SceneObject owned) : Component
    {
        /// <summary>
        /// Reads the button anew each frame, so exactly one of the two is shown, and the price
        /// returns if the button becomes interactable again.
        /// </summary>
        protected override void OnLateFrame()
        {
            button.Object.SetActive(button.Interactable);
            owned.SetActive(!button.Interactable);
        }
    }
}
