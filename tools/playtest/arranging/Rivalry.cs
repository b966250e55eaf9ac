using BarbellStreet.Game.Activities.Rival;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.World.Data;

namespace BarbellStreet.Playtest.Arranging;

/// <summary>Arranges the rival gym's record.</summary>
public static class Rivalry
{
    /// <summary>The rival has opened and been introduced, and has this much health left.</summary>
    public static StartingPoint WithRival(this StartingPoint start, float health = RivalGym.FullHealth) =>
        start.AtLevel(RivalPlan.Values.requiredLevel).Saved(() => Write(isOpened: true, health));

    /// <summary>Gives a save without a record the one that a player of its level would have.</summary>
    public static void CompleteSave()
    {
        if (!CustomSaveSystem.HasKey(RivalGymSaveManager.SaveKey))
        {
            Write(CustomSaveSystem.Load(XPLevelSystem.LevelKey, 1) >= RivalPlan.Values.requiredLevel, RivalGym.FullHealth);
        }
    }

    private static void Write(bool isOpened, float health) => CustomSaveSystem.Save(
        RivalGymSaveManager.SaveKey, new RivalGymSaveStruct { isOpened = isOpened, isTutScreenShowedUp = isOpened, health = health });
}
