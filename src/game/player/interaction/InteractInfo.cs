using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Player.Interaction;

/// <summary>The prompt boxes of the display, by the action that each stands for.</summary>
public enum PromptBox { Main, Second, Pickup, Fourth, KeyHint }

/// <summary>One prompt box. The actions are shared by all boxes: whatever shows a prompt listens to the action, not to the box.</summary>
public sealed class InteractInfo : Component
{
    private const float PopSeconds = 0.1f;
    private const string IconTag = "<sprite name=";
    private const string HandIcon = "<sprite name=\"hand\">";

    public static Signal OnInteractActionDown = new();

    /// <summary>The main action was released, or the second action pressed.</summary>
    public static Signal OnInteractActionUp = new();

    public static Signal OnPickupAction = new();

    /// <summary>Puts the tool away, or takes the paid alternative that the prompt offers.</summary>
    public static Signal OnFourthActionButtonDown = new();

    public static Signal OnWorkoutAction = new();

    public required Label infoText;
    public float maxTextWidth = 200;

    /// <summary>Whether a text that is too wide moves to the central panel.</summary>
    public bool enableSmartTextCheck;

    public SceneObject? centralHudPanel;
    public Label? centralHudText;
    public string mainInfo = "";

    private Tween? scaling;
    private bool isClosing;
    private bool showsKey = true;

    /// <summary>Whether a prompt offers the fourth action as a way out, so that Cancel may stand in for it.</summary>
    public static bool FourthActionCancels =>
        OnFourthActionButtonDown.Count > 0 && UIManager.Instance.infos.Any(box => box.IsOffered && box.OffersCancel);

    /// <summary>Whether the prompt stands: the box is on and not shrinking away.</summary>
    public bool IsOffered => Object.Active && !isClosing;

    private bool OffersCancel => mainInfo.EndsWith(Texts.Get("txt_cancel"), StringComparison.Ordinal);

    public static void SignalInteractActionDown() => OnInteractActionDown.Raise();
    public static void SignalInteractActionUp() => OnInteractActionUp.Raise();
    public static void SignalPickupAction() => OnPickupAction.Raise();
    public static void SignalFourthButtonDown() => OnFourthActionButtonDown.Raise();
    public static void SignalWorkoutAction() => OnWorkoutAction.Raise();

    /// <summary>
    /// Shows a prompt. Unless the text begins with a key's icon, or stands for what cannot be done now, the box puts its own key in front.
    /// </summary>
    public void Enable(string info, bool withKey = true)
    {
        if (isClosing)
        {
            scaling?.Kill();
        }

        mainInfo = info;
        showsKey = withKey;
        UpdateTextDisplay(info);
        if (!Object.Active)
        {
            Object.LocalScale = Vector3.Zero;
            scaling = Object.TweenScale(1, PopSeconds);
            Object.SetActive(true);
        }
    }

    public void Disable()
    {
        centralHudPanel?.SetActive(false);
        if (IsOffered)
        {
            scaling?.Kill();
            isClosing = true;
            scaling = Object.TweenScale(0, PopSeconds).OnComplete(Hide).OnKill(Hide);
        }
    }

    public void AddExtraInfo(string extraInfo) => UpdateTextDisplay(mainInfo + " - " + extraInfo);

    public void UpdateTextDisplay(string content)
    {
        var text = !showsKey || content.StartsWith(IconTag, StringComparison.Ordinal) ? content : KeyIcon() + content;
        var isTooWide = enableSmartTextCheck && infoText.PreferredWidth(content) > maxTextWidth;
        infoText.Text = isTooWide ? HandIcon : text;
        centralHudPanel?.SetActive(isTooWide && centralHudText is not null);
        if (isTooWide)
        {
            centralHudText?.Text = text;
        }
    }

    private string KeyIcon() => (PromptBox)Array.IndexOf(UIManager.Instance.infos, this) switch
    {
        PromptBox.Main => InputManager.GetInputKeyName(GameManager.playerController.HasEmptyHands ? UserInput.Interact : UserInput.Apply),
        PromptBox.Second => $"{IconTag}{InputManager.SecondActionKey}> ",
        PromptBox.Pickup => InputManager.GetInputKeyName(UserInput.Pickup),
        PromptBox.Fourth => $"{IconTag}{InputManager.FourthActionKey}> ",
        _ => InputManager.GetInputKeyName(UserInput.Cancel),
    };

    private void Hide()
    {
        isClosing = false;
        Object.SetActive(false);
    }
}
