/*
 * Follows two studios from purchase to payday over six sittings, several of which end in Kill so
 * that the next one shows what reached the disk. Buy and Lead set up the rooms, hours and teacher;
 * WatchTheTeacher and QuitMidClass save in the middle of a class and note the money that should be
 * there afterwards; the sittings after them load and compare. The notes carry that amount from one
 * sitting to the next, so the order in Sittings matters. FollowTheArrows plays the rhythm game for
 * the classes the player leads.
 */
using BarbellStreet.Game.Activities.Classes;
using BarbellStreet.Game.Activities.Classes.Rhythm;
using BarbellStreet.Game.Activities.Classes.Students;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Building;
using BarbellStreet.World.Places;
using BarbellStreet.World.Screens.Training;

namespace BarbellStreet.Playtest.Journeys.Activities;

/// <summary>Buys a studio, leads its classes well and badly, hires its teacher, and quits at the moments that could pay twice.</summary>
public sealed class StudioJourney : Journey
{
    /// <summary>
    /// The purse covers both studios and the teacher with 10,000 to spare: 40,000 - 10,000 - 15,000
    /// - 5,000.
    /// </summary>
    private const int Purse = 40_000, CrunchPrice = 10_000, DancePrice = 15_000, TeacherCost = 5_000, CrunchPay = 800, DancePay = 1_200;

    public static StartingPoint Upstairs => StartingPoints.EmptyGym.Called("upstairs").Owning(EstateIds.SecondGym).Saved("wallBreak", true)
        .Saved(UpperFloorManager.SaveKey, true).AtLevel(10).WithMoney(Purse).Saved("firstCstmr", true).Saved("isFirstDayEnd", true);

    /// <summary>In the dance studio, with the students on their mats in both.</summary>
    public static StartingPoint ClassWaiting => Upstairs.Called("class-waiting").Saved("timeOfDay", 10.7f)
        .Saved(YogaSaveManager.YogaRoomsSaveKey, (List<YogaRoomSaveStruct>)[Waiting("crunchStudio"), Waiting("danceStudio")])
        .Staged(() => GameManager.playerController.Object.Position = StreetPlan.BackStudio.Centre + new Vector3(-1.8f, 0, 1));

    public override string Name => "studio";

    /// <summary>
    /// Both rooms are looked up on each use, not kept in a field, because a restart between
    /// sittings replaces the manager's objects. The index is the room's place in the manager's
    /// list.
    /// </summary>
    private static YogaClass Crunch => YogaClassManager.Instance.yogaClasses[0];
    private static YogaClass Dance => YogaClassManager.Instance.yogaClasses[1];

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        [new(Buy), new(Lead), new(WatchTheTeacher), new(QuitMidClass), new(BePaidOnLoading), new(BeNotPaidAgain)];

    /// <summary>Presses each arrow's key when its icon is seen to reach the frame.</summary>
    public static ScriptedPlayer FollowTheArrows(ScriptedPlayer player, Func<bool> until, int framesPerSecond = 60)
    {
        // The challenge window has to exist by now, as an empty search would throw here.
        var window = Stage.FindAll<YogaChallengeSystemUI>()[0];
        var answered = new HashSet<YogaKeyUI>();
        return player.React(Cue, until, framesPerSecond);

        Key? Cue()
        {
            // A hidden icon is forgotten, so the same object can be answered again when it next
            // comes into view.
            answered.RemoveWhere(icon => !icon.Object.IsShown);
            var frame = window._pressAreaAnims.Object.Rect.ScreenRect;
            // Arrows come in from the right, so one counts as arrived once its centre is at or
            // left of the frame's right edge: with a frame from 100 to 150, 151 waits and 150 is
            // answered. Add stands last because it marks the icon, and it returns false for one
            // already answered. Find stops at the first match, so a second arrival waits for the
            // next call.
            var arrived = window._yogaKeyUIs.Find(icon =>
                icon.Object.IsShown && icon.Object.Rect.ScreenRect.Center.X <= frame.X + frame.Width && answered.Add(icon));
            // The key is found by comparing pictures. An icon that fits no kind yields no key, yet
            // stays marked as answered.
            return KeyGameScreen.Kinds.FirstOrDefault(kind => kind.keyIcon == arrived?.image.Sprite)?.keycode;
        }
    }

    /// <summary>
    /// Single throws unless exactly one mat belongs to the room.
    /// </summary>
    public static PlayerMat MatOf(YogaClass room) => Stage.FindAll<PlayerMat>().Single(mat => mat._yogaClass == room);

    private static YogaRoomSaveStruct Waiting(string id) => new() { id = id, bought = true, remainingTime = 70, clocks = [10, 12] };

    public static ScriptedPlayer Enter(ScriptedPlayer player, YogaClass room) =>
        player.Use(room._realMesh.GetInChildren<YogaClassDoor>()!).Wait(0.6f).WalkTo(room.Entrance);

    private static void Buy(ScriptedPlayer player)
    {
        // The bike stands in the middle of the front studio on purpose: it makes the first attempt
        // to buy the crunch studio fail with a notice.
        player.Begin(Upstairs.Saved("timeOfDay", 8f).Placed("item_bike1", new(StreetPlan.FrontStudio.Centre)));
        player.Use(SystemHolder.Computer).Click("pc_groupLessons").Wait(0.3f).Shot("list").Click("crunchStudio").Click("Buy studio");
        player.Sees(Text("lsn_machineInRoom")).Wait(0.3f).Shot("machine-in-the-way").Press(Key.Escape).Click("danceStudio").Wait(0.3f);
        player.Shot("preview").Click("Buy studio").Sees(Text("txt_bought")).Shot("bought").Press(Key.Escape).Press(Key.Escape);

        // With the bike dealt with, the same purchase goes through. Kill follows at once without a
        // Save, so Lead can tell whether buying alone writes to the disk.
        player.WalkUpTo(GymManager.Instance.equipments[0]).Press(Key.X);
        player.Use(SystemHolder.Computer).Click("pc_groupLessons").Click("crunchStudio")
            .Click("Buy studio").Sees(Text("txt_bought")).Kill();
    }

    private static void Lead(ScriptedPlayer player)
    {
        // 40,000 - 10,000 - 15,000 = 15,000.
        const int Left = Purse - CrunchPrice - DancePrice;
        player.Continue().Sees(Money(Left)).Wait(1).Check(Crunch.bought && Dance.bought, "both studios to outlive a power cut");
        // The player leads the class at ten; the one at two is left for the teacher in the next
        // sitting.
        Enter(player, Crunch).Use(Crunch._clockChanger).ClickWords("10:00").ClickWords("14:00").Sees(Words("10:00, 14:00")).Shot("hours");
        player.Press(Key.Escape).Sees(FreeWalking).Shot("board").WalkUpTo(MatOf(Crunch)).WaitForHour(10);
        // Pressing E with just the first student there must bring up the request to wait, not
        // start the class.
        player.WaitUntil("a first student", () => Crunch.mats[0].hasCustomer, within: 45).Press(Key.E).Sees(Text("wait_cstmrs"));
        player.WaitUntil("a full room", () => Crunch.isEveryMatFilled, within: 15).Expect("the students", 6, Crunch._npcs.Count).Wait(2);

        player.Press(Key.E).Expect("the bar", 0.5f, Stage.FindAll<YogaChallengeSystemUI>()[0]._successBar.FillAmount);
        // One class is played at two frame rates, 30 and then 144 a second, so the timing has to
        // hold at both.
        FollowTheArrows(player, () => YogaChallengeSystem.Instance._successRate > 80, framesPerSecond: 30).Shot("crunch");
        FollowTheArrows(player, FreeWalking.IsThere, framesPerSecond: 144).Sees(Money(Left + CrunchPay));

        // The class brought 15,000 + 800 = 15,800, and hiring the teacher leaves 10,800.
        player.WalkUpTo(Crunch._teacher).Shot("teacher").Press(Key.E).Sees(Money(Left + CrunchPay - TeacherCost));
        player.WaitUntil("the students to go home", () => Stage.FindAll<YogaNPC>().Count == 0, within: 45).Save();
    }

    private static void WatchTheTeacher(ScriptedPlayer player)
    {
        // Continue runs before Crunch is read, so the room comes from the newly loaded game.
        Enter(player.Continue().Wait(1), Crunch).WalkUpTo(Crunch._clockChanger).LookAt(Crunch._teacher).WaitForHour(14);
        player.WaitUntil("the teacher to begin", () => Crunch.isStarted, within: 50).Wait(5).Shot("taught").Save();
        // Read after the save and during the class, so the fee is not in it yet.
        var before = MoneySystem.MoneyCount;
        player.WaitUntil("the class to end", () => !Crunch.isStarted, within: 40).Sees(Money(before + CrunchPay));
        // The last Save was made before the fee came in, and Kill follows. The next sitting
        // expects the fee to be there exactly once, whichever way it got there.
        player.Notes.Write("money", MoneySystem.MoneyCount);
        player.Kill();
    }

    private static void QuitMidClass(ScriptedPlayer player)
    {
        // Loads the game and compares the money with the teacher's class, so no Continue is needed
        // here.
        BeNotPaidAgain(player);
        player.Check(Crunch.hasTeacher, "the teacher to stay").Expect("the hours", "10:00, 14:00", Crunch._clockChanger.WrittenHours);
        Enter(player, Dance);
        player.Use(Dance._clockChanger).ClickWords("16:00").ClickWords("18:00").Click("close").WalkUpTo(MatOf(Dance));

        var before = MoneySystem.MoneyCount;
        // The player starts the class and then presses nothing, which has to fail it and leave the
        // money as it was.
        player.WaitUntil("a full room", () => Dance.isEveryMatFilled, within: 150).Wait(2)
            .Press(Key.E).Sees(Text("lsn_failed"), within: 15);
        player.Wait(0.3f).Shot("failed").Sees(FreeWalking).Expect("the money after a failure", before, MoneySystem.MoneyCount);

        player.WaitUntil("the next class", () => Dance.isEveryMatFilled, within: 150).Wait(2).Use(MatOf(Dance));
        // Saves while the class is running and well on its way. The game must return to the class
        // afterwards, not to free walking.
        FollowTheArrows(player, () => YogaChallengeSystem.Instance._successRate > 80).Shot("dance").Save().Wait(0.2f);
        // Notes the fee before it has been earned: the class is cut off here, and loading has to
        // pay it.
        player.Check(!FreeWalking.IsThere(), "the class to go on after the pause").Notes.Write("money", before + DancePay);
        player.Kill();
    }

    private static void BePaidOnLoading(ScriptedPlayer player)
    {
        player.Continue().Sees(Money(player.Notes.Read("money", 0))).Sees(FreeWalking);
        // The students must still be there after the payment. Kill comes without a Save, so the
        // payment has to have been recorded on its own.
        player.Expect("the students who get up and leave", 6, Stage.FindAll<YogaNPC>().Count).Kill();
    }

    /// <summary>
    /// Compares with the last amount noted. After BePaidOnLoading, a second payment would show up
    /// as 1,200 too much.
    /// </summary>
    private static void BeNotPaidAgain(ScriptedPlayer player) =>
        player.Continue().Wait(2).Expect("the money", player.Notes.Read("money", 0), MoneySystem.MoneyCount);
}
