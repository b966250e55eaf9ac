/*
 * Lays out the offer of the upper floor and the line that replaces it once the floor is built, and
 * exposes the parts that change as properties. It holds no rules of its own: whoever creates it
 * fills Level and Price, listens to Buy, and switches between Offer and Built.
 */
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Management;

/// <summary>The computer's offer of the upper floor.</summary>
public sealed class UpperFloorPage
{
    public UpperFloorPage(Sprite picture)
    {
        static SceneObject Gain(string icon, string key) => Row(Icon(icon, 40).Tinted(Theme.Accent), Text(key).Grow());

        // Property initialisers run before the constructor's body, so Level, NeedsSecondGym, Price
        // and Buy already exist when they are placed here.
        Offer = Card(
            Text("txt_upperFloorTitle").Title(),
            Row(
                Picture(picture).Sized(700, 580),
                Column(Gain("dumbbell", "txt_upperFloorHall"), Gain("shower-head", "txt_upperFloorRooms"),
                    Gain("yoga", "txt_upperFloorStudios"))
                    .Spaced(Theme.WindowPadding).Grow()),
            Row(Icon(Icons.Level), Level.Grow(), NeedsSecondGym, Price, Buy.Wide(260))).Spaced(24).Padded(Theme.WindowPadding);
        Page = Column(Offer, Built);
    }

    public SceneObject Page { get; }
    public SceneObject Offer { get; }

    /// <summary>
    /// Starts hidden, while Offer starts visible, so the page opens as an offer until the two are
    /// switched.
    /// </summary>
    public SceneObject Built { get; } =
        ListRow(Icon("check-circle", 48).Tinted(Theme.Money), Text("txt_upperFloorBuilt").Heading().Grow())
            .Padded(Theme.WindowPadding).Hide();

    /// <summary>Stands in for the button until there is somewhere to put the stairs.</summary>
    public Label NeedsSecondGym { get; } = Text("txt_needsSecondGym").Tinted(Theme.Gold).OneLine();

    public Label Level { get; } = Value().OneLine();
    public Label Price { get; } = Amount(Icons.Money, size: Theme.TitleSize);
    public Button Buy { get; } = Buttons.Primary("btn_buy");
}
