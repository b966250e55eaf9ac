namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>The systems that the tutorial can lock, such as the tool wheel.</summary>
public sealed class SystemLockManager : Component
{
    public static SystemLockManager? instance;

    public List<Component> systems = [];

    private readonly HashSet<Type> _lockedSystems = [];

    public static bool GetLockState(Type systemType) => instance.Exists() && instance._lockedSystems.Contains(systemType);

    /// <summary>A type that none of the <see cref="systems"/> has is ignored.</summary>
    public static void SetLockState(Type systemType, bool state)
    {
        instance?._lockedSystems.Remove(systemType);
        if (state && instance?.systems.Exists(system => system.GetType() == systemType) == true)
        {
            instance._lockedSystems.Add(systemType);
        }
    }

    protected override void OnCreate() => instance = this;
}
