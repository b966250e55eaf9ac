using System.Runtime.CompilerServices;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.World.Data;

namespace BarbellStreet.Playtest.Soak;

/// <summary>
/// Nobody stands stuck or stays in one state for longer than the rules allow, and nothing stays reserved for someone who has gone.
/// </summary>
public sealed class CustomerWatch : Watch
{
    private const float LongestUse = 90, LongestPause = 10, Stride = 0.5f;

    /// <summary>A visit without its wait at the bar, which has a bound of its own.</summary>
    private const float LongestVisit = 700;

    /// <summary>How long a newcomer waits in the queue after it last moved up, and a customer at the bar for its order.</summary>
    private const float Patience = 120;

    /// <summary>The walk to the bar's counter, and from anywhere in the building out to the street's end.</summary>
    private const float LongestWalk = 60, LongestWalkOut = 120;

    /// <summary>After a decision at the desk the queue moves up twice, and each time every newcomer starts its patience anew.</summary>
    private const float QueueSlack = 5;

    /// <summary>
    /// The queue's first two wait for as long as the player is at the computer; the first, once the queue has moved behind it,
    /// until it is served or the gym closes.
    /// </summary>
    private const int LastPatientPoint = 1;

    private readonly Dictionary<Customer, Sighting> seen = [];
    private int queue;
    private double queueMovedAt, lastLook;
    private double? closedAt;
    private float restOfPoolVisit;


    public override void Begin() => (lastLook, queueMovedAt, restOfPoolVisit) = (Time.Now, Time.Now, RestOfPoolVisit());

    public override void Look(ScriptedPlayer player)
    {
        var (about, gym, desk) = (AISpawner.Instance.currentAIs, GymManager.Instance, MemberManager.Instance);
        NoteTheQueue(desk);
        NoteTheClosing();
        about.ForEach(customer => CheckGettingOn(player, customer, desk));
        lastLook = Time.Now;

        var users = gym.equipments.Where(machine => machine.IsBusy && !machine.isStaffTarget).Select(machine => machine._currentCustomer)
            .Concat(gym.lockerCabins.Where(locker => locker.IsBusy).Select(locker => locker.currentCustomer))
            .Concat(gym.showerCabins.Where(shower => shower.IsBusy).Select(shower => shower.currentCustomer))
            .Concat(gym.saunaCabins.SelectMany(sauna => sauna.sittingPoints).Where(seat => seat.IsBusy)
            .Select(seat => seat.currentCustomer))
            .Concat(desk.sequenceCustomers.Select(queued => queued.customer));
        player.Check(users.All(user => user.Exists()), "everything that is taken to be taken by somebody who is there");
        player.Check(
            about.Count > 0 || desk.IsNotBetweenPoint(-1) && desk.IsNotBetweenPoint(1) && desk.IsNotBetweenPoint(3)
                && !gym.selfServiceMachines.Exists(machine => machine.IsBusy) && !gym.spaCabins.Exists(spa => spa.IsBusy),
            "the queue, the vending machines and the spas to be free when nobody is about");
    }

    /// <summary>Each newcomer in the queue starts its patience anew whenever somebody leaves the queue or moves up in it.</summary>
    private void NoteTheQueue(MemberManager desk)
    {
        var hash = new HashCode();
        desk.sequenceCustomers.ForEach(queued => hash.Add((RuntimeHelpers.GetHashCode(queued), queued.currentRegisterSequencePoint)));
        if (hash.ToHashCode() != queue)
        {
            (queue, queueMovedAt) = (hash.ToHashCode(), Time.Now);
        }
    }

    private void NoteTheClosing()
    {
        var isClosed = AISpawner.Instance.gymDoorCloseSystem.hasOrderGivenBefore;
        closedAt = isClosed ? closedAt ?? Time.Now : null;
    }

    private void CheckGettingOn(ScriptedPlayer player, Customer customer, MemberManager desk)
    {
        var (place, state) = (customer.Object.Position, customer.currentCustomerState);
        var isQueued = state == CustomerState.Register && desk.sequenceCustomers.Contains(customer.customerIdentifier!);
        var last = seen.GetValueOrDefault(customer, new Sighting(place, Time.Now, state, isQueued, Time.Now, 0));

        // Another state, or the end of its turn in the queue, lets a customer stand anew.
        var hasMoved = place.DistanceTo(last.Place) > Stride || state != last.State || isQueued != last.IsQueued;
        var sighting = last with
        {
            Place = hasMoved ? place : last.Place,
            Since = hasMoved ? Time.Now : last.Since,
            State = state,
            IsQueued = isQueued,
            StateSince = state == last.State ? last.StateSince : Time.Now,
            Visit = last.Visit + (state is CustomerState.Register or CustomerState.Bar ? 0 : Time.Now - lastLook),
        };
        seen[customer] = sighting;

        var (standing, inState) = (Time.Now - sighting.Since, Time.Now - sighting.StateSince);
        var longestStand = (customer.IsWorking, state) switch
        {
            (true, _) => LongestUse,
            (_, CustomerState.Bar) => LongestWalk + Patience,
            _ when isQueued && customer.customerIdentifier!.currentRegisterSequencePoint <= LastPatientPoint => double.PositiveInfinity,
            _ when isQueued => Patience + QueueSlack + Math.Max(0, queueMovedAt - sighting.Since),
            _ => LongestPause,
        };
        var longestInState = state switch
        {
            CustomerState.Bar => LongestWalk + Patience,
            CustomerState.Destroy => LongestWalkOut,
            _ => double.PositiveInfinity,
        };
        // The closing order sends the queue away at once, and everyone but the swimmers on their way out.
        var sinceClosing = closedAt is { } closed ? Time.Now - closed : double.NegativeInfinity;
        var isStillQueued = state == CustomerState.Register && sighting.StateSince <= closedAt && sinceClosing > QueueSlack;
        var isStayingOn = state != CustomerState.Destroy && sinceClosing > restOfPoolVisit;
        if (standing > longestStand || inState > longestInState || sighting.Visit > LongestVisit || isStillQueued || isStayingOn)
        {
            player.Check(false, $"{customer.Object.Name} to get on, who is in {state} at {place:0.0}, standing for {standing:0} s, "
                + $"{inState:0} s in that state and {sighting.Visit:0} s into the visit");
        }
    }

    /// <summary>
    /// The closing order passes over swimmers, who then end their visit as they please: the lane, a lounger, an order at the bar
    /// that nobody serves, a shower, a locker and the walks between.
    /// </summary>
    private static float RestOfPoolVisit() =>
        BarAndPoolTuning.Values.swimSeconds + SystemHolder.PoolManager!.poolChairs.Select(chair => chair.usingTime).DefaultIfEmpty().Max()
            + Patience + GymTuning.Values.showerSeconds + GymTuning.Values.lockerSeconds + 4 * LongestWalk;

    /// <summary>Where a customer last moved a stride from, and since when; its state, since when; and the seconds of its visit.</summary>
    private readonly record struct Sighting(
        Vector3 Place, double Since, CustomerState State, bool IsQueued, double StateSince, double Visit);
}
