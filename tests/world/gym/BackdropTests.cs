/*
 * Tests that the gym shown behind the main screen matches the save it is drawn from, and that
 * showing it leaves the game's own state alone. The tests share one path: TidyUpAndOpen changes
 * the gym, ToTheMainScreen saves if asked and loads the game scene again, and the assertions then
 * compare what is drawn with what the game holds. Drawn things are counted through their
 * renderers, because the backdrop's copies are not entered in the gym's lists. A test that alters
 * the save by hand must do so after SaveAll and load without saving again.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Gym.Placeables;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.World.Scenes;

namespace BarbellStreet.Tests.World.Gym;

public sealed class BackdropTests() : GymTest(withMess: true)
{
    /// <summary>
    /// Kept as a field because the treadmill is placed here and its drawn copy is later looked for
    /// within 0.1 of the same spot.
    /// </summary>
    private static readonly Vector3 TreadmillPlace = new(-9, 0, 6);

    [Fact]
    public void The_main_screen_shows_the_saved_papers_doors_mess_and_machines_and_changes_nothing()
    {
        // Tearing two of the six papers leaves 4, and clearing one of the ten pieces of trash
        // leaves 9; these are the drawn counts expected below.
        TidyUpAndOpen();
        var (money, xp) = (MoneySystem.MoneyCount, Xp);
        var raised = 0;
        void Count(bool open) => raised++;
        void CountPart(ObjectiveType part) => raised++;
        GymManager.SetGymDoorsStatesEvent += Count;
        TutorialManager.CompleteTutorialPartEvent += CountPart;

        ToTheMainScreen();

        // Shown once more, it neither doubles nor takes from the game's one random source.
        Chance.Seed(3);
        // The draw that follows seed 3 is noted, then the seed is set again before Show. If Show
        // took even one number from Chance, the second draw would differ from the first.
        var draw = Chance.Value;
        Chance.Seed(3);
        Flow.backdrop.Show();
        var drawAfterwards = Chance.Value;
        Frames();
        GymManager.SetGymDoorsStatesEvent -= Count;
        TutorialManager.CompleteTutorialPartEvent -= CountPart;

        var door = Gym.doors[0];
        Assert.Equal((4, true, false), (DrawnPapers(), door.openSign.IsShown, door.closedSign.IsShown));
        Assert.Equal((9, 1), (DrawnTrash(), DrawnCopies(Item(Treadmill).template!, TreadmillPlace)));
        Assert.Equal(draw, drawAfterwards);
        // The zeros show that the treadmill and the trash are drawn without adding capacity, trash
        // objects or dirt. Money and xp are compared with the values from before the load, and
        // raised stays 0 if neither event fired.
        Assert.Equal((0, 0, 0, money, xp, 0), (
            Gym.GymCapacity, Stage.FindAll<TrashableObject>().Count(trash => trash.saveID.StartsWith("TRSH")),
            Dirt.TotalDirtCount, MoneySystem.MoneyCount, Xp, raised));
    }

    [Fact]
    public void Continue_after_the_backdrop_gives_the_gym_that_was_saved()
    {
        TidyUpAndOpen();
        // The summary is taken before the load and compared as one string, so a difference in any
        // of its figures fails the test and shows in the message.
        var saved = Restored();

        ToTheMainScreen();
        Flow.Continue();
        Until(() => Flow.IsPlaying);
        Frames(3);

        Assert.Equal(saved, Restored());
    }

    [Fact]
    public void A_save_whose_gym_cannot_be_read_leaves_the_gym_as_built_quietly_and_the_save_as_it_is()
    {
        TidyUpAndOpen();
        SystemHolder.SaveSystem.SaveAll();
        // Each value is broken in its own way: a list that is cut off, a word where the door state
        // belongs, and a number under placedObjects. The flush puts them on disk, where the last
        // assertions read them back.
        CustomSaveSystem.Save(TrashSaver.SaveKey, "[\"PAPER_0\",");
        CustomSaveSystem.Save(SaveSystem.DoorStateKey, "ajar");
        CustomSaveSystem.Save(PlacementSaver.SaveKey, "{\"placedObjects\": 7}");
        CustomSaveSystem.FlushToDisk();

        // Saving here would replace the three broken values with good ones, and the test would
        // prove nothing.
        ToTheMainScreen(saving: false);

        var door = Gym.doors[0];
        Assert.Equal((6, false, true), (DrawnPapers(), door.openSign.IsShown, door.closedSign.IsShown));
        Assert.Equal((0, 0), (DrawnTrash(), DrawnCopies(Item(Treadmill).template!)));
        Assert.Equal(("[\"PAPER_0\",", "ajar"), (OnDisk(TrashSaver.SaveKey), OnDisk(SaveSystem.DoorStateKey)));
        // The pattern ends in a star, so a second file whose name merely starts with the save's
        // name would fail this too.
        Assert.Single(Directory.GetFiles(CustomSaveSystem.SAVE_DIRECTORY, "masterSave.dat*"));
    }

    /// <summary>Two papers torn, one piece of trash cleared, a treadmill placed and the doors open.</summary>
    private static void TidyUpAndOpen()
    {
        var papers = Stage.FindAll<GlassPaperRemover>();
        papers[0].Use();
        papers[1].Use();
        Dirt.miniTrashes[0].DestroyByAI();
        Place<Equipment>(Treadmill, TreadmillPlace.X, TreadmillPlace.Z);
        GymManager.SetGymDoorsStatesEvent.Raise(true);
        Frames(3);
    }

    private static void ToTheMainScreen(bool saving = true)
    {
        if (saving)
        {
            SystemHolder.SaveSystem.SaveAll();
        }

        var load = Stage.Load(SceneIndex.Game);
        Until(() => load.IsDone);
        Frames(2);
    }

    /// <summary>What Continue restores, and what of it is drawn.</summary>
    private static string Restored() =>
        $"papers {Stage.FindAll<GlassPaperRemover>().Count}, drawn {DrawnPapers()}; trash {Dirt.miniTrashes.Count}+{Dirt.bigTrashes.Count}, "
        + $"drawn {DrawnTrash()}; dirt {Dirt.TotalDirtCount}; machines {Stage.FindAll<PlaceableObject>().Count(placed => placed.isPlaced)}, "
        + $"drawn {DrawnCopies(Item(Treadmill).template!)}; money {MoneySystem.MoneyCount}, xp {Xp}, "
        + $"quality {Gym.CalculateGymQualityWithOutUI()}, open {Gym.CurrentGymState()}";

    /// <summary>
    /// A paper counts once however many renderers it has, provided at least one is both shown and
    /// enabled.
    /// </summary>
    private static int DrawnPapers() => Stage.FindAll<GlassPaperController>()
        .Count(paper => paper.firstGym && paper.Object.GetAllInChildren<Renderer>(shownOnly: true).Any(renderer => renderer.Enabled));

    /// <summary>The first gym's trash that is drawn where it was first spread.</summary>
    private static int DrawnTrash() => FirstGymTrashManager.Instance.trashes.Sum(trash => DrawnCopies(trash.template, trash.spawnPoint.Position));

    /// <summary>How many copies of the template draw all its meshes, near a place if one is given.</summary>
    private static int DrawnCopies(Template template, Vector3? near = null)
    {
        // The template's own build supplies the set of meshes and the name by which its copies are
        // recognised on the stage.
        var meshes = template.Build().GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh).ToHashSet();
        var copyName = template.Build().Name;
        // Renderers are grouped under the ancestor that bears the template's name, and a group
        // counts if it covers the whole set of meshes. With three meshes in the template, a copy
        // that draws two of them counts as 0. Copies must therefore use meshes equal to the
        // template's.
        return Stage.FindAll<MeshRenderer>(shownOnly: true)
            .Where(renderer => renderer.Enabled && CopyOf(renderer.Object, copyName) is not null)
            .GroupBy(renderer => CopyOf(renderer.Object, copyName)!)
            .Count(copy => meshes.IsSubsetOf(copy.Select(renderer => renderer.Mesh))
                && (near is null || Vector3.Distance(copy.Key.Position, near.Value) < 0.1f));
    }

    /// <summary>
    /// Climbs from the part itself towards the root and stops at the first object with the name, or
    /// gives null when the parents run out.
    /// </summary>
    private static SceneObject? CopyOf(SceneObject part, string copyName) =>
        part.Name == copyName ? part : part.Parent is { } parent ? CopyOf(parent, copyName) : null;
}
