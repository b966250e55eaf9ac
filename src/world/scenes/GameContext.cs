using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Menu;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Keys;
using BarbellStreet.World.Data;
using BarbellStreet.World.Places;

namespace BarbellStreet.World.Scenes;

/// <summary>
/// What a feature is handed while the game scene is being built. No component has been called yet, so no static instance is set.
/// </summary>
public sealed class GameContext
{
    private readonly SceneObject managers;
    private readonly SceneObject saving;
    private readonly SortedList<SaverSlot, SaveManager> savers = [];
    private readonly Dictionary<Type, object> shared = [];
    private readonly List<Action> lastSteps = [];

    public GameContext(SceneObject root)
    {
        // Components are created in tree order, and each of these may rely on those before it.
        Systems = root.AddChild("Systems").Add(new SystemHolder
        {
            _itemDataContainer = GameData.Items,
            _mainSettingsContainer = GameData.Settings,
        });
        FlowObject = root.AddChild("Play flow");
        GymObject = root.AddChild("Gym");
        Player = PlayerRig.Build(root);
        InventoryObject = root.AddChild("Inventory");
        Screens = root.AddChild("Screens");
        managers = root.AddChild("Managers");
        Street = Street.Build(root);
        saving = root.AddChild("Saving");
        Systems._saveSystem = new SaveSystem();
    }

    /// <summary>The locator. A feature stores its manager in its field there.</summary>
    public SystemHolder Systems { get; }

    public Street Street { get; }
    public PlayerController Player { get; }
    public UIManager Display => Need<UIManager>();
    public MainMenu Menu => Need<MainMenu>();
    public ItemDataContainer Items => Systems._itemDataContainer;

    /// <summary>The game manager's object, which is created right after the locator.</summary>
    public SceneObject FlowObject { get; }

    /// <summary>The gym manager's object, which is created before the player.</summary>
    public SceneObject GymObject { get; }

    /// <summary>The inventory's object, which is created after the player and before the display.</summary>
    public SceneObject InventoryObject { get; }

    /// <summary>The parent of canvases that must stay when the display is hidden.</summary>
    public SceneObject Screens { get; }

    /// <summary>Puts a manager on an object of its own. Managers are created after the menu and before anything on the street.</summary>
    public T AddManager<T>(T manager) where T : Component => managers.AddChild(typeof(T).Name).Add(manager);

    /// <summary>Enters a saver in the save system's list. One that is not on an object yet is created after everything else.</summary>
    public T AddSaver<T>(SaverSlot slot, T saver) where T : SaveManager
    {
        savers.Add(slot, saver);
        return saver;
    }

    /// <summary>Leaves something for later features, which ask for it by its type.</summary>
    public T Share<T>(T part) where T : class
    {
        shared.Add(typeof(T), part);
        return part;
    }

    /// <summary>What an earlier feature shared, or a manager or screen that it added.</summary>
    public T Need<T>() where T : class =>
        (T?)shared.GetValueOrDefault(typeof(T)) ?? GymObject.Get<T>() ?? InventoryObject.Get<T>() ?? managers.GetInChildren<T>()
        ?? Screens.GetInChildren<T>()
        ?? throw new InvalidOperationException($"No feature so far has made a {typeof(T).Name}.");

    /// <summary>Wiring that needs a later feature: it runs when all of them are built.</summary>
    public void WhenAllBuilt(Action step) => lastSteps.Add(step);

    internal void Finish()
    {
        lastSteps.ForEach(step => step());
        foreach (var saver in savers.Values.Where(saver => saver.Object is null))
        {
            saving.Add(saver);
        }

        saving.Add(Systems._saveSystem).saveManagers = [.. savers.Values];
    }
}
