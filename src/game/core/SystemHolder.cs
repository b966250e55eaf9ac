/*
 * Gives code anywhere in the game one static place to reach the scene's managers. A static
 * property reads the matching field through Instance at each call, so it keeps no reference of its
 * own. The base class sets Instance in OnCreate, and the fields are filled from outside; both must
 * have happened before a property is used, or it throws or hands back null. Fields marked nullable
 * may stay empty for a whole scene, so their readers have to check.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Activities.Outdoor;
using BarbellStreet.Game.Activities.Workout;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Customers.Street;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Interface.Computer;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Staff;
using BarbellStreet.Game.Venues.Bar;
using BarbellStreet.Game.Venues.Bar.Fridge;
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.Game.Venues.Dogs;
using BarbellStreet.Game.Venues.Pool;

namespace BarbellStreet.Game.Core;

/// <summary>The game scene's service locator. Each feature stores its manager here while the scene is being built.</summary>
public sealed class SystemHolder : SingletonBehaviour<SystemHolder>
{
    /// <summary>
    /// Has no static shortcut below, so it is reached through Instance.
    /// </summary>
    public AdPopupManager? _adPopupManager;
    /// <summary>
    /// The null! here and on similar fields only quiets the compiler. Until a manager is stored the
    /// field holds null, and the non-nullable property passes that null on without complaint.
    /// </summary>
    public AIPathManager _aiPathManager = null!;
    public BoxingManager _boxingManager = null!;
    public CarAIManager _carAIManager = null!;
    public Computer _computer = null!;
    public DayTimeManager _dayTimeManager = null!;
    public DogManager? _dogManager;
    public InventoryManager _inventoryManager = null!;
    public ItemDataContainer _itemDataContainer = null!;
    public MainSettingsContainer _mainSettingsContainer = null!;
    public ObjectiveManager _objectiveManager = null!;
    public OutdoorGymManager _outdoorGymManager = null!;
    public PedestrianManager _pedestrianManager = null!;
    public PoolOpenManager? _poolDoorOpenManager;
    public PoolManager? _poolManager;
    public RefridgeController? _refridgeController;
    public RelationshipManager? _relationshipManager;
    public SaveSystem _saveSystem = null!;
    public StaffManager _staffManager = null!;
    public TutorialManager _tutorialManager = null!;
    public VitaminBarManager? _vitaminBarManager;
    public WorkoutSystem _workoutSystem = null!;

    /// <summary>
    /// Before a holder exists Instance is null, so this throws a NullReferenceException, as do the
    /// other properties.
    /// </summary>
    public static AIPathManager AIPathManager => Instance._aiPathManager;
    public static BoxingManager BoxingManager => Instance._boxingManager;
    public static CarAIManager CarAIManager => Instance._carAIManager;
    public static Computer Computer => Instance._computer;
    public static DayTimeManager DayTimeManager => Instance._dayTimeManager;
    /// <summary>
    /// Null here means that no dog manager was stored; a missing holder still throws.
    /// </summary>
    public static DogManager? DogManager => Instance._dogManager;
    public static InventoryManager InventoryManager => Instance._inventoryManager;

    public static ItemDataContainer ItemDataContainer => Instance._itemDataContainer;
    public static MainSettingsContainer MainSettingsContainer => Instance._mainSettingsContainer;
    public static ObjectiveManager ObjectiveManager => Instance._objectiveManager;
    public static OutdoorGymManager OutdoorGymManager => Instance._outdoorGymManager;
    public static PedestrianManager PedestrianManager => Instance._pedestrianManager;
    /// <summary>
    /// Its type is PoolOpenManager; the PoolManager property below hands out a different manager.
    /// </summary>
    public static PoolOpenManager? PoolDoorOpenManager => Instance._poolDoorOpenManager;

    public static PoolManager? PoolManager => Instance._poolManager;

    public static RefridgeController? RefridgeController => Instance._refridgeController;
    public static RelationshipManager? RelationshipManager => Instance._relationshipManager;
    public static SaveSystem SaveSystem => Instance._saveSystem;
    public static StaffManager StaffManager => Instance._staffManager;
    public static TutorialManager TutorialManager => Instance._tutorialManager;
    public static VitaminBarManager? VitaminBarManager => Instance._vitaminBarManager;
    public static WorkoutSystem WorkoutSystem => Instance._workoutSystem;
}
