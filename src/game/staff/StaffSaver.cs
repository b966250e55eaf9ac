/*
 * Writes the hired ids and one record per present worker, in a separate list for each of three
 * trades, and spawns workers again from those records. Saving reads the current lists of the staff
 * manager. Loading puts the hired list back first, because each record is then tested with IsHired
 * before anything is spawned. For a record that passes, the trade's own spawn method makes the
 * worker, and the matching property setter receives that worker together with the record.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Staff;

/// <summary>A worker of any trade as saved: the number of the job, the position, and the Euler angles.</summary>
public readonly record struct StaffSaveStruct(
    string characterID, int jobState, float PosX, float PosY, float PosZ, float RotX, float RotY, float RotZ, int waitTimer = 0);

/// <summary>Saves who is hired and where the workers stand.</summary>
public sealed class StaffSaver : SaveManager
{
    public const string HiredKey = "hired";
    private const string StaffKey = "staff", BarKey = "barStaff", SecurityKey = "secStaff";

    public required StaffManager staffManager;

    public override void Save()
    {
        SaveTrade(StaffKey, staffManager.currentStaffs);
        SaveTrade(BarKey, staffManager.currentBarStaffs);
        SaveTrade(SecurityKey, staffManager.currentSecurityStaffs);
        CustomSaveSystem.Save(HiredKey, staffManager.hiredStaffs);
    }

    public override void Load()
    {
        staffManager.hiredStaffs = CustomSaveSystem.Load<List<string>?>(HiredKey, null) ?? [];
        LoadTrade(StaffKey, (int)StaffAI.StaffJobType.Destroy, staffManager.Spawn, StaffManager.SetStaffProperties);
        LoadTrade(BarKey, (int)BarStaffAI.BarStaffJobType.Destroy, staffManager.SpawnForBar, StaffManager.SetBarStaffProperties);
        LoadTrade(
            SecurityKey,
            (int)SecurityGuardAI.SecurityStaffJobType.Destroy,
            staffManager.SpawnForSecurity,
            StaffManager.SetSecurityStaffProperties);
    }

    // Also when empty, or a game saved at night would bring back the workers of an earlier save.
    private static void SaveTrade(string key, IReadOnlyList<StaffAgent> workers) =>
        CustomSaveSystem.Save(key, workers.Select(RecordOf).ToList());

    /// <summary>
    /// The wait timer is not passed, so each record is written with its default of 0.
    /// </summary>
    private static StaffSaveStruct RecordOf(StaffAgent worker)
    {
        var (at, turn) = (worker.Object.Position, worker.Object.Euler);
        return new(worker.characterID, worker.JobNumber, at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z);
    }

    /// <summary>
    /// The going-home job comes as a number because each trade has its own job enum, while a record
    /// holds only the number.
    /// </summary>
    private void LoadTrade<T>(string key, int goingHome, Func<string, Vector3, Vector3, T?> spawn, Action<T, StaffSaveStruct> resume)
        where T : StaffAgent
    {
        foreach (var saved in CustomSaveSystem.Load<List<StaffSaveStruct>?>(key, null) ?? [])
        {
            // Spawning stands last, so that a refused record creates nothing; a null from it skips
            // the resume.
            if (staffManager.IsHired(saved.characterID) && saved.jobState != goingHome
                && spawn(saved.characterID, new(saved.PosX, saved.PosY, saved.PosZ), new(saved.RotX, saved.RotY, saved.RotZ)) is { } worker)
            {
                resume(worker, saved);
            }
        }
    }
}
