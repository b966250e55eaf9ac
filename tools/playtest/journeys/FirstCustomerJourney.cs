/*
 * Follows a gym's first opening from the empty desk to the first member's payment on leaving. Play
 * opens the doors, registers two newcomers and spends the money, then hands the first of them to
 * Follow, which waits for the stages of the visit in the order they happen. The amounts and days
 * checked rest on the terms that ReadyToOpen sets, 600 for 30 days, so a change there has to be
 * carried through the later checks.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Looks;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.World.Data;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>
/// The doors open for the first time: two newcomers are registered, the money goes on machines, and the first newcomer is followed
/// through a whole visit.
/// </summary>
public sealed class FirstCustomerJourney : Journey
{
    private const int StartMoney = 5000;
    /// <summary>
    /// The limit for one stage of the visit, not for the whole of it; Follow waits up to this long
    /// five times over.
    /// </summary>
    private const float StepSeconds = 120;
    private const string Machine = "item_treadmill1";

    /// <summary>
    /// The terms are set for every membership, so the price is 600 whichever class the customer
    /// asks for.
    /// </summary>
    public static StartingPoint ReadyToOpen =>
        StartingPoints.EmptyGym.Called("ready-to-open").AtChapter(TutorialType.RegisterFirstMembers)
        .WithMoney(StartMoney).WithChangingRooms().WithMachines(2)
        .Staged(() => GameData.Customers.membershipSettings.settings
            .ForEach(terms => (terms.registerPrice, terms.registrationDayCount) = (600, 30)));

    public override string Name => "first-customer";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Play)];

    private static void Play(ScriptedPlayer player)
    {
        player.Begin(ReadyToOpen).Wait(2);
        var about = AISpawner.Instance.currentAIs;
        player.Check(GymManager.Instance.CalculateGymQualityWithOutUI() <= 33, "a quality of at most 33").Sees(Words("08:00"));
        // With the wait below, this sets the window for the first arrival: nobody in the first 4.6
        // seconds, somebody by about 5.2.
        player.OpenDoors().Shot("doors-opened").Wait(4.6f).Expect("customers before 5 seconds", 0, about.Count);
        player.WaitUntil("the first customer", () => about.Count > 0, within: 0.6f).SeesNo(Words("08:00"));

        player.AttendDesk().Sees(Text("txt_hi")).PickWantedClass(out var first).Sees(Words(first.Record!.cSurname)).Shot("id-card");
        player.Click("btn_saveMember").Sees(Money(StartMoney + 600)).Shot("registered");
        player.Check(File.Exists(MemberPictures.GetImagePath(first.Record.id)), "the member's photograph in the data folder");
        // Two registrations at 600 bring 5,000 to 6,200. Comparing the customers makes sure that
        // the desk didn't serve the first one twice.
        player.Register(out var second).Sees(Money(StartMoney + 1200)).Check(second != first, "another customer").Press(Key.Escape);
        SpendNearlyEverything(player);

        Follow(player, first);
        player.OpenPage("txt_members").Sees(Words(first.Record.FullName)).Sees(Text("txt_leftDays", 29)).Shot("member-list")
            .Press(Key.Escape);
    }

    private static void Follow(ScriptedPlayer player, Customer member)
    {
        var record = member.Record!;
        player.WalkTo(new Vector3(-7, 0, 5.5f));
        // The waits must keep the order of the visit: changing, workout, shower, changing back. A
        // stage waited for too late would already be over, and the wait would run out.
        player.WaitUntil("gym clothes", () => record.currentClothType == ClothType.Gym, StepSeconds);
        player.WaitUntil("a workout", () => IsUsing(member, CustomerState.Equipment), StepSeconds).Wait(1).LookAt(member).Shot("workout");
        player.WaitUntil("a shower", () => IsUsing(member, CustomerState.Shower), StepSeconds);
        player.WaitUntil("street clothes", () => record.currentClothType == ClothType.Civil, StepSeconds);

        // Has to be listening before the wait begins, or the payment that ends the wait would be
        // missed.
        using var takings = new Takings();
        // The day count drops from 30 to 29 as the member pays, so the drop marks the moment; the
        // newest payment is then his. The member list later shows the same 29.
        player.WaitUntil("the payment at the door", () => record.registrationDayCount < 30, StepSeconds);
        player.Expect("the fee", 18, takings.Payments[^1]).SeesNoOffer().LookAt(member).Shot("paid");
    }

    /// <summary>Leaves the shop built and the money below the price of its cheapest machine.</summary>
    private static void SpendNearlyEverything(ScriptedPlayer player)
    {
        player.OpenShop();
        // The balance is read again after every purchase. The loop ends once it is below the
        // machine's price, so a balance equal to the price still buys one more.
        while (MoneySystem.MoneyCount >= Shopping.CardOf(Machine).itemData.purchaseFee)
        {
            player.Buy(Machine);
        }

        player.Click("Exit computer").Sees(FreeWalking);
    }

    private static bool IsUsing(Customer member, CustomerState state) => member.IsWorking && member.currentCustomerState == state;
}
