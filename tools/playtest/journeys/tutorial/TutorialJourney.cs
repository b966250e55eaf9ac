/*
 * Runs the steps of TutorialSteps under four conditions: in one go, with a save and restart after
 * each, with the game killed early, and in the wrong order. Sittings that have a name begin a new
 * game, while those without one continue the save left by the sitting before, so their order
 * matters. Between restarts, Progress is carried over in the player's notes, written by
 * StepAndSave and compared by Resume.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Interface.Tutorial;
using static BarbellStreet.Game.Interface.Objectives.ObjectiveType;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Journeys.Tutorial;

/// <summary>The tutorial straight through, with a restart after every step, across a power cut, and against the grain.</summary>
public sealed class TutorialJourney : Journey
{
    private const string ProgressNote = "progress";

    public override string Name => "tutorial";

    public override bool NamesPicturesByPart => true;

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
    [
        new(player => player.NewGame().PlayTheTutorial(), "straight"),
        new(player => StepAndSave(player.NewGame(), TutorialSteps.All[0]), "restarts"),
        .. TutorialSteps.All.Skip(1).Select(step => new Sitting(player => StepAndSave(Resume(player), step))),
        new(CutThePower, "power-cut"),
        new(FindItAllThere),
        new(GoAgainstTheGrain, "contrary"),
    ];

    /// <summary>The chapter, the part and its count; between two chapters, those that are about to come.</summary>
    private static string Progress()
    {
        // A completed chapter is replaced by its successor, because a continued game is expected
        // to stand there. With no successor each of the three values is null, leaving only the two
        // spaces between them, which Resume recognises as blank.
        var chapter = TutorialSteps.Manager._currentTutorial!;
        chapter = chapter.completed ? TutorialSteps.Manager.GetTutorial(chapter.Successor) : chapter;
        return $"{chapter?.tutorialType} {chapter?.FirstOpenPart?.objectiveType} {chapter?.FirstOpenPart?.completedCount}";
    }

    private static void StepAndSave(ScriptedPlayer player, Action<ScriptedPlayer> step)
    {
        step(player);
        // The progress is noted before the save and the kill, so that it describes the very state
        // being saved.
        player.Notes.Write(ProgressNote, Progress());
        player.Save().Kill();
    }

    private static ScriptedPlayer Resume(ScriptedPlayer player)
    {
        var saved = player.Notes.Read<string>(ProgressNote);
        // The expected error has to be announced before Continue, which is when it is logged. A
        // blank note means that the last chapter is over, so the manager must be idle instead of
        // matching the note.
        player.ExpectsError(string.IsNullOrWhiteSpace(saved) ? "tuto yok" : "no error at all").Continue().Wait(1.1f);
        return string.IsNullOrWhiteSpace(saved)
            ? player.Check(TutorialSteps.Manager.IsIdle, "no chapter to be resumed")
            : player.Expect("the progress", saved, Progress());
    }

    private static void CutThePower(ScriptedPlayer player)
    {
        TutorialSteps.BuyAndNameTheGym(player.NewGame());
        TutorialSteps.TearOnePaper(player);
        // Unlike StepAndSave, this kills without saving; FindItAllThere then relies on what the
        // game stored by itself.
        player.Kill();
    }

    private static void FindItAllThere(ScriptedPlayer player)
    {
        // One of six papers was torn before the kill, so the panel must show 1/6 and five must be
        // left.
        player.Continue().IsAskedTo(ClearGlassPapers).Sees(Words("1/6")).Expect("the papers", 5, Stage.FindAll<GlassPaperRemover>().Count);
        player.Check(EstateManager.CheckOwnership(EstateIds.FirstGym), "the gym to be owned");
    }

    /// <summary>Everything in the wrong order, the money wasted, and the evening's steps left out.</summary>
    private static void GoAgainstTheGrain(ScriptedPlayer player)
    {
        // A function rather than a value, so the dirt creator is looked up afresh at each use.
        var dirt = () => GymManager.Instance.dirtCreator;
        TutorialSteps.BuyAndNameTheGym(player.NewGame());
        player.OpenDoors().TakeTool("item_mop");
        // The loop runs over a copy, since mopping takes stains out of the list.
        dirt().cleanableObjects.ToList().ForEach(stain => player.Mop(stain));
        player.Press(Key.Q).Use(dirt().bigTrashes[0], FloorReach).Sees(WayTo("int_trashCan"))
            .Wait(0.2f).Press(Key.E).Sees(Text("obj_paper"));
        // With the mess gone, the tutorial must skip ahead to the computer, and the clock must
        // still read 08:00 although the doors were opened first.
        player.ClearTheMess().IsAskedTo(UseComputer).Sees(Words("08:00")).OpenShop();
        // Ends once the money no longer covers one more treadmill, which leaves the can and
        // benches to be paid for from the advertisement.
        while (MoneySystem.MoneyCount >= Item("item_treadmill1").purchaseFee)
        {
            player.Buy("item_treadmill1");
        }

        player.Wait(1).CloseOffers();
        BorrowFromAnAdvertisement(player);
        player.OpenShop().Buy("int_trashCan").Buy("item_lockerBench").Buy("item_lockerBench").Wait(1).CloseOffers();

        // The can is put in the wrong place and taken back with X. Only one was bought, so placing
        // it again below works only if it returned to the stock.
        player.WalkTo(new Vector3(-7, 0, 6)).TakeFromStock("int_trashCan").PlaceAt(new(-7, 0, 8), out var can)
            .WalkUpTo(can).Sees(Text("eq_addToInventory")).Press(Key.X);
        player.Place("item_treadmill1", new(-10, 0, 11)).WalkTo(new Vector3(-3.5f, 0, 17)).Place("item_lockerBench", new(-5.4f, 0, 19.5f));
        player.WalkTo(new Vector3(-10.5f, 0, 17)).Place("int_trashCan", new(-8, 0, 18.5f)).Place("item_lockerBench", new(-12.4f, 0, 19.5f));

        // The doors are open already, so the panel must go straight to waiting for customers.
        player.IsAskedTo(WaitCustomers).WaitForHour(20).SeesNoOffer().WaitForHour(21).DeclineOffer();
        // The player goes to bed without closing the doors, and the tutorial must end all the
        // same.
        player.IsAskedTo(CloseGymDoors).EnterHouse().SleepAtHome();
        player.WaitUntil("the tutorial's end", () => CustomSaveSystem.Load(TutorialManager.FinishKey, 0) == 1);
    }

    private static void BorrowFromAnAdvertisement(ScriptedPlayer player)
    {
        var before = MoneySystem.MoneyCount;
        player.Press(Key.Escape).Click("ad_offers").Click("ad_watch").WatchAd()
            .Check(MoneySystem.MoneyCount > before, "money from the offer");
        player.DeclineOffer().Click("close").Click("btn_resume");
    }
}
