/*
 * Builds the behaviour trees that take a customer through a visit to the gym or to the pool. Gym
 * and Pool list only their own activities, and Visit sets these between changing at a locker and
 * the shower, the second change and the removal of the customer. Each step may carry a chance, a
 * condition on the customer and a Resumes test, which mostly goes by the customer's current state.
 * The finished tree comes back disabled, with its variables declared.
 */
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Customers.Tasks;
using BarbellStreet.World.Data;
using static BarbellStreet.Game.Customers.CustomerState;

namespace BarbellStreet.World.Characters;

/// <summary>The two plans of a visit, for the gym and for the pool. Each runs once, from the moment it is enabled.</summary>
public static class VisitTrees
{
    /// <summary>
    /// States may share a tag, as the two locker states do. A new tag here also gives both trees a
    /// new flag.
    /// </summary>
    public static readonly List<EquipmentStateTagsStruct> StateTags =
    [
        new(LockerCabinEnter, "Locker"), new(LockerCabinExit, "Locker"), new(Equipment, "Workout"), new(SelfServiceMachine, "SelfService"),
        new(Swim, "Pool"), new(PoolLye, "Pool"), new(Sauna, "Sauna"), new(Spa, "Spa"), new(Shower, "Shower"), new(Bar, "Bar"),
        new(Destroy, "Destroy"),
    ];

    /// <summary>
    /// This must stay below StateTags, because static fields are set from top to bottom and the
    /// rows are read here. The eleven rows hold nine different tags.
    /// </summary>
    private static readonly string[] Flags =
        [VisitVariables.DirectOps, .. StateTags.Select(row => VisitVariables.Direct(row.stateTag)).Distinct()];

    public static BehaviourTree Gym(VisitChances chances) => Visit(
        resumesAtFirstLocker: [LockerCabinEnter],
        new WorkoutsStep(new EquipmentTask()) { Resumes = In(Equipment) },
        new VisitStep(new SaunaCabinTask()) { Percent = chances.sauna, Resumes = In(Sauna) },
        new VisitStep(new SpaCabinTask()) { Percent = chances.spa, Resumes = In(Spa) },
        new VisitStep(new SelfServiceMachineTask()) { Percent = chances.vending, Resumes = In(SelfServiceMachine) },
        new VisitStep(new VitaminBarTask()) { Percent = chances.bar, Resumes = In(Bar) },
        new VisitStep(new HarassmentTask()) { Percent = chances.harassment, OnlyFor = customer => !customer.Record!.IsFemale });

    /// <summary>
    /// Equipment counts as a state for the first locker here, since the pool has no workout step
    /// that could resume it.
    /// </summary>
    public static BehaviourTree Pool(VisitChances chances) => Visit(
        resumesAtFirstLocker: [LockerCabinEnter, Equipment],
        new VisitStep(new SwimTask()) { Resumes = In(Swim) },
        new VisitStep(new PoolChairTask()) { Percent = chances.poolChair, Resumes = In(PoolLye) },
        new VisitStep(new VitaminBarTask()) { Percent = chances.bar, Resumes = In(Bar) });

    /// <summary>
    /// The two locker steps are told apart by clothes: a customer in LockerCabinEnter resumes at
    /// the first in street clothes and at the second in any others. The last step's Resumes accepts
    /// every state, including those no other step names.
    /// </summary>
    private static BehaviourTree Visit(CustomerState[] resumesAtFirstLocker, params TreeTask[] activities)
    {
        var tree = new BehaviourTree(new AlwaysSucceed(
        [
            new VisitStep(new LockerCabinTask())
            {
                OnlyFor = IsInStreetClothes,
                Resumes = customer => IsInStreetClothes(customer) && resumesAtFirstLocker.Contains(customer.currentCustomerState),
            },
            .. activities,
            new VisitStep(new ShowerCabinTask()) { Resumes = In(Shower) },
            new VisitStep(new LockerCabinTask())
            {
                OnlyFor = customer => !IsInStreetClothes(customer),
                Resumes = In(LockerCabinEnter, LockerCabinExit),
            },
            new VisitStep(new DestroyTask()) { Resumes = _ => true },
        ]));
        tree.Enabled = false;
        Array.ForEach(Flags, flag => tree.Declare(flag, false));
        return tree.Declare(VisitVariables.WorkoutCount, 0);
    }

    /// <summary>
    /// The customer's Record must be set before this is asked; on null it throws.
    /// </summary>
    private static bool IsInStreetClothes(Customer customer) => customer.Record!.currentClothType == ClothType.Civil;

    /// <summary>
    /// The state is read at each call, not when the tree is built.
    /// </summary>
    private static Func<Customer, bool> In(params CustomerState[] states) => customer => states.Contains(customer.currentCustomerState);
}
