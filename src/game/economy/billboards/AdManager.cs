/*
 * Runs the renting of billboards, from the menu to the hourly countdown. A menu opens through
 * SetUIState, which fills it with entries; clicking an entry calls SetSelectedTexture, which
 * stores the choice and its price and enables the rent button, and BuyButton_Click then places the
 * advertisement and takes the money. Both menus share the selection fields and differ by
 * _currentBillboardType. While the component is enabled, each hour of Sky ticks all boards.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Interface.Effects;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Interaction;
using BarbellStreet.Game.Services.Analytics;

namespace BarbellStreet.Game.Economy.Billboards;

/// <summary>The billboards that the player can rent, and the two menus in which that is done.</summary>
public sealed class AdManager : Component
{
    public required List<AdGraphic> adGraphics;
    public required List<BigAdBillboard> bigBillboards;
    public required List<AdBillBoard> miniBillboards;
    public required List<BillboardPrice> prices;

    /// <summary>The length of a rental, in hours.</summary>
    public required int adTimeLenght;

    public required Material miniBillboardPlaceHolderMaterial;
    public required SceneObject rentingUI, bigRentingUI;
    public required SceneObject rentingUIItemParent, bigRentingUIItemParent;
    public required Template<AdUIItem> uiItemPrefab, bigUIItemPrefab;
    public required Button placeAdButton, placeBigAdButton;
    public required ButtonAlphaChange bigAdMenuOpenWindow, bigAdMenuCloseButton;

    public readonly List<AdUIItem> uiItems = [];

    /// <summary>
    /// Set by Offer for the small menu, and again by each choice of an entry; in the big menu only
    /// the choice tells which board is meant.
    /// </summary>
    private AdBillBoard? _currentBillboard;
    /// <summary>
    /// Keeps its value after a menu closes. It selects the panel, the rent button and the entry
    /// template, so it must be set before any of them is used.
    /// </summary>
    private BillboardType _currentBillboardType;
    private Texture? _selectedTexture;
    private AdUIItem? _selectedAdUIItem;
    private int _currentPrice;
    private bool isMenuOpen;

    public enum BillboardType { Big, Small, Both }

    public readonly record struct BillboardPrice(BillboardType billboardType, int price);

    public static AdManager Instance { get; private set; } = null!;

    /// <summary>
    /// Gives 0 when there is no manager, so callers need not check for one.
    /// </summary>
    public static int BigInUseBillboardCount => Instance.Exists() ? Instance.bigBillboards.Count(board => board.isUsing) : 0;

    public static int MiniInUseBillboardCount => Instance.Exists() ? Instance.miniBillboards.Count(board => board.isUsing) : 0;

    public int BigBillboardCount => bigBillboards.Count;

    public int MiniBillboardCount => miniBillboards.Count;

    private bool IsBigMenu => _currentBillboardType == BillboardType.Big;

    private Button RentButton => IsBigMenu ? placeBigAdButton : placeAdButton;

    protected override void OnCreate()
    {
        Instance = this;
        // Numbering starts anew for each list: 3 small and 2 big boards get 0, 1, 2 and 0, 1. An
        // id is therefore unique only within its list, which is why saves keep the two kinds
        // apart.
        foreach (var (index, board) in miniBillboards.Index().Concat(bigBillboards.Index<AdBillBoard>()))
        {
            board.id = index;
        }
    }

    protected override void OnEnable()
    {
        // OnDisable removes the same two handlers; without that, enabling again would count each
        // hour twice.
        Sky.HourPassed += CountHour;
        InteractInfo.OnFourthActionButtonDown += SetUIStateW;
    }

    protected override void OnDisable()
    {
        Sky.HourPassed -= CountHour;
        InteractInfo.OnFourthActionButtonDown -= SetUIStateW;
    }

    protected override void OnStart()
    {
        placeAdButton.Clicked += BuyButton_Click;
        placeBigAdButton.Clicked += BuyButton_Click;
        bigAdMenuOpenWindow.Clicked += () => SetUIState(true, BillboardType.Big);
        bigAdMenuCloseButton.Clicked += BackButtonPressed;
    }

    /// <summary>Opens the small menu for a billboard.</summary>
    public void Offer(AdBillBoard billboard)
    {
        _currentBillboard = billboard;
        SetUIState(true, BillboardType.Small);
    }

    /// <summary>
    /// Only opening stores billboardType. Closing hides the panel of the stored type, whatever is
    /// passed.
    /// </summary>
    public void SetUIState(bool state, BillboardType billboardType)
    {
        isMenuOpen = state;
        ClearItems();
        if (state)
        {
            _currentBillboardType = billboardType;
            PlayerControls.Take();
            CreateUIItems();
            // Nothing is chosen yet, so renting stays blocked until SetSelectedTexture has set a
            // price.
            SetBuyButtonState(false, Texts.Get("btn_placeAd"));
        }
        else
        {
            PlayerControls.GiveBack();
            UIManager.Instance.DisableInfo();
        }

        (IsBigMenu ? bigRentingUI : rentingUI).SetActive(state);
        UIManager.Instance.Object.SetActive(!state);
        GameEvents.OnMoneyUpdated();
    }

    /// <summary>Closes whichever menu is open.</summary>
    public void SetUIStateW()
    {
        // The button event also arrives with no menu open; without this test it would give back
        // controls that were never taken.
        if (isMenuOpen)
        {
            SetUIState(false, _currentBillboardType);
        }
    }

    public void ExitSmallAdPanel() => SetUIStateW();

    public void BackButtonPressed() => SetUIStateW();

    public void SetSelectedTexture(Texture texture, AdUIItem entry, AdBillBoard billboard)
    {
        // The old entry is unmarked before the new one is marked, so clicking the same entry twice
        // leaves it marked.
        _selectedAdUIItem?.SetChosen(false);
        entry.SetChosen(true);
        (_selectedTexture, _selectedAdUIItem, _currentBillboard) = (texture, entry, billboard);
        // The prices are structs, so a type without a row gives a default one with price 0.
        _currentPrice = prices.Find(price => price.billboardType == _currentBillboardType).price;
        var label = $"{Texts.Get("btn_placeAd")} - {MoneySystem.ConvertMoneyFormat(_currentPrice)}GM";
        // BuyButton_Click does not look at the balance itself; it depends on the button being
        // enabled here only when the money suffices.
        SetBuyButtonState(MoneySystem.CheckMoney(_currentPrice), label);
    }

    private void BuyButton_Click()
    {
        // The rental has to be in place before LockState, which reads the board's state and hours
        // to show the time left.
        _currentBillboard!.PlaceAd(_selectedTexture, adTimeLenght);
        MoneySystem.SpendMoney(_currentPrice);
        AnalyticsEventManager.Instance?.OnUseMoney("Billboard Ad");
        // The big menu stays open for renting further boards, with the rented entry locked and the
        // button off until another is chosen. The small menu was opened for one board, so it
        // closes.
        if (IsBigMenu)
        {
            _selectedAdUIItem!.LockState();
            RentButton.Interactable = false;
        }
        else
        {
            ExitSmallAdPanel();
        }

        // The rent is in the store already; a file written before the next save-all would keep the payment alone.
        SystemHolder.SaveSystem.SaveAll();
    }

    private void CountHour()
    {
        miniBillboards.ForEach(static board => board.UsageHourTick());
        bigBillboards.ForEach(static board => board.UsageHourTick());
    }

    private void CreateUIItems()
    {
        var graphics = adGraphics.FindAll(graphic => graphic.billboardType == _currentBillboardType);
        if (IsBigMenu)
        {
            // One entry for each board, shown by its own picture. The random texture only fills
            // the parameter, as big boards do not display it.
            bigBillboards.ForEach(board => CreateUIItem(board.lookSprite, Chance.Pick(graphics).texture, board));
        }
        else
        {
            // One entry for each picture, all leading to the board given to Offer.
            graphics.ForEach(graphic => CreateUIItem(graphic.icon, graphic.texture, _currentBillboard!));
        }
    }

    private void CreateUIItem(Sprite icon, Texture texture, AdBillBoard billboard)
    {
        uiItems.Add(IsBigMenu ? bigUIItemPrefab.Spawn(bigRentingUIItemParent) : uiItemPrefab.Spawn(rentingUIItemParent));
        uiItems[^1].Fill(icon, texture, billboard);
    }

    private void ClearItems()
    {
        uiItems.ForEach(entry => entry.Object.Destroy());
        uiItems.Clear();
        // The chosen entry has just been destroyed; keeping it would make the next choice try to
        // unmark it.
        _selectedAdUIItem = null;
    }

    private void SetBuyButtonState(bool state, string label)
    {
        RentButton.Interactable = state;
        RentButton.Object.GetInChildren<Label>()!.Text = label;
    }
}
