using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Interface.Objectives;

/// <summary>
/// A marker on the screen over a point of the world. Out of view, it sticks to the edge and its arrow shows the way to turn.
/// </summary>
public sealed class WaypointIndicator : Component
{
    private const int FarthestShown = 200;

    /// <summary>Within this many metres the marker fades, so that it does not cover what it points at.</summary>
    private const float CloseBy = 2.2f, CloseAlpha = 0.35f;

    /// <summary>An invitation leads the way for so long. Afterwards it only marks its place for someone near who looks that way.</summary>
    private const float InvitationSeconds = 15, InvitationMetres = 18;

    private const float FadesPerSecond = 5;

    /// <summary>Keeps the marker and its caption out from under the display's corners.</summary>
    private static readonly Vector2 EdgeRoom = new(130, 170), CornerRoom = new(620, 350);


    private static readonly string[] Distances = [.. Enumerable.Range(0, FarthestShown + 1).Select(static metres => $"{metres} m")];

    public required Image icon;
    public required Label caption, distance;
    public required OpacityGroup opacity;

    /// <summary>Points up when it is not turned.</summary>
    public required SceneObject arrow;

    /// <summary>A panel at the left of the screen, which the marker stays beside.</summary>
    public RectTransform? keepClearOf;

    private string captionKey = "";
    private float secondsShown;

    public Vector3 Target { get; set; }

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
        var place = BesidePanel(BelowCorners(wanted / MathF.Max(1, MathF.Max(reach.X, reach.Y)), half), half);
        var metres = eye.Object.Position.DistanceTo(Target);

        Object.Rect.AnchoredPosition = place;
        arrow.SetActive(place != wanted);
        arrow.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-wanted.X, wanted.Y)));
        distance.Text = Distances[Math.Min((int)MathF.Round(metres), FarthestShown)];
        Fade(metres, isInView: place == wanted);
    }

    private static Vector2 BelowCorners(Vector2 place, Vector2 half) =>
        MathF.Abs(place.X) > half.X - CornerRoom.X ? place with { Y = MathF.Min(place.Y, half.Y - CornerRoom.Y) } : place;

    private void Fade(float metres, bool isInView)
    {
        var canFollow = GameManager.playerController.playerMovement.Enabled;
        secondsShown += canFollow ? Time.Delta : 0;
        var isDeclined = IsInvitation && secondsShown > InvitationSeconds && !(isInView && metres < InvitationMetres);
        var alpha = !canFollow || isDeclined ? 0 : metres < CloseBy && isInView ? CloseAlpha : 1;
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
        keepClearOf is { Object.IsShown: true } panel && MathF.Abs(place.Y - panel.AnchoredPosition.Y) < (panel.Size.Y / 2) + EdgeRoom.X
            ? place with { X = MathF.Max(place.X, panel.Size.X + EdgeRoom.X - half.X) }
            : place;

    private void WriteCaption()
    {
        caption.Text = captionKey.Length > 0 ? Texts.Get(captionKey) : "";
        caption.Object.SetActive(captionKey.Length > 0);
    }
}
