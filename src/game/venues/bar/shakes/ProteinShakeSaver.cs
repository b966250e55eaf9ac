/*
 * Copies the machine's three stock numbers and the filled state of each glass to the save system
 * and back. The completeFill flag is not part of the struct, because ProteinMachine saves it under
 * its own key.
 */
using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Venues.Bar.Shakes;

/// <summary>The shake machine's stock as it is saved.</summary>
public readonly record struct ProteinShakeSaveStruct(float proteinPowderCount, float waterCount, float leftUsage);

/// <summary>Saves what is in the shake machine and which glasses are filled.</summary>
public sealed class ProteinShakeSaver : SaveManager
{
    public const string MachineSaveKey = "pMachine", GlassesSaveKey = "pGlass";

    public required ProteinMachine proteinMachine;
    public required ProteinGlassGroup glassGroup;

    public override void Save()
    {
        var stock = new ProteinShakeSaveStruct(proteinMachine.proteinPowderCount, proteinMachine.waterCount, proteinMachine.leftUsage);
        CustomSaveSystem.Save(MachineSaveKey, stock);
        // Glasses are saved by position only, so the order of the list has to stay the same
        // between saving and loading.
        CustomSaveSystem.Save(GlassesSaveKey, glassGroup.glasses.ConvertAll(static glass => glass.filled));
    }

    public override void Load()
    {
        var stock = CustomSaveSystem.Load(MachineSaveKey, default(ProteinShakeSaveStruct));
        (proteinMachine.proteinPowderCount, proteinMachine.waterCount) = (stock.proteinPowderCount, stock.waterCount);
        proteinMachine.leftUsage = Math.Clamp(stock.leftUsage, 0, ProteinMachine.MostStock);
        // Has to follow the three assignments, since it derives completeFill and the texts from
        // them. With no save the stock is zero and the flag is cleared.
        proteinMachine.CheckFillRate();

        // Zip stops at the shorter list, so a missing or short save leaves the remaining glasses
        // as they are.
        foreach (var (glass, isFilled) in glassGroup.glasses.Zip(CustomSaveSystem.Load<List<bool>?>(GlassesSaveKey, null) ?? []))
        {
            if (isFilled)
            {
                glass.Fill();
            }
        }
    }
}
