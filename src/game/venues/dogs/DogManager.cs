/*
 * Keeps the dogs and the one the player owns, which is set by ADogHasBeenAdopted during play or by
 * LoadDog when DogSaver restores a game. Both send away or destroy other dogs and end in
 * ShowNextWaypoint, which works out the waypoints from ownedDog and the two progress flags in
 * DogSaver. While the game is being played, OnFrame passes the pet and whistle keys on to the
 * dogs.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>Owns the dogs and their bowls, reads the pet and whistle keys, and leads a new owner to the market and the bowls.</summary>
public sealed class DogManager : Component
{
    private const float WhistleVolume = 0.8f;

    public readonly List<DogBowl> dogBowls = [];
    public readonly List<Dog> dogs = [];
    public required SceneObject destroyPoint, playerTransform;
    public required AdoptionCanvas adoptionCanvas;

    /// <summary>Holds the bowls; shown once a dog is owned.</summary>
    public required SceneObject bowls;
    public Dog? currentInteractingDog, ownedDog;
    public bool inFoodZone;

    public List<DogBowl> GetDogBowls() => dogBowls;
    public SceneObject GetDestroyPoint() => destroyPoint;
    public void SetBowlState(bool state) => bowls.SetActive(state);
    public void SetCurrentInteractingDog(Dog? dog) => currentInteractingDog = dog;

    public void ADogHasBeenAdopted()
    {
        // A dog must already count as adopted when this is called; with none adopted, ownedDog
        // becomes null and the whole list runs off.
        ownedDog = dogs.Find(dog => dog.IsAdopted());
        dogs.FindAll(dog => dog != ownedDog).ForEach(dog => dog.RunToTheDestroyPoint());
        SetBowlState(true);
        ShowNextWaypoint();
    }

    public void LoadDog(DogSaveStruct saved)
    {
        // Breed alone decides who stays: if several dogs share the saved type, the last is owned
        // and the others are not destroyed.
        ownedDog = dogs.FindLast(dog => dog.dogType == saved.ownedDogType);
        dogs.FindAll(dog => dog.dogType != saved.ownedDogType).ForEach(dog => dog.Object.Destroy());
        ownedDog?.SetNickname(saved.nickname ?? "");
        ownedDog?.LoadFromSave(playerTransform);
        ShowNextWaypoint();
    }

    public void LoadBowl(DogBowlData saved)
    {
        foreach (var group in saved.dogBowlDataGroup ?? [])
        {
            dogBowls.Find(bowl => bowl.GetBowlType() == group.dogBowlType)?.LoadFromSave(group.currentFilling);
        }
    }

    /// <summary>The market and the bowls mean nothing to someone without a dog, so until then nothing changes.</summary>
    public void ShowNextWaypoint()
    {
        if (ownedDog is not null)
        {
            // Market first, then bowls: before the market is entered the three raises are false,
            // true, false; after it false, false, true; once both are reached, all false.
            ObjectiveManager.SetDogPlaceObjectiveStateEvent.Raise(false);
            ObjectiveManager.SetDogMarketObjectiveStateEvent.Raise(!DogSaver.HasEnteredMarket);
            ObjectiveManager.SetDogFoodPlaceObjectiveStateEvent.Raise(DogSaver.HasEnteredMarket && !DogSaver.HasGoneToBowls);
        }
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.IsPlaying)
        {
            return;
        }

        if (InputManager.Pressed(UserInput.PetDog))
        {
            currentInteractingDog?.GetPet();
        }

        if (ownedDog is not null && InputManager.Pressed(UserInput.Whistle))
        {
            ownedDog.GetCalledByWhistle();
            SoundManager.instance.PlayOneShot(SoundType.Whistle, WhistleVolume);
        }
    }
}
