using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;

namespace BarbellStreet.Game.Venues.Cards.Betting;

/// <summary>The table's link to the player's money. The table keeps none of its own.</summary>
public sealed class BalanceManager : Component
{
    public required Label balanceText;

    protected override void OnEnable()
    {
        GameEvents.OnMoneyUpdatedEvent += SetBalance;
        SetBalance();
    }

    protected override void OnDisable() => GameEvents.OnMoneyUpdatedEvent -= SetBalance;

    public static float GetBalance() => MoneySystem.MoneyCount;

    /// <summary>Adds the amount, without its fraction; a stake is negative.</summary>
    public static void ChangeBalance(float value)
    {
        // A lost hand must not ring the till and announce that nothing was added.
        if (value != 0)
        {
            MoneySystem.AddMoney((int)value);
        }
    }

    private void SetBalance() => balanceText.Text = $"<color=yellow>Balance</color> {MoneySystem.MoneyCount}";
}
