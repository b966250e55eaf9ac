namespace BarbellStreet.Game.Interface.Sound;

/// <summary>The keys of the sound library.</summary>
public enum SoundType
{
    DoorOpen, DoorClose, UIClick, ObjectPlace, ObjectRemove, Slap, Mop, Paper, Trash, Interact, Hammer, Paint, Fixing, Horn, Spray,
    Money, Bark, DogPet, Whistle,
}
