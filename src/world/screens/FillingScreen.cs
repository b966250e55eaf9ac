/*
 * Builds the window in which the player fills one vending machine. Build lays out the fullness,
 * the details of an item and a scrolling shelf, then hands these parts to a FillingPanel. Element
 * makes a single card of goods and serves the panel as its prefab. Closing goes through the
 * machine, which Build's caller supplies.
 */
using BarbellStreet.Game.Economy.Vending;
using BarbellStreet.Game.Player.Keys;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens;

/// <summary>A vending machine's filling panel. It keeps to the right, so that the machine is seen filling up beside it.</summary>
public static class FillingScreen
{
    /// <summary>Three rows of goods; more scroll.</summary>
    private const float ShelfHeight = 560;

    public static SceneObject Build(SelfServiceMachine machine)
    {
        // This sprite is both the first picture shown and the panel's default, so the panel can
        // return to it when no item is picked.
        var noItem = Sprite.Icon("food-apple", Theme.Muted);
        var sheet = Windows.Sheet(
            Row(Text("txt_fillMachine").Title().OneLine().Grow(), Buttons.Close(Close)),
            Value().Heading().As(out var fullness),
            ListRow(
                Icon(noItem, 112).As(out var icon),
                Column(Value().Heading().OneLine().As(out var name), Value().As(out var inMachine), Value().As(out var inInventory))
                    .Spaced(4).Grow()),
            Text("txt_fillHint").Note(),
            Text("txt_nothingToFill").Centered().Padded(0, 64).As(out var nothing),
            Scroll(Grid(4).As(out var shelf)).AtMost(float.PositiveInfinity, ShelfHeight));
        // As tall as what it holds: a few goods leave no empty half below them.
        sheet.Wide(800).At(Anchor.Right, new Edges(0, 0, Theme.ScreenMargin, 0));
        // The panel gets Element as a builder and not a finished card, so the shelf is still empty
        // here. The notice goes along with it for the case of nothing to fill.
        return Overlay(Theme.WindowOrder, sheet).Named("Filling").Hidden().With(new ModalWindow { onCancel = Close }).With(new FillingPanel
        {
            selfServiceMachine = machine,
            defaultIcon = noItem,
            itemIcon = icon,
            headerText = name,
            fullnessText = fullness,
            inMachineCountText = inMachine,
            inInventoryCountText = inInventory,
            uiItemContainer = shelf,
            uiItemPrefab = new("Food", Element),
            emptyNotice = nothing.Object,
        });

        // Only tells the machine that filling has ended. The window is not hidden here, so the
        // machine's state stays the one that decides.
        void Close() => machine.SetFillingState(false);
    }

    /// <summary>
    /// The frame has a clear fill and takes no room, so showing it outlines the card without
    /// covering or shifting its content. The fixed heights of picture and name keep the cards of a
    /// row aligned.
    /// </summary>
    private static FoodItemUI Element()
    {
        var frame = Plate(Color.Clear).Bordered(Theme.Accent, 3).Over(Anchor.Fill).Hide();
        var card = Card(Picture().High(96).As(out var icon), Value().Sized(Theme.SmallSize).Centered().High(60).As(out var name), frame);
        // The button is put on the card while the arguments are evaluated, so it is there before
        // the FoodItemUI is added.
        return card.Spaced(4)
            .Add(new FoodItemUI { icon = icon, nameText = name, outline = frame.Object, button = card.Clickable(new Button()) });
    }
}
