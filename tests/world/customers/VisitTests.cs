/*
 * Follows customers through whole visits: choosing and reaching a machine, changing, showering,
 * paying, harassing, being hit or restored, and leaving. Most tests place a few machines or
 * cabins, bring people in with Visit or Restored, and run the world with Until; UsesOf runs a
 * visit to its end and returns the steps used, in order, as one string. Tests that need a scene to
 * hold still stretch the work time to 100. The last ones record positions at each step of the run,
 * to prove that nobody walks through a machine.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Customers.Tasks;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Culling;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Staff;
using BarbellStreet.World.Data;

namespace BarbellStreet.Tests.World.Customers;

public sealed class VisitTests : CustomerTest
{
    [Fact]
    public void A_gym_with_nothing_in_it_sends_the_member_home_unpaid_with_its_days()
    {
        var (customer, money) = (Visit(), MoneySystem.MoneyCount);

        Assert.Equal("", UsesOf(customer));
        // No use means no payment, and the visit takes no day either: the 30 he came with are all
        // left.
        Assert.Equal((money, 30), (MoneySystem.MoneyCount, customer.Record!.registrationDayCount));
    }

    [Fact]
    public void An_expired_member_whose_only_machine_is_walled_in_trains_once_pays_and_is_remembered()
    {
        Machine(-7);
        // The box is centred on the treadmill and reaches 2.5 m to each side of it, so no free
        // path leads up to the machine.
        Spawn(new BoxCollider { Size = new(5, 3, 5) }, new(-7, 1.5f, 9));
        var (customer, money) = (Visit(days: 0), MoneySystem.MoneyCount);

        Assert.Equal("Equipment", UsesOf(customer));
        // He paid for the one use, and his record stays although it has no days left.
        Assert.Equal((money + 18, 0), (MoneySystem.MoneyCount, Assert.Single(Records).registrationDayCount));
    }

    [Fact]
    public void Of_two_walking_to_one_machine_only_the_first_gets_it()
    {
        Machine(-7);
        // Both are restored already heading for equipment, so they are after the same machine at
        // the same time.
        Customer[] rivals = [Restored(Member().id, CustomerState.Equipment), Restored(Member().id, CustomerState.Equipment)];

        Until(() => Spawner.currentAIs.Count == 0);

        // Sorted, because it does not matter which of the two arrives first, only that one trains
        // and the other leaves without.
        Assert.Equal([0, 1], rivals.Select(customer => customer.TotalWorkCount).Order());
    }

    /// <summary>
    /// The target is three workouts, set below. Restored at equipment with one done, two remain
    /// before the shower and the exit cabin. With four done the target is already passed, yet the
    /// saved step is still carried out once. Restored at the entry cabin with a workout done, he
    /// goes straight to changing back, and at the exit step he leaves without using anything.
    /// </summary>
    [Theory]
    [InlineData(CustomerState.LockerCabinEnter, 0, "LockerCabinEnter Equipment Equipment Equipment Shower LockerCabinExit")]
    [InlineData(CustomerState.LockerCabinEnter, 1, "LockerCabinExit")]
    [InlineData(CustomerState.Equipment, 1, "Equipment Equipment Shower LockerCabinExit")]
    [InlineData(CustomerState.Equipment, 4, "Equipment Shower LockerCabinExit")]
    [InlineData(CustomerState.Sauna, 3, "Sauna Shower LockerCabinExit")]
    [InlineData(CustomerState.LockerCabinExit, 3, "")]
    public void A_restored_visit_of_three_workouts_goes_on_from_its_saved_step(CustomerState state, int workouts, string uses)
    {
        Machine(-9);
        Machine(-5);
        Place<LockerCabin>("item_qubicle", -12, 20, Gender.Male);
        Place<ShowerCabin>("item_shower", -9, 20, Gender.Male);
        var customer = Restored(Member().id, state, workouts: workouts);
        // Overrides the number of workouts chosen for the visit, as otherwise the expected strings
        // could not be fixed.
        customer._behaviorTree!.Set(VisitVariables.WorkoutCount, 3);

        Assert.Equal(uses, UsesOf(customer));
        Assert.Equal(ClothType.Civil, customer.Record!.currentClothType);
    }

    [Fact]
    public void Someone_restored_too_far_from_the_paths_to_step_onto_them_is_set_down_on_them_and_walks_away()
    {
        // Searches the whole-metre points from -40 to 39 in x and z for one with no path within 5
        // m but one within 8 m. First throws if the map has no such point.
        var aside = Enumerable.Range(-40, 80).SelectMany(x => Enumerable.Range(-40, 80).Select(z => new Vector3(x, 0, z)))
            .First(point => !NavGrid.TryFindNearest(point, 5, out _) && NavGrid.TryFindNearest(point, 8, out _));
        Spawner.SpawnSavedAIs([new() { customerID = "no record", customerState = CustomerState.Equipment, PosX = aside.X, PosZ = aside.Z }]);
        var stranger = Assert.Single(Spawner.currentAIs);

        var lastSeen = aside;
        Until(() =>
        {
            // His position can be read only while he exists, so the last one seen is kept. It must
            // lie within 2 m of an exit point, which proves that he walked out instead of being
            // removed where he stood.
            lastSeen = stranger.Exists() ? stranger.Object.Position : lastSeen;
            return !stranger.Exists();
        }, within: 120);
        Assert.Contains(Spawner.destroyPos, point => point.Position.DistanceTo(lastSeen) < 2);
    }

    [Fact]
    public void A_visit_restored_into_a_gym_without_machines_still_ends() =>
        Assert.Equal("", UsesOf(Restored(Member().id, CustomerState.Shower)));

    [Fact]
    public void A_woman_never_uses_the_mens_room()
    {
        Place<LockerCabin>("item_qubicle", -12, 20, Gender.Male);
        Place<ShowerCabin>("item_shower", -9, 20, Gender.Male);

        // There is no machine either, so any name in the string would be a use of the men's
        // cabins.
        Assert.Equal("", UsesOf(Visit(gender: 1)));
    }

    [Fact]
    public void A_harasser_is_marked_goes_on_even_unseen_and_flees_when_hit()
    {
        Machine(-9).workTime = 100;
        GameData.Customers.visit.harassment = 100;
        var her = Visit(gender: 1);
        // She has to be training before he comes in, so that he finds someone to harass.
        Until(() => her.IsWorking);
        var him = Visit();
        Until(() => him._harrasing);
        // Hides the customers of every area, so that what follows is checked while nobody is
        // drawn.
        Stage.FindAll<AreaCuller>().ForEach(area => area.SetAllNPCState(false));
        him.Interact(false);
        Assert.True(him.Object.Require<Outline>().Enabled && her.emojiManager!.canvas.Active);
        Assert.True(him.IsInteractable() && !her.IsInteractable(), "aimed at, the harasser says what his outline means");
        // Compares only the end of the prompt, as other text may stand before it. A prompt shorter
        // than the expected text would throw here.
        Assert.Equal(Texts.Get("int_harasser"), him.GetInfo()[^Texts.Get("int_harasser").Length..]);

        Until(() => him.waitingForPay, within: 6);
        him.TakeDamage();

        // The hit ends the scene for both: her emoji goes, neither can be hit again, and he no
        // longer offers a prompt.
        Assert.False(her.emojiManager!.canvas.Active || him.IsDamageable() || her.IsDamageable() || him.IsInteractable());
        Until(() => !him.Exists(), within: 25);
    }

    [Fact]
    public void A_harasser_whose_woman_moves_to_another_machine_follows_her_there()
    {
        // The second machine starts out busy, so she can only choose the first.
        var (first, second) = (Machine(-11), Machine(-5));
        (first.workTime, second.workTime, second.IsBusy) = (100, 100, true);
        GameData.Customers.visit.harassment = 100;
        var her = Visit(gender: 1);
        Until(() => her.IsWorking);
        var him = Visit();
        var agent = him.Object.Require<NavAgent>();
        // His destination is compared, not his position: he has picked the first machine but may
        // still be far from it, and that is when she has to move.
        Until(() => agent.Destination.DistanceTo(first.Object.Position) < 1.5f, within: 60);

        // While he is on his way, she finishes and goes on to the other machine.
        second.IsBusy = false;
        first.FinalizeWorkout(forPlayer: false, interrupted: false);
        Until(() => him._harrasing, within: 60);

        // Checks that she really changed machines, as otherwise finding him beside her would prove
        // nothing.
        Assert.Equal(second.id, her.currentEquipmentID);
        Assert.InRange(him.Object.Position.DistanceTo(her.Object.Position), 0, 1.6f);
    }

    [Fact]
    public void Those_who_train_or_pester_in_a_crowded_gym_never_stand_in_each_others_bodies()
    {
        const float BodyWidth = 0.45f;
        // These places are only 1.4 m apart, so people who train and people who pester them have
        // to share little room.
        foreach (var x in (float[])[-11, -9.6f, -8.2f])
        {
            Place<Equipment>("item_dumbbells1", x, 9).workTime = 20;
        }

        Machine(-5.5f).workTime = 20;
        GameData.Customers.visit.harassment = 100;
        var crowd = Enumerable.Range(0, 6).Select(i => Visit(gender: i % 2)).ToList();
        var standing = 0;
        Until(() =>
        {
            var still = crowd.Where(person => person.Exists() && (person.IsWorking || person._harrasing)).ToList();
            // Keeps the highest number standing at once, for the check after the run. Without it
            // the test would also pass if nobody ever stood near anybody.
            standing = Math.Max(standing, still.Count);
            // Skip(i + 1) pairs each person only with those after him, so every pair is compared
            // once and nobody with himself. As this runs inside the wait, even a short overlap
            // fails.
            foreach (var (one, other) in still.SelectMany((one, i) => still.Skip(i + 1).Select(other => (one, other))))
            {
                var apart = one.Object.Position.Flat().DistanceTo(other.Object.Position.Flat());
                Assert.True(apart > BodyWidth, $"{one.currentCustomerState} and {other.currentCustomerState} stand {apart:0.00} m apart");
            }

            return crowd.TrueForAll(person => !person.Exists());
        }, within: 300);

        Assert.True(standing >= 4, $"only {standing} trained or pestered at once");
    }

    [Fact]
    public void A_customer_punched_in_the_middle_of_a_visit_is_gone_after_a_save_and_a_continue()
    {
        Machine(-9).workTime = 100;
        var customer = Visit();
        Pass(2);
        // Makes sure that he is still in the middle of his visit, so that the punch, and not the
        // normal end of the visit, is what sends him away.
        Assert.True(customer.IsDamageable() && customer.currentCustomerState != CustomerState.Destroy);
        customer.TakeDamage();
        Frames(2);

        Restart();
        // Compared by record id, because the continued game builds new customer objects.
        Assert.DoesNotContain(Spawner.currentAIs, restored => restored.Record?.id == customer.Record!.id);
    }

    [Fact]
    public void A_guard_lets_a_harasser_go_at_once_who_is_already_on_his_way_out()
    {
        CustomSaveSystem.Save(StaffManager.SlotCountKey, 7);
        Sky.TimeOfDay = 10;
        Machine(-9).workTime = 100;
        GameData.Customers.visit.harassment = 100;
        var her = Visit(gender: 1);
        Until(() => her.IsWorking);
        SystemHolder.StaffManager.HireStaff("guard1", instantStart: true);
        var guard = (SecurityGuardAI)SystemHolder.StaffManager.FindLive("guard1")!;
        var him = Visit();
        // The small step catches him just after the harassing has stopped and before he has got
        // far. A coarser one could miss that short state.
        Until(() => him is { waitingForPay: true, _harrasing: false }, within: 60, step: 0.02f);
        var pickedAt = guard.Object.Position;

        Seconds(0.3f);
        Assert.NotEqual(SecurityGuardAI.SecurityStaffJobType.Hit, guard.currentJobType);
        // Within 0.3 s the guard may drift by half a metre at most, so he has not set off after
        // him.
        Assert.InRange(guard.Object.Position.DistanceTo(pickedAt), 0, 0.5f);
        Until(() => !him.Exists(), within: 40);
        // The flag can still be read once he has left, and shows that nobody hit him on the way
        // out.
        Assert.False(him._damageTaken);
    }

    [Fact]
    public void Changing_clothes_where_an_idle_area_overlaps_an_active_one_leaves_the_customer_in_sight()
    {
        var customer = Spawner.SpawnNewcomer();
        Frames(5);
        var body = customer.skinManager!.skinnedMeshRenderer[0];
        var areas = Stage.FindAll<AreaCuller>();
        areas[1].SetAllNPCState(false);

        // Only the second area is idle. Syncing him with it must not hide him while the first is
        // still active; he disappears once both are idle.
        areas[1].ForceSyncCustomerState(customer);
        Assert.True(body.Enabled);

        areas[0].SetAllNPCState(false);
        Assert.False(body.Enabled);
    }

    [Fact]
    public void A_called_mechanic_reserves_the_machine_repairs_it_and_leaves()
    {
        var machine = Machine(-7);
        machine.durabilityRatio = 0;
        Spawner.SpawnMechanic(machine);
        Frames(2);
        // The machine is reserved shortly after the call, before the repair is done, so no
        // customer can take it in the meantime.
        Assert.True(machine.IsBusy);

        Until(() => Stage.FindAll<Mechanic>().Count == 0);

        // Being available needs both the repair and the release of the reservation.
        Assert.True(machine.IsAvailable());
    }

    [Theory]
    [InlineData("item_bike1", 0, false)]
    [InlineData("item_bike1", 180, false)]
    [InlineData("item_bike1", 0, true)]
    [InlineData("item_bike1", 180, true)]
    [InlineData("item_treadmill1", 90, true)]
    [InlineData("item_rower2", 110, false)]
    [InlineData("item_rower2", 0, true)]
    public void A_customer_gets_on_a_machine_from_beside_or_behind_it_and_never_walks_through_it(string machineKey, float yaw, bool hemmedIn)
    {
        var machine = Place<Equipment>(machineKey, -7, 9);
        machine.Object.Rotation = Rotations.Yaw(yaw);
        // Taken after the rotation, so that the neighbours stand at the machine's own sides
        // whatever its yaw. Each box is 1 m wide and 1.15 m off, so its near face is 0.65 m from
        // the machine's centre.
        var across = machine.Object.Right;
        foreach (var side in hemmedIn ? new[] { -1, 1 } : [])
        {
            // Neighbours close at both sides leave no room to step on there.
            Spawn(new BoxCollider { Size = new(1, 2, 1) }, machine.Object.Position + across * side * 1.15f + Vector3.UnitY);
        }
        Frames(3);
        var box = (BoxCollider)machine.GetCollider();
        var customer = Visit();
        var (steps, getOn) = (new List<Vector3>(), (Vector3?)null);

        Until(() =>
        {
            if (customer.IsWorking)
            {
                // The last step recorded is where he stood just before he got on. His position
                // while working is not added, as he is then on the machine and would break the
                // check that no step lies inside it.
                getOn ??= steps[^1];
                return true;
            }
            // Steps are kept in the collider's own axes, measured from its centre, so the checks
            // below hold for any yaw.
            steps.Add(box.Object.ToLocal(customer.Object.Position) - box.Center);
            return false;
        });

        var half = box.Size / 2;
        Assert.DoesNotContain(steps, step => MathF.Abs(step.X) < half.X && MathF.Abs(step.Z) < half.Z);
        // Local z below half the depth rules out getting on from the front, and the limit on x
        // allows at most 0.6 m beyond either side.
        Assert.True(getOn!.Value.Z < half.Z && MathF.Abs(getOn.Value.X) < half.X + 0.6f, $"got on from {getOn:0.00} of a box {half:0.00} wide");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void A_bench_press_is_got_on_from_beside_the_bench_never_through_its_rack_nor_through_a_neighbour(float yaw)
    {
        var bench = Place<Equipment>("item_benchPress1", -7, 9);
        bench.Object.Rotation = Rotations.Yaw(yaw);
        // A neighbour close at one side leaves the other side and the back, behind the rack.
        var neighbour = Spawn(new BoxCollider { Size = new(1, 2, 1) }, bench.Object.Position + bench.Object.Right * 1.15f + Vector3.UnitY);
        Frames(3);
        var box = (BoxCollider)bench.GetCollider();
        var barbell = bench.Object.Children.Single(part => part.Name == "Barbell");
        // Makes sure that the solid parts cover the barbell, as the check on the way to the bench
        // relies on them.
        Assert.Contains(bench.solidParts, part => part.Contains(barbell.LocalPosition));
        var customer = Visit();
        var steps = new List<Vector3>();

        Until(() =>
        {
            steps.Add(customer.Object.Position);
            return customer.IsWorking;
        });

        // The final position is recorded here too, when he is already working, so the point he got
        // on from is the last but one.
        var getOn = bench.Object.ToLocal(steps[^2]);
        var work = bench.workPos.LocalPosition;
        // Eleven points, at 0, 0.1 and so on up to 1, cover the straight line onto the bench with
        // both its ends.
        var stepOn = Enumerable.Range(0, 11).Select(i => Vector3.Lerp(getOn, work, i / 10f));
        // Each point is moved to the height of the part's centre, so a part counts as hit wherever
        // it stands over the line, however high or low it is.
        Assert.DoesNotContain(stepOn, at => bench.solidParts.Any(part => part.Contains(at.WithY(part.Center.Y))));
        // Leaves out the last position, which is on the bench and so inside its box.
        Assert.DoesNotContain(steps[..^1], at => Inside(box, at) || Inside(neighbour, at));
    }

    /// <summary>
    /// Tests the footprint only: height is ignored, the box may be turned, and a point exactly on a
    /// face counts as outside.
    /// </summary>
    private static bool Inside(BoxCollider box, Vector3 at) =>
        (box.Object.ToLocal(at) - box.Center) is var local && MathF.Abs(local.X) < box.Size.X / 2 && MathF.Abs(local.Z) < box.Size.Z / 2;

    private static Equipment Machine(float x) => Place<Equipment>("item_treadmill1", x, 9);
}
