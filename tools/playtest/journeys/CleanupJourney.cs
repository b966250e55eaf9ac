/*
 * Plays a new game in three sittings, each of which goes on from the gym that the one before left.
 * The first buys the gym, clears one mess of each kind, saves and kills the game. The second
 * checks exactly what remains, clears it through the tutorial's steps, places two machines, opens
 * the doors and notes the state of the gym. The third looks at that gym behind the main screen,
 * then continues and compares it with the note.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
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

/// <summary>A new game: buying the first gym, clearing each kind of mess across a restart, and coming back to it fitted out and open.</summary>
public sealed class CleanupJourney : Journey
{
    private const string GymNote = "gym", Treadmill = "item_treadmill1", BenchPress = "item_benchPress1";

    /// <summary>
    /// The pictures before and after the clean-up are both taken from here, facing the same way, so
    /// that they can be compared.
    /// </summary>
    private static readonly Vector3 ByTheDoor = new(-7, 0, 1.2f);

    /// <summary>The gym as it is bought.</summary>
    public static StartingPoint MessyGym => StartingPoints.Fresh.Called("messy-gym").Owning(EstateIds.FirstGym).AfterTutorial();

    public override string Name => "cleanup";

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(ClearOneOfEach), new(ClearTheRest), new(ComeBack)];

    /// <summary>
    /// Looked up at each use instead of being kept, so that it follows whichever gym manager is
    /// current after a restart.
    /// </summary>
    private static DirtCreator Dirt => GymManager.Instance.dirtCreator;

    /// <summary>
    /// Matches the counter's text while a level takes 100 points. The totals run on through the
    /// first sitting: 2 for a paper, then 8 each for the small trash, the bag and the footprints,
    /// giving 2, 10, 18 and 26.
    /// </summary>
    private static Sight Experience(int points) => Words($"{points}/100");

    private static void ClearOneOfEach(ScriptedPlayer player)
    {
        TutorialSteps.BuyAndNameTheGym(player.NewGame());
        player.WalkTo(ByTheDoor).Face(5, pitch: 12).Sees(Words("%100")).Shot("before");
        player.WalkTo(new Vector3(-6, 0, 9)).Face(180, pitch: 3).Shot("papered");

        var paper = Stage.FindAll<GlassPaperRemover>()[3];
        player.WalkUpTo(paper).Sees(Text("tra_glassPaper")).Shot("paper").Press(Key.E).Wait(0.15f).Shot("tearing").Sees(Experience(2));

        // Kept in a variable, so that the later checks ask about this same piece whatever becomes
        // of the list.
        var small = Dirt.miniTrashes[0];
        player.WalkUpTo(small, FloorReach).Sees(Text("tra_trash")).Wait(0.3f).Shot("small-trash").Hold(Key.E, 0.3f).Wait(1)
            .Check(small.Exists(), "a brief press to leave it").Shot("let-go");
        // Removal takes half a second of holding. The 0.3 seconds above fell short of it; here the
        // key stays down for two waits of 0.3, at least 0.6 in all.
        player.KeyDown(Key.E).Wait(0.3f).Shot("holding").Wait(0.3f).KeyUp(Key.E).Check(!small.Exists(), "half a second to remove it");
        player.Sees(Experience(10)).Sees(FreeWalking);

        var large = Dirt.bigTrashes[0];
        player.WalkUpTo(large, FloorReach).Sees(Text("tra_trash")).Wait(0.3f).Shot("bag");
        // Dropped once on the way, to see that the bag comes to rest on the floor, within 0.02 of
        // height 0. It then has to be picked up again before it can go to the can.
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
        // Compared by saved name as well as number, so a restart that brought back the cleared
        // piece in place of another would show. The order of the list counts too.
        player.Expect("the small trash", "TRSH_1 TRSH_2 TRSH_3 TRSH_4 TRSH_5",
            string.Join(' ', Dirt.miniTrashes.Select(trash => trash.saveID)));
        player.Expect("the large trash", "TRSH_7 TRSH_8 TRSH_9", string.Join(' ', Dirt.bigTrashes.Select(trash => trash.saveID)));
        // The dirt is the 5 small and 3 large pieces of trash and the 4 footprints, 12 in all; the
        // papers are not in it. One of each of the three was cleared before, so there were 15, and
        // 12 of 15 is the %80 on the meter.
        player.Expect("the footprints", 4, Stage.FindAll<CleanableObject>().Count).Expect("the dirt", 12, Dirt.TotalDirtCount)
            .Sees(Words("%80"));

        // One of the three large pieces is thrown away here for its picture; the tutorial's steps
        // deal with what is left.
        player.Use(Dirt.bigTrashes[0], FloorReach).Face(160).Shot("carrying-box").ThrowAway();
        TutorialSteps.TearThePapers(player.IsAskedTo(ObjectiveType.ClearGlassPapers));
        TutorialSteps.ClearTheTrash(player);
        TutorialSteps.MopTheFloor(player);
        // The opacity must be exactly 0, so a meter still fading would fail; the second's wait
        // comes first for that.
        player.Wait(1).Expect("the dirt meter's opacity", 0f,
            UIManager.Instance.dirtinessSlider.Object.Require<OpacityGroup>().Alpha);
        player.WalkTo(ByTheDoor).Face(5, pitch: 12).Shot("after");

        player.IsAskedTo(ObjectiveType.UseComputer).OpenShop().Buy(Treadmill).Buy(BenchPress).Wait(1).CloseOffers();
        player.WalkTo(new Vector3(-7, 0, 6)).Place(Treadmill, new(-9, 0, 10)).Place(BenchPress, new(-5, 0, 10));
        // The doors are opened before TheGym is read, so the note holds the open state that the
        // last sitting expects to find.
        player.OpenDoors().Notes.Write(GymNote, TheGym());
    }

    /// <summary>The main screen shows the gym as it was left, and Continue brings back that gym and nothing more.</summary>
    private static void ComeBack(ScriptedPlayer player)
    {
        player.Launch().PressPlay().Sees(Text("btn_continue")).Sees(Lettering(Texts.Get("txt_doorOpen")))
            .Check(!GymManager.Instance.doors[0].closedSign.IsShown, "no \"CLOSED\" over the door")
            .Expect("the papers behind the menu", 0, DrawnPapers()).Shot("main-screen");
        player.Check(!Logo().Overlaps(NameSign()), $"the game's logo at {Logo()} clear of the gym's sign at {NameSign()}");
        // Behind the menu the gym counts no capacity, although both machines are drawn: they are
        // pictures, not placed machines.
        player.Expect("the machines behind the menu, only pictured", (0, 2), (GymManager.Instance.GymCapacity, DrawnMachines()));
        player.Click("btn_continue").UntilPlaying().Expect("the gym", player.Notes.Read<string>(GymNote), TheGym());
        // Still 2 and not 4: the pictures from behind the menu must have gone once the real
        // machines stand there.
        player.Expect("the machines drawn", 2, DrawnMachines());
    }

    /// <summary>What Continue restores of the clean-up, the machines and the doors, and what it has cost and earned.</summary>
    private static string TheGym() =>
        $"papers {Stage.FindAll<GlassPaperRemover>().Count}, trash {Dirt.miniTrashes.Count + Dirt.bigTrashes.Count}, "
        + $"dirt {Dirt.TotalDirtCount}, machines {GymManager.Instance.GymCapacity}, "
        + $"open {GymManager.Instance.CurrentGymState()}, money {MoneySystem.MoneyCount}, xp {XPLevelSystem._XpCount}, "
        + $"level {XPLevelSystem.LevelCount}";

    private static Rect Logo() => Gui.Shown<UiComponent>().First(element => element.Object.Name == "Logo").ScreenRect;

    /// <summary>The board with its letters and logo, as it stands on the screen.</summary>
    private static Rect NameSign()
    {
        // Each mesh's box is taken by its corners into the world and on to the screen, where depth
        // is dropped. The search starts at the logo's parent, so that the board and letters are
        // measured with the logo.
        var corners = GymNameEditing.Instance.logoParent.Parent!.GetAllInChildren<MeshRenderer>(shownOnly: true)
            .SelectMany(renderer => Corners(renderer.Mesh.Bounds).Select(corner => renderer.Object.ToWorld(corner)))
            .Select(point => Camera.Main.WorldToScreen(point)).Select(point => new Vector2(point.X, point.Y)).ToList();
        // With nothing of the sign shown, Aggregate throws on the empty list, so a missing sign
        // cannot pass as one clear of the logo.
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// All eight are needed: once a box is turned and seen in perspective, any of them may be the
    /// outermost on the screen.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z);

    /// <summary>
    /// Only the first gym's papers count, and one is drawn if at least one of its shown renderers
    /// is enabled.
    /// </summary>
    private static int DrawnPapers() => Stage.FindAll<GlassPaperController>()
        .Count(paper => paper.firstGym && paper.Object.GetAllInChildren<Renderer>(shownOnly: true).Any(renderer => renderer.Enabled));

    /// <summary>The treadmills and bench presses that are drawn, whether placed or only pictured.</summary>
    private static int DrawnMachines() => new[] { Treadmill, BenchPress }.Sum(DrawnCopies);

    private static int DrawnCopies(string nameKey)
    {
        // A copy is built just to learn the name that the template gives its object, as that name
        // is what the drawn parts are traced back to.
        var name = SystemHolder.ItemDataContainer.FindByName(nameKey)!.template!.Build().Name;
        // A machine may have many meshes, so each is traced to the machine it belongs to and
        // Distinct counts that once. Meshes of other things give null, which OfType drops.
        return Stage.FindAll<MeshRenderer>(shownOnly: true).Where(renderer => renderer.Enabled)
            .Select(renderer => CopyOf(renderer.Object, name)).OfType<SceneObject>().Distinct().Count();
    }

    /// <summary>
    /// Climbs from the part itself towards the root and stops at the nearest object of that name,
    /// or gives null when the parents run out.
    /// </summary>
    private static SceneObject? CopyOf(SceneObject part, string name) =>
        part.Name == name ? part : part.Parent is { } parent ? CopyOf(parent, name) : null;
}
