using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Gym.Dirt;

/// <summary>Lets the player tear a paper off its window.</summary>
public sealed class GlassPaperRemover : SavingBehaviour, IUsableInteractable
{
    private const int TearXp = 2;

    /// <summary>Plays the tearing, on a child that outlives the paper until its clip is over.</summary>
    public required ClipPlayer tearing;
    public bool used;

    public void Interact(bool state) => Object.Get<Outline>()?.Enabled = state && !used;

    public bool IsInteractable() => !used;

    public string GetInfo() => Texts.Get("tra_glassPaper");

    public void Use()
    {
        if (used)
        {
            return;
        }

        used = true;
        tearing.Object.SetParent(null);
        tearing.Play();
        tearing.Object.Destroy(tearing.States[0].Length);
        XPLevelSystem.AddXp(TearXp);
        Interact(false);
        SoundManager.instance.Play_PooledSfx(SoundType.Paper, Object.Position);
        Object.Require<GlassPaperController>().SetUsed();
    }
}
