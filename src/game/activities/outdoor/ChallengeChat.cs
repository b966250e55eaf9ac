/*
 * Leads the player through a short timed dialogue with a visitor and ends it in a race or in
 * nothing. StartChat holds the visitor and opens the panel, GiveBet shows the player's offer, and
 * GivingBetOps answers it, raising Accepted or releasing the visitor. SetState opens and closes
 * the talk for all of them, switching the panel, the controls, the player's mesh, the crosshair
 * and the camera together. The visitor field is set only by StartChat, so GiveBet and Cancel need
 * a chat to have begun.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;

namespace BarbellStreet.Game.Activities.Outdoor;

/// <summary>The talk before a race: a greeting, the player's bet and the visitor's answer.</summary>
public sealed class ChallengeChat : Component
{
    private const float MessageDelay = 0.25f, AnswerDelay = 0.2f, ReadingSeconds = 1;

    public static readonly int[] Bets = [75, 100, 150];

    public required SceneObject dialoguePanel, hiMessage, betMessages, acceptMessage, declineMessage;

    /// <summary>Its parent is the reply's bubble.</summary>
    public required Label betReplyText;

    /// <summary>The visitor has taken a bet of this much.</summary>
    public Signal<OutdoorGymAI, int> Accepted = new();

    private OutdoorGymAI visitor = null!;

    public void StartChat(OutdoorGymAI outdoorAI)
    {
        visitor = outdoorAI;
        visitor.offeringChallenge = true;
        // A visitor on a machine is left to train on during the talk.
        if (!visitor.IsWorking)
        {
            visitor.Stop();
            visitor.Face(GameManager.playerController.Object.Position);
        }

        GameManager.playerController.DisableCurrentPlayerComponent();
        SetState(true);
        ShowMessages();
    }

    public void GiveBet(int money)
    {
        betReplyText.Text = $"{money} <color=green>GM";
        betMessages.SetActive(false);
        betReplyText.Object.Parent!.SetActive(true);
        Run(GivingBetOps(money));
    }

    /// <summary>Ends the talk without a race, however far it has come.</summary>
    public void Cancel()
    {
        SetState(false);
        MakeFreeAI();
    }

    protected override void OnEnable() => ChallengeBet.StartChallengeChatEvent += StartChat;

    protected override void OnDisable() => ChallengeBet.StartChallengeChatEvent -= StartChat;

    private void SetState(bool state)
    {
        // Drops messages and answers still pending, so that none appears after a cancel or in the
        // next talk.
        StopAllRoutines();
        foreach (var message in (SceneObject[])[hiMessage, betMessages, betReplyText.Object.Parent!, acceptMessage, declineMessage])
        {
            message.SetActive(false);
        }

        dialoguePanel.SetActive(state);
        PlayerControls.SetTaken(state);
        GameManager.playerController.SetMeshVisibility(!state);
        UIManager.Instance.SetCrosshairState(!state);
        visitor.SetFocusingState(state);
    }

    private void ShowMessages() => Run(MessageShowDelay());

    private void MakeFreeAI()
    {
        visitor.offeringChallenge = false;
        // A visitor still on a machine needs no push: with offeringChallenge cleared, OnWorkEnded
        // chooses its next step.
        if (!visitor.IsWorking && !visitor.IsBusy)
        {
            visitor.RequestAvailableEquipment();
        }
    }

    private IEnumerable<Wait> MessageShowDelay()
    {
        yield return Wait.Seconds(MessageDelay);
        hiMessage.SetActive(true);
        yield return Wait.Seconds(MessageDelay);
        betMessages.SetActive(true);
    }

    private IEnumerable<Wait> GivingBetOps(int money)
    {
        yield return Wait.Seconds(AnswerDelay);
        // The player's muscle level decides, not the size of the bet: level 0 is accepted and -1
        // declined.
        var accepts = GameManager.playerController.bodyTransformationManager.currentMuscleLevel >= 0;
        (accepts ? acceptMessage : declineMessage).SetActive(true);
        yield return Wait.Seconds(ReadingSeconds);
        // This stops all routines, the present one included. The lines below still run because no
        // yield follows, and none may be added.
        SetState(false);
        if (accepts)
        {
            // offeringChallenge stays set here, which keeps the visitor from wandering off until
            // its own StartChallenge clears the flag.
            Accepted.Raise(visitor, money);
        }
        else
        {
            MakeFreeAI();
        }
    }
}
