using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Activities.Boxing;

/// <summary>The chat in which a fan offers a bet and the player takes it or turns it down.</summary>
public sealed class BetMenu : Component
{
    private const float ShortestPause = 0.2f, LongestPause = 0.6f, ReplySeconds = 0.25f, FarewellSeconds = 1;
    private const float TurnSeconds = 0.35f, FaceHeight = 1.65f;

    public required SceneObject canvas;
    public required Label hiMessage, betMessage, betNameText, betValueText, replyMessage, byeMessage;
    public required Image betItemImage;
    public required Button acceptButton, dontAcceptButton;
    public required SceneObject[] fanMessageBoxes;
    public required SceneObject acceptButtons, replyMessageBox, byeMessageBox;
    public required string[] hiMessages, acceptByeMessages, declineByeMessages;
    public required BoxingTableDetector boxingTableDetector;

    /// <summary>An offer waits for the player to come to the table.</summary>
    public bool waitingForPlayer;

    private BetManager _betManager = null!;

    /// <summary>The offer that has not been answered yet, with an item's price as its amount.</summary>
    public Bet? Offer { get; private set; }

    public void SetManager(BetManager manager) => _betManager = manager;

    public void ShowBetWindow(Bet bet)
    {
        Withdraw();
        var stake = _betManager.StakeOf(bet);
        Offer = bet = bet.betType == BetType.Item ? bet with { moneyAmount = stake.purchaseFee } : bet;
        hiMessage.Text = Texts.Get(Chance.Pick(hiMessages));
        betMessage.Text = Texts.Get("msg_betting", $"{Texts.Get("txt_fighter")} {bet.fighter + 1}");
        betNameText.Text = stake.ItemName;
        betItemImage.Sprite = stake.icon;
        betValueText.Text = "$" + bet.moneyAmount;
        SetState(true);
    }

    /// <summary>Closes the window. Opening it waits until the player is at the table, and starts the fan's chat then.</summary>
    public void SetState(bool open)
    {
        waitingForPlayer = open && !boxingTableDetector.isPlayerIn;
        if (waitingForPlayer || open == canvas.Active)
        {
            return;
        }

        canvas.SetActive(open);
        UIManager.Instance.Object.SetActive(!open);
        var player = GameManager.playerController;
        if (Offer is { } offer && open)
        {
            player.playerMovement.TurnTo(offer.betPlacer.Object.Position.WithY(FaceHeight), TurnSeconds);

            // The chat plays for the player who reads it, not for an empty table, and again after the window was closed unanswered.
            StopAllRoutines();
            ClearMessages();
            Run(ShowFanMessages());
        }

        foreach (var mode in (PlayerComponent[])[player.playerMovement, player.playerAnimations, player.punchSystem])
        {
            if (open)
            {
                mode.Disable(false);
            }
            else if (mode != player.punchSystem || player.interactionSystem.Enabled)
            {
                mode.Enable();
            }
        }
    }

    /// <summary>Closes the window. An offer that is still unanswered opens again when the player next comes to the table.</summary>
    public void Cancel()
    {
        SetState(false);
        waitingForPlayer = Offer is not null;
    }

    /// <summary>Forgets the offer and its chat.</summary>
    public void Withdraw()
    {
        StopAllRoutines();
        Offer = null;
        SetState(false);
        ClearMessages();
    }

    public void ClearMessages()
    {
        foreach (var part in (SceneObject[])[.. fanMessageBoxes, acceptButtons, replyMessageBox, byeMessageBox])
        {
            part.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        acceptButton.Clicked += () => Answer(accepted: true);
        dontAcceptButton.Clicked += () => Answer(accepted: false);
    }

    private void Answer(bool accepted)
    {
        if (Offer is { } bet)
        {
            Offer = null;
            _betManager.AnswerBet(accepted, bet.betPlacer, _betManager.StakeOf(bet), bet.fighter, bet.moneyAmount);
            Run(SetReplyMessage(accepted));
        }
    }

    private IEnumerable<Wait> ShowFanMessages()
    {
        foreach (var bubble in fanMessageBoxes)
        {
            bubble.SetActive(true);
            yield return Wait.Seconds(Chance.Range(ShortestPause, LongestPause));
        }

        yield return Wait.Seconds(ReplySeconds);
        acceptButtons.SetActive(true);
    }

    private IEnumerable<Wait> SetReplyMessage(bool accepted)
    {
        replyMessage.Text = Texts.Get(accepted ? "mm_okay" : "mm_no");
        byeMessage.Text = Texts.Get(Chance.Pick(accepted ? acceptByeMessages : declineByeMessages));
        acceptButtons.SetActive(false);
        replyMessageBox.SetActive(true);
        yield return Wait.Seconds(ReplySeconds);
        byeMessageBox.SetActive(true);
        yield return Wait.Seconds(FarewellSeconds);
        Withdraw();
    }
}
