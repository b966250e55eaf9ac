/*
 * Ties actions to objectives: parts that ask for one tool lock the tool wheel to it at their start
 * and unlock it on completion, and the part that waits for customers spawns the first ones. A
 * change of objective in TutorialManager runs the new objective's start action. A completion
 * action needs a separate trigger with Complete, through the event or the method.
 */
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Customers.Spawning;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Interface.Objectives;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>The two moments of a part at which an action can run.</summary>
public enum PerTutorialActionType { Start, Complete }

/// <summary>What happens when a part becomes current, and when it is complete.</summary>
public sealed record PerTutorialAction(ObjectiveType objectiveType, Action? startAction, Action? completeAction = null);

/// <summary>Runs the fixed actions that belong to certain objectives.</summary>
public sealed class PerTutorialActionManager : Component
{
    public static Signal<ObjectiveType, PerTutorialActionType> TriggerTutorialPartActionEvent = new();

    /// <summary>
    /// The actions read AISpawner.Instance and ToolWheel.instance only when they run, so this list
    /// can be built before either is set.
    /// </summary>
    public readonly List<PerTutorialAction> perTutorialActions =
    [
        OnlyTool(ObjectiveType.CleanFloor, ItemType.CleanTool),
        new(ObjectiveType.WaitCustomers, static () => AISpawner.Instance.SpawnFirstCustomers()),
        OnlyTool(ObjectiveType.PlaceEquipmentsOnGym, ItemType.BuildTool),
        OnlyTool(ObjectiveType.PlaceTrashCanToManLockerRoom, ItemType.BuildTool),
    ];

    public void TriggerTutorialPartAction(ObjectiveType objective, PerTutorialActionType moment)
    {
        // An objective without an entry, or an entry without an action for the moment, does
        // nothing. Find stops at the first match, so a second entry for an objective would not
        // run.
        var entry = perTutorialActions.Find(action => action.objectiveType == objective);
        (moment == PerTutorialActionType.Start ? entry?.startAction : entry?.completeAction)?.Invoke();
    }

    protected override void OnEnable()
    {
        TutorialManager.OnObjectiveChangedEvent += OnObjectiveChanged;
        TriggerTutorialPartActionEvent += TriggerTutorialPartAction;
    }

    protected override void OnDisable()
    {
        TutorialManager.OnObjectiveChangedEvent -= OnObjectiveChanged;
        TriggerTutorialPartActionEvent -= TriggerTutorialPartAction;
    }

    private static PerTutorialAction OnlyTool(ObjectiveType objective, ItemType tool) =>
        new(objective, () => LockWheelTo(tool), static () => SystemLockManager.SetLockState(typeof(ToolWheel), false));

    private static void LockWheelTo(ItemType tool)
    {
        SystemLockManager.SetLockState(typeof(ToolWheel), true);
        ToolWheel.instance.currentRequiredItemType = tool;
    }

    private void OnObjectiveChanged(ObjectiveType objective) => TriggerTutorialPartAction(objective, PerTutorialActionType.Start);
}
