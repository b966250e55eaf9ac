/*
 * Redraws the case buttons from the offers of caseEconomy. Refresh runs on enabling and at each
 * money event until the component is disabled.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Helpers;

namespace BarbellStreet.Game.Economy.Cases;

/// <summary>The controls of one kind of case.</summary>
public sealed record CaseButton(CaseData.CaseType Type, OpacityGroup CanvasGroup, Label ButtonText, Label AmountText);

/// <summary>Keeps the case buttons in line with what the player owns and can afford.</summary>
public sealed class CaseChecker : Component
{
    private const float UnusableAlpha = 0.5f;

    public required List<CaseButton> buttons;
    public required RC_CaseEconomy caseEconomy;

    protected override void OnEnable()
    {
        GameEvents.OnMoneyUpdatedEvent += Refresh;
        // Money may have changed while no handler was attached, so the buttons are brought up to
        // date at once.
        Refresh();
    }

    protected override void OnDisable() => GameEvents.OnMoneyUpdatedEvent -= Refresh;

    private void Refresh()
    {
        foreach (var (type, group, buttonText, amountText) in buttons)
        {
            // CanOpen alone decides whether a button reacts and whether it is drawn at full or
            // half opacity.
            var offer = caseEconomy.OfferOf(type);
            (group.Interactable, group.IgnoresPointer, group.Alpha) = (offer.CanOpen, !offer.CanOpen, offer.CanOpen ? 1 : UnusableAlpha);
            amountText.Text = $"x{offer.Owned}";
            // Owning a case replaces the price: with 2 owned the texts are "x2" and the open
            // label, with 0 they are "x0" and the price with its currency icon.
            buttonText.Text = offer.Owned > 0
                ? Texts.Get("open")
                : $"{QvHelper.GetFormatWithMoneyCount(offer.Price)} <sprite name=\"{(offer.IsPremium ? "qc ikon" : "money")}\">";
        }
    }
}
