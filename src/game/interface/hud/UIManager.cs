using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Balances;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Inventory;
using BarbellStreet.Game.Economy.Shop;
using BarbellStreet.Game.Interface.Levels;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Interaction;

namespace BarbellStreet.Game.Interface.Hud;

/// <summary>The work whose progress the crosshair shows.</summary>
public enum FillCrosshairType
{
    Repair,
    Fix,
}

/// <summary>The heads-up display, through which every feature talks to the player. It only presents what it is told.</summary>
public sealed class UIManager : Component
{
    /// <summary>The place of the level-up window in <see cref="canvasses"/>.</summary>
    public const int LevelUpWindow = 13;

    private const float CrosshairSeconds = 0.2f;
    private const int CentreBoxes = 3;

    public static UIManager Instance = null!;

    /// <summary>The prompt boxes; the last is the key hint at the lower right.</summary>
    public required InteractInfo[] infos;

    /// <summary>It lies outside the display, so that toasts show while the display is hidden.</summary>
    public required SceneObject notifyParent;

    public required Template<Notify> notifyPrefab;
    public required SceneObject fillCrosshair, defaultCrosshair;
    public required Image fillImage, fillIcon;
    public required Sprite repairIcon, fixIcon;
    public required Label xpText, levelText, gymQualityText, moneyText, qcText;
    public required InfoSlider dirtinessSlider, stenchSlider;
    public Image? xpBar;
    public Label? moneyTextShop, qcTextShop;
    public InventoryPanel? inventoryPanel;
    public ToolWheel? toolWheel;
    public NewLevelFeatureWindow? levelUpWindow;
    public bool _isShowingAnyKeyInfo;

    /// <summary>Every window that counts as an open menu; see <see cref="AddWindow"/>.</summary>
    public readonly List<SceneObject?> canvasses = [.. new SceneObject?[LevelUpWindow + 1]];

    public readonly List<SceneObject> hideOnTutorial = [];

    private Notify? lastToast, xpToast;
    private int xpShown;

    public bool isAnyMenuShowing => _isShowingAnyKeyInfo || canvasses.Exists(static window => window?.IsShown == true);

    protected override void OnCreate()
    {
        Instance = this;
        GameEvents.SendNotificationEvent += SpawnNotify;
    }

    protected override void OnEnable()
    {
        GameEvents.OnMoneyUpdatedEvent += UpdateMoneyText;
        GameEvents.OnLevelUpdatedEvent += UpdateLevelText;
        GameEvents.OnXpUpdatedEvent += UpdateXpTextText;
        UpdateMoneyText();
        UpdateLevelText(XPLevelSystem.LevelCount);
        UpdateXpTextText(XPLevelSystem._XpCount, XPLevelSystem._RequiredXpCount);
    }

    protected override void OnStart()
    {
        fillCrosshair.LocalScale = Vector3.Zero;
        EventManager.OnEndTutorial += ShowAfterTutorial;
    }

    protected override void OnDisable()
    {
        GameEvents.OnMoneyUpdatedEvent -= UpdateMoneyText;
        GameEvents.OnLevelUpdatedEvent -= UpdateLevelText;
        GameEvents.OnXpUpdatedEvent -= UpdateXpTextText;
    }

    protected override void OnDestroy()
    {
        GameEvents.SendNotificationEvent -= SpawnNotify;
        EventManager.OnEndTutorial -= ShowAfterTutorial;
    }

    public void StartProcess()
    {
        var isTutorialFinished = CustomSaveSystem.Load("tutoFinish", 0) != 0;
        hideOnTutorial.ForEach(element => element.SetActive(isTutorialFinished));
    }

    /// <summary>Lists a window in <see cref="canvasses"/>, in any place but the level-up window's.</summary>
    public void AddWindow(SceneObject window)
    {
        var free = canvasses.IndexOf(null, 0, LevelUpWindow);
        if (free >= 0)
        {
            canvasses[free] = window;
        }
        else
        {
            canvasses.Add(window);
        }
    }

    /// <summary>
    /// A toast for each notice; experience gained one after another adds up in the newest toast, so that a run of small gains
    /// (papers torn, trash thrown) reads as one sum and not as a column of them down the middle of the view.
    /// </summary>
    public void SpawnNotify(string title)
    {
        var xp = XpIn(title);
        if (xp is { } more && lastToast is { IsDestroyed: false } newest && newest == xpToast)
        {
            xpShown += more;
            newest.Reword(Texts.Get("not_xpAdd", xpShown));
            return;
        }

        lastToast = notifyPrefab.Spawn(notifyParent);
        lastToast.Initialize(title);
        (xpToast, xpShown) = xp is { } gained ? (lastToast, gained) : (null, 0);
    }

    /// <summary>Shows a prompt in the key hint (lower right) or else in the first free box. Null when all are in use.</summary>
    public InteractInfo? EnableInfo(string info, TextAnchor textAnchor = TextAnchor.MiddleCenter)
    {
        var box = textAnchor == TextAnchor.LowerRight ? infos[^1] : Array.Find(infos, static box => !box.Object.Active);
        box?.Enable(info);
        return box;
    }

    public void EnableInfoManual(string info, int index, bool withKey = true) => infos[index].Enable(info, withKey);

    public void DisableInfoManual(int index) => infos[index].Disable();

    public void DisableInfo() => DisableInfos(0, infos.Length);

    public void DisableInfo(TextAnchor textAnchor)
    {
        if (textAnchor == TextAnchor.MiddleCenter)
        {
            DisableInfos(0, CentreBoxes);
        }
        else if (textAnchor == TextAnchor.LowerRight)
        {
            DisableInfos(infos.Length - 1, infos.Length);
        }
    }

    public void OpenInventory(ItemType itemType, InventoryOpenType openType)
    {
        InventoryManager.LoadEvent.Raise(openType);
        inventoryPanel?.Open(itemType);
    }

    public void CloseInventory() => CloseWindow(inventoryPanel?.Object);

    public void CloseNewLevelFeatureCanvas() => levelUpWindow?.SetState(false);

    public void OpenToolWheel() => toolWheel?.SetState(true);

    public void CloseToolWheel() => toolWheel?.SetState(false);

    public void OpenFillCross(FillCrosshairType type)
    {
        fillIcon.Sprite = type switch
        {
            FillCrosshairType.Repair => repairIcon,
            FillCrosshairType.Fix => fixIcon,
            _ => fillIcon.Sprite,
        };

        // A ring closed and opened again in one frame must end open.
        Tween.KillAll(fillCrosshair);
        fillCrosshair.TweenScale(1, CrosshairSeconds);
    }

    public void CloseFillCross()
    {
        Tween.KillAll(fillCrosshair);
        fillCrosshair.TweenScale(0, CrosshairSeconds);
        Tween.KillAll(fillImage);
        fillImage.FillAmount = 0;
    }

    public void UpdateFillCross(float value, float duration)
    {
        Tween.KillAll(fillImage);
        fillImage.FillTo(value, duration);
    }

    public void SetCrosshairState(bool state) => defaultCrosshair.SetActive(state);

    public void UpdateGymQualityText(float value) => gymQualityText.Text = $"{MathF.Round(value)}";

    public void UpdateDirtinessSlider(float value) => dirtinessSlider.SetValue(value);

    public void UpdateStenchSlider(float value) => stenchSlider.SetValue(value);

    public void UpdateMoneyText()
    {
        moneyText.Text = MoneySystem.ConvertMoneyFormat(MoneySystem.MoneyCount);
        qcText.Text = MoneySystem.ConvertMoneyFormat(MoneySystem.QcCount);
        moneyTextShop?.Text = moneyText.Text;
        qcTextShop?.Text = qcText.Text;
    }

    private static void CloseWindow(SceneObject? window)
    {
        window?.SetActive(false);
        PlayerControls.GiveBack();
    }

    private void UpdateLevelText(int value) => levelText.Text = $"L{value}";

    private void UpdateXpTextText(int current, int required)
    {
        xpText.Text = $"{current}/{required}";
        xpBar?.FillAmount = (float)current / required;
    }

    private void ShowAfterTutorial() => hideOnTutorial.ForEach(element => element.SetActive(true));

    private void DisableInfos(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            infos[i].Disable();
        }

        _isShowingAnyKeyInfo &= end < infos.Length;
    }

    /// <summary>The experience that a notice announces, if that is what it is.</summary>
    private static int? XpIn(string title)
    {
        const char Mark = '\u0001';
        var words = Texts.Get("not_xpAdd", Mark);
        var at = words.IndexOf(Mark);
        if (at < 0)
        {
            return null;
        }

        var (head, tail) = (words[..at], words[(at + 1)..]);
        return title.Length > head.Length + tail.Length && title.StartsWith(head, StringComparison.Ordinal)
            && title.EndsWith(tail, StringComparison.Ordinal)
            && int.TryParse(title.AsSpan(head.Length, title.Length - head.Length - tail.Length), out var amount)
            ? amount
            : null;
    }
}
