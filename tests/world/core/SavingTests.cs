/*
 * Checks when the game writes its data, and that neither a failing part nor a wipe damages what is
 * stored. AddSaver appends a small saver to the game's list; it writes "saved" under its key when
 * it runs, and the tests then look for that on the disk. Its switches make it throw or report that
 * its restoring is still pending. A saver has to be added before Continue if its loading matters,
 * since that is when savers load.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Spawning;

namespace BarbellStreet.Tests.World.Core;

public sealed class SavingTests() : GameTest(inPlay: false)
{
    public static TheoryData<string> WaysOut => ["menu", "exit", "close"];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Leaving_play_saves_the_game(string way)
    {
        Play();
        AddSaver("mine");
        Leave(way);
        Assert.Equal("saved", OnDisk("mine"));
    }

    /// <summary>
    /// Values already in the store reach the disk, but no saver may run, since before play there is
    /// no restored state that it could write.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Leaving_the_main_screen_keeps_the_store_but_runs_no_saver(string way)
    {
        OpenMainScreen();
        AddSaver("mine");
        CustomSaveSystem.Save("setting", 5);
        Leave(way);
        Assert.Equal((null, "5"), (OnDisk("mine"), OnDisk("setting")));
    }

    /// <summary>
    /// Finds the savers by reflection and compares them with the list, both sorted by name, so a
    /// forgotten or doubled entry fails. Abstract subclasses are found too, so an abstract layer
    /// between would also have to be dealt with here.
    /// </summary>
    [Fact]
    public void Every_saver_is_on_the_list_once()
    {
        OpenMainScreen();
        var written = typeof(SaveManager).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SaveManager)));
        var listed = SystemHolder.SaveSystem.saveManagers.Select(saver => saver.GetType());
        Assert.Equal(written.OrderBy(type => type.Name), listed.OrderBy(type => type.Name));
    }

    /// <summary>
    /// The allowance is static and lives on when the scene is loaded again, so a new game must
    /// still find it whole.
    /// </summary>
    [Fact]
    public void Leaving_the_first_main_screen_does_not_cost_the_first_newcomers()
    {
        OpenMainScreen();
        var allowance = SpawnRuleManager.currentTotalRegisterCount;
        SpawnRuleManager.ResetCounters();

        var load = Stage.Load(SceneIndex.Game);
        Until(() => load.IsDone);
        Frames(2);
        Flow.NewGame(isFirstGame: true);
        Until(() => Flow.IsPlaying);

        Assert.True(allowance > 0);
        Assert.Equal(allowance, SpawnRuleManager.currentTotalRegisterCount);
    }

    /// <summary>
    /// Each saver stands for one case. One that failed to load, or is still waiting to restore, is
    /// not asked to save, so its "old" value stays. One that throws while saving stops neither the
    /// savers after it nor the save as a whole.
    /// </summary>
    [Fact]
    public void A_saver_that_fails_or_has_not_restored_yet_costs_nobody_their_data()
    {
        OpenMainScreen();
        CustomSaveSystem.Save("unloadable", "old");
        CustomSaveSystem.Save("delayed", "old");
        AddSaver("unloadable").FailsToLoad = true;
        var unsavable = AddSaver("unsavable");
        unsavable.FailsToSave = true;
        AddSaver("delayed").Pending = true;
        var last = AddSaver("sound");
        Flow.Continue();
        Until(() => Flow.IsPlaying);

        Assert.True(SystemHolder.SaveSystem.SaveAll());
        Assert.True(last.WasLoaded);
        Assert.Equal(("old", "old", "saved"), (OnDisk("unloadable"), OnDisk("delayed"), OnDisk("sound")));
        Assert.NotNull(OnDisk("doorState"));
        TakeError("broken saver");
        // Later saves would otherwise report the same error again, after the expected one has been
        // taken.
        unsavable.FailsToSave = false;
    }

    /// <summary>
    /// Play adds up to 49 + 1.2 = 50.2 seconds. Had the five seconds of pause counted, the save
    /// would have been due before the check for null.
    /// </summary>
    [Fact]
    public void The_auto_save_comes_after_fifty_seconds_of_play_and_a_pause_does_not_count()
    {
        Play();
        AddSaver("mine");
        Seconds(49);
        Flow.PauseGame();
        Seconds(5);
        Flow.ResumeGame();
        Assert.Null(OnDisk("mine"));
        Seconds(1.2f);
        Assert.Equal("saved", OnDisk("mine"));
    }

    [Fact]
    public void A_wipe_keeps_premium_currency_on_the_disk_and_lets_nothing_of_the_old_gym_through()
    {
        Play();
        AddSaver("mine");
        MoneySystem.AddQc(7);
        XPLevelSystem.AddXp(50);
        var (photographs, lastReward) = (Directory.CreateDirectory(DataFolder.PathOf("CustomerImages")), OnDisk("last_sub_reward"));
        var old = Flow;

        old.NewGame(false);
        Assert.Equal(("7", lastReward, null), (OnDisk("qc"), OnDisk("last_sub_reward"), OnDisk("currentXp")));
        // The old scene and its savers are still there until the new one has loaded, and a save in
        // between must not bring their data back.
        SystemHolder.SaveSystem.SaveAll();
        Assert.Null(OnDisk("mine"));

        // Money earned in the old gym at this point must not be added to the 12,000 that the new
        // one starts with.
        MoneySystem.AddMoney(999);
        Until(() => Flow != old && Flow.IsPlaying);
        Assert.Equal((12_000, 7, 0), (MoneySystem.MoneyCount, MoneySystem.QcCount, XPLevelSystem._XpCount));
        Assert.False(Directory.Exists(photographs.FullName));
    }

    /// <summary>
    /// Any name but "menu" and "exit" raises the closing of the program. The cast gives the three
    /// arms one delegate type.
    /// </summary>
    private static void Leave(string way) =>
        (way switch { "menu" => Flow.ReturnMainMenu, "exit" => Flow.ExitGame, _ => (Action)GameLoop.Closing.Raise })();

    private static Saver AddSaver(string key)
    {
        var saver = Spawn(new Saver(key));
        SystemHolder.SaveSystem.saveManagers.Add(saver);
        return saver;
    }

    private sealed class Saver(string key) : SaveManager
    {
        public bool FailsToLoad { get; set; }
        public bool FailsToSave { get; set; }
        public bool Pending { get; set; }
        public bool WasLoaded { get; private set; }
        public override bool IsRestorePending => Pending;

        /// <summary>
        /// The exception is thrown while the arguments are being worked out, so the store is not
        /// touched and keeps its earlier value.
        /// </summary>
        public override void Save() =>
            CustomSaveSystem.Save(key, FailsToSave ? throw new InvalidOperationException("broken saver") : "saved");

        public override void Load() => WasLoaded = FailsToLoad ? throw new InvalidOperationException("broken saver") : true;
    }
}
