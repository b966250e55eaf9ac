using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>One stain or piece of trash as it is saved: its template's name, its position, and its Euler angles.</summary>
public readonly record struct DynamicDirtStruct(string ObjectName, float PosX, float PosY, float PosZ, float RotX, float RotY, float RotZ);

/// <summary>All the dirt as it is saved.</summary>
public sealed class DirtListWrapper
{
    public List<DynamicDirtStruct> dirtSaves = [];
}

/// <summary>Saves the dirt that customers have left, and lays it out again.</summary>
public sealed class DirtSaver : SaveManager
{
    /// <summary>Templates named like this belong to the first gym's mess, which is spread afresh at every start.</summary>
    public const string FirstGymPrefix = "Tuto";

    private const string SaveKey = "dynamicDirtStates";

    private static DirtCreator dirtCreator => GymManager.Instance.dirtCreator;

    public override void Save()
    {
        var saved = new DirtListWrapper();
        foreach (var dirt in dirtCreator.miniTrashes.Concat<Component>(dirtCreator.bigTrashes).Concat(dirtCreator.cleanableObjects))
        {
            var name = dirt.Object.Name.Replace("(Clone)", "");
            if (dirt.Exists() && !name.StartsWith(FirstGymPrefix, StringComparison.OrdinalIgnoreCase))
            {
                var (at, turn) = dirt is TrashableObject { IsOnPlayerHands: true } carried
                    ? (carried.RestingPosition, Vector3.Zero)
                    : (dirt.Object.Position, dirt.Object.Euler);
                saved.dirtSaves.Add(new(name, at.X, at.Y, at.Z, turn.X, turn.Y, turn.Z));
            }
        }

        CustomSaveSystem.Save(SaveKey, saved);
    }

    public override void Load()
    {
        foreach (var dirt in CustomSaveSystem.Load<DirtListWrapper?>(SaveKey, null)?.dirtSaves ?? [])
        {
            if (dirtCreator.GetTemplateByName(dirt.ObjectName) is { } template)
            {
                template.Spawn(new(dirt.PosX, dirt.PosY, dirt.PosZ), Rotations.Euler(dirt.RotX, dirt.RotY, dirt.RotZ));
            }
            else
            {
                Log.Warning($"Dinamik Obje Bulunamadı: '{dirt.ObjectName}'. DirtCreator listelerinde eşleşme yok.");
            }
        }
    }
}
