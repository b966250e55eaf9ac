using BarbellStreet.Game.Core.Saving;

namespace BarbellStreet.Game.Interface.Settings;

/// <summary>A page of the settings. Edits stay in its controls until they are applied; reverting shows the stored values again.</summary>
public abstract class SettingsCategory : Component
{
    public required SceneObject container;
    public required Button applyButton, revertButton;

    /// <summary>Whether the page has yet to be opened.</summary>
    protected bool _firstLoad = true;

    protected override void OnStart()
    {
        applyButton.Clicked += ApplyChanges;
        revertButton.Clicked += Revert;
    }

    /// <summary>Loads the stored values and puts them in force, whether or not the page has ever been shown.</summary>
    public virtual void Restore()
    {
    }

    public virtual void Save()
    {
    }

    public virtual void Open()
    {
    }

    public virtual void SaveFirsts()
    {
    }

    public virtual void ApplyChanges()
    {
    }

    /// <summary>A stored level from 0 to 1; anything else gives the default.</summary>
    protected static float ReadLevel(string key, float fallback) =>
        CustomSaveSystem.Load(key, fallback) is >= 0 and <= 1 and var level ? level : fallback;

    /// <summary>Reads the stored values, storing the defaults first if there are none.</summary>
    protected abstract void Load();

    private void Revert()
    {
        Load();
        Open();
    }
}
