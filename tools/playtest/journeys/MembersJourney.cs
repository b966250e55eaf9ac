/*
 * Runs three stories about members, each from its own starting point. Morning saves and kills the
 * game in the middle of a workout, and RestOfTheDay picks it up, reading from the notes what the
 * killed game could no longer tell. ClosingTime stages a full gym shortly before nine in the
 * evening; the last three sittings try the VIP unlock with 14 and with 15 coins and then look for
 * it after a restart. Newcomers counts arrivals frame by frame in both halves of the first day,
 * and the two counts are added up against the quota.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>A first day with a restart in the middle, closing time, the members' return, and the VIP unlock.</summary>
public sealed class MembersJourney : Journey
{
    private const float VisitSeconds = 200;
    private const int Fee = 36;

    public override string Name => "members";

    /// <summary>
    /// A sitting that continues needs the save of the one before it: RestOfTheDay that of Morning,
    /// StillUnlocked that of Unlock. Their order can't be changed freely.
    /// </summary>
    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        [new(Morning, "day"), new(RestOfTheDay), new(ClosingTime, "closing"),
        new(OneCoinShort, "vip-14"), new(Unlock, "vip-15"), new(StillUnlocked)];

    private static List<Customer> About => AISpawner.Instance.currentAIs;

    private static void Morning(ScriptedPlayer player)
    {
        // The one-time repair of old saves would otherwise raise the quota at the restart.
        var start = StartingPoints.FurnishedGym.Saved("lppFix", 1);
        player.Begin(start).Expect("the newcomers owed", 6, SpawnRuleManager.currentTotalRegisterCount);
        using var newcomers = new Newcomers(player);
        player.OpenDoors().AttendDesk().Register(out var member).Press(Key.Escape);
        // Both conditions have to hold in the same frame, since the save is meant to catch a
        // member at a machine and a newcomer in the queue together.
        player.WaitUntil(
            "a workout while a newcomer queues",
            () => member is { IsWorking: true, currentCustomerState: CustomerState.Equipment }
                && MemberManager.Instance.isAnybodyAtSequence,
            VisitSeconds);
        // The notes outlast the killed process. The newcomers' count has to be among them, because
        // the next sitting starts a fresh set.
        player.Notes.Write("saved", new Saved(member.Record!.id, member.currentEquipmentID, newcomers.Count));
        player.Save().Kill();
    }

    private static void RestOfTheDay(ScriptedPlayer player)
    {
        var saved = player.Notes.Read<Saved>("saved");
        player.Continue();
        // Those loaded from the save were counted in the morning. Leaving them out keeps someone
        // still queueing from being counted twice.
        using var newcomers = new Newcomers(player, alreadyCounted: About);
        var member = AISpawner.Instance.GetCustomerByID(saved.Member);
        player.Check(member is not null, "the member to be back");
        player.WaitUntil("the workout to go on", () => member.IsWorking).Expect("the machine", saved.Machine, member.currentEquipmentID);
        player.WaitUntil("a newcomer in the queue again", () => MemberManager.Instance.isAnybodyAtSequence, within: 10);

        // Opened before the member leaves, so that his fee on the way out is recorded.
        using (var takings = new Takings())
        {
            player.WaitUntil("the member to have gone", () => !member.Exists(), VisitSeconds);
            player.Expect("the days left", 9, member.Record!.registrationDayCount)
                .Check(takings.Payments.Contains(Fee), "the member's fee");
        }
        player.WaitUntil("closing time", () => Sky.Hour == 21, Sky.DayLengthMinutes * 60);
        // Taken at closing time, before NextMorning brings new arrivals that belong to another
        // day. With four newcomers in the morning and two after the restart the total is six,
        // which still passes.
        var allDay = saved.Newcomers + newcomers.Count;
        // The limit of six holds for level 1. If the level had risen, the next check would measure
        // against the wrong quota, so this one comes first.
        player.Expect("the level, which a level-up would raise with the quota", 1, XPLevelSystem.LevelCount)
            .Check(allDay <= 6, $"at most six newcomers on the first day, not {allDay}");

        NextMorning(player, saved.Member);
    }

    private static void ClosingTime(ScriptedPlayer player)
    {
        // The five members are spawned inside the gym at 20.3, or 20:18, so that some are still
        // training when nine o'clock comes.
        player.Begin(StartingPoints.FurnishedGym.Trading().WithMembers(5).At(20.3f)
            .Staged(() => CustomerContainer.Instance.customerDatas.ForEach(member => AISpawner.Instance.SpawnMember(member))));
        player.WalkTo(new Vector3(-3, 0, 2)).Face(-30).WaitUntil("closing time", () => Sky.Hour == 21, VisitSeconds);
        // Together with the check below, this puts the closing message between 29.5 and about 31
        // seconds after the hour.
        player.Wait(29.5f).SeesNo(Text("txt_gymClosing"));
        // Picked before the message appears, leaving out those already on their way out and those
        // waiting to register. The list is a snapshot, so the same people are checked afterwards,
        // even if others come or go.
        var inside = About.FindAll(customer => customer.currentCustomerState is not (CustomerState.Destroy or CustomerState.Register));
        player.Check(inside.Count > 0, "someone still training at closing time").Sees(Text("txt_gymClosing"), within: 1.5f).Shot("closing");
        player.Check(inside.TrueForAll(customer => customer.currentCustomerState == CustomerState.Destroy), "everyone on the way out");

        using var takings = new Takings();
        // Counted now because customers drop out of the list as they leave. Just those who still
        // have to pay and have done some work count: three of them would owe 3 × 36 = 108.
        var owing = About.Count(customer => customer is { waitingForPay: true, TotalWorkCount: > 0 });
        // The message must still be there after 14 seconds and gone about a second later.
        player.Wait(14).Sees(Text("txt_gymClosing"), within: 0.1f).SeesNo(Text("txt_gymClosing"), within: 1.2f);
        player.WaitUntil("an empty gym", () => About.Count == 0, VisitSeconds).Expect("the last fees", owing * Fee, takings.Payments.Sum());
    }

    private static void NextMorning(ScriptedPlayer player, string memberID)
    {
        player.WaitForHour(22).CloseDoors().Wait(1).Shot("doors-closed").WaitForHour(8).OpenDoors();
        player.WaitUntil("the member to return", () => AISpawner.Instance.GetCustomerByID(memberID) is not null, VisitSeconds);
        var member = AISpawner.Instance.GetCustomerByID(memberID)!;
        // Queueing ends the wait as well, so a member who wrongly goes to the desk fails the next
        // check at once and not after the whole time limit.
        player.WaitUntil(
            "the member to use something", () => member.IsWorking || MemberManager.Instance.IsCustomerOnSequence(memberID), VisitSeconds);
        player.Check(member.IsWorking, "the member to pass the desk by");
    }

    /// <summary>
    /// One coin below the price: the click must leave the balance at 14 and the unlock undone.
    /// Unlock repeats it with 15, which is spent to the last coin.
    /// </summary>
    private static void OneCoinShort(ScriptedPlayer player) =>
        player.Begin(StartingPoints.EmptyGym.WithPremium(14)).OpenPage("txt_vipTitle").Sees(Words("0/10")).Click("btn_vipByPremium")
            .Shot("vip-locked")
            .SeesNo(Text("txt_vipUnlocked")).Expect("the premium currency", 14, MoneySystem.QcCount).Press(Key.Escape);

    private static void Unlock(ScriptedPlayer player) =>
        player.Begin(StartingPoints.EmptyGym.WithPremium(15)).OpenPage("txt_vipTitle").Click("btn_vipByPremium")
            .Sees(Text("txt_vipUnlocked"))
            .Expect("the premium currency", 0, MoneySystem.QcCount).Shot("vip-unlocked").Press(Key.Escape).Save();

    private static void StillUnlocked(ScriptedPlayer player) =>
        player.Continue().OpenPage("txt_vipTitle").Sees(Text("txt_vipUnlocked")).Press(Key.Escape)
            .Check(MemberManager.Instance.MaxMembershipAvailability().Contains(MembershipType.VIP), "customers to ask for VIP");

    private sealed record Saved(string Member, string Machine, int Newcomers);

    /// <summary>Everyone seen coming to register, frame by frame, so that those who give up in the queue count too.</summary>
    private sealed class Newcomers : IDisposable
    {
        private readonly ScriptedPlayer player;
        /// <summary>
        /// A set, because a customer waits in the queue for many frames and must still count once.
        /// </summary>
        private readonly HashSet<Customer> seen = [], restored;

        public Newcomers(ScriptedPlayer player, IEnumerable<Customer>? alreadyCounted = null)
        {
            (this.player, restored) = (player, [.. alreadyCounted ?? []]);
            // Subscribed last, when both fields used by Note are filled. Dispose takes the handler
            // off again; without that it would go on counting after its owner is finished.
            player.FramePassed += Note;
        }

        public int Count => seen.Count;

        public void Dispose() => player.FramePassed -= Note;

        private void Note() =>
            seen.UnionWith(About.Where(customer => customer.currentCustomerState == CustomerState.Register).Except(restored));
    }
}
