/*
 * Runs a small gym through its chores and checks what each one earns. The start stages a long
 * stream of members, whose workouts wear, break and knock over machines and make some of them
 * smell; the scripted player waits for each mishap and then mends, straightens or sprays.
 * ExpectGain, shared by all three chores, pins the reward to the frame in which the chore is done.
 * The second sitting compares the bike's wear, noted before the kill, and the bought gym with what
 * was loaded.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Comfort;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.Playtest.Playing;
using BarbellStreet.Playtest.Running;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Machines.Cardio;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>
/// Members wear a machine out, knock another out of order and begin to smell; the player puts it all right and buys more room.
/// </summary>
public sealed class UpkeepJourney : Journey
{
    private const string Treadmill = "item_treadmill1", Bench = "item_benchPress1", Bike = "item_bike5", Sturdy = "item_treadmill5";
    /// <summary>
    /// Names the entry under which the first sitting notes the bike's wear and the second reads it
    /// back.
    /// </summary>
    private const string WornCondition = "condition";
    /// <summary>
    /// Bounds each wait for something that comes by chance, such as a knock or a smell, so that a
    /// run without one fails and does not hang.
    /// </summary>
    private const float SecondsBetweenMembers = 12, Patience = 400;

    public override string Name => "upkeep";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(LookAfterTheGym), new(ComeBack)];

    private static int Xp => XPLevelSystem._XpCount;

    /// <summary>
    /// Throws until such a machine has been placed. First is unambiguous here because the journey
    /// sets up no more than one of each kind.
    /// </summary>
    private static Equipment Machine(string nameKey) => GymManager.Instance.equipments.First(machine => machine.itemData == Item(nameKey));

    private static void LookAfterTheGym(ScriptedPlayer player)
    {
        // Only the treadmill stands in the gym at first. The bench and the other machines wait in
        // stock, so that the first eight workouts all fall on the treadmill and wear it out.
        var start = StartingPoints.EmptyGym.WithMoney(40_000).AtLevel(4).WithMembers(100).Trading()
            .Placed(Treadmill, new(new(-9, 0, 8), 180))
            .Placed("item_qubicle", new(new(-13.2f, 0, 18), 90), Gender.Male)
            .Placed("item_qubicle", new(new(-6.2f, 0, 18), 90), Gender.Female)
            .Stocked(Bench).Stocked(Bike).Stocked(Sturdy).Staged(SendMembers);
        player.Begin(start).WalkTo(new Vector3(-6, 0, 5)).Wait(0.1f);
        RepairTheWornOut(player, Machine(Treadmill));

        // Only a second workout can make a member smell, and it is never on the same machine as the first.
        player.WalkTo(new Vector3(-6, 0, 7)).TakeFromStock(Bike).PlaceAt(new Vector3(-7.5f, 0, 11.5f), out _);
        player.TakeFromStock(Sturdy).PlaceAt(new Vector3(-4.5f, 0, 11.5f), out _);
        SprayTheSmelly(player);

        player.WalkTo(new Vector3(-5, 0, 4)).TakeFromStock(Bench).PlaceAt(new Vector3(-2.5f, 0, 7), out var bench);
        PutInOrder(player, (Equipment)bench);
        BuyTheSecondGym(player);

        // The game is paused by Escape when the wear is read, and the read comes after the click
        // on save, so the noted value matches the saved one.
        player.Press(Key.Escape).Click("btn_save").Notes.Write(WornCondition, Machine(Bike).durabilityRatio);
        // A ratio of exactly 1 would be an unworn bike, and finding it unworn after the restart
        // would not show that wear is kept.
        player.Check(Machine(Bike).durabilityRatio is > 0 and < 1, "a worn bike").Kill();
    }

    private static void ComeBack(ScriptedPlayer player)
    {
        player.Continue().Frames(3).Expect("the bike's condition", player.Notes.Read<float>(WornCondition), Machine(Bike).durabilityRatio);
        player.Check(GymManager.Instance.HasGym2() && !SignOf(EstateIds.SecondGym).signBoard.IsShown, "the second gym to be owned still");
    }

    private static void SendMembers()
    {
        // Knocks and smells come by chance, and closing time must not come first.
        Sky.DayLengthMinutes *= 10;
        // Spaces the arrivals out: the first member comes at once, the second after 12 seconds and
        // the hundredth after 99 * 12 = 1188.
        foreach (var (i, member) in CustomerContainer.Instance.customerDatas.Index())
        {
            AISpawner.Instance.CallAfter(i * SecondsBetweenMembers, () => AISpawner.Instance.SpawnMember(member));
        }
    }

    private static void RepairTheWornOut(ScriptedPlayer player, Equipment machine)
    {
        // The treadmill must last through eight workouts and count as broken after the last.
        // Waiting for both the start and the end of each keeps one workout from being counted
        // twice.
        for (var workout = 1; workout <= 8; workout++)
        {
            player.SeesNo(Lettering(Texts.Get("txt_alertBroken"))).WaitUntil($"workout {workout}", () => machine.IsBusy, Patience);
            player.WaitUntil($"the end of workout {workout}", () => !machine.IsBusy, 60);
        }

        player.Sees(Lettering(Texts.Get("txt_alertBroken"))).TakeTool("item_wrench").LookAt(machine).Shot("broken");
        player.WalkUpTo(machine).Sees(Text("int_repair")).Shot("wrench").Press(Key.Mouse0).Wait(0.5f).Shot("repairing");
        // The repair must still be under way here, since ExpectGain takes its starting figures
        // when it is called and would see no gain from one already finished.
        ExpectGain(player, "the repair", () => !machine.IsBroken(), xp: 10);
        player.SeesNo(Lettering(Texts.Get("txt_alertBroken")))
            .Check(GameManager.playerController.HasEmptyHands, "the wrench to be put away");
    }

    private static void PutInOrder(ScriptedPlayer player, Equipment machine)
    {
        // TransformFixed is true while the bench stands in order. Workouts may break the bench
        // before one knocks it over; a broken bench is then repaired with the wrench, and the wait
        // begins again.
        while (machine.TransformFixed)
        {
            player.WaitUntil("a workout to knock the bench out of order", () => !machine.TransformFixed || machine.IsBroken(), Patience);
            if (machine.TransformFixed)
            {
                player.TakeTool("item_wrench").WalkUpTo(machine).Press(Key.Mouse0).Wait(2);
            }
        }

        player.Sees(Lettering(Texts.Get("txt_alertFixing"))).LookAt(machine).Shot("knocked").WalkUpTo(machine).Sees(Text("int_fix"));
        // Letting go after 1.9 seconds must leave the bench as it was, so a later hold has to
        // start from nothing.
        player.Hold(Key.E, 1.9f).Wait(0.5f).Check(!machine.TransformFixed, "1.9 seconds to be too short");
        // A member who set off for the bench before it was knocked over still takes it on arrival, as the check there asks only
        // whether it is busy, and takes the player's aim off it; the player lets go and waits for the bench to be free again.
        for (var tries = 0; ; tries++)
        {
            player.WaitUntil("the bench to be free", () => !machine.IsBusy, 60).LookAt(machine).Sees(Text("int_fix")).KeyDown(Key.E)
                .Wait(1.8f);
            // Leaves the loop with E still down, 1.8 seconds into the hold, so the bench falls
            // into order while ExpectGain is watching. The third try goes on even if the bench is
            // busy, and the check that follows then decides.
            if (!machine.IsBusy || tries == 2)
            {
                break;
            }

            player.KeyUp(Key.E);
        }

        player.Shot("fixing");
        ExpectGain(player, "the machine to be in order", () => machine.TransformFixed, xp: 5);
        player.KeyUp(Key.E).SeesNo(Lettering(Texts.Get("txt_alertFixing"))).Sees(FreeWalking);
    }

    private static void SprayTheSmelly(ScriptedPlayer player)
    {
        player.Use(Stage.FindAll<AirFreshener>()[0]).WalkTo(new Vector3(-6, 0, 9.5f));
        // Starting from a count of zero means that the smell awaited next is a new one, and a
        // single smelly member must put the meter at 25 percent.
        player.WaitUntil("those who smell already to have left", () => GymManager.Instance.SmellCount == 0, Patience);
        player.WaitUntil("a member to smell", () => GymManager.Instance.SmellCount > 0, Patience);
        player.Sees(Words("%25"));

        // Those who are on their way home leave the meter by themselves, at the door.
        while (AISpawner.Instance.currentAIs.Find(member => member is { IsSmells: true, IsSentOut: false }) is { } smelly)
        {
            Spray(player, smelly);
        }

        player.WaitUntil("an empty stench meter", () => GymManager.Instance.SmellCount == 0, Patience).Press(Key.Q).Sees(FreeWalking);
    }

    private static void Spray(ScriptedPlayer player, Customer member)
    {
        var spray = GameManager.playerController.airFreshSystem;
        for (var tries = 0; spray.Target != member; tries++)
        {
            player.Check(tries < 10, "to catch up with the smelly member");
            // Aims for where the member will be in three seconds at the present velocity, 3 m
            // ahead at 1 m/s, because walking to the present position would trail behind. The walk
            // ends early once the two are within 1.5 m.
            player.WalkTo(member.Object.Position + member.agent.Velocity * 3,
                until: () => member.Object.Position.DistanceTo(player.Position) < 1.5f);
            // The member keeps moving, so the aim is corrected each frame, for at most 20 frames,
            // before the player walks after them again.
            for (var frame = 0; frame < 20 && spray.Target != member; frame++)
            {
                player.TurnTowards(member.Object.Position + Vector3.UnitY * 1.2f - Camera.Main.Object.Position);
            }
        }

        player.Sees(Text("int_spray"));
        // The button stays down until KeyUp below, so the spray keeps working while ExpectGain
        // waits.
        InputFeed.Press(Key.Mouse0);
        ExpectGain(player, "the smell to go", () => !member.IsSmells, xp: 5);
        player.KeyUp(Key.Mouse0).Wait(0.3f).Shot("spraying").WaitUntil("the spray to die away", () => !spray.isSpraying);
    }

    private static void BuyTheSecondGym(ScriptedPlayer player)
    {
        // At level 4 the boxing club must be refused for want of level, while the second gym can
        // be bought.
        player.Use(SignOf(EstateIds.Boxing)).Sees(Text("not_notEnoughLevel"))
            .Check(!EstateManager.CheckOwnership(EstateIds.Boxing), "no sale");
        player.Use(SignOf(EstateIds.SecondGym)).WaitUntil("the sign to go", () => !SignOf(EstateIds.SecondGym).signBoard.IsShown).Wait(2);
    }

    private static EstateSignBoard SignOf(string estate) => Stage.FindAll<EstateManager>()[0][estate].signBoard;

    /// <summary>Compares the frames either side of the moment, since members pay and wash at others.</summary>
    private static void ExpectGain(ScriptedPlayer player, string expected, Func<bool> hasHappened, int xp)
    {
        // Both figures are taken again in each frame in which the thing has not happened yet, so
        // in the end they hold the last frame before it. Experience of 120 there and 130 in the
        // frame of the repair gives 10, whatever members brought in during the wait.
        var (xpBefore, moneyBefore) = (Xp, MoneySystem.MoneyCount);
        player.WaitUntil(expected, () =>
        {
            if (hasHappened())
            {
                return true;
            }

            (xpBefore, moneyBefore) = (Xp, MoneySystem.MoneyCount);
            return false;
        });

        // A member may pay at the door in that very frame.
        player.Expect("the experience gained", xp, Xp - xpBefore).Check(MoneySystem.MoneyCount >= moneyBefore, "it to cost nothing");
    }
}
