/*
 * Sells the upper floor and switches the building over to it. A purchase and a saved purchase
 * found by Load at start both end in ActivateUpperFloor, which sets the shared flag, hides the
 * offer and swaps the scene objects over several frames. Only the purchase checks and takes money.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym.Sign;

namespace BarbellStreet.Game.Gym.Building;

/// <summary>Offers the upper floor, and puts it on the building once it is bought and at every later start.</summary>
public sealed class UpperFloorManager : Component
{
    public const string SaveKey = "upperFloor";

    /// <summary>Raised when the player sits down at the computer.</summary>
    public static Signal SetBoxStateEvent = new();

    public required List<SceneObject> upperFloorActivatingObjects;
    public required List<SceneObject> upperFloorDisablingObjects;

    /// <summary>Shown on the offer; the purchase asks for money alone.</summary>
    public required int requiredLevel;

    public required int requiredMoney;
    public required Button buyButton;
    public required Label priceText, requiredLevelText;
    public required SceneObject estateBox;

    public static bool HasSecondFloor { get; private set; }

    /// <summary>
    /// A static value survives a scene change, so it is cleared here before Load can set it again
    /// from the save.
    /// </summary>
    protected override void OnCreate() => HasSecondFloor = false;

    protected override void OnEnable()
    {
        buyButton.Clicked += Bought;
        Texts.LanguageChanged += WriteOffer;
    }

    protected override void OnDisable()
    {
        buyButton.Clicked -= Bought;
        Texts.LanguageChanged -= WriteOffer;
    }

    protected override void OnStart()
    {
        Load();
        WriteOffer();
    }

    public void Load()
    {
        if (CustomSaveSystem.Load(SaveKey, false))
        {
            ActivateUpperFloor();
        }
    }

    public void Bought()
    {
        // Having exactly the price is enough. A refusal returns before anything is saved or
        // switched.
        if (MoneySystem.MoneyCount < requiredMoney)
        {
            GameEvents.SendNotification(Texts.Get("not_notEnoughMoney"));
            return;
        }

        CustomSaveSystem.Save(SaveKey, true);
        ActivateUpperFloor();
        MoneySystem.SpendMoney(requiredMoney);
        SystemHolder.Computer.SetUpperFloorUpgradeButtonState(true);
    }

    public void ActivateUpperFloor()
    {
        // The flag is true at once, while SwitchObjects may still be working through its objects.
        HasSecondFloor = true;
        estateBox.SetActive(false);
        Run(SwitchObjects());
        // This shortens the variant lists held in memory, so it has to be repeated at each start
        // and not only on purchase.
        GymPartChanger.Instance.SecondFloorBought();
        GymNameEditing.Instance?.SetZYForSecondFloorGym(true);
    }

    private void WriteOffer()
    {
        requiredLevelText.Text = Texts.Get("txt_requiredLevel", requiredLevel);
        priceText.Text = "$" + MoneySystem.ConvertMoneyFormat(requiredMoney);
    }

    /// <summary>One object a frame, so that the purchase does not stall the game.</summary>
    private IEnumerable<Wait> SwitchObjects()
    {
        // What appears comes before what disappears. Three objects to show and two to hide take
        // five steps; one on both lists stays shown, since membership of the first list decides.
        foreach (var part in upperFloorActivatingObjects.Concat(upperFloorDisablingObjects))
        {
            part.SetActive(upperFloorActivatingObjects.Contains(part));
            yield return Wait.EndOfFrame;
        }
    }
}
