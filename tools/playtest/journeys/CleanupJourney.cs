using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Playtest.Arranging;
using BarbellStreet.Playtest.Journeys.Tutorial;
using BarbellStreet.Playtest.Playing;
using BarbellStreet.Playtest.Running;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Journeys;

/// <summary>A new game: buying the first gym, and clearing each kind of mess across a restart.</summary>
public sealed class CleanupJourney : Journey
{
    private static readonly Vector3 ByTheDoor = new(-7, 0, 1.2f);

    /// <summary>The gym as it is bought.</summary>
    public static StartingPoint MessyGym => StartingPoints.Fresh.Called("messy-gym").Owning(EstateIds.FirstGym).AfterTutorial();

    public override string Name => "cleanup";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(ClearOneOfEach), new(ClearTheRest)];

    private static DirtCreator Dirt => GymManager.Instance.dirtCreator;

    private static Sight Experience(int points) => Words($"{points}/100");

    private static void ClearOneOfEach(ScriptedPlayer player)
    {
        TutorialSteps.BuyAndNameTheGym(player.NewGame());
        player.WalkTo(ByTheDoor).Face(5, pitch: 12).Sees(Words("%100")).Shot("before");
        player.WalkTo(new Vector3(-6, 0, 9)).Face(180, pitch: 3).Shot("papered");

        var paper = Stage.FindAll<GlassPaperRemover>()[3];
        player.WalkUpTo(paper).Sees(Text("tra_glassPaper")).Shot("paper").Press(Key.E).Wait(0.15f).Shot("tearing").Sees(Experience(2));

        var small = Dirt.miniTrashes[0];
        player.WalkUpTo(small, FloorReach).Sees(Text("tra_trash")).Hold(Key.E, 0.3f).Wait(1)
            .Check(small.Exists(), "a brief press to leave it");
        player.KeyDown(Key.E).Wait(0.3f).Shot("holding").Wait(0.3f).KeyUp(Key.E).Check(!small.Exists(), "half a second to remove it");
        player.Sees(Experience(10)).Sees(FreeWalking);

        var large = Dirt.bigTrashes[0];
        player.Use(large, FloorReach).Sees(Text("int_drop")).WalkTo(new Vector3(-3, 0, 6)).Shot("carrying").Press(Key.Mouse0).Wait(0.5f);
        player.ExpectNear("the dropped trash's height", 0, large.Object.Position.Y, 0.02);
        player.Use(large, FloorReach).ToTheCan().Shot("at-the-can").Press(Key.R).Wait(0.1f).Shot("thrown").Sees(Experience(18));

        var stain = Dirt.cleanableObjects[0];
        player.TakeTool("item_mop").WalkUpTo(stain, FloorReach).Sees(Text("int_clear")).Shot("mop").Press(Key.Mouse0).Wait(0.35f)
            .Shot("mopping");
        player.Sees(Experience(26)).Check(!stain.Exists(), "the footprints to be gone").Press(Key.Escape).Save().Kill();
    }

    private static void ClearTheRest(ScriptedPlayer player)
    {
        player.Continue().Sees(Experience(26)).Expect("the papers", 5, Stage.FindAll<GlassPaperRemover>().Count);
        player.Expect("the small trash", "TRSH_1 TRSH_2 TRSH_3 TRSH_4 TRSH_5",
            string.Join(' ', Dirt.miniTrashes.Select(trash => trash.saveID)));
        player.Expect("the large trash", "TRSH_7 TRSH_8 TRSH_9", string.Join(' ', Dirt.bigTrashes.Select(trash => trash.saveID)));
        player.Expect("the footprints", 4, Stage.FindAll<CleanableObject>().Count).Expect("the dirt", 12, Dirt.TotalDirtCount)
            .Sees(Words("%80"));

        player.Use(Dirt.bigTrashes[0], FloorReach).Face(160).Shot("carrying-box").ThrowAway();
        TutorialSteps.TearThePapers(player.IsAskedTo(ObjectiveType.ClearGlassPapers));
        TutorialSteps.ClearTheTrash(player);
        TutorialSteps.MopTheFloor(player);
        player.Wait(1).Expect("the dirt meter's opacity", 0f,
            UIManager.Instance.dirtinessSlider.Object.Require<OpacityGroup>().Alpha);
        player.WalkTo(ByTheDoor).Face(5, pitch: 12).Shot("after");
    }
}
