/*
 * Supplies fixed words as constants: Hand takes its Push, Bust and Blackjack labels from here, and
 * UIStates switches one button between Deal and Hit.
 */
namespace BarbellStreet.Game.Venues.Cards;

/// <summary>The card table's own words, which are English in every language.</summary>
public static class Translations
{
    /// <summary>
    /// Ends in a space, as CREDITS does, so that a value can follow directly.
    /// </summary>
    public const string WINNINGS = "Winnings: ";
    public const string YOU_LOSE = "You Lose!";
    public const string PUSH = "Push";
    public const string CREDITS = "CREDITS: ";
    public const string BUST = "Bust";
    public const string BLACKJACK = "Blackjack";
    public const string INSURANCE = "Would you like insurance?";
    public const string EVEN_MONEY = "Would you like even money?";
    public const string YES = "Yes";
    public const string NO = "No";
    public const string DEAL = "Deal";
    public const string HIT = "Hit";
    public const string CLEAR = "Clear";
    public const string STAND = "Stand";
    public const string DOUBLE_DOWN = "Double Down";
    public const string SPLIT = "Split";
    public const string SURRENDER = "Surrender";
}
