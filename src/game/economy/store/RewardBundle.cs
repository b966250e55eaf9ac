using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;

namespace BarbellStreet.Game.Economy.Store;

/// <summary>Money, premium currency and cases that are granted together.</summary>
public sealed record RewardBundle(int Money, int Qc, int BronzeCases, int SilverCases, int GoldCases)
{
    public static readonly RewardBundle StarterPack = new(Money: 20000, Qc: 20, BronzeCases: 3, SilverCases: 2, GoldCases: 0);
    public static readonly RewardBundle Weekly = new(Money: 20000, Qc: 20, BronzeCases: 0, SilverCases: 4, GoldCases: 4);

    public void Grant()
    {
        Add(Money, MoneySystem.AddMoney);
        Add(Qc, MoneySystem.AddQc);
        Add(BronzeCases, MoneySystem.AddBronzeCase);
        Add(SilverCases, MoneySystem.AddSilverCase);
        Add(GoldCases, MoneySystem.AddGoldCase);

        // Adding cases announces nothing, and the case buttons may be on the screen.
        GameEvents.OnMoneyUpdated();
    }

    private static void Add(int amount, Action<int> add)
    {
        if (amount > 0)
        {
            add(amount);
        }
    }
}
