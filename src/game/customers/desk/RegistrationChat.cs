/*
 * Plays the customer's lines in timed steps and opens up the form alongside them. StartChatting
 * resets everything through Hide and then runs Chat, which hands the wanted class to the form,
 * shows the greeting with the name, then the request with the save button, and last the card.
 * Switching the computer off also goes through Hide, which stops a running chat.
 */
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Interface.Computer;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>What the customer at the desk says: a greeting, the class it wants and its ID card, and perhaps a refusal.</summary>
public sealed class RegistrationChat : Component
{
    private const int Refusals = 3;

    public required MemberRegisterMenu registerMenu;
    public required SceneObject messageContainer, hiMessageBox, classMessageBox, wrongMessageBox, idCard;
    public required Label classMessageText, wrongMessageText;
    public required OpacityGroup canvasGroup;

    private Routine? chattingCor;
    private MembershipType wantedMembership;
    /// <summary>
    /// Stays false until the computer reports that it is on, and until then StartChatting only
    /// hides.
    /// </summary>
    private bool computerState;

    public bool state => messageContainer.Active;

    public void StartChatting(MembershipType membershipType)
    {
        // Stops the previous chat first, so that two routines never switch the same boxes.
        Hide();

        // The player may have left while the photograph was being taken.
        if (computerState)
        {
            messageContainer.SetActive(true);
            chattingCor = Run(Chat(membershipType));
        }
    }

    public void Hide()
    {
        chattingCor?.Stop();
        canvasGroup.Alpha = 0;
        foreach (var part in (ReadOnlySpan<SceneObject>)[hiMessageBox, classMessageBox, wrongMessageBox, idCard, messageContainer])
        {
            part.SetActive(false);
        }
        // Hiding the chat therefore also drops the player's pick and the save button.
        registerMenu.ClearPick();
    }

    public void ShowWrongMessageBox()
    {
        wrongMessageText.Text = Texts.Get($"txt_iDontWantThis{Chance.Range(0, Refusals)}", MembershipSettings.NameOf(wantedMembership));
        wrongMessageBox.SetActive(true);
    }

    public void ComputerStateChanged(bool on)
    {
        computerState = on;
        if (!on)
        {
            Hide();
        }
    }

    protected override void OnCreate() => Computer.ComputerStateChanged += ComputerStateChanged;

    protected override void OnDestroy() => Computer.ComputerStateChanged -= ComputerStateChanged;

    private IEnumerable<Wait> Chat(MembershipType wanted)
    {
        canvasGroup.Alpha = 1;
        wantedMembership = wanted;
        // Set before the first wait, so the form already compares against this customer's class
        // when saving becomes possible.
        registerMenu.SetWantedMembershipType(wanted);
        yield return Wait.Seconds(0.25f);

        hiMessageBox.SetActive(true);
        registerMenu.SetName();
        yield return Wait.Seconds(Chance.Range(0.25f, 0.75f));

        classMessageText.Text = Texts.Get("txt_iWantToRegister", MembershipSettings.NameOf(wanted));
        classMessageBox.SetActive(true);
        // The save button arrives together with the request, so the player cannot confirm before
        // seeing which class is wanted.
        registerMenu.SetButtonStates(true);
        yield return Wait.Seconds(Chance.Range(0.2f, 0.5f));

        idCard.SetActive(true);
    }
}
