/*
 * Supplies the pool hall's dirt and papered windows. The templates wrap builders that make one
 * piece when called, while PuddlePlaces and PaperOver take the hall's Room and add objects under
 * its root. Both return what they made, so the caller decides what to do with it.
 */
using BarbellStreet.World.Models.Dirt;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.World.Places.Swimming;

/// <summary>What the closed years have left in the pool hall.</summary>
public static class PoolMess
{
    private const float WidestPane = 1.5f;

    private static readonly Vector2 PaperSize = new(1.42f, 2.34f);
    private static readonly (double East, double North)[] Puddles =
        [(15.6, 12.2), (12.4, 13.6), (8.6, 11.6), (16.3, 3), (9.5, 2.2), (4.2, 12.4)];

    public static Template DirtyWater { get; } = new("Dirty water", () => DirtTemplates.Stain(Stains.DirtyWater(), "dirt_dirtyWater"));

    public static Template TrashBox { get; } = new("Trash box", () => DirtTemplates.FixedCan().Object);

    public static Template Paper { get; } = new("Pool paper", () => WindowPapers.Build(PaperSize, saveID: "", firstGym: false));

    public static SceneObject PuddlePlaces(Room hall)
    {
        var places = hall.Root.AddChild("Puddle places");
        // The number also sets the turn, so neighbours in the list never lie alike: 0, 110, 220,
        // 330, 440 (80) and 550 (190) degrees.
        foreach (var (number, (east, north)) in Puddles.Index())
        {
            places.Put(new SceneObject("Puddle"), hall.At(east, north, number * 110).Up(0.002));
        }

        return places;
    }

    /// <summary>A fixed sheet on every pane; the first and the second panes of the windows have a parent each.</summary>
    public static SceneObject[] PaperOver(Room hall)
    {
        SceneObject[] sides = [hall.Root.AddChild("Papers 1"), hall.Root.AddChild("Papers 2")];
        // Zip pairs a window's panes with the two parents in order and stops at the shorter list,
        // so one window yields at most two sheets.
        return
        [
            .. from window in StreetPlan.PoolWindows
               from pane in hall.SouthWall.PatchOf(window).Columns(WidestPane).Zip(sides)
               select pane.Second.Put(WindowPapers.Sheet(PaperSize), hall.SouthWall.At(pane.First.Centre.X, 0.02, pane.First.Centre.Y)),
        ];
    }
}
