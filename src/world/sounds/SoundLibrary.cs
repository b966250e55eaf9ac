using BarbellStreet.Game.Interface.Sound;

namespace BarbellStreet.World.Sounds;

/// <summary>Which clip each type of sound has, and how loud it is.</summary>
public static class SoundLibrary
{
    /// <summary>The sound manager for a scene. Every scene may bring one; only the first stays.</summary>
    public static SceneObject NewManager() => SoundManager.Create(new SoundContainer
    {
        soundLib =
        [
            new(SoundType.DoorOpen, Effects.DoorOpen, 0.7f),
            new(SoundType.DoorClose, Effects.DoorClose, 0.7f),
            new(SoundType.UIClick, Effects.Click, 0.8f),
            new(SoundType.ObjectPlace, Effects.Place, 1),
            new(SoundType.ObjectRemove, Effects.PickUp, 1),
            new(SoundType.Slap, Effects.Punch, 1),
            new(SoundType.Mop, Effects.Mop, 0.9f),
            new(SoundType.Paper, Effects.Paper, 0.9f),
            new(SoundType.Trash, Effects.Trash, 0.9f),
            new(SoundType.Interact, Effects.Pop, 0.8f),
            new(SoundType.Hammer, Effects.HammerBlows[0], 1),
            new(SoundType.Paint, Effects.Paint, 0.9f),
            new(SoundType.Fixing, Effects.Ratchet, 0.9f),
            new(SoundType.Horn, Effects.Horn, 0.7f),
            new(SoundType.Spray, Effects.Spray, 0.7f),
            new(SoundType.Money, Effects.Till, 0.9f),
            new(SoundType.Bark, Voices.Bark, 1),
            new(SoundType.DogPet, Voices.Panting, 1),
            new(SoundType.Whistle, Voices.Whistle, 0.8f),
        ],
        footSounds = [.. Effects.Steps],
        hammerSounds = [.. Effects.HammerBlows],
        slapSounds = [.. Voices.Slaps],
    });
}
