/*
 * Keeps the total and count of the bets on one boxer, and derives from both boxers' totals what
 * his win would pay. Two boxes work as a pair: Init has to link each to the other before the first
 * AddBet, since a bet on either changes the sums of both.
 */
namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The board of one boxer: what is staked on him, and what his win would bring the player and his backers.</summary>
public sealed class BetDetailBox : Component
{
    private const int HousePercent = 80, BettorsPercent = 30;
    private const string totalBetStr = "bet_total", bettorCountStr = "bet_count", winAmountStr = "bet_win",
        bettorsGetStr = "bet_bettorsGet";

    public required Label totalBetText, bettorCountText, winAmountText, bettorsGetText;

    private BetDetailBox otherDetailBox = null!;

    public int totalBet { get; private set; }
    public int bettorCount { get; private set; }
    public int winAmount { get; private set; }
    public int bettorsGet { get; private set; }

    public void Init(BetDetailBox other)
    {
        otherDetailBox = other;
        totalBet = bettorCount = winAmount = bettorsGet = 0;
        WriteLines();
    }

    public void AddBet(int betAmount)
    {
        totalBet += betAmount;
        bettorCount++;
        // Comes after the new total is stored, because the other box reads it to work out its own
        // amounts.
        otherDetailBox.BetAddedToOtherFighter();
        CalculateEarnAmounts();
    }

    protected override void OnEnable() => Texts.LanguageChanged += WriteLines;

    protected override void OnDisable() => Texts.LanguageChanged -= WriteLines;

    private void BetAddedToOtherFighter() => CalculateEarnAmounts();

    private void CalculateEarnAmounts()
    {
        // With 300 staked here and 1000 on the other boxer, the player would win 800 and the
        // backers get 300 + 300 = 600. Whole-number division drops fractions.
        winAmount = otherDetailBox.totalBet * HousePercent / 100;
        bettorsGet = totalBet + (otherDetailBox.totalBet * BettorsPercent / 100);
        WriteLines();
    }

    private void WriteLines()
    {
        totalBetText.Text = Texts.Get(totalBetStr, " $" + totalBet);
        bettorCountText.Text = Texts.Get(bettorCountStr, " " + bettorCount);
        winAmountText.Text = Texts.Get(winAmountStr, " $" + winAmount);
        bettorsGetText.Text = Texts.Get(bettorsGetStr, " $" + bettorsGet);
    }
}
