/*
 * Writes the rival gym's state into one record and puts it back after loading. Load waits briefly
 * and then runs Invoker, which either restores the record or, when there is none, judges by the
 * player's level whether the gym should be open. Both ways set the flags on RivalGym first and
 * then let its own methods bring the scene into line.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Activities.Rival;

/// <summary>The rival gym in a saved game.</summary>
public sealed class RivalGymSaveStruct
{
    public string id = "";
    public float health;
    public List<int>? brokenGlassIndexes = [], stolenMachineIndexes = [];
    public bool isClosed, isOpened;
    public int throwedStones, throwedTrashes;
    public bool isTutScreenShowedUp, isFirstGlassBroken, isFirstGarbageTaken, isFirstCustomerSlapped;
}

/// <summary>Keeps the rival gym's damage, what was stolen from it, today's counts and how far the guidance has come.</summary>
public sealed class RivalGymSaveManager : SaveManager
{
    public const string SaveKey = "rivalGym";

    /// <summary>How the log lines begin that report a save without a record of the rival.</summary>
    public const string NoRecordMessage = "LEVEL BÜYÜKKEN YÜKLENDİ";

    private const float RestoreDelay = 0.5f;

    public required RivalGym gym;
    public required RivalGymTutorialManager guidance;

    public override void Save() => CustomSaveSystem.Save(SaveKey, new RivalGymSaveStruct
    {
        id = gym.ID,
        health = gym.Health,
        brokenGlassIndexes = gym.GetBrokenGlassesIndexes(),
        stolenMachineIndexes = gym.GetStolenMachinesIndexes(),
        isClosed = gym.IsBeaten,
        isOpened = gym.isOpened,
        throwedStones = gym._stoneSpawner.throwedStoneCount,
        throwedTrashes = gym._trashCan.spawnedTrashCount,
        isTutScreenShowedUp = guidance.isTutScreenShowedUp,
        isFirstGlassBroken = guidance.isFirstGlassBroken,
        isFirstGarbageTaken = guidance.isFirstGarbageTaken,
        isFirstCustomerSlapped = guidance.isFirstCustomerSlapped,
    });

    public override void Load() => RestoreAfter(RestoreDelay, Invoker);

    public void Invoker()
    {
        if (GameManager.Instance.IsWiping)
        {
            return;
        }

        var saved = CustomSaveSystem.Load<RivalGymSaveStruct?>(SaveKey, null);
        // Both methods return whether the gym has opened. If not, the board and the guidance are
        // left alone, and RivalGym.CheckLevel opens it at a later level-up.
        if (saved is null ? OpenByLevel() : Restore(saved))
        {
            gym.SetCanvas();
            guidance.OpenTutorialScreen();
        }
    }

    /// <summary>False for a gym that has not opened yet, which goes on waiting for its level.</summary>
    private bool Restore(RivalGymSaveStruct saved)
    {
        if (!saved.isOpened)
        {
            return false;
        }

        (gym.ID, gym.isOpened, gym.Health) = (saved.id, true, saved.health);
        // Health at or below zero closes the gym even if the saved flag is false.
        gym.isClosed = saved.isClosed || saved.health <= 0;
        // The lists may be null in a record, and an empty list then breaks nothing.
        gym.SetGlasses(saved.brokenGlassIndexes ?? []);
        gym.SetStealableObjects(saved.stolenMachineIndexes ?? []);
        (gym._stoneSpawner.throwedStoneCount, gym._trashCan.spawnedTrashCount) = (saved.throwedStones, saved.throwedTrashes);
        (guidance.isTutScreenShowedUp, guidance.isFirstGlassBroken) = (saved.isTutScreenShowedUp, saved.isFirstGlassBroken);
        (guidance.isFirstGarbageTaken, guidance.isFirstCustomerSlapped) = (saved.isFirstGarbageTaken, saved.isFirstCustomerSlapped);
        // Needs isOpened and isClosed from above: it starts stones and customers only for a gym in
        // business. The guidance flags are also restored before CheckOpenState, which calls on the
        // guidance for an open gym.
        gym.SetSabotageSystems();
        gym.CheckOpenState();
        return true;
    }

    /// <summary>
    /// Handles a save with no rival record. A player below the required level keeps waiting; one
    /// who has reached it finds the gym open with full health and nothing broken.
    /// </summary>
    private bool OpenByLevel()
    {
        Log.Error(NoRecordMessage + "1");
        if (!XPLevelSystem.CheckLevel(gym.requiredLevel))
        {
            return false;
        }

        Log.Error(NoRecordMessage + "2");
        // Must come first, since both calls below do nothing for a gym that isn't open.
        gym.isOpened = true;
        gym.CheckOpenState();
        gym.SetSabotageSystems();
        return true;
    }
}
