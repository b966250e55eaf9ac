/*
 * Checks the registration desk: how newcomers line up, wait and make room, and what a decision on
 * the form does to records, money and the customer. Newcomers come from the spawner, or from
 * Queued when the order of arrival matters. A test that registers someone calls SitDown first, so
 * that the computer's form is open, and then Decide, which picks a class and saves. The queue is
 * read back from the desk's own list, where each entry carries its place in line.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Tests.World.Customers;

public sealed class DeskTests : CustomerTest
{
    private static MemberRegisterMenu Form => Desk.window.registerMenu;

    /// <summary>
    /// Of seven newcomers one finds no place and is sent out. After the first is hit, the five left
    /// must stand on places 0 to 4, without the gap at the front that would leave the desk with no
    /// applicant.
    /// </summary>
    [Fact]
    public void The_queue_holds_six_and_closes_up_behind_one_who_is_hit()
    {
        var line = Enumerable.Range(0, 7).Select(_ => Spawner.SpawnNewcomer()).ToList();
        Until(() => Desk.sequenceCustomers.Count == 6 && line.Exists(customer => customer.IsSentOut));

        Desk.currentCustomer!.customer.TakeDamage();
        Pass(8);

        Assert.Equal([0, 1, 2, 3, 4], Desk.sequenceCustomers.Select(it => it.currentRegisterSequencePoint).Order());
        Assert.NotNull(Desk.Applicant);
    }

    [Fact]
    public void Six_waiting_in_the_queue_stand_clear_of_each_other()
    {
        // A body is about half a metre across with its arms hanging, and a little more from the side with them swinging.
        const float Apart = 0.6f;
        // All at once: one by one, the first would run out of patience before the last came.
        for (var i = 0; i < 6; i++)
        {
            Spawner.SpawnNewcomer();
        }

        Until(() => Desk.sequenceCustomers.Count == 6);
        Pass(3);
        var spots = Desk.sequenceCustomers.Select(waiting => waiting.Object.Position.WithY(0)).ToList();
        // Pairs each spot only with those after it, which makes 15 pairs out of six and keeps a
        // spot from being measured against itself.
        var closest = spots.SelectMany((spot, i) => spots.Skip(i + 1).Select(other => spot.DistanceTo(other))).Min();

        Assert.Equal(6, spots.Count);
        Assert.True(closest >= Apart, $"Two in the queue stand {closest:0.00} m apart, inside each other.");
    }

    [Fact]
    public void The_desk_view_shows_the_customer_at_the_desk_clear_of_those_queued_behind()
    {
        // A body with its arms hanging is about half a metre across.
        const float HalfWidth = 0.25f;
        var line = Enumerable.Range(0, 4).Select(_ => Queued()).ToList();
        var view = Desk.window.registerCamPos.Object;

        // Gives the direction to a customer on the ground plane, in radians from where the view
        // looks, and half the angle that the body fills. Someone 2 m away fills atan(0.25 / 2),
        // about 7 degrees, to either side.
        float Bearing(Customer customer, out float halfWidth)
        {
            var offset = customer.Object.Position - view.Position;
            var flat = new Vector2(offset.X, offset.Z);
            halfWidth = MathF.Atan(HalfWidth / flat.Length());
            return MathF.Atan2(flat.X, flat.Y) - MathF.Atan2(view.Forward.X, view.Forward.Z);
        }

        var front = Bearing(line[0], out var frontHalf);
        foreach (var behind in line.Skip(1))
        {
            var bearing = Bearing(behind, out var half);
            // Two bodies are apart in the picture when their directions differ by more than their
            // two half widths together.
            Assert.True(MathF.Abs(bearing - front) > frontHalf + half, $"{behind.Object.Name} overlaps the customer at the desk");
        }
    }

    [Fact]
    public void One_who_walks_past_the_queue_goes_round_those_waiting_in_it()
    {
        // A passer may brush a shoulder, but no nearer: closer than this, one walks through the other.
        const float Apart = 0.3f;
        var line = Enumerable.Range(0, 3).Select(_ => Queued()).ToList();
        Pass(3);
        var (waiting, passer) = (line[1], Spawner.SpawnNewcomer());
        // A level direction at right angles to the line, so the straight way from one side to the
        // other leads right through the one waiting in the middle.
        var across = Vector3.Normalize(Vector3.Cross(line[2].Object.Position - line[0].Object.Position, Vector3.UnitY));
        passer.agent.Warp(waiting.Object.Position - (across * 1.2f));
        passer.GoDestination(waiting.Object.Position + (across * 1.2f));
        var closest = float.PositiveInfinity;
        // Measures in every frame, since the nearest moment lies somewhere on the way and not at
        // its end.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            closest = MathF.Min(closest, passer.Object.Position.WithY(0).DistanceTo(waiting.Object.Position.WithY(0)));
            Frames();
        }

        Assert.True(passer.Object.Position.DistanceTo(waiting.Object.Position) > 1, "The passer has gone by.");
        Assert.True(closest >= Apart, $"The passer came within {closest:0.00} m of one waiting in the queue.");
    }

    [Fact]
    public void One_who_crosses_the_end_of_a_line_of_seven_keeps_a_body_clear_of_those_waiting()
    {
        // Two bodies side by side: nearer, the one passing seems to stand inside the one waiting.
        var line = Enumerable.Range(0, 7).Select(_ => Spawner.SpawnNewcomer()).ToList();
        Until(() => Desk.sequenceCustomers.Count == 6);
        Pass(3);
        // The desk's list need not be in the order of the places, so it is sorted to find the last
        // one and the one before, whose positions give the direction of the line.
        var queued = Desk.sequenceCustomers.OrderBy(static it => it.currentRegisterSequencePoint).Select(static it => it.customer).ToList();
        // The distance to keep is two agent radii, taken from the customers themselves, so it
        // follows a change of their size.
        var (last, passer, apart) = (queued[^1], Spawner.SpawnNewcomer(), 2 * queued[0].agent.Radius);
        var across = Vector3.Normalize(Vector3.Cross(queued[^1].Object.Position - queued[^2].Object.Position, Vector3.UnitY));
        passer.agent.Warp(last.Object.Position - (across * 1.5f));
        passer.GoDestination(last.Object.Position + (across * 1.5f));
        var closest = float.PositiveInfinity;
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            // Keeps the smallest distance so far to any of the six, not just to the last one,
            // since going round the end may lead close to another.
            closest = queued.Min(waiting => MathF.Min(closest, passer.Object.Position.WithY(0).DistanceTo(waiting.Object.Position.WithY(0))));
            Frames();
        }

        Assert.True(passer.Object.Position.DistanceTo(last.Object.Position) > 1, "The passer has gone by.");
        Assert.True(closest >= apart, $"The passer came within {closest:0.00} m of one waiting in the queue.");
    }

    /// <summary>
    /// At the computer, two of the three are still there after 130, past the point where the third
    /// has given up. With nobody at the computer, all three have left by 400.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Only_the_first_two_outwait_their_patience_and_only_for_a_player_at_the_computer(bool atComputer, int left)
    {
        // One after another: if somebody behind gave up first, the one at the front would wait on for good.
        for (var queued = 1; queued <= 3; queued++)
        {
            Spawner.SpawnNewcomer();
            Until(() => Desk.sequenceCustomers.Count == queued);
        }

        // A copy of the first three, because the queue itself shrinks as they leave.
        var three = Desk.sequenceCustomers.ToList();
        if (atComputer)
        {
            SitDown();
        }

        Pass(atComputer ? 130 : 400);

        Assert.Equal(left, three.Count(Desk.sequenceCustomers.Contains));
    }

    /// <summary>
    /// The second Decide follows at once, while the first customer is leaving, and must change
    /// nothing: one record and one payment of 600. Then the form turns to the second customer
    /// without the player choosing anyone.
    /// </summary>
    [Fact]
    public void An_accepted_customer_is_stored_and_charged_once_and_the_next_is_served_without_a_pick()
    {
        var (first, second, money) = (Queued(), Queued(), MoneySystem.MoneyCount);
        SitDown();

        Decide(MembershipType.Low);
        Decide(MembershipType.Low);
        // Compares the stored record with the customer's own, so the desk must have kept the data
        // shown at registration.
        Assert.Equal((first.Record, money + 600), (Assert.Single(Records), MoneySystem.MoneyCount));
        Assert.True(Desk.window.waitingCustomerText.IsShown);

        Until(() => Form.saveButton.Object.IsShown && Form.nameText.Text == second.Record!.FullName, within: 10);
        Assert.True(Form.CheckFill());
    }

    /// <summary>
    /// Newcomers must not depend on money or machines, or a player in debt could never earn again.
    /// One registration brings -500 + 600 = 100.
    /// </summary>
    [Fact]
    public void An_owner_in_debt_with_no_machine_left_is_still_sent_newcomers_who_pay()
    {
        MoneySystem.SetMoneyDirect(-500);
        SpawnRuleManager.ResetCounters();
        Sky.TimeOfDay = 23.9f;
        Spawner.SpawnFirstCustomers();
        Until(() => Sky.Hour == 0);
        // Once midnight has passed, the clock is put just before eight, so the opening hour of the
        // new day comes soon.
        Sky.TimeOfDay = 7.9f;

        Until(() => Desk.Applicant is not null);
        SitDown();
        Decide(MembershipType.Low);

        Assert.Equal(100, MoneySystem.MoneyCount);
    }

    /// <summary>
    /// The first decision stands. Low would be accepted, but after the refusal it must neither
    /// store nor charge anything, and the event is raised once.
    /// </summary>
    [Fact]
    public void A_wrong_class_is_refused_unpaid_and_cannot_be_corrected()
    {
        var (customer, money, decisions) = (Queued(), MoneySystem.MoneyCount, 0);
        MemberManager.MemberRegisteredEvent += () => decisions++;
        SitDown();

        Decide(MembershipType.VIP);
        Decide(MembershipType.Low);
        // The refused customer is not sent out at once: at 2.4 it is still at the desk, and by 2.8
        // it has been told to go.
        Pass(2.4f);
        Assert.False(customer.IsSentOut);
        Pass(0.4f);

        Assert.True(customer.IsSentOut);
        Assert.Equal((0, money, 1), (Records.Count, MoneySystem.MoneyCount, decisions));
    }

    [Fact]
    public void A_photograph_that_cannot_be_written_does_not_stop_the_registration()
    {
        // A file that takes the folder's name makes it impossible to create the folder, so writing
        // the photograph has to fail.
        File.WriteAllText(MemberPictures.Folder, "in the way");
        var (customer, money) = (Queued(), MoneySystem.MoneyCount);
        SitDown();

        Decide(MembershipType.Low);
        Pass(1.2f);

        TakeError("could not be written");
        Assert.Equal(money + 600, MoneySystem.MoneyCount);
        // Leaving the Register state shows that the customer goes on into the gym although the
        // photograph failed.
        Assert.NotEqual(CustomerState.Register, customer.currentCustomerState);
    }

    /// <summary>
    /// A newcomer at the desk is not stored until accepted, so a save can name one without a
    /// record. It must be given a new record, marked as busy, and become the applicant again.
    /// </summary>
    [Fact]
    public void Someone_saved_in_the_queue_queues_again_though_it_has_no_record()
    {
        var customer = Restored("never stored", CustomerState.Register);

        Until(() => Desk.Applicant == customer.customerIdentifier, within: 10);

        Assert.True(customer.Record!.busy);
    }

    /// <summary>
    /// The game is at level 1. "Standard:5 VIP:10" stops at Standard, so Low alone stays open; with
    /// VIP listed first, the search stops there and Standard stays open too. A limit equal to the
    /// level, as in "Standard:1", closes nothing. VIP itself opens only through its own unlocking,
    /// even when the limits would close it.
    /// </summary>
    [Theory]
    [InlineData("Standard:5 VIP:10", false, "Low")]
    [InlineData("Standard:5 VIP:10", true, "Low VIP")]
    [InlineData("VIP:10 Standard:5", false, "Low Standard")]
    [InlineData("Low:2", false, "Standard")]
    [InlineData("Standard:1", false, "Low Standard")]
    public void The_first_limit_above_the_level_closes_its_class_and_those_above(string limits, bool vip, string open)
    {
        Desk.membershipLimits =
        [
            .. from limit in limits.Split(' ')
               let parts = limit.Split(':')
               select new MembershipTypeLimit { membershipType = Enum.Parse<MembershipType>(parts[0]), minLevel = int.Parse(parts[1]) },
        ];
        Desk.IsVIPUnlocked = vip;

        Assert.Equal(open, string.Join(' ', Desk.MaxMembershipAvailability()));
    }

    /// <summary>
    /// Starts from eight stored advertisements, so the first call makes nine and the second reaches
    /// ten.
    /// </summary>
    [Fact]
    public void The_tenth_advertisement_unlocks_VIP()
    {
        CustomSaveSystem.Save(MemberManager.VipAdsKey, 8);
        Desk.HandleAdForVIP();
        Assert.False(Desk.IsVIPUnlocked);

        Desk.HandleAdForVIP();

        Assert.Equal((true, "10/10"), (Desk.IsVIPUnlocked, Desk.vipCustomerHandler!.adText.Text));
    }

    [Fact]
    public void The_member_list_estimates_from_those_with_days_left()
    {
        Desk.membershipSettings.TermsOf(MembershipType.Low).registerPrice = 300;
        Member();
        Member(days: 0);
        // The chained assignment creates two members and makes both Standard. With the two above
        // that is four records, of which the one without days left is not counted.
        Member().membershipClass = Member().membershipClass = MembershipType.Standard;
        var list = Stage.FindAll<MemberListManager>(shownOnly: false).Single();

        list.Fill();

        Assert.Equal(("Members: 3", "Estimated daily income: $250"), (list.totalMemberCountText.Text, list.estimatedDailyEarnText.Text));
    }

    [Fact]
    public void A_newcomer_who_leaves_unregistered_takes_no_member_record_away()
    {
        // The same draws as an earlier newcomer, who got as far as the desk and joined.
        Chance.Seed(11);
        var earlier = Spawner.SpawnNewcomer();
        var member = Member(earlier.Record!.gender, days: 9);
        // Stands for the earlier newcomer having joined: the stored record now has the id that the
        // next draw leads to.
        member.id = earlier.Record.id;
        earlier.ImmediateDestroy();
        Chance.Seed(11);

        var newcomer = Spawner.SpawnNewcomer();
        newcomer.customerIdentifier!.GoDestroyPoint();
        Until(() => !newcomer.Exists());

        // The same record must still be found after the newcomer has gone, and the newcomer must
        // have ended up with another id.
        Assert.Same(member, CustomerContainer.Instance.Find(member.id));
        Assert.NotEqual(member.id, newcomer.Record?.id);
    }

    [Fact]
    public void At_the_desk_a_toast_stands_whole_on_the_screen_left_of_the_window_over_the_customer()
    {
        Queued();
        SitDown();
        GameEvents.SendNotification("Well done! Keep registering members and keep the gym tidy until it closes at 21:00.");
        Pass(0.5f);

        // Single also makes sure that just one window and one toast are visible, so the positions
        // below belong to the right ones.
        var plate = Assert.Single(ModalWindow.Shown, static window => window.Object.IsShown).PlateOnScreen();
        var toast = Assert.Single(Stage.FindAll<Notify>(), static toast => toast.Object.Rect.IsVisible).Object.Rect.ScreenRect;
        Assert.True(toast.X >= 0 && toast.Right <= plate.X, $"the toast spans {toast.X} to {toast.Right}, the window starts at {plate.X}");
    }

    /// <summary>
    /// The target is set before the computer mode is switched on, and the wait lets the form be
    /// ready before a test uses it.
    /// </summary>
    private static void SitDown()
    {
        GameManager.playerController.computerSystem.TargetComputer = SystemHolder.Computer;
        GameManager.playerController.computerSystem.Enable();
        Pass(2.5f);
    }

    /// <summary>
    /// Goes through the form as a player would, and can be called while nobody is being served,
    /// which the tests use for a second decision.
    /// </summary>
    private static void Decide(MembershipType type)
    {
        Form.SelectMembership(type);
        Form.SaveButton_Clicked();
    }
}
