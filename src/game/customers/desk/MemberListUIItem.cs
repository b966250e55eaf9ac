/*
 * Writes one member's class, name, daily amount and days left into four labels as finished text,
 * so a change in the record shows only when Fill is called again.
 */
using BarbellStreet.Game.Customers.Records;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>One row of the member list.</summary>
public sealed class MemberListUIItem : Component
{
    public required Label classText, nameText, dailyText, leftDaysText;

    public void Fill(MembershipType membershipType, string nameNSurname, int daily, int leftDay)
    {
        classText.Text = MembershipSettings.NameOf(membershipType);
        nameText.Text = $"{Texts.Get("txt_idName")}: {nameNSurname}";
        dailyText.Text = Texts.Get("txt_dailyPay", daily);
        leftDaysText.Text = Texts.Get("txt_leftDays", leftDay);
    }
}
