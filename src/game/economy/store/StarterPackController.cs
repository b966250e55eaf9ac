/*
 * Writes each amount of a bundle, formatted and joined with its translated word, into its label.
 * It does so on every enabling and on each language change in between.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Game.Economy.Store;

/// <summary>Lists what a bundle holds: the starter pack, unless it is given another.</summary>
public sealed class StarterPackController : Component
{
    public RewardBundle bundle = RewardBundle.StarterPack;
    public Label? moneyText, qcText, bronzeCaseText, silverCaseText, goldCaseText;

    protected override void OnEnable()
    {
        Texts.LanguageChanged += UpdateTexts;
        UpdateTexts();
    }

    protected override void OnDisable() => Texts.LanguageChanged -= UpdateTexts;

    /// <summary>
    /// Nothing watches the bundle field, so call this after changing it on an enabled component.
    /// Missing labels are skipped, while an amount of zero is still written.
    /// </summary>
    public void UpdateTexts()
    {
        moneyText?.Text = Line(bundle.Money, "freeGift_money");
        qcText?.Text = Line(bundle.Qc, "qc");
        bronzeCaseText?.Text = Line(bundle.BronzeCases, "bronze_case");
        silverCaseText?.Text = Line(bundle.SilverCases, "silver_case");
        goldCaseText?.Text = Line(bundle.GoldCases, "gold_case");
    }

    private static string Line(int amount, string key) => QvHelper.AmountOf(MoneySystem.ConvertMoneyFormatW(amount), Texts.Get(key));
}
