/*
 * Drives an errand from choice to use, with the subclass saying what suits and how it is used.
 * Begin either resumes the facility the customer was already on or calls Go, which selects a
 * target and hands the walk two checks. Both checks return to Go when the target is gone or taken,
 * and only CheckUsable starts the use. The shared target also decides HasTarget, by which the base
 * class's OnTick keeps running or gives up.
 */
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Placeables;

namespace BarbellStreet.Game.Customers.Tasks;

/// <summary>Chooses one of the gym's objects, walks there and uses it; if someone else gets there first, chooses again.</summary>
public abstract class FacilityTask<T>(string resumeFlag, TaskResult answerWithoutTarget) : CustomerTask(answerWithoutTarget)
    where T : Component
{
    private T? target;

    protected abstract List<T> Facilities { get; }

    protected Gender Gender => (Gender)Record.gender;

    protected GymZoneType Zone => Record.interest == CustomerInterestType.Pool ? GymZoneType.Pool : GymZoneType.Gym;

    protected sealed override bool HasTarget => target.Exists();

    protected static FloorLevel OtherThan(FloorLevel floor) => floor == FloorLevel.Lower ? FloorLevel.Upper : FloorLevel.Lower;

    protected abstract T? Select();

    protected abstract string IdOf(T facility);

    protected abstract SceneObject EntryOf(T facility);

    /// <summary>Where the walk to a facility ends, before its user is put on its entry.</summary>
    protected virtual Vector3 WayTo(T facility) => EntryOf(facility).Position;

    protected abstract bool IsTaken(T facility);

    protected abstract void Use(T facility);

    protected T? Pick(Predicate<T> suits) => PickAmong(Facilities, suits);

    protected sealed override void Begin()
    {
        // Resuming needs the flag, a remembered ID and a facility with that ID that nobody has
        // taken; failing any of these, a fresh choice is made.
        target = Tree.Get<bool>(resumeFlag) && Customer.currentEquipmentID != ""
            ? Facilities.Find(facility => IdOf(facility) == Customer.currentEquipmentID && !IsTaken(facility))
            : null;
        if (target is null)
        {
            Go();
            return;
        }
        // No walk comes first here, and OnTick would answer Success at once for a customer with a
        // target who is not busy.
        Customer.IsBusy = true;
        Use(target);
        Tree.Set(resumeFlag, false);
    }

    private void Go()
    {
        // A null choice starts no walk; the next OnTick then finds no target, reports the failure
        // to the customer and returns the answer given to the constructor.
        target = Select();
        if (target is not null)
        {
            Customer.GoDestination(WayTo(target), CheckUsable, CheckWorkable);
        }
    }

    private void CheckUsable()
    {
        if (target.Exists() && !IsTaken(target))
        {
            Use(target);
        }
        else
        {
            Go();
        }
    }

    private void CheckWorkable()
    {
        if (!target.Exists() || IsTaken(target))
        {
            Go();
        }
    }
}
