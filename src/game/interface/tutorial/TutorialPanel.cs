using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Player;
using BarbellStreet.Game.Player.Keys;

namespace BarbellStreet.Game.Interface.Tutorial;

/// <summary>The list of the running chapter's parts, at one side of the screen.</summary>
public sealed class TutorialPanel : Component
{
    /// <summary>Its first child is the panel.</summary>
    public required SceneObject canvas;

    public required SceneObject uiItemParent;
    public required Label titleText, completeRate;
    public required Template<TutorialUIItem> uiItemPrefab;

    /// <summary>From the upper left corner, across; down, it hangs a gap under <see cref="corner"/>, or this far down without it.</summary>
    public Vector2 leftSidePos;

    /// <summary>
    /// The display's column at the upper left. The panel hangs under it, above the middle of the view, which holds what the player
    /// looks at: the machines, the people and the fronts stand at eye level.
    /// </summary>
    public RectTransform? corner;

    public float underTheCorner;

    /// <summary>From the upper right corner: near the top of the window beside which it stands, under the room of a toast.</summary>
    public Vector2 rightSidePos;

    /// <summary>In place of the left position while the player is at the desk, where the customer's face is in that spot.</summary>
    public Vector2 deskPos;

    /// <summary>The marker of the step that the panel names; the panel crosses to the other side rather than cover it.</summary>
    public WaypointIndicator? waypoint;

    /// <summary>While one of these holds, a show has the middle of the view, and the panel waits low in its corner at this place.</summary>
    public readonly List<Func<bool>> shows = [];
    public Vector2 lowPos;

    private readonly List<TutorialUIItem> _uiItems = [];
    private Tutorial? shown;
    private TutorialSide side;
    private bool isCrossed;
    private bool isLow;
    private bool isFolded;
    private float cornerBottom;

    public void Show(Tutorial tutorial)
    {
        Hide();
        shown = tutorial;
        foreach (var part in tutorial.tutorialParts)
        {
            _uiItems.Add(uiItemPrefab.Spawn(uiItemParent));
            _uiItems[^1].Fill(part);
        }

        WriteTexts();
        SetTutorialSide(side);
        canvas.SetActive(true);
    }

    public void Hide()
    {
        canvas.SetActive(false);
        _uiItems.ForEach(static line => line.Object.Destroy());
        _uiItems.Clear();
        shown = null;
    }

    public TutorialUIItem? FindUIItem(int partID) => _uiItems.Find(line => line.tutorialPartID == partID);

    public void Highlight(TutorialPart part, bool state) => _uiItems.Find(line => line.Part == part)?.SetCurrent(state);

    public void ShowCount(TutorialPart part)
    {
        WriteTexts();
        if (part.completeStatus)
        {
            FindUIItem(part.id)?.TickOff();
        }
    }

    public void SetTutorialSide(TutorialSide newSide)
    {
        (side, isCrossed) = (newSide, false);
        Place();
    }

    protected override void OnEnable()
    {
        TutorialManager.SetTutorialSideEvent += SetTutorialSide;
        Texts.LanguageChanged += WriteTexts;
    }

    protected override void OnDisable()
    {
        TutorialManager.SetTutorialSideEvent -= SetTutorialSide;
        Texts.LanguageChanged -= WriteTexts;
    }

    // The pause menu stands at the same side of the screen, and an activity needs the whole view.
    protected override void OnLateFrame()
    {
        var sheet = canvas.Children[0];
        sheet.SetActive(GameManager.Instance.IsPlaying && !PlayerControls.AreKept);
        if (!sheet.IsShown)
        {
            return;
        }

        if (shows.Exists(static show => show()) != isLow)
        {
            isLow = !isLow;
            Place();
        }

        if (CornerBottom() != cornerBottom)
        {
            Place();
        }

        // Beside a game's own window only the chapter's title and count stay: the steps would fill the other half of the view. The
        // windows that it gives instructions for, the computer's pages and the inventory, leave it unfolded, and so does a show, such
        // as fight night, whose steps say what to do while it runs.
        var isGuiding = side == TutorialSide.Right || GameManager.playerController.computerSystem.Enabled;
        if ((ModalWindow.AnyOpen && !isGuiding) != isFolded)
        {
            isFolded = !isFolded;
            uiItemParent.SetActive(!isFolded);
        }

        // A window that it would lie over has the player's attention; the panel waits behind it, unseen, until it closes.
        var here = sheet.Rect.ScreenRect;
        var isBehind = false;
        for (var i = 0; i < ModalWindow.Shown.Count && !isBehind; i++)
        {
            isBehind = ModalWindow.Shown[i].PlateOnScreen() is { Width: > 0 } plate && plate.Overlaps(here);
        }

        canvas.Get<OpacityGroup>()!.Alpha = isBehind ? 0 : 1;

        // It goes back to its own side as soon as that side leaves the target clear.
        // What the marker names reaches beyond its badge, as a door or a switch does, so a badge's width around it is kept clear too.
        var marker = ModalWindow.AnyOpen || waypoint?.SpotInView is not { } seen ? (Rect?)null : Around(seen, waypoint.ThingInView);
        var isInTheWay = marker is { } spot && spot.Overlaps(here);
        var isHomeClear = marker is not { } target || !target.Overlaps(here with { X = Display.Size.X - here.Right });
        if (isInTheWay || (isCrossed && isHomeClear))
        {
            isCrossed = !isCrossed;
            Place();
        }
    }

    /// <summary>The badge with a badge's width all round it, and the thing at its target below.</summary>
    private static Rect Around(Rect badge, Rect? thing)
    {
        var near = Rect.Around(badge.Center, badge.Size * 3);
        return thing is not { } named ? near
            : Rect.Between(Vector2.Min(near.Corner, named.Corner), Vector2.Max(near.Corner + near.Size, named.Corner + named.Size));
    }

    private void Place()
    {
        var rect = canvas.Children[0].Rect;
        cornerBottom = CornerBottom();
        var isLeft = (side == TutorialSide.Left) != isCrossed;
        (rect.Anchor, rect.AnchoredPosition) = (isLeft, isLow) switch
        {
            (true, true) => (Anchor.BottomLeft, lowPos),
            (false, true) => (Anchor.BottomRight, lowPos with { X = -lowPos.X }),
            (true, false) when GameManager.playerController.computerSystem.Enabled => (Anchor.Left, deskPos),
            (true, false) => (Anchor.TopLeft, leftSidePos with { Y = -cornerBottom }),
            // Crossed over from the left, away from a marker, it stands halfway down, clear of the balances.
            (false, false) when isCrossed => (Anchor.Right, rightSidePos with { Y = 0 }),
            (false, false) => (Anchor.TopRight, rightSidePos),
        };
    }

    /// <summary>How far down the screen, in canvas units, the panel hangs at its own side.</summary>
    private float CornerBottom() => corner is { Object.IsShown: true, ScreenRect: { Height: > 0 } seen }
        ? MathF.Round((seen.Bottom / Canvas.ScreenScale) + underTheCorner)
        : -leftSidePos.Y;

    private void WriteTexts()
    {
        if (shown is not null)
        {
            titleText.Text = Texts.Get(shown.description);
            completeRate.Text = $"{shown.tutorialParts.Count(static part => part.completeStatus)}/{shown.tutorialParts.Count}";
            _uiItems.ForEach(static line => line.WriteText());
        }
    }
}
