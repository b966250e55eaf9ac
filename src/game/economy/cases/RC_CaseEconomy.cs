using BarbellStreet.Game.Core.Balances;

namespace BarbellStreet.Game.Economy.Cases;

/// <summary>What a case costs when none is owned: bronze in money, the others in premium currency.</summary>
public sealed class RC_CaseEconomy
{
    public int bronzeCaseAmount;
    public int silverCaseAmount;
    public int goldCaseAmount;

    public CaseOffer OfferOf(CaseData.CaseType type) => type switch
    {
        CaseData.CaseType.Bronze => new(MoneySystem.BronzeCaseCount, bronzeCaseAmount, false, MoneySystem.AddBronzeCase),
        CaseData.CaseType.Silver => new(MoneySystem.SilverCaseCount, silverCaseAmount, true, MoneySystem.AddSilverCase),
        _ => new(MoneySystem.GoldCaseCount, goldCaseAmount, true, MoneySystem.AddGoldCase),
    };
}

/// <summary>How the player stands with one kind of case at this moment.</summary>
public readonly record struct CaseOffer(int Owned, int Price, bool IsPremium, Action<int> AddCases)
{
    public bool CanOpen => Owned > 0 || (IsPremium ? MoneySystem.QcCount : MoneySystem.MoneyCount) >= Price;
}
