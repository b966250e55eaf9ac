/*
 * Save stores the dog only when one is owned, and the bowls either way; Load hands both back to
 * DogManager, the dog first. The two progress flags stay outside this cycle: EnteredMarket and
 * GoneToBowls write them when DogTutoTrigger calls, and DogManager.ShowNextWaypoint reads them to
 * choose the waypoint.
 */
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>The saved state of the player's dog.</summary>
public sealed class DogSaveStruct
{
    public DogType ownedDogType;
    public string? nickname;
}

/// <summary>The saved fillings of the dog's bowls.</summary>
public sealed class DogBowlData
{
    public List<DogBowlDataGroup>? dogBowlDataGroup = [];
}

/// <summary>How full one bowl is.</summary>
public struct DogBowlDataGroup
{
    public DogBowl.Type dogBowlType;
    public int currentFilling;
}

/// <summary>Keeps the owned dog, what is in its bowls, and how far its waypoints have been followed.</summary>
public sealed class DogSaver : SaveManager
{
    /// <summary>
    /// These strings name the entries in the save; after a change, values stored under the old name
    /// are no longer found.
    /// </summary>
    public const string DogSaveKey = "dogSave";
    public const string DogBowlSaveKey = "dogBowlSave";
    public const string MarketEnterKey = "dogMrkt";
    public const string BowlSaveKey = "dogBwl";

    public required DogManager dogManager;

    public static bool HasEnteredMarket => CustomSaveSystem.Load(MarketEnterKey, false);
    public static bool HasGoneToBowls => CustomSaveSystem.Load(BowlSaveKey, false);

    public static void EnteredMarket() => CustomSaveSystem.Save(MarketEnterKey, true);
    public static void GoneToBowls() => CustomSaveSystem.Save(BowlSaveKey, true);

    public override void Save()
    {
        // Without a dog nothing is written here, and Load takes a missing entry to mean that none
        // is owned.
        if (dogManager.ownedDog is { } dog)
        {
            CustomSaveSystem.Save(DogSaveKey, new DogSaveStruct { ownedDogType = dog.GetBreedType(), nickname = dog.GetNickname() });
        }

        CustomSaveSystem.Save(DogBowlSaveKey, new DogBowlData
        {
            dogBowlDataGroup = dogManager.dogBowls.ConvertAll(bowl =>
                new DogBowlDataGroup { dogBowlType = bowl.type, currentFilling = bowl.currentFilling }),
        });
    }

    public override void Load()
    {
        if (CustomSaveSystem.Load<DogSaveStruct?>(DogSaveKey, null) is { } saved)
        {
            dogManager.LoadDog(saved);
        }
        else if (EstateManager.CheckOwnership(EstateIds.FirstGym))
        {
            ObjectiveManager.SetDogPlaceObjectiveStateEvent.Raise(true);
        }

        // With no bowl entry an empty list is passed, so the bowls keep the fillings they have.
        dogManager.LoadBowl(CustomSaveSystem.Load<DogBowlData?>(DogBowlSaveKey, null) ?? new());
    }
}
