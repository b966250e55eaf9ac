/*
 * Assembles a renting menu that its owner drives through four exposed elements. The constructor
 * builds the window around an empty grid, a pay button without text and a close button; filling
 * the grid and reacting to payment are left to whoever holds the object. Entry supplies the
 * template for one picture in that grid.
 */
using BarbellStreet.Game.Economy.Billboards;
using BarbellStreet.Game.Interface.Effects;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Outdoors;

/// <summary>A renting menu: a row of pictures to choose from, and the button that pays.</summary>
public sealed class RentingScreen
{
    public RentingScreen(string titleKey, string noteKey, int columns, float width)
    {
        Close = Buttons.Square(new ButtonAlphaChange(), "close", 48).Backed(Theme.Control, Theme.Round);
        Entries = Grid(columns);
        Rent = Buttons.Of(Theme.Accent, Value().Bold().Centered().OneLine()).AtLeast(420, Theme.ControlHeight);
        // Dismissing the modal raises Close.Clicked, so a subscriber to that one event hears of
        // both ways out.
        Window = Windows.Modal(Theme.WindowOrder, () => Close.Clicked.Raise(), Windows.Sheet(
            Row(Icon("billboard", 40).Tinted(Theme.Accent), Text(titleKey).Title().OneLine().Grow(), Close),
            Text(noteKey).Tinted(Theme.Muted),
            Entries,
            Row(BalanceChips.Build(), Spacer(), Rent)).Wide(width));
    }

    public SceneObject Window { get; }
    public SceneObject Entries { get; }
    public Button Rent { get; }
    public ButtonAlphaChange Close { get; }

    public static Template<AdUIItem> Entry(float height) => new("Advertisement", () =>
    {
        var rented = Chip(Icon(Icons.Clock), Value().Bold().Centered().As(out var remaining)).At(Anchor.Bottom, 16).Hide();
        // The picture is inset by 8 over the plate, which leaves the plate visible as a frame of
        // that width; the plate is what selectedImage refers to.
        var entry =
            Stack(Plate(Color.White, Theme.ControlRadius).As(out var frame), Picture().At(Anchor.Fill, 8).As(out var picture), rented)
            .High(height).Backed(Theme.Raised, Theme.ControlRadius);
        // A DisabledOpacity of 1 keeps an entry's picture at full strength while its button is
        // disabled.
        var button = entry.Clickable(new Button { DisabledOpacity = 1 });
        return entry.Add(new AdUIItem { image = picture, selectedImage = frame, remainingTime = remaining, button = button });
    });
}
