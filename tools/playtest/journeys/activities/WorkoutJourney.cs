/*
 * Takes a player through the bench press and then through bets at the outdoor gym. Train gives up
 * one workout, fails one and completes one, then saves and notes the muscle gained; Race loads
 * that save, checks the muscle and the daily limit, and runs the bets, so it cannot come first.
 * Tidied is called before the bench is used, since a workout can leave it in disorder, and
 * Challenge finds an opponent for each bet. Money is checked after the bets against the opening
 * purse.
 */
using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Journeys.Activities;

/// <summary>Gives up, fails and completes a workout, meets the daily limit, and then races visitors of the outdoor gym.</summary>
public sealed class WorkoutJourney : Journey
{
    /// <summary>
    /// Enough for the first bets of 75 and 100, but not for one of 150 until a race has been won.
    /// </summary>
    private const int Purse = 120;

    public static StartingPoint Lifter => StartingPoints.EmptyGym.Called("lifter").WithMoney(Purse).Saved("firstCstmr", true)
        .Placed("item_benchPress1", new(new(-9, 0, 9), 180)).Placed("item_treadmill1", new(new(-5, 0, 9), 180)).Saved("timeOfDay", 9f);

    /// <summary>In the outdoor gym, as its first visitors are about to set out.</summary>
    public static StartingPoint InThePark => StartingPoints.Fresh.Called("outdoor-gym").Saved("tutoFinish", 1).Saved("firstCstmr", true)
        .At(9.99f).Staged(() => GameManager.playerController.Object.Position = StreetPlan.OutdoorGym.Centre);

    public override string Name => "workout";

    /// <summary>
    /// Told apart from the treadmill by having a lift. Single throws if there is not exactly one
    /// such machine.
    /// </summary>
    private static Equipment Bench => GymManager.Instance.equipments.Single(machine => machine.Motion.HasLift);

    private static int Muscle => GameManager.playerController.bodyTransformationManager.currentMuscleLevel;

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Train), new(Race)];

    /// <summary>Waits for somebody to start on a machine, and talks to them.</summary>
    public static OutdoorGymAI Challenge(ScriptedPlayer player)
    {
        var visitors = SystemHolder.OutdoorGymManager.currentGymAIs;
        // Visitors who are already at work do not count, as the player wants one who has only just
        // begun.
        var busyBefore = visitors.FindAll(visitor => visitor.IsWorking);
        OutdoorGymAI? Starter()
        {
            // Whoever stops is struck off, so their next start counts. A visitor busy at the call
            // is passed over, pauses, and is returned when they begin again.
            busyBefore.RemoveAll(visitor => !visitor.IsWorking);
            return visitors.Except(busyBefore).FirstOrDefault(visitor => visitor.IsWorking);
        }

        player.WaitUntil("a visitor on a machine", () => Starter() is not null, within: 120);
        // Asked again straight after the wait, which discards the visitor it found.
        var visitor = Starter()!;
        player.WalkUpTo(visitor).Sees(Text("wrk_challenge")).Press(Key.E).Sees(Text("wrk_yourBet"));
        return visitor;
    }

    private static void Train(ScriptedPlayer player)
    {
        player.Begin(Lifter).Wait(1).WalkUpTo(GymManager.Instance.equipments.Single(machine => !machine.Motion.HasLift));
        // A machine without a lift offers no workout, and Return must leave the player walking at
        // once.
        player.SeesNo(Text("int_workout")).Press(Key.Return).Sees(FreeWalking, within: 0);

        // An Escape right after Return must not end the workout: the counter and, a second later,
        // the hint still have to be there.
        player.WalkUpTo(Bench).Shot("prompt").Press(Key.Return).Press(Key.Escape).Sees(Words("0/5")).Wait(1).Sees(Text("wrk_pushHint"));
        player.Press(Key.Mouse2).Press(Key.Escape).Press(Key.Escape).Sees(FreeWalking).SeesNo(Text("wrk_pushHint"));
        // The argument is worked out first, so the bench is in order before the player gets on.
        Fail(player.GetOn(Tidied(player)));
        player.Expect("the muscle after two broken-off workouts", 0, Muscle);

        // This third attempt on the same day shows that a workout given up or failed does not use
        // up the daily one.
        player.GetOn(Tidied(player)).Wait(0.6f).Shot("bottom").Lift(() => Lifting.Bar.currentPushCount == 1).Shot("top");
        // The repetitions are spread over the default rate, 30 and 144 frames a second, so lifting
        // has to work at each.
        player.Lift(() => Lifting.Bar.currentPushCount == 3, framesPerSecond: 30).Lift(FreeWalking.IsThere, framesPerSecond: 144);
        player.Sees(Text("not_workoutDone")).Check(Muscle > 0, "more muscle").Save().Notes.Write("muscle", Muscle);
    }

    /// <summary>A workout may leave the bar on the floor.</summary>
    private static Equipment Tidied(ScriptedPlayer player)
    {
        if (!Bench.TransformFixed)
        {
            player.WalkUpTo(Bench).HoldUntil(Key.E, "the bench in order", () => Bench.TransformFixed);
        }

        return Bench;
    }

    private static void Fail(ScriptedPlayer player)
    {
        // Each round makes one good press to raise the weight and one bad press to drop it, until
        // the allowed failures are used up.
        for (var drop = 1; drop <= Lifting.Bar.tuning.maxFailCount; drop++)
        {
            player.WaitUntil("the marker in the zone", () => Lifting.IsMarkerInZone()).Press(Key.Space).Wait(0.3f);
            // The margin widens the zone by 80, so the press is a clear miss and not a near one.
            player.WaitUntil("the marker far from the zone", () => !Lifting.IsMarkerInZone(margin: 80)).Press(Key.Space);
            // The last drop may close the panel before its count is seen, so a hidden panel ends
            // the wait too.
            player.WaitUntil("the weight to sink", () => Lifting.Bar.currentFailCount == drop || !Lifting.Bar.panel.IsShown, within: 10);
        }

        player.Sees(Text("not_workoutFailed")).Sees(FreeWalking);
    }

    private static void Race(ScriptedPlayer player)
    {
        // The default of -1 cannot match, because Train made sure that the muscle was above 0.
        player.Continue().Wait(1).Expect("the muscle", player.Notes.Read("muscle", -1), Muscle);
        player.WalkUpTo(Tidied(player)).Press(Key.Return).Sees(Text("not_onlyOnceWrkDay")).Sees(FreeWalking, within: 0);

        player.WalkTo(StreetPlan.OutdoorGym.Centre);
        Challenge(player);
        // Choosing a stake commits to nothing: Escape afterwards must leave no race, even three
        // seconds later.
        player.Wait(0.5f).Shot("chat").ClickWords("75").Press(Key.Escape).Wait(3).Sees(FreeWalking, within: 0);
        player.Check(!ChallengeBet.instance.onCompetition, "no race after Cancel");

        Challenge(player);
        // This time the race has begun, and breaking it off must still cost nothing.
        player.ClickWords("75").Sees(Text("wrk_pushHint")).Wait(1).Press(Key.Escape).Sees(FreeWalking).Sees(Money(Purse));

        // Kept so that this visitor's state can be checked after the race.
        var loser = Challenge(player);
        player.ClickWords("100").Sees(Text("wrk_accept")).Wait(0.2f).Shot("bet").Sees(Text("wrk_opponent"));
        player.Lift(Words("2/5").IsThere).Shot("race").Lift(FreeWalking.IsThere).Sees(Text("you_win")).Sees(Money(Purse + 100));
        player.Expect("the beaten visitor", OutdoorAIState.Destroy, loser.currentCustomerState);

        for (var lost = 1; lost <= 2; lost++)
        {
            // The last race's notice may outlast the walk to the next visitor, and must not be taken for this race's.
            player.SeesNo(Text("you_lose"), within: 10);
            Challenge(player);
            player.ClickWords("150").Sees(Text("you_lose"), within: 60).Sees(FreeWalking);
            // Starting from 220 after the win, the two losses leave 70 and then -80, so the second
            // stake is taken although it exceeds the money left.
            player.Expect("the money", Purse + 100 - (150 * lost), MoneySystem.MoneyCount);
        }
    }
}
