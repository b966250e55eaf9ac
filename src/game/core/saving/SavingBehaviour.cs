namespace BarbellStreet.Game.Core.Saving;

/// <summary>The base of things that hide when used up, so that a saver can still find them.</summary>
public abstract class SavingBehaviour : Component
{
    public int id;

    public virtual void DisableRatherDestroy() => Object.SetActive(false);
}
