/*
 * Stores the barricade, the filled places of the fridge and one occupied flag for each toast
 * machine. Loading starts with the barricade, and only if that returns true goes on to the trash,
 * the fridge and the machines.
 */
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Venues.Bar.Fridge;
using BarbellStreet.Game.Venues.Bar.Toast;

namespace BarbellStreet.Game.Venues.Bar;

/// <summary>Saves the bar's barricade, its fridge and its toast machines. Cooking starts over after a load.</summary>
public sealed class VitaminBarSaver : SaveManager
{
    public const string fridgeSaveKey = "fridge";

    private const string woodBreakSaveKey = "woodBreak", woodBreakTrashSaveKey = "woodBreakTrash";
    private const string toastMachineSaveKey = "toastM", toastMachine2SaveKey = "toastM2";

    public required VitaminBarManager barManager;
    public required ToastMachineController toastMachine, toastMachine2;
    public required RefridgeFiller barFridge;

    public override void Save()
    {
        barManager.Save(woodBreakSaveKey, woodBreakTrashSaveKey);
        CustomSaveSystem.Save(fridgeSaveKey, barFridge.GetPointsToSave());
        CustomSaveSystem.Save(toastMachineSaveKey, !toastMachine.IsFree);
        CustomSaveSystem.Save(toastMachine2SaveKey, !toastMachine2.IsFree);
    }

    public override void Load()
    {
        if (!barManager.Load(woodBreakSaveKey, woodBreakTrashSaveKey))
        {
            return;
        }

        var cleared = FirstGymTrashManager.Instance.GetCleanedTrashIDs();
        // FindAll builds a list of its own, so the loop does not depend on barManager.trashes
        // staying unchanged while trash is destroyed.
        barManager.trashes.FindAll(trash => cleared.Contains(trash.saveID)).ForEach(static trash => trash.DestroyByAI());
        // Only ids of empty places are filled, each once: with empty places 0 to 3, a saved list
        // of 1, 1, 4 puts one toast at place 1.
        barFridge.FillPointsWithSaved(CustomSaveSystem.Load<List<int>?>(fridgeSaveKey, null) ?? []);
        ResumeCooking(toastMachine, toastMachineSaveKey);
        ResumeCooking(toastMachine2, toastMachine2SaveKey);
    }

    /// <summary>
    /// The flag holds no progress, so a machine saved as occupied begins a new cooking.
    /// </summary>
    private static void ResumeCooking(ToastMachineController machine, string key)
    {
        if (CustomSaveSystem.Load(key, false))
        {
            machine.StartCook();
        }
    }
}
