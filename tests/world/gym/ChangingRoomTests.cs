/*
 * Tests the showers, sauna, spa, lockers and cabinets of the changing rooms: who may use them, how
 * a visit ends and what it counts for. Most tests put a visitor into a cabin with StartUsing, let
 * game time run with Pass or Until, and then read the state of the cabin and the visitor. The spa
 * test goes further and measures posed bodies against the table. Gender decides which room a
 * cabinet protects, so the cabinet tests rely on x positions that lie in the men's or the women's
 * room.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.World.Clips;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Plan;

namespace BarbellStreet.Tests.World.Gym;

public sealed class ChangingRoomTests : GymTest
{
    [Fact]
    public void A_shower_that_is_ended_early_ends_once()
    {
        var (shower, customer) = (Place<ShowerCabin>("item_shower", -8, 18, Gender.Male), Visitor());
        customer.IsSmells = true;
        GameEvents.OnSmellCreated();
        shower.StartUsing(customer);
        Assert.False(shower.IsAvailable());

        shower.ShowerEnd();
        shower.ShowerEnd();
        // Waits past the shower's full time, so that an ending still due from its own timer would
        // also show up in the figures below.
        Pass(shower.usingTime + 1);

        Assert.Equal((0.25f, 5, false, true), (Gym.SmellCount, Xp, customer.IsSmells, shower.IsAvailable()));
        Assert.Null(shower.currentCustomer);
    }

    [Fact]
    public void Wellness_counts_as_one_piece_of_work_however_often_it_is_ended()
    {
        var (sauna, spa, sweating, massaged) = (Gym.saunaCabins[0], Gym.spaCabins[0], Visitor(), Visitor());
        sauna.StartUsing(sweating, sauna.GetSittingPoint()!);
        spa.StartUsing(massaged);

        for (var i = 0; i < 2; i++)
        {
            sauna.MakeEmpty();
            spa.MakeEmpty();
            // The two times together outlast either cabin's own timer, so each visit has had its
            // early end, its timed end and a second call by the time the work is counted.
            Pass(sauna.usingTime + spa.usingTime);
        }

        Assert.Equal((1, 1, false), (sweating.TotalWorkCount, massaged.TotalWorkCount, spa.IsBusy));
    }

    [Fact]
    public void A_massaged_visitor_lies_within_the_table_and_the_attendants_hands_rest_on_them()
    {
        // Tolerances in metres: Bevel widens the table at both ends, Resting is the gap allowed
        // under the feet, PressesIn and Hovering bound the fingertips' height against the skin,
        // and Reach is the radius in which skin is looked for.
        const float Bevel = 0.01f, Resting = 0.03f, PressesIn = 0.005f, Hovering = 0.05f, Reach = 0.06f;
        var (spa, massaged) = (Gym.spaCabins[0], Visitor());
        // The table top is found as the mesh points within 0.005 of TableHeight. They are used
        // without conversion beside body points in the cabin's local space, so the fittings must
        // not be shifted or turned within the cabin.
        var top = spa.Object.Find("Spa fittings")!.Components.OfType<MeshRenderer>().SelectMany(piece => piece.Mesh.Positions)
            .Where(point => MathF.Abs(point.Y - CabinClips.TableHeight) < 0.005f).ToList();
        var (footEnd, headEnd) = (top.Min(point => point.X) - Bevel, top.Max(point => point.X) + Bevel);
        spa.StartUsing(massaged);
        Pass(1);
        // Samples the massage every 0.2 seconds, since a pose that fits at one moment may slip off
        // the table at another.
        for (var time = 0f; time < 3.2f; time += 0.2f)
        {
            Pass(0.2f);
            var body = PosedBody.Points(massaged.Object).ConvertAll(spa.Object.ToLocal);
            var (feet, head) = (body.Min(point => point.X), body.Max(point => point.X));
            Assert.True(feet >= footEnd && head <= headEnd, $"The body runs from {feet:0.00} to {head:0.00} on a table of {footEnd:0.00} to {headEnd:0.00}");
            // The feet lie towards low X, so the lowest point within 0.2 of that end stands for
            // the soles.
            var soles = body.Where(point => point.X < feet + 0.2f).Min(point => point.Y);
            Assert.True(soles <= CabinClips.TableHeight + Resting, $"The feet are {soles - CabinClips.TableHeight:0.00} m above the table");

            // The fingertips are read straight from the scene, so the attendant is posed first to
            // have them match the current moment of the clip.
            spa.spaNpc._animator.Pose();
            foreach (var tips in new[] { "LeftFingertips", "RightFingertips" })
            {
                var hand = spa.Object.ToLocal(spa.spaNpc.Object.Find(tips)!.Position);
                // Takes the highest body point within 0.06 of the fingertips, seen from above. If
                // a hand strays beside the body there is no such point, and Max throws, which also
                // fails the test.
                var skin = body.Where(point => new Vector2(point.X - hand.X, point.Z - hand.Z).Length() < Reach).Max(point => point.Y);
                Assert.InRange(hand.Y - skin, -PressesIn, Hovering);
            }
        }
    }

    [Fact]
    public void A_saunas_door_stays_shut_until_the_last_has_left()
    {
        var sauna = Gym.saunaCabins[0];
        var door = sauna.Object.Find(CabinClips.Door)!;
        // Fills the seats until none is free. StartUsing must occupy the seat it is given, or this
        // loop would not end. The two seconds between visitors spread out their leaving.
        while (sauna.GetSittingPoint() is { } seat)
        {
            sauna.StartUsing(Visitor(), seat);
            Pass(2);
        }

        Until(() => sauna.sittingPoints.Count(seat => seat.IsBusy) == 1);
        // The last visitor came two seconds after the one before. One second after that one leaves
        // the door must still be shut, and two seconds later it must have moved.
        Pass(1);
        Assert.Equal(Quaternion.Identity, door.LocalRotation);
        Pass(2);
        Assert.NotEqual(Quaternion.Identity, door.LocalRotation);
    }

    [Theory]
    [InlineData(0, CustomerState.LockerCabinEnter, CustomerState.Equipment)]
    [InlineData(1, CustomerState.LockerCabinExit, CustomerState.LockerCabinExit)]
    public void A_locker_sends_on_to_the_machines_only_those_who_have_not_trained(int workouts, CustomerState during, CustomerState after)
    {
        var (locker, customer) = (Place<LockerCabin>(Locker, -13, 18, Gender.Male), Visitor());
        customer.TotalWorkCount = workouts;

        locker.StartUsing(customer);
        Assert.Equal(during, customer.currentCustomerState);
        Until(locker.IsAvailable);
        Assert.Equal(after, customer.currentCustomerState);
    }

    [Fact]
    public void Locked_cabinets_keep_clothes_off_the_floor_of_their_own_room_while_they_stand()
    {
        // The cabinets all stand at one spot, as it is their number and gender that matter here.
        var cabinets = Enumerable.Range(0, 12).Select(_ => Place<DecorationObject>(Cabinet, -8, 17, Gender.Male)).ToList();
        Dirt.clothProbability = 0.25f;
        // The women's room is tried at the same time to show that clothes can still fall where no
        // cabinet of that gender stands.
        Assert.Equal((false, true), (ClothesFall(-10.5f, Gender.Male), ClothesFall(-3.5f, Gender.Female)));

        cabinets.ForEach(cabinet => cabinet.PickUp());
        Frames();
        Assert.True(ClothesFall(-10.5f, Gender.Male));
    }

    [Fact]
    public void A_cabinet_saved_without_a_gender_is_given_its_rooms_at_the_first_continue()
    {
        // No gender is passed, but x -10.5 lies in the men's room, so Male is what the cabinet
        // should be given.
        Place<DecorationObject>(Cabinet, -10.5f, 19);
        Restart();
        Pass(2);

        Assert.Equal(Gender.Male, Assert.Single(Gym.cabinets).genderType);
        Assert.Empty(Stage.FindAll<LockedCabinetFixer>());
    }

    /// <summary>
    /// Tries up to 200 times and stops at the first cloth. At a chance of 0.25 a try, 200 misses in
    /// a row have odds of about 1 in 10^25, so false means that clothes are being held back. The
    /// count is compared with its value at the start, so clothes from earlier calls do no harm.
    /// </summary>
    private static bool ClothesFall(float x, Gender room)
    {
        var before = Dirt.TotalDirtCount;
        for (var i = 0; i < 200 && Dirt.TotalDirtCount == before; i++)
        {
            Dirt.CreateCloth(DirtSurface.LockerRoom, new(x, 0, 19), FloorLevel.Lower, room, GymZoneType.Gym);
        }

        return Dirt.TotalDirtCount > before;
    }
}
