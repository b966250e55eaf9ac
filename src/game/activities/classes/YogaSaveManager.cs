/*
 * Writes bought studios to the save and puts them back by matching IDs. StoreRooms builds one
 * record per bought room; YogaClass also calls it when a session ends, outside a normal save.
 * Restore runs after a short delay and applies each record through the room's setters.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>The saved state of a bought studio.</summary>
public sealed class YogaRoomSaveStruct
{
    public string id = "";
    public bool bought, trainerBought;
    /// <summary>
    /// Seconds of waiting left, 0 for none, or YogaClass.RunningSession for a session in progress.
    /// </summary>
    public float remainingTime;
    public int startedSessionCount;
    /// <summary>
    /// May be null in a loaded record; Restore then gives the board an empty list, which shows no
    /// hours and brings no students.
    /// </summary>
    public List<int>? clocks;
}

/// <summary>Saves the bought studios with their teachers, hours and waiting students.</summary>
public sealed class YogaSaveManager : SaveManager
{
    public const string YogaRoomsSaveKey = "yogaRooms";

    private const float RestoreDelay = 0.5f;

    public static void StoreRooms() => CustomSaveSystem.Save(YogaRoomsSaveKey, YogaClassManager.Instance.yogaClasses
        .Where(room => room.bought)
        .Select(room => new YogaRoomSaveStruct
        {
            id = room.ID,
            bought = room.bought,
            trainerBought = room.hasTeacher,
            remainingTime = room.GetNpcRemainingTime(),
            startedSessionCount = room.startedSessionCounts,
            clocks = room._clockChanger.GetYogaSessionHours,
        })
        .ToList());

    public override void Save() => StoreRooms();

    public override void Load() => RestoreAfter(RestoreDelay, Restore);

    private static void Restore()
    {
        var records = CustomSaveSystem.Load<List<YogaRoomSaveStruct>?>(YogaRoomsSaveKey, null) ?? [];
        foreach (var record in records)
        {
            // A record whose ID matches no studio in the scene is skipped.
            if (YogaClassManager.Instance.yogaClasses.Find(room => room.ID == record.id) is not { } room)
            {
                continue;
            }

            // Copied before the record is zeroed below, so the room still receives 80 and pays for
            // the session.
            var remainingTime = record.remainingTime;
            if (remainingTime >= YogaClass.RunningSession)
            {
                // Paying for the session writes the file, which must no longer call it running.
                record.remainingTime = 0;
                // The record is a class instance inside records, so this writes its new value
                // along with the other rooms unchanged.
                CustomSaveSystem.Save(YogaRoomsSaveKey, records);
            }

            room.SetRemainingTime(remainingTime);
            room.SetBought(record.bought);
            room.SetTrainerState(record.trainerBought);
            room.SetClocks(record.clocks ?? []);
            room.SetHappenedSessionTime(record.startedSessionCount);
        }
    }
}
