namespace BarbellStreet.Game.Core.Catalogue;

/// <summary>Global tuning values, which remote configuration may replace.</summary>
public sealed class MainSettingsContainer
{
    /// <summary>The length of a game day in minutes.</summary>
    public float daySpeed;

    public int boxingClubLevel;

    /// <summary>The level that opens the vitamin bar and the pool.</summary>
    public int vitaminBarLevel;

    /// <summary>Not in use: a new game's money is fixed.</summary>
    public int startMoney;

    /// <summary>The stock that one purchase of paint fills up to.</summary>
    public int paintBuyCount;

    public int tileBuyCount;
}
