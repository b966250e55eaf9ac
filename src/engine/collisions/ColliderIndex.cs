/*
 * Files each running collider in one of two grids, for solids or for triggers. NoteChange queues a
 * collider, Refresh measures the queued ones anew and moves them between cells, and Collect
 * refreshes before it searches. Code that reads a grid directly must call Refresh first, or it
 * sees old places.
 */
namespace BarbellStreet.Engine.Collisions;

/// <summary>Knows where every collider is. Changes are only noted, and caught up with when somebody next asks.</summary>
internal static class ColliderIndex
{
    private static readonly List<Collider> Changed = [];

    public static ColliderGrid Solids { get; } = new();

    public static ColliderGrid TriggerVolumes { get; } = new();

    public static void NoteChange(Collider collider)
    {
        // The flag keeps a collider in the list once, however often it changes before the next
        // refresh.
        if (!collider.isChanged)
        {
            collider.isChanged = true;
            Changed.Add(collider);
        }
    }

    public static void Refresh()
    {
        foreach (var collider in Changed)
        {
            collider.isChanged = false;
            Refresh(collider);
        }

        Changed.Clear();
    }

    public static List<Collider> Collect(Vector3 min, Vector3 max, LayerMask layers, Triggers triggers, List<Collider> found)
    {
        Refresh();
        found.Clear();
        Solids.Collect(min, max, layers, found);
        if (triggers == Triggers.Include)
        {
            TriggerVolumes.Collect(min, max, layers, found);
        }

        return found;
    }

    private static void Refresh(Collider collider)
    {
        var before = collider.volume;
        var (gridBefore, layerBefore) = (collider.grid, collider.layer);
        // A stopped collider keeps its last volume and layer. Its grid becomes null below, which
        // takes it out of its cells.
        if (collider.IsRunning)
        {
            (collider.volume, collider.layer) = (collider.Measure(), collider.Object.Layer);
        }

        var grid = !collider.IsRunning ? null : collider.IsTrigger ? TriggerVolumes : Solids;
        var cells = ColliderGrid.BlockOf(collider.volume.Min, collider.volume.Max);
        if (grid != gridBefore || cells != collider.cells)
        {
            gridBefore?.Remove(collider, collider.cells);
            grid?.Add(collider, cells);
            (collider.grid, collider.cells) = (grid, cells);
        }

        var hasMoved = !before.IsSameAs(collider.volume);
        // A collider turned off and on again between two refreshes can look unchanged here, so
        // wasSwitchedOff counts by itself.
        if (hasMoved || grid != gridBefore || collider.layer != layerBefore || collider.wasSwitchedOff)
        {
            TriggerEvents.NoteChange(collider);
        }

        NavCarving.Follow(collider, before, hasMoved && gridBefore == Solids);
    }
}
