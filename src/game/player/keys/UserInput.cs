namespace BarbellStreet.Game.Player.Keys;

/// <summary>The actions whose keys the player can change. A changed key is saved under the action's name.</summary>
public enum UserInput { Sprint, ItemWheel, Interact, Apply, Cancel, Pickup, GeneralInventoryOpen, Workout, PetDog, Whistle }
