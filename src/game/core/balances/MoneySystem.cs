/*
 * Keeps the player's balances in static properties and writes each change to the save under its
 * own key. Load must run first, since until then every balance reads zero. The Add methods change
 * a balance, then flush the save to disk and play the money sound through Bank, while the Spend
 * methods only store the new value and announce it. Money and premium currency pass through
 * SetMoneyDirect and SetQc, which raise the event that displays listen to; cases go through
 * BankCases, which reports them to analytics instead.
 */
using System.Globalization;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Interface.Sound;
using BarbellStreet.Game.Services.Advertising;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Core.Balances;

/// <summary>Money, premium currency and reward cases. Callers check before they spend: nothing here refuses an amount.</summary>
public static class MoneySystem
{
    /// <summary>
    /// These keys name values in existing saves; with a changed key, Load would no longer find the
    /// old balance.
    /// </summary>
    public const string MoneyKey = "money";
    public const string QcKey = "qc";
    public const string BronzeCaseKey = "bronze_case";
    public const string SilverCaseKey = "silver_case";
    public const string GoldCaseKey = "gold_case";

    /// <summary>
    /// Passed to the save system as the fallback for the money key, so it is a new game's balance.
    /// </summary>
    private const int StartingMoney = 12000;
    private const float SoundVolume = 0.8f;

    private static readonly NumberFormatInfo DotGroups = new() { NumberGroupSeparator = "." };

    public static int MoneyCount { get; private set; }
    public static int QcCount { get; private set; }
    public static int BronzeCaseCount { get; private set; }
    public static int SilverCaseCount { get; private set; }
    public static int GoldCaseCount { get; private set; }

    public static void Load()
    {
        MoneyCount = CustomSaveSystem.Load(MoneyKey, StartingMoney);
        QcCount = CustomSaveSystem.Load(QcKey, 0);
        BronzeCaseCount = CustomSaveSystem.Load(BronzeCaseKey, 0);
        SilverCaseCount = CustomSaveSystem.Load(SilverCaseKey, 0);
        GoldCaseCount = CustomSaveSystem.Load(GoldCaseKey, 0);
        // Raised once after all five values are in, so listeners never see a half-loaded purse.
        GameEvents.OnMoneyUpdated();
    }

    public static void AddMoney(int amount)
    {
        // The sum is made in long and clamped, so 2,147,483,000 plus 1,000 stops at 2,147,483,647
        // instead of wrapping to a negative balance.
        SetMoneyDirect(int.CreateSaturating((long)MoneyCount + amount));
        GameEvents.SendNotification(Change("not_moneyAdd", "not_moneySpent", amount));
        // Comes after the new value is saved, so that the flush includes it.
        Bank();
    }

    public static void AddQc(int amount)
    {
        SetQc(int.CreateSaturating((long)QcCount + amount));
        GameEvents.SendNotification(Change("not_qcAdd", "not_qcSpent", amount));
        Bank();
    }

    // A stake at the card table or a case's price comes in as a negative amount, which is spent, not received.
    private static string Change(string added, string spent, int amount) =>
        Texts.Get(amount < 0 ? spent : added, ConvertMoneyFormat(int.CreateSaturating(Math.Abs((long)amount))));

    /// <summary>
    /// Gives no notice, sound or flush. The amount is positive here, unlike a spend through
    /// AddMoney.
    /// </summary>
    public static void SpendMoney(int amount) => SetMoneyDirect(int.CreateSaturating((long)MoneyCount - amount));

    public static void SpendQc(int amount) => SetQc(int.CreateSaturating((long)QcCount - amount));

    /// <summary>Whether the player can pay. When they cannot, they are offered an advertisement for money.</summary>
    public static bool CheckMoney(int amount)
    {
        // Having exactly the price is enough.
        if (MoneyCount >= amount)
        {
            return true;
        }

        AdPopupManager.Offer("ad_shop_no_money");
        return false;
    }

    /// <summary>Like <see cref="CheckMoney"/>, and also tells the player when they cannot pay.</summary>
    public static bool CheckMoneyOrNotify(int amount)
    {
        // Called once and remembered, because a failed check also offers the advertisement.
        var canPay = CheckMoney(amount);
        if (!canPay)
        {
            GameEvents.SendNotification(Texts.Get("not_notEnoughMoney"));
        }

        return canPay;
    }

    /// <summary>
    /// Unlike CheckMoney, this has no side effect on failure.
    /// </summary>
    public static bool CheckQC(int amount) => QcCount >= amount;

    /// <summary>
    /// The addition happens while the arguments are evaluated, so BankCases already receives the
    /// new total.
    /// </summary>
    public static void AddBronzeCase(int amount) =>
        BankCases(BronzeCaseKey, BronzeCaseCount += amount, "bronze case adedd" + amount, "Bronze Case");

    public static void AddSilverCase(int amount) =>
        BankCases(SilverCaseKey, SilverCaseCount += amount, "silver case added" + amount, "Silver Case");

    public static void AddGoldCase(int amount) =>
        BankCases(GoldCaseKey, GoldCaseCount += amount, "gold case added" + amount, "Gold Case");

    public static void SetMoneyDirect(int value)
    {
        MoneyCount = value;
        CustomSaveSystem.Save(MoneyKey, value);
        GameEvents.OnMoneyUpdated();
    }

    /// <summary>
    /// Formats by the player's culture and then turns commas into dots, so 12000 reads 12.000 under
    /// US English. A culture that groups with spaces keeps its spaces.
    /// </summary>
    public static string ConvertMoneyFormat(int value) => value.ToString("N0", CultureInfo.CurrentCulture).Replace(',', '.');

    /// <summary>
    /// Ignores the player's culture: 1234567 gives 1.234.567 everywhere.
    /// </summary>
    public static string ConvertMoneyFormatW(int value) => value.ToString("N0", DotGroups);

    private static void SetQc(int value)
    {
        QcCount = value;
        CustomSaveSystem.Save(QcKey, value);
        GameEvents.OnMoneyUpdated();
    }

    private static void BankCases(string key, int count, string logLine, string caseName)
    {
        CustomSaveSystem.Save(key, count);
        Bank();
        Log.Error(logLine);
        AnalyticsEventManager.Instance?.OnCaseEarned(caseName);
    }

    private static void Bank()
    {
        CustomSaveSystem.FlushToDisk();
        SoundManager.instance?.PlayOneShot(SoundType.Money, SoundVolume);
    }
}
