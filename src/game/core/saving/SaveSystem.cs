using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Changing;

namespace BarbellStreet.Game.Core.Saving;

/// <summary>Runs the scene's savers, and saves by itself while the game is being played.</summary>
public sealed class SaveSystem : Component
{
    public const string FirstGameKey = "firstGameStarted";
    public const string DoorStateKey = "doorState";
    public const string FirstDayKey = "firstDay";
    public const string FirstCustomerKey = "firstCstmr";

    private const float AutoSaveSeconds = 50;

    /// <summary>Every saver of the scene, in the order of saving and loading.</summary>
    public List<SaveManager> saveManagers = [];

    public bool loadAtSave;

    private readonly HashSet<SaveManager> failedToLoad = [];
    private Routine? _autoSaveCor;

    /// <summary>A save that has lost this one flag still counts, or New Game would write over its gym without asking.</summary>
    public bool IsFirstGameStarted => CustomSaveSystem.Load(FirstGameKey, CustomSaveSystem.HasKey(DayTimeSaver.TimeKey));

    public bool IsFirstCustomerSpawnHappened => CustomSaveSystem.Load(FirstCustomerKey, false);
    public bool IsFirstDayEnd => CustomSaveSystem.Load(FirstDayKey, false);

    protected override void OnCreate()
    {
        if (loadAtSave)
        {
            LoadAll();
        }
    }

    /// <summary>Saves the whole game, and answers whether the save file was written.</summary>
    public bool SaveAll()
    {
        // Behind the main screen the saved gym is not loaded, and during a wipe the gym on the screen must not come back.
        if (GameManager.Instance is { gameStatus: not GameStatus.MainMenu, IsWiping: false })
        {
            foreach (var saver in saveManagers)
            {
                // What such a saver sees in the scene is not what was saved, so its keys are left as they are.
                if (!saver.IsRestorePending && !failedToLoad.Contains(saver))
                {
                    Log.Guard(saver.Save);
                }
            }

            Log.Guard(SaveDoorState);
            Log.Guard(static () => GymManager.Instance.selfServiceMachines.ForEach(static machine => machine.Save()));
        }

        // Flush last, so that the doors and the vending stock are in this save too.
        return SaveAutoSaveDatas();
    }

    public void LoadAll()
    {
        foreach (var saver in saveManagers)
        {
            failedToLoad.Add(saver);
            Log.Guard(() =>
            {
                saver.Load();
                failedToLoad.Remove(saver);
            });
        }

        LoadDoorState();
    }

    public void StartAutoSaveLoop()
    {
        StopAutoSaveLoop();
        _autoSaveCor = Run(AutoSave());
    }

    public void StopAutoSaveLoop()
    {
        _autoSaveCor?.Stop();
        _autoSaveCor = null;
    }

    public bool SaveAutoSaveDatas() => CustomSaveSystem.FlushToDisk();

    public void SaveDoorState() => CustomSaveSystem.Save(DoorStateKey, GymManager.Instance.CurrentGymState());

    public void LoadDoorState() => GymManager.SetGymDoorsStatesEvent.Raise(CustomSaveSystem.Load(DoorStateKey, false));

    public void LoadFinalizer() => LockedCabinetFixStarter.StartFixingEvent.Raise();

    public void SaveFirstGameStarted() => CustomSaveSystem.Save(FirstGameKey, true);

    public void SaveFirstCustomerSpawn() => CustomSaveSystem.Save(FirstCustomerKey, true);

    public void SaveFirstDayEnd()
    {
        CustomSaveSystem.Save(FirstDayKey, true);
        DayTimeManager.isFirstDayEnd = true;
    }

    private IEnumerable<Wait> AutoSave()
    {
        var game = GameManager.Instance;
        yield return Wait.Until(() => game.IsPlaying);
        while (true)
        {
            yield return Wait.Seconds(AutoSaveSeconds);
            while (!game.IsPlaying && !game.IsLeaving)
            {
                yield return Wait.NextFrame;
            }

            if (game.IsLeaving)
            {
                yield break;
            }

            SaveAll();
        }
    }
}
