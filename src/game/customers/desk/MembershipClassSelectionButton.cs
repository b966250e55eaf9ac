/*
 * Passes clicks and hovering on one class box to the registration form. Hovering uses the class's
 * number as an index into dailyPriceTexts, so that list has to follow the order of the enum's
 * values.
 */
using BarbellStreet.Game.Customers.Records;

namespace BarbellStreet.Game.Customers.Desk;

/// <summary>The box of one class on the registration form.</summary>
public sealed class MembershipClassSelectionButton : Button
{
    public required MembershipType membershipType;

    private static MemberRegisterMenu Form => MemberManager.Instance.window.registerMenu;

    protected override void OnClick()
    {
        base.OnClick();
        Form.SelectMembership(membershipType);
    }

    protected override void OnPointerEnter() => Form.SetSelectMembershipButtonHoverState((int)membershipType, true);

    protected override void OnPointerExit() => Form.SetSelectMembershipButtonHoverState((int)membershipType, false);
}
