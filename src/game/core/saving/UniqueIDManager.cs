/*
 * Keeps a set of ids in use and a search position, and stores both after each id handed out or
 * released. Load replaces both with what was stored.
 */
namespace BarbellStreet.Game.Core.Saving;

/// <summary>Hands out whole-number ids that stay unique within a saved game.</summary>
public static class UniqueIDManager
{
    private const string UsedIDsKey = "UsedIDs";
    private const string LastAssignedIDKey = "LastAssignedID";

    private static HashSet<int> UsedIDs = [];
    private static int LastAssignedID;

    public static int GetUniqueID()
    {
        // Add refuses an id in use: with 0 and 1 taken and the position at 0, the loop ends
        // holding 2. The position stays there, so 2 is tried first again if released.
        while (!UsedIDs.Add(LastAssignedID))
        {
            LastAssignedID++;
        }

        Save();
        return LastAssignedID;
    }

    public static void ReleaseID(int id)
    {
        UsedIDs.Remove(id);
        Save();
    }

    public static void Save()
    {
        CustomSaveSystem.Save(UsedIDsKey, UsedIDs.ToArray());
        CustomSaveSystem.Save(LastAssignedIDKey, LastAssignedID);
    }

    public static void Load()
    {
        UsedIDs = [.. CustomSaveSystem.Load<int[]?>(UsedIDsKey, null) ?? []];
        LastAssignedID = CustomSaveSystem.Load(LastAssignedIDKey, 0);
    }
}
