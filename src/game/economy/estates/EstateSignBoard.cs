/*
 * Offers an unowned estate and takes the payment for it. Estate calls SetState with the settings
 * to show or hide the board; Use then checks funds and level, pays, hides the board and raises
 * EstateManager.BuyEstate, whose handler stores the ownership. The texts follow language and level
 * changes while the component is enabled.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Estates;

/// <summary>The board that offers an estate, and at which it is bought.</summary>
public sealed class EstateSignBoard : Component, IUsableInteractable
{
    private const string PremiumIcon = "<space=20> <sprite name=\"qc ikon\">";

    public required SceneObject signBoard;
    public required Label nameText, priceText, levelText;
    public required Outline outlinable;
    public bool withFade;

    /// <summary>The level line's colour while the player lacks the level, and once he has it: then the estate wants only buying.</summary>
    public Color levelLacking = Color.White, levelReached = Color.White;

    /// <summary>
    /// Null until the board is first shown, and kept when it is hidden. Until then the prompt is
    /// empty, and Use and WriteTexts do nothing.
    /// </summary>
    private EstateSettings? _settings;

    public void SetState(bool state, EstateSettings settings)
    {
        if (state)
        {
            _settings = settings;
            WriteTexts();
        }

        signBoard.SetActive(state);
        // The collider goes with the board, so that a hidden offer leaves nothing to interact
        // with.
        Object.Require<Collider>().Enabled = state;
    }

    public void Interact(bool state) => outlinable.Enabled = state;

    public bool IsInteractable() => true;

    public string GetInfo() => _settings is not { } estate
        ? ""
        : Texts.Get("est_buy", ": ") + (estate.paymentWithQc ? $"{estate.qcPrice}{PremiumIcon}" : $"{estate.Price}");

    public void Use()
    {
        if (_settings is not { } estate)
        {
            return;
        }

        var hasMoney = MoneySystem.CheckMoney(estate.Price);
        var canPay = estate.paymentWithQc ? MoneySystem.CheckQC(estate.qcPrice) : hasMoney;
        var hasLevel = XPLevelSystem.CheckLevel(estate.RequiredLevel);
        // Funds and level are reported separately, so a player who lacks both gets two
        // notifications.
        if (!canPay)
        {
            GameEvents.SendNotification(Texts.Get(estate.paymentWithQc ? "not_notEnoughQc" : "not_notEnoughMoney"));
        }

        if (!hasLevel)
        {
            GameEvents.SendNotification(Texts.Get("not_notEnoughLevel"));
        }

        if (canPay && hasLevel)
        {
            Pay(estate);
            // Hidden before the event: with a fade, Estate.Buy runs only in the fade's callback,
            // and until then the board would stay open to a second payment.
            SetState(false, estate);
            EstateManager.BuyEstate.Raise(estate.ID, withFade);
        }
    }

    protected override void OnEnable()
    {
        Texts.LanguageChanged += WriteTexts;
        GameEvents.OnLevelUpdatedEvent += TintLevel;
        // Changes of language or level while disabled went unheard, so the texts are written
        // afresh.
        WriteTexts();
    }

    protected override void OnDisable()
    {
        Texts.LanguageChanged -= WriteTexts;
        GameEvents.OnLevelUpdatedEvent -= TintLevel;
    }

    private static void Pay(EstateSettings estate)
    {
        if (estate.paymentWithQc)
        {
            MoneySystem.SpendQc(estate.qcPrice);
            AnalyticsEventManager.Instance?.OnUseQvCoin(estate.ID);
        }
        else
        {
            MoneySystem.SpendMoney(estate.Price);
            AnalyticsEventManager.Instance?.OnUseMoney(estate.ID);
        }
    }

    private void WriteTexts()
    {
        if (_settings is not { } estate)
        {
            return;
        }

        priceText.Text = estate.paymentWithQc
            ? PremiumIcon + MoneySystem.ConvertMoneyFormat(estate.qcPrice)
            : "$" + MoneySystem.ConvertMoneyFormat(estate.Price);
        // A name without a text entry leaves the line blank.
        nameText.Text = Texts.Has(estate.Name) ? Texts.Get(estate.Name) : "";
        levelText.Text = Texts.Get("txt_requiredLevel", estate.RequiredLevel);
        TintLevel(XPLevelSystem.LevelCount);
    }

    /// <summary>
    /// The argument is there to fit the event; the check asks XPLevelSystem itself. Without
    /// settings the colour is levelLacking.
    /// </summary>
    private void TintLevel(int level) =>
        levelText.Color = _settings is { } estate && XPLevelSystem.CheckLevel(estate.RequiredLevel) ? levelReached : levelLacking;
}
