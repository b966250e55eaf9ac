/*
 * Gives static access to the table's stakes: each call is passed to the stack whose StackType
 * number is its index in one array. The component must be created before anything calls in, and
 * each ChipStack enters itself into the array when it starts. The picked chip is tracked here as
 * well, apart from the stacks.
 */
namespace BarbellStreet.Game.Venues.Cards.Betting;

/// <summary>The table's five stacks by their kind, and the chip that was last picked.</summary>
public sealed class ChipManager : Component
{
    public static ChipManager _Instance = null!;

    /// <summary>One for each of <see cref="ChipStack.CHIP_VALUES"/>.</summary>
    public required Template[] Chips;

    public readonly ChipStack[] _stacks = new ChipStack[Enum.GetValues<StackType>().Length];
    public Chip? SelectedChip;

    protected override void OnCreate() => _Instance = this;

    public static void RegisterStack(ChipStack stack) => _Instance._stacks[(int)stack.type] = stack;

    public static SceneObject InstanciateChip(int index) => _Instance.Chips[index].Build();

    public static void SelectChip(Chip chip)
    {
        // The old chip is deselected before the new one is stored and selected, so picking the
        // same chip again leaves it selected.
        _Instance.SelectedChip?.Deselected();
        _Instance.SelectedChip = chip;
        chip.Selected();
    }

    public static void AddToStack(StackType type, float amount) => StackOf(type).Add(amount);

    public static void RemoveFromStack(StackType type, float amount) => StackOf(type).Remove(amount);

    public static void ClearStack(StackType type) => StackOf(type).Clear();

    public static void SetWinningStack(StackType type, bool wins) => StackOf(type).SetWinningState(wins);

    public static void SetPushStack(StackType type, bool ties) => StackOf(type).SetPushState(ties);

    public static void SetBlackjackStack() => StackOf(StackType.Standard).SetBlackjackState();

    /// <summary>
    /// Asking also changes the table, because GetWin resets each stack; a second call gives 0.
    /// </summary>
    public static float GetWinnings() => _Instance._stacks.Sum(stack => stack.GetWin());

    private static ChipStack StackOf(StackType type) => _Instance._stacks[(int)type];
}
