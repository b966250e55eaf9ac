namespace BarbellStreet.Game.Core;

/// <summary>The base of managers with one instance. A second one destroys its object; one whose scene is gone gives way.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>
{
    public static T Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            Object.Destroy();
            Log.Warning("An instance of this singleton already exists.");
            return;
        }

        Instance = (T)this;
    }
}
