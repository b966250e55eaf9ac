/*
 * Lays out the clutter of the first gym: papers over the window panes, loose trash, footprints and
 * a can. The constructor places the can and the papers itself, and hands the points for trash and
 * footprints, with their templates, to a FirstGymTrashManager. The static id lists come from the
 * same tables and the same division into panes, so they can be had without a room. Ids are made
 * from an entry's index, so the order of tables and windows matters.
 */
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.World.Models.Dirt;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Gym;

/// <summary>What the last tenant left in the first gym, and the can that it goes into.</summary>
public sealed class FirstGymMess
{
    /// <summary>
    /// Decides how a window is divided into panes; another value can change their number and so
    /// shift the paper ids.
    /// </summary>
    private const float WidestPane = 1.5f;

    // Saves know these by their place in their lists: add at the end. The measures are from the gym's south-west corner.
    private static readonly (Template Kind, double East, double North, double Yaw)[] Trash =
    [
        (DirtTemplates.OldPapers, 7.8, 3.4, 20), (DirtTemplates.OldCans, 5.2, 5.6, 0), (DirtTemplates.OldWrappers, 10.2, 5.4, 70),
        (DirtTemplates.OldPapers, 3.6, 10.4, 130), (DirtTemplates.OldCans, 8.9, 11.6, 200), (DirtTemplates.OldWrappers, 6, 13.2, 300),
        (DirtTemplates.OldBag, 9.2, 7.4, 0), (DirtTemplates.OldCarton, 11.3, 8.8, 205), (DirtTemplates.OldPizzaBoxes, 6.3, 7.9, 15),
        (DirtTemplates.OldBag, 11.9, 4.4, 140),
    ];

    private static readonly (double East, double North, double Yaw)[] Footprints =
        [(6.8, 2.2, 0), (6.7, 4.9, -12), (4.9, 8.6, -30), (8.1, 9.4, 22), (9.9, 13, 12)];

    public FirstGymMess(Room gym)
    {
        Can = DirtTemplates.FixedCan();
        gym.Put(Can.Object, gym.EastWall.At(1.6, away: 0.5));
        StrayTrashPoint = gym.Point("Stray trash", gym.EastWall.At(1.6, away: 1.6));
        foreach (var (i, pane) in PanesOf(gym.SouthWall).Index())
        {
            // The sheet is a little smaller than its pane: one 1.5 wide gets paper 1.45 wide.
            var paper = WindowPapers.Build(new(pane.Width - 0.05f, pane.Height - 0.06f), PaperId(i), firstGym: true);
            gym.Put(paper, gym.SouthWall.At(pane.Centre.X, 0.01, pane.Centre.Y));
        }

        Manager = new FirstGymTrashManager
        {
            trashes = [.. Trash.Select(it => new FirstTrashStruct(gym.Point("Trash", gym.At(it.East, it.North, it.Yaw)), it.Kind))],
            footprintSpawnPoints = [.. Footprints.Select(it => gym.Point("Footprints", gym.At(it.East, it.North, it.Yaw).Up(0.004)))],
            footprintTemplate = DirtTemplates.OldFootprints,
        };
    }

    /// <summary>
    /// Takes the wall from the street plan instead of a room. The ids match the constructor's only
    /// while both walls yield the same panes in the same order.
    /// </summary>
    public static List<string> PaperIds => [.. PanesOf(Wall.Inside(StreetPlan.FirstGym, Side.South)).Select((_, i) => PaperId(i))];

    public static List<string> TrashIds => [.. Trash.Select((_, i) => FirstGymTrashManager.TrashId(i))];

    public static List<string> FootprintIds => [.. Footprints.Select((_, i) => FirstGymTrashManager.FootprintId(i))];

    /// <summary>The ids under which a save lists the whole mess as cleared.</summary>
    public static List<string> SaveIds => [.. PaperIds, .. TrashIds, .. FootprintIds];

    public FirstGymTrashManager Manager { get; }

    public TrashCan Can { get; }

    public SceneObject StrayTrashPoint { get; }

    private static string PaperId(int index) => $"PAPER_{index}";

    /// <summary>
    /// The index runs on from window to window: if the first has two panes, the second begins with
    /// PAPER_2.
    /// </summary>
    private static IEnumerable<Patch> PanesOf(Wall front) =>
        StreetPlan.FirstGymWindows.SelectMany(window => front.PatchOf(window).Columns(WidestPane));
}
