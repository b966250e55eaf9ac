using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;

namespace BarbellStreet.Playtest.Playing;

/// <summary>Notes each change of the player's money, for telling one payment from the others of a busy gym.</summary>
public sealed class Takings : IDisposable
{
    private int balance = MoneySystem.MoneyCount;

    public Takings() => GameEvents.OnMoneyUpdatedEvent += Note;

    public List<int> Payments { get; } = [];

    public void Dispose() => GameEvents.OnMoneyUpdatedEvent -= Note;

    private void Note()
    {
        if (MoneySystem.MoneyCount != balance)
        {
            Payments.Add(MoneySystem.MoneyCount - balance);
            balance = MoneySystem.MoneyCount;
        }
    }
}
