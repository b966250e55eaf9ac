/*
 * Settles a round by collecting what the stacks pay, adding it to the balance and showing it if it
 * is above zero. The stacks need their marks before SetResult is called.
 */
namespace BarbellStreet.Game.Venues.Cards.Betting;

/// <summary>Pays the stacks out and announces the winnings.</summary>
public sealed class ResultManager : Component
{
    /// <summary>Whether chips may be placed.</summary>
    public static bool betsEnabled = true;

    public required Label winText;

    public void SetResult()
    {
        // Kept in a variable because asking uses the winnings up: each stack is reset as it pays.
        var totalWin = ChipManager.GetWinnings();
        BalanceManager.ChangeBalance(totalWin);
        ShowResult(totalWin);
    }

    public void ShowResult(float totalWin)
    {
        HideResult();
        if (totalWin > 0)
        {
            winText.Text = FormattableString.Invariant($"<color=yellow>WIN</color> {totalWin}");
            winText.Object.SetActive(true);
            AudioManager.SoundPlay(AudioManager.PayoutSound);
        }
    }

    public void HideResult()
    {
        winText.Text = "";
        winText.Object.SetActive(false);
    }
}
