/*
 * Keeps, in each collider's overlaps, the partners it touches where at least one of the two is a
 * trigger. ColliderIndex notes the changed colliders here. Step compares these with the world,
 * gathers exits and entries, and only then calls the listeners. Overlaps are mutual: if one
 * collider lists another, the other lists it too, and both entries are added and removed together.
 */
namespace BarbellStreet.Engine.Collisions;

/// <summary>Compares the overlaps of each changed collider with those of the last step, and tells both sides the difference.</summary>
internal static class TriggerEvents
{
    private static readonly List<Collider> Changed = [];
    private static readonly List<Collider> Near = [];
    private static readonly List<(Collider, Collider)> Exits = [];
    private static readonly List<(Collider, Collider)> Entries = [];

    public static void NoteChange(Collider collider)
    {
        if (!collider.awaitsComparing)
        {
            collider.awaitsComparing = true;
            Changed.Add(collider);
        }
    }

    public static void Step()
    {
        // Comes first, since refreshing is what fills Changed and brings the volumes up to date.
        ColliderIndex.Refresh();
        foreach (var collider in Changed)
        {
            FindExits(collider);
        }

        foreach (var collider in Changed)
        {
            (collider.awaitsComparing, collider.wasSwitchedOff) = (false, false);
            FindEntries(collider);
        }

        // Cleared before the listeners are called: a change they cause may be noted during the
        // reports, and must stay for the next step.
        Changed.Clear();
        Report(Exits, static (listener, other) => listener.HearTriggerExit(other));
        Report(Entries, static (listener, other) => listener.HearTriggerEnter(other));
    }

    // A collider that was off for a moment leaves everything, and so enters anew.
    private static void FindExits(Collider collider)
    {
        // Runs backwards because entries are removed on the way. Removing the pair from both sides
        // also keeps it from being reported again when the other collider is compared.
        for (var i = (collider.overlaps?.Count ?? 0) - 1; i >= 0; i--)
        {
            var other = collider.overlaps![i];
            if (collider.wasSwitchedOff || !AreOverlapping(collider, other))
            {
                collider.overlaps.RemoveAt(i);
                other.overlaps!.Remove(collider);
                Exits.Add((collider, other));
            }
        }
    }

    private static void FindEntries(Collider collider)
    {
        if (!collider.IsRunning)
        {
            return;
        }

        var layers = Physics.LayersCollidingWith(collider);
        // Asks the grids directly, as Step has refreshed them already. Their Collect appends to
        // the list, so Near can take both results and must be emptied at the end.
        ColliderIndex.TriggerVolumes.Collect(collider.volume.Min, collider.volume.Max, layers, Near);
        // A solid looks only for triggers, while a trigger looks for both kinds.
        if (collider.IsTrigger)
        {
            ColliderIndex.Solids.Collect(collider.volume.Min, collider.volume.Max, layers, Near);
        }

        foreach (var other in Near)
        {
            // The first test also rules out the collider itself, which a trigger finds in its own
            // grid.
            if (other.Object != collider.Object && !AreKnownToOverlap(collider, other) && AreOverlapping(collider, other))
            {
                (collider.overlaps ??= []).Add(other);
                (other.overlaps ??= []).Add(collider);
                Entries.Add((collider, other));
            }
        }

        Near.Clear();
    }

    /// <summary>
    /// Since overlaps are mutual, either list gives the answer, and the shorter one is quicker to
    /// search.
    /// </summary>
    private static bool AreKnownToOverlap(Collider a, Collider b) =>
        a.overlaps is { } ofA && b.overlaps is { } ofB && (ofA.Count < ofB.Count ? ofA.Contains(b) : ofB.Contains(a));

    private static bool AreOverlapping(Collider a, Collider b) =>
        a.IsRunning && b.IsRunning && (a.IsTrigger || b.IsTrigger) && Physics.LayersCollidingWith(a).Contains(b.layer)
        && Intersections.Overlap(a.volume, b.volume);

    private static void Report(List<(Collider, Collider)> pairs, Action<Component, Collider> call)
    {
        foreach (var (a, b) in pairs)
        {
            Physics.Tell(a, call, b);
            Physics.Tell(b, call, a);
        }

        pairs.Clear();
    }
}
