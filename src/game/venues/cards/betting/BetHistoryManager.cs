namespace BarbellStreet.Game.Venues.Cards.Betting;

/// <summary>Remembers the chips placed, so that they can be taken back before the deal.</summary>
public sealed class BetHistoryManager : Component
{
    public static BetHistoryManager _Instance = null!;

    public required UIStates _ui;

    /// <summary>Chips of earlier games lie below, out of reach: undoing stops when the bet is 0.</summary>
    private readonly Stack<float> BetHistory = [];

    protected override void OnCreate() => _Instance = this;

    protected override void OnStart()
    {
        _ui.clearButton.Clicked += ClearHistory;
        _ui.undoButton.Clicked += Undo;
    }

    public void Add(float value)
    {
        BetHistory.Push(value);
        _ui.BetState();
    }

    public void Undo()
    {
        AudioManager.SoundPlay(AudioManager.ChipSound);
        if (BetHistory.Count > 0)
        {
            RemoveLastBet();
        }
        else
        {
            _ui.splitButton.Interactable = _ui.clearButton.Interactable = false;
        }
    }

    public void ClearHistory()
    {
        AudioManager.SoundPlay(AudioManager.ChipSound);
        _ui.DisableButtons();
        BetHistory.Clear();
        BalanceManager.ChangeBalance(Player.bet);
        ChipManager.ClearStack(StackType.Standard);
        Player.bet = 0;
    }

    private void RemoveLastBet()
    {
        var value = BetHistory.Pop();
        Player.bet -= value;
        BalanceManager.ChangeBalance(value);
        ChipManager.RemoveFromStack(StackType.Standard, value);
        if (BetHistory.Count == 0 || Player.bet <= 0)
        {
            _ui.DisableButtons();
        }
    }
}
