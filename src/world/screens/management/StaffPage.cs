/*
 * Lays out the staff page and its hiring pop-up, and gathers their changing parts into one
 * StaffMenuManager. Build returns that manager and passes the page out separately; the pop-up is
 * reached through the manager and is not a child of the page. The manager also gets the method Box
 * as the template for a staff card, so a card and its StaffProfileBox are made together when the
 * template is used.
 */
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Screens.Services;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Management;

/// <summary>The computer's staff page, and the pop-up with the two ways to hire.</summary>
public static class StaffPage
{
    public static StaffMenuManager Build(out SceneObject page)
    {
        // Declared early because the pop-up's close action refers to it, while the manager in turn
        // needs the finished pop-up. The lambda captures the variable and not its value, so it
        // works once the return statement has assigned it; closing the pop-up before then would
        // fail on null.
        StaffMenuManager menu = null!;
        page = Column(
            Row(
                Chip(Amount(Sprite.Icon("account-hard-hat", Theme.Gold)).As(out var capacity)),
                Text("staff_note").Note().Grow(),
                Buttons.Of(Theme.Control, Value().Bold().OneLine().As(out var slotText)).Named("Add slot").As(out var addSlot)),
            Scroll(Grid(5).As(out var boxes)).Grow());
        var popup = Windows.Framed(
            Theme.PopupOrder, Text("staff_hireTitle"), "account-plus", 900, () => menu.CloseInstantHirePopup(),
            Row(
                Way("calendar-clock", "staff_normalNote", Buttons.Secondary("staff_hireNormally").As(out var normal)),
                Way("run-fast", "staff_instantNote", AdScreens.WatchButton("staff_hireNow").As(out var instant))));
        return menu = new StaffMenuManager
        {
            profileBox = new("Staff box", Box),
            container = boxes,
            capacityText = capacity,
            addSlotButton = addSlot,
            addSlotButtonText = slotText,
            instantHirePopupPanel = popup,
            normalHireButton = normal,
            instantHireAdButton = instant,
        };
    }

    /// <summary>
    /// One way to hire: icon, explanation and button. The fixed note height of 100 keeps the two
    /// buttons level when one text is longer, and two cards of 410 take 820 of the pop-up's 900,
    /// leaving 80 for gaps and edges.
    /// </summary>
    private static SceneObject Way(string icon, string noteKey, Button choice) =>
        Card(Icon(icon, 80).Tinted(Theme.Accent).At(Anchor.Center), Text(noteKey).Centered().High(100), choice).Padded(24).Wide(410);

    private static Label Status(Label text, Color color) => text.Sized(Theme.SmallSize).Bold().Centered().OneLine().Tinted(color).Hide();

    private static StaffProfileBox Box()
    {
        var trade = Badge("", Theme.Control).Over(Anchor.BottomLeft, 6);
        var portrait = Stack(Picture().Sized(140, 140).At(Anchor.Bottom).As(out var image), trade)
            .High(144).Backed(Palette.Navy, Theme.ControlRadius);
        // The two status labels and the warning start hidden, while both buttons start visible.
        // The column has a fixed height of 80, so a card keeps its size as these are switched.
        var state = Column(
            Status(Text("staff_onTheWay"), Theme.Info).As(out var onTheWay),
            Status(Text("staff_leaving"), Theme.Muted).As(out var leaving),
            Value().Sized(Theme.SmallSize).Bold().Centered().Tinted(Theme.Gold).Hide().As(out var warning),
            Buttons.Primary("staff_hire").AtLeast(0, 48).As(out var hire),
            Buttons.Danger("staff_fire").AtLeast(0, 48).As(out var fire)).Spaced(4).Justified(Align.Center).High(80);
        // The component is added to the card itself and gets the parts that change. The two status
        // labels go in as scene objects, to be switched and not rewritten; waitForHiring takes the
        // one with the staff_leaving text.
        return Card(
            portrait,
            Value().Bold().OneLine().As(out var name),
            Amount(Icons.Money, size: Theme.SmallSize).As(out var wage),
            Amount(Sprite.Icon("speedometer", Theme.Info), size: Theme.SmallSize).As(out var speed),
            state).Spaced(6).Padded(12).Add(new StaffProfileBox
            {
                image = image,
                nameText = name,
                typeText = trade,
                dailyPriceText = wage,
                speedText = speed,
                requiredWarning = warning,
                hireButton = hire,
                fireButton = fire,
                onTheWayText = onTheWay.Object,
                waitForHiring = leaving.Object,
            });
    }
}
