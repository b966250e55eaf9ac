/*
 * Runs the form on which the player's pick is compared with the class the customer wants. The chat
 * supplies the wanted class, the name and the save button. Clicking a box goes through
 * SelectMembership, which writes the pick straight into the customer's record, and
 * SaveButton_Clicked then closes the case and goes on to Accept or Refuse. Both lead to
 * Desk.Registered, which sends the customer on and moves the queue up, but Refuse gets there only
 * after a delay.
 */
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Customers.Records;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>One class on the registration form.</summary>
public sealed record MembershipBox(MembershipType membershipType, Label priceText, Label passPriceText, Graphic selectedImage);

/// <summary>The registration form: the player picks a class, and the customer joins if it is the one it asked for.</summary>
public sealed class MemberRegisterMenu : Component
{
    private const float SavedNoticeSeconds = 2;
    private const float RefusalSeconds = 1.5f;
    private static readonly Color Picked = new(0, 1, 0);
    private static readonly Color Hovered = new(0.5f, 0.5f, 0.5f);

    public required Label nameText, fillAllAreasWarning, savedText;

    /// <summary>In class order.</summary>
    public required IReadOnlyList<MembershipBox> dailyPriceTexts;
    public required Button saveButton;
    public MembershipType wantedMembershipType;

    /// <summary>
    /// Null means that nothing is picked, which keeps "no pick" apart from the enum's first value.
    /// </summary>
    private MembershipType? selected;

    private static MemberManager Desk => MemberManager.Instance;

    private bool membershipTypeSelected => selected is not null;

    /// <summary>
    /// Goes further than ClearPick: it also swaps the form for the waiting text.
    /// </summary>
    public void Clear()
    {
        ClearPick();
        Desk.SwitchCustomerWindowWaitingState(true);
    }

    /// <summary>Empties the form, so that nothing of it carries over to the next customer.</summary>
    public void ClearPick()
    {
        // Must come before ClearClassBoxColors, which paints the box that matches this field.
        selected = null;
        nameText.Text = "";
        ClearClassBoxColors();
        SetButtonStates(false);
        SetFillAreaWarningState(false);
    }

    public void ClearClassBoxColors()
    {
        foreach (var box in dailyPriceTexts)
        {
            box.selectedImage.Color = box.membershipType == selected ? Picked : Color.White;
        }
    }

    public void SetButtonStates(bool state) => saveButton.Object.SetActive(state);

    public void SetWantedMembershipType(MembershipType membershipType) => wantedMembershipType = membershipType;

    public void SetName() => nameText.Text = Desk.currentCustomer?.customerData?.FullName ?? "";

    public void SelectMembership(MembershipType membershipType)
    {
        // Also null once the case is decided, so clicks made while a refusal is still on screen
        // change nothing.
        if (ApplicantOrWait() is not { } record)
        {
            return;
        }
        selected = record.membershipClass = membershipType;
        // The days follow the class at each pick, so changing the pick replaces both and the
        // record never mixes two classes' terms.
        record.registrationDayCount = Desk.membershipSettings.TermsOf(membershipType).registrationDayCount;
        ClearClassBoxColors();
        SetFillAreaWarningState(false);
    }

    public void SetSelectMembershipButtonHoverState(int index, bool state)
    {
        // The picked box stays green while the pointer enters and leaves it.
        if (dailyPriceTexts[index].membershipType != selected)
        {
            dailyPriceTexts[index].selectedImage.Color = state ? Hovered : Color.White;
        }
    }

    /// <summary>True while no class is picked.</summary>
    public bool CheckFill() => !membershipTypeSelected;

    public void SetFillAreaWarningState(bool state)
    {
        fillAllAreasWarning.Text = state ? Texts.Get("fill_all_member_data") : "";
        fillAllAreasWarning.Object.SetActive(state);
    }

    public void SaveButton_Clicked()
    {
        if (CheckFill())
        {
            SetFillAreaWarningState(true);
        }
        else if (ApplicantOrWait() is { } record)
        {
            /// <summary>
            /// Must come before either outcome: Registered acts on the customer marked here, and
            /// the mark makes Applicant null, so a second click cannot decide the same case again.
            /// </summary>
            Desk.MarkDecided();
            if (selected == wantedMembershipType)
            {
                Accept(record);
            }
            else
            {
                Refuse();
            }
        }
    }

    /// <summary>Done for each customer, because remote configuration may change the terms at any time.</summary>
    public void ShowPrices()
    {
        foreach (var box in dailyPriceTexts)
        {
            // A class without an entry in the settings keeps the text it already had.
            if (Desk.membershipProperties.Find(entry => entry.membershipType == box.membershipType) is { } terms)
            {
                box.priceText.Text = $"${terms.registerPrice}";
                box.passPriceText.Text = $"${terms.PricePerDay}";
            }
        }
    }

    protected override void OnStart() => saveButton.Clicked += SaveButton_Clicked;

    /// <summary>
    /// Returns null in two situations, but shows the waiting text in only one. With nobody at the
    /// desk the form gives way to it; with a customer who is already decided the form stays as it
    /// is.
    /// </summary>
    private CustomerData? ApplicantOrWait()
    {
        if (Desk.currentCustomer is null || !Desk.isAnybodyAtSequence)
        {
            Desk.SwitchCustomerWindowWaitingState(true);
        }
        return Desk.Applicant?.customerData;
    }

    private void Accept(CustomerData record)
    {
        CustomerContainer.Instance.AddCustomerData(record);
        // This empties the pick, so the fee below is looked up by the class in the record.
        Clear();
        savedText.Object.SetActive(true);
        CallAfter(SavedNoticeSeconds, () => savedText.Object.SetActive(false));
        // The card reuses one texture for each customer, so the picture is stored under this
        // member's id before the next photograph replaces its pixels.
        if (Desk.window.idCard.customerPhoto is { } photo)
        {
            MemberPictures.SaveMemberPicture(record.id, photo);
        }
        Desk.Registered(success: true);
        // Relies on currentCustomer still being set. The routine started above waits 1.1 seconds
        // before it frees the point and clears that field, and by the time it moves the queue up
        // this customer is no longer in the list.
        Desk.RemoveCurrentFromSequenceCustomers();
        MemberManager.MemberRegisteredEvent.Raise();
        MoneySystem.AddMoney(Desk.membershipSettings.TermsOf(record.membershipClass).registerPrice);
        AnalyticsEventManager.Instance.OnEarnMoney("Member Register Payment");
    }

    /// <summary>
    /// Leaves the wrong-class message up for 1.5 seconds before the form is cleared and the
    /// customer sent away. The event does not wait for that: it is raised at once.
    /// </summary>
    private void Refuse()
    {
        SetButtonStates(false);
        Desk.window.registrationChat.ShowWrongMessageBox();
        CallAfter(RefusalSeconds, () =>
        {
            // Someone sent away in the meantime has cleared the form already, and the next may be at the desk.
            if (Desk.Applicant is null)
            {
                Clear();
                Desk.Registered(success: false);
            }
        });
        MemberManager.MemberRegisteredEvent.Raise();
    }
}
