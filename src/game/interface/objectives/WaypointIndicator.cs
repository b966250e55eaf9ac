using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Interface.Objectives;

/// <summary>
/// A marker on the screen over a point of the world. Out of view, it sticks to the edge and its arrow shows the way to turn.
/// </summary>
public sealed class WaypointIndicator : Component
{
    private const int FarthestShown = 200;

    /// <summary>
    /// Within this many metres of a target in view the player has found it, and the marker steps back so as not to cover it or what
    /// goes on around it.
    /// </summary>
    private const float AtHand = 14;

    /// <summary>
    /// Within this many metres the player has reached the target, even where it stands just out of view, as a marker held above a
    /// switch does while the player looks at the switch.
    /// </summary>
    private const float WithinReach = 2.5f;

    /// <summary>An invitation leads the way for so long. Afterwards it only marks its place for someone near who looks that way.</summary>
    private const float InvitationSeconds = 15, InvitationMetres = 18;

    private const float FadesPerSecond = 5;

    /// <summary>The room between two markers, one above the other.</summary>
    private const float MakeWayHeight = 12;

    /// <summary>How far the caption stands above the badge.</summary>
    private const float CaptionRise = 24;

    /// <summary>Keeps the marker and its caption out from under the display's corners.</summary>
    private static readonly Vector2 EdgeRoom = new(130, 170), CornerRoom = new(620, 350);


    private static readonly string[] Distances = [.. Enumerable.Range(0, FarthestShown + 1).Select(static metres => $"{metres} m")];

    public required Image icon;
    public required Label caption, distance;
    public required OpacityGroup opacity;

    /// <summary>Points up when it is not turned.</summary>
    public required SceneObject arrow;

    /// <summary>A panel at the left of the screen, which the marker stays beside while it waits at the edge.</summary>
    public RectTransform? keepClearOf;

    /// <summary>Another marker, which this one makes way for where the two would lie on each other.</summary>
    public WaypointIndicator? yieldsTo;

    private string captionKey = "";
    private float secondsShown;

    public Vector3 Target { get; set; }

    /// <summary>Where the marker stands, in pixels, over a target in view, even while it has stepped back; null while it waits at the edge.</summary>
    public Rect? SpotInView => isInView && Object.IsShown ? icon.ScreenRect : null;

    private bool isInView;

    /// <summary>It points to something that the player may never want, and so does not insist.</summary>
    public bool IsInvitation { get; set; }

    public void SetObjective(string key, Sprite sprite)
    {
        (captionKey, icon.Sprite, secondsShown) = (key, sprite, 0);
        WriteCaption();
    }

    protected override void OnEnable()
    {
        Texts.LanguageChanged += WriteCaption;
        WriteCaption();
    }

    protected override void OnDisable() => Texts.LanguageChanged -= WriteCaption;

    protected override void OnLateFrame()
    {
        var eye = Camera.Main;
        var half = Display.Size / Canvas.ScreenScale / 2;
        var wanted = OffsetFromCentre(eye, half);
        var reach = Vector2.Abs(wanted) / (half - EdgeRoom);
        var isAhead = eye.WorldToViewport(Target).Z > eye.Near;
        isInView = reach.X <= 1 && reach.Y <= 1 && isAhead;
        // A target by the edge of the view is in sight too: the marker, held back from the edge, would stand on it.
        var isSeen = isAhead && MathF.Abs(wanted.X) <= half.X && MathF.Abs(wanted.Y) <= half.Y;
        var place = BesidePanel(BelowCorners(wanted / MathF.Max(1, MathF.Max(reach.X, reach.Y)), half), half);
        var metres = eye.Object.Position.DistanceTo(Target);

        Object.Rect.AnchoredPosition = MakeWayFor(yieldsTo, place);
        arrow.SetActive(!isInView);
        arrow.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-wanted.X, wanted.Y)));
        distance.Text = Distances[Math.Min((int)MathF.Round(metres), FarthestShown)];
        Fade(metres, isSeen);
    }

    /// <summary>Moves below the other marker where their captions would overlap, so that both stay readable.</summary>
    private Vector2 MakeWayFor(WaypointIndicator? other, Vector2 place)
    {
        if (other is not { Object.IsShown: true, opacity.Alpha: > 0 })
        {
            return place;
        }

        // The caption stands above the badge, so a marker reaches from the top of its caption to the foot of its badge.
        var (theirs, width) = (other.Object.Rect.AnchoredPosition, Object.Rect.Size.X);
        var height = Object.Rect.Size.Y + CaptionRise + caption.Object.Parent!.Rect.Size.Y + MakeWayHeight;
        var apart = place - theirs;
        return MathF.Abs(apart.X) < width && MathF.Abs(apart.Y) < height ? place with { Y = theirs.Y - height } : place;
    }

    private static Vector2 BelowCorners(Vector2 place, Vector2 half) =>
        MathF.Abs(place.X) > half.X - CornerRoom.X ? place with { Y = MathF.Min(place.Y, half.Y - CornerRoom.Y) } : place;

    private void Fade(float metres, bool isSeen)
    {
        var canFollow = GameManager.playerController.playerMovement.Enabled;
        secondsShown += canFollow ? Time.Delta : 0;
        var isDeclined = IsInvitation && secondsShown > InvitationSeconds && !(isInView && metres < InvitationMetres);
        var alpha = !canFollow || isDeclined || (isSeen && metres < AtHand) || metres < WithinReach ? 0 : 1;
        opacity.Alpha = Scalar.MoveTowards(opacity.Alpha, alpha, FadesPerSecond * Time.RealDelta);
    }

    /// <summary>In canvas units, with y up. What lies behind the player is far out to the side that is the shorter turn.</summary>
    private Vector2 OffsetFromCentre(Camera eye, Vector2 half)
    {
        var seen = eye.WorldToViewport(Target);
        return seen.Z > eye.Near
            ? new Vector2(seen.X - 0.5f, 0.5f - seen.Y) * half * 2
            : new Vector2(MathF.CopySign(half.X, eye.Object.ToLocal(Target).X) * 2, 0);
    }

    private Vector2 BesidePanel(Vector2 place, Vector2 half) =>
        !isInView && keepClearOf is { Object.IsShown: true, Anchor: var side } panel && side == Anchor.Left && MathF.Abs(place.Y - panel.AnchoredPosition.Y) < (panel.Size.Y / 2) + EdgeRoom.X
            ? place with { X = MathF.Max(place.X, panel.Size.X + EdgeRoom.X - half.X) }
            : place;

    private void WriteCaption()
    {
        caption.Text = captionKey.Length > 0 ? Texts.Get(captionKey) : "";
        caption.Object.SetActive(captionKey.Length > 0);
    }
}
