/*
 * Follow compares a collider's present role and volume with those last baked, and discards the
 * tiles it affects when they differ. A second move within a few steps puts the collider in
 * Restless, and its role then counts as ignored. Step advances the clock and releases those that
 * have lain still.
 */
namespace BarbellStreet.Engine.Navigation;

/// <summary>Keeps the walkable ground true to the colliders. One that keeps moving is left out until it comes to rest.</summary>
internal static class NavCarving
{
    private const int StepsToComeToRest = 15;

    private static readonly List<Collider> Restless = [];
    private static long step;

    public static void Follow(Collider collider, in Volume before, bool hasMoved)
    {
        var isIgnored = collider.grid != ColliderIndex.Solids || collider.BelongsToWalker || collider.Carrier is not null
            || NavGrid.IgnoredLayers.Contains(collider.layer);
        var role = isIgnored ? NavRole.Ignored : collider.Navigation;
        if (hasMoved && role != NavRole.Ignored)
        {
            // Several moves in one step count as one. Moves at steps 10 and 12 make it restless,
            // at 10 and 25 not.
            if (!collider.isRestless && collider.lastMoveStep != step && step - collider.lastMoveStep < StepsToComeToRest)
            {
                collider.isRestless = true;
                Restless.Add(collider);
            }

            collider.lastMoveStep = step;
        }

        role = collider.isRestless ? NavRole.Ignored : role;
        if (role == collider.bakedRole && before.IsSameAs(collider.volume))
        {
            return;
        }

        // Ground baked while the collider was ignored holds no trace of it, so its old place can
        // stay.
        if (collider.bakedRole != NavRole.Ignored)
        {
            NavTiles.Discard(before);
        }

        if (role != NavRole.Ignored)
        {
            NavTiles.Discard(collider.volume);
        }

        collider.bakedRole = role;
    }

    public static void Step()
    {
        step++;
        // Backwards, because RemoveAt shifts the later entries. After a last move at step 12,
        // release comes at 28.
        for (var i = Restless.Count - 1; i >= 0; i--)
        {
            if (step - Restless[i].lastMoveStep > StepsToComeToRest)
            {
                Restless[i].isRestless = false;
                ColliderIndex.NoteChange(Restless[i]);
                Restless.RemoveAt(i);
            }
        }
    }
}
