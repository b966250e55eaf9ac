namespace BarbellStreet.Game.Core.Saving;

/// <summary>The base of every saver: it writes one feature into the save store and restores it from there.</summary>
public abstract class SaveManager : Component
{
    private Routine? delayedRestore;

    /// <summary>
    /// True while a delayed restore is still to come. Saving then would store the scene's initial state, so it is skipped.
    /// </summary>
    public virtual bool IsRestorePending => delayedRestore?.IsRunning == true;

    public virtual void Save()
    {
    }

    public virtual void Load()
    {
    }

    /// <summary>Restores later, when the scene has settled. Until then the restore counts as pending.</summary>
    protected void RestoreAfter(float seconds, Action restore) => delayedRestore = CallAfter(seconds, restore);
}
