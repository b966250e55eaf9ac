/*
 * Shows studios for sale and passes a purchase on to the studio itself. MenuOpened fills the list,
 * PreBuy selects one offer and opens its preview, and Buy acts on that selection through
 * currentIndex. PreBuy must therefore come before Buy and ClosePanel.
 */
using BarbellStreet.Game.Core.Balances;

namespace BarbellStreet.Game.Activities.Classes;

/// <summary>A studio as it is offered: its space, its preview camera and its entry in the list.</summary>
public sealed record StudioOffer(YogaClass Room, YogaBuyTrigger Area, SceneObject Camera, Label Name, Button Button, Label Price);

/// <summary>The computer's list of studios, and the panel that shows one through its own camera and sells it.</summary>
public sealed class YogaBuy : Component
{
    public required List<StudioOffer> offers;
    public required SceneObject buyPanel, errorPanel, levelObstacle;
    public required Button buyButton;
    public required Label objectName, buttonText, levelObstacleText;

    private int currentIndex;

    private StudioOffer Current => offers[currentIndex];

    public void MenuOpened()
    {
        foreach (var (index, offer) in offers.Index())
        {
            Describe(index, offer.Name, offer.Button, offer.Price);
        }
    }

    public void PreBuy(int i)
    {
        // Set first, because Current and the calls below read it.
        currentIndex = i;
        Current.Area.StartChecking();
        SetTexts();
        SetPanelState(true);
    }

    public void Buy()
    {
        // Judges the colliders that PreBuy gathered through StartChecking, not a new search.
        if (!Current.Area.CheckIsAvailable())
        {
            errorPanel.SetActive(true);
            return;
        }

        Current.Room.Buy();
        // Room.Buy may refuse for lack of level or money, so the texts are read again from the
        // room's own state.
        SetTexts();
    }

    public void CloseErrorPanel() => errorPanel.SetActive(false);

    public void ClosePanel()
    {
        SetPanelState(false);
        // Rewrites the list, so that a studio just bought shows as bought there too.
        MenuOpened();
    }

    private void SetPanelState(bool state)
    {
        CloseErrorPanel();
        Current.Camera.SetActive(state);
        // The see-through mesh belongs to the preview of an unbought studio, so closing the panel
        // hides it.
        Current.Room._transparentMesh.SetActive(state && !Current.Room.bought);
        buyPanel.SetActive(state);
    }

    private void SetTexts()
    {
        Describe(currentIndex, objectName, buyButton, buttonText);
        var hasLevel = XPLevelSystem.CheckLevel(Current.Room._requiredLevel);
        levelObstacleText.Text = Texts.Get("txt_requiredLevel", Current.Room._requiredLevel);
        levelObstacle.SetActive(!hasLevel);
        buyButton.Object.SetActive(hasLevel);
    }

    private void Describe(int index, Label name, Button button, Label price)
    {
        var room = offers[index].Room;
        // Names count from 1, so offer 0 is shown as number 1.
        name.Text = Texts.Get("group_class", index + 1);
        price.Text = room.bought ? Texts.Get("txt_bought") : Texts.Get("btn_upgradeBuy", MoneySystem.ConvertMoneyFormat(room._buyPrice));
        button.Interactable = !room.bought;
    }
}
