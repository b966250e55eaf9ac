using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Economy.Estates;

/// <summary>The properties that the player can buy.</summary>
public sealed class EstateManager : Component
{
    public const string FirstGymId = "firstGym", SecondGymId = "secondGym";

    public static bool CheckOwnership(string id) => CustomSaveSystem.Load("es_" + id, 0) == 1;
}
