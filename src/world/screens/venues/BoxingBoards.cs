using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core.Cameras;
using BarbellStreet.World.Characters;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Screens.Venues;

/// <summary>The boards that hang in and before the boxing club.</summary>
public static class BoxingBoards
{
    private const float UnitsPerMetre = 220;

    /// <summary>
    /// The two fighters' boards keep one size on the screen beyond this many metres, so that the nearer of them never looks the
    /// larger, and are this fine where they grow.
    /// </summary>
    private const float DetailsKeepSizeBeyond = 4, DetailsUnitsPerMetre = 340;

    public static BetDetailBox Details(int fighter)
    {
        var color = BoxingTemplates.Corners[fighter];
        var header = Row(Icon("boxing-glove", 36), Text("txt_fighter").Title().OneLine(), Value($"{fighter + 1}").Title().OneLine())
            .Spaced(10).Justified(Align.Center).Padded(16, 6).Backed(color, 12);
        Label total = Line(), count = Line(), win = Line().Bold().Tinted(Theme.Money), theirs = Line().Tinted(Theme.Muted);
        return Turning(Framed(color, header, total, count, win, theirs).Wide(400), DetailsUnitsPerMetre, DetailsKeepSizeBeyond)
            .Add(new BetDetailBox { totalBetText = total, bettorCountText = count, winAmountText = win, bettorsGetText = theirs });
    }

    public static BoxingCountdown Countdown()
    {
        var text = Value().Title().Sized(60).Tinted(Theme.Gold).Centered().OneLine();
        return Turning(Framed(Theme.Gold, text).Wide(700)).Add(new BoxingCountdown { countdownText = text });
    }

    /// <summary>When the next fight night begins.</summary>
    public static SceneObject Announcement(int hour, bool facesCamera, float unitsPerMetre) => InWorld(
        Framed(
            Theme.Accent,
            Text("txt_nextFight").Title().Centered().OneLine(),
            Value($"{hour:00}:00").Bold().Sized(96).Tinted(Theme.Gold).Centered().OneLine(),
            Text("txt_nextFightNote").Sized(40).Centered().Tinted(Theme.Muted)).Wide(400),
        facesCamera,
        unitsPerMetre);

    public static BoxingAd LevelSign()
    {
        var text = Value().Title().Centered();
        var plate = Framed(Theme.Accent, Icon(Icons.Lock, 56).At(Anchor.Center), text).Wide(400);
        return InWorld(plate, unitsPerMetre: UnitsPerMetre).Add(new BoxingAd { onLevelText = text, plate = plate });
    }

    private static Label Line() => Value().Sized(Theme.HeadingSize).OneLine();

    private static SceneObject Framed(Color rim, params ISceneMember[] content) =>
        Column(content).Spaced(6).Padded(18).Backed(Theme.Surface, Theme.WindowRadius).Bordered(rim, 4);

    /// <summary>A hidden board that turns about the vertical to face the player.</summary>
    private static SceneObject Turning(SceneObject content, float unitsPerMetre = UnitsPerMetre, float keepsSizeBeyond = 0)
    {
        var board = new SceneObject("Board").Hidden();
        board.Add(new LookAtCamera());
        board.AddChild(InWorld(content, unitsPerMetre: unitsPerMetre, keepsSizeBeyond: keepsSizeBeyond));
        return board;
    }
}
