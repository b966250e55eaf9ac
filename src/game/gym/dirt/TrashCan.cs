using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>Where large trash goes. With a clip player on its object, its lid flaps.</summary>
public sealed class TrashCan : Component, IInteractable
{
    public bool hasAnim => Object.Get<ClipPlayer>() is not null;

    public void Interact(bool state) => Object.Get<Outline>()?.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => Texts.Get("int_trashCan");

    public void PlayAnimation()
    {
        if (hasAnim)
        {
            Object.Require<ClipPlayer>().Play();
        }

        SoundManager.instance.Play_PooledSfx(SoundType.Trash, Object.Position);
    }
}
