/*
 * Keeps one stake as a number and builds the matching pile of chips from it. Add, Remove and the
 * payout go through SetValue, which clears everything and lays the chips anew, so number, label
 * and pile stay in step. GetWin turns the marks for win, push and blackjack into a payout, shows
 * it as chips and sends them to the collect point, after which the stack resets itself.
 */
using System.Globalization;

namespace BarbellStreet.Game.Venues.Cards.Betting;

/// <summary>What a stack of chips is staked on.</summary>
public enum StackType { Standard, Split, Double, DoubleSplit, Insurance }

/// <summary>One stake on the felt, shown as chips and as a number.</summary>
public sealed class ChipStack : Component
{
    private const float ChipThickness = 0.005f;
    private const float WinFactor = 2, BlackjackFactor = 2.5f;
    private const float CollectDelay = 2, CollectSeconds = 0.4f;

    public static readonly float[] CHIP_VALUES = [5, 10, 25, 50, 100];

    public required StackType type;
    public required Label betValuePanel;
    public readonly List<SceneObject> chips = [];
    public bool IsWinnningStack, IsPushStack, IsBlackjack;

    private Vector3 initialPosition;
    private float value;

    /// <summary>
    /// Noted before a collection can move the stack, so that ResetStack can put it back.
    /// </summary>
    protected override void OnCreate() => initialPosition = Object.LocalPosition;

    protected override void OnStart()
    {
        Clear();
        ChipManager.RegisterStack(this);
    }

    public float GetValue() => value;

    public void Add(float amount) => SetValue(value + amount);

    public void Remove(float amount) => SetValue(value - amount);

    /// <summary>
    /// Clearing first also drops the marks, so these have to be set after the stake. An amount of
    /// zero or less leaves the stack empty.
    /// </summary>
    public void SetValue(float amount)
    {
        Clear();
        if (amount <= 0)
        {
            return;
        }

        value = amount;
        betValuePanel.Text = amount.ToString(CultureInfo.InvariantCulture);
        betValuePanel.Object.SetActive(true);
        // Goes from the largest chip down, which needs CHIP_VALUES in rising order: 90 becomes 50,
        // 25, 10 and 5. A rest below 5 gets no chip but stays in the value and on the label, so
        // 12.5 shows a single 10.
        for (var kind = CHIP_VALUES.Length - 1; kind >= 0; kind--)
        {
            for (; amount >= CHIP_VALUES[kind]; amount -= CHIP_VALUES[kind])
            {
                var chip = Object.AddChild(ChipManager.InstanciateChip(kind));
                chips.Add(chip);
                chip.LocalPosition = Vector3.UnitY * chips.Count * ChipThickness;
                chip.LocalEuler = new Vector3(90, 0, 0);
            }
        }
    }

    public void Clear()
    {
        value = 0;
        betValuePanel.Text = "";
        betValuePanel.Object.SetActive(false);
        chips.ForEach(chip => chip.Destroy());
        chips.Clear();
        IsWinnningStack = IsPushStack = IsBlackjack = false;
    }

    /// <summary>What the stack pays. Showing the paid chips clears its marks, so it pays only once.</summary>
    public float GetWin()
    {
        // Worked out before the reset wipes value and marks. A stake of 20 pays 40 for a win, 50
        // for a win with blackjack, 20 for a push and 0 otherwise.
        var paid = value * (IsWinnningStack ? IsBlackjack ? BlackjackFactor : WinFactor : IsPushStack ? 1 : 0);
        ResetStack();
        if (paid > 0)
        {
            SetValue(paid);
            CollectChips();
        }

        return paid;
    }

    public void CollectChips() => Object.TweenMove(TableResetManager.GetChipCollectPoint(), CollectSeconds)
        .After(CollectDelay).Eased(Ease.InSine).OnComplete(ResetStack);

    public void ResetStack()
    {
        // A collection that is still to come would carry off the next stake.
        Tween.KillAll(Object);
        Object.LocalPosition = initialPosition;
        Clear();
    }

    public void SetWinningState(bool wins) => IsWinnningStack = wins;

    public void SetPushState(bool ties) => IsPushStack = ties;

    public void SetBlackjackState() => IsBlackjack = true;
}
