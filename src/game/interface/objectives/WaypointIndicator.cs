using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Interface.Objectives;

/// <summary>
/// A marker on the screen over a point of the world. Out of view, it sticks to the edge and its arrow shows the way to turn.
/// </summary>
public sealed class WaypointIndicator : Component
{
    private const int FarthestShown = 200;

    /// <summary>What the rays found, by the thing's place in the list, during one search for a clear place.</summary>
    private static readonly Dictionary<int, bool> Hidden = [];

    /// <summary>
    /// Within this many metres of a target in view the player has found it, and the marker steps back so as not to cover it or what
    /// goes on around it.
    /// </summary>
    private const float AtHand = 14;

    /// <summary>Within this many metres the player stands at the target, in view or not: at the door, at the fridge.</summary>
    private const float Arrived = 7, ArrivedAcross = 5;

    /// <summary>The thing at the target fills a square this many metres wide that hangs from its point, and at most a quarter of the screen.</summary>
    private const float ThingReach = 1.6f;

    /// <summary>The gap kept to what the marker steps clear of.</summary>
    private const float ClearGap = 8;

    /// <summary>An invitation marks its place from afar for so long. Afterwards it does so only for someone near who looks that way.</summary>
    private const float InvitationSeconds = 15, InvitationMetres = 18;

    private const float FadesPerSecond = 5;

    /// <summary>
    /// How far outside the box of the room the player stands in a target still belongs to that room, as its door does. Inside a room
    /// a marker shows only what is in it: the way to a place elsewhere would hang over the people and things of this one.
    /// </summary>
    private const float RoomReach = 1;

    /// <summary>How far above what it marks a marker's point may hang, so that it stands over it.</summary>
    private const float Rise = 1;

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

    /// <summary>
    /// Whether, inside a room, it shows only a place in that room: a venue's hint would otherwise lie on whatever stands in the room
    /// in the place's direction. The objective's marker always shows the way, since the player has to get there: to a place outside
    /// the room from the band along the top of the screen.
    /// </summary>
    public bool KeepsToTheRoom { get; set; }

    private string captionKey = "";
    private float secondsShown;

    public Vector3 Target { get; set; }

    /// <summary>How much farther than usual from the target the player still stands at it, as at the ring from the betting table.</summary>
    public float Room { get; set; }

    /// <summary>Where the marker stands, in pixels, over a target in view, even while it has stepped back; null while it waits at the edge.</summary>
    public Rect? SpotInView => isInView && Object.IsShown ? icon.ScreenRect : null;

    /// <summary>
    /// The sign or the door that the marker names, in pixels, while its target is in view and not behind a wall: there is nothing
    /// to see of a place behind the walls of the room one stands in.
    /// </summary>
    public Rect? ThingInView => isInView && !isHidden && Object.IsShown ? thing : null;

    /// <summary>Around the target, in pixels: the sign or the door that the player is sent to.</summary>
    private Rect thing;

    private bool isInView;

    /// <summary>Its target is in view, but behind a wall or anything else solid.</summary>
    private bool isHidden;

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
        // What the player sees is in view, even in the margin kept free for the display or with only the thing below the marker's
        // point on the screen, as when looking down at it: a marker held at the edge would lie on it.
        var isElsewhere = IsElsewhere;
        isInView = !isElsewhere && (IsOnScreen(eye, Target) || IsOnScreen(eye, Target - (Vector3.UnitY * Rise)));
        isHidden = isInView && Blockers.IsBehindSomething(eye, Target);
        var place = isElsewhere
            ? InTopBand(wanted, half)
            : BesidePanel(BelowCorners(wanted / MathF.Max(1, MathF.Max(reach.X, reach.Y)), half), half);
        var metres = eye.Object.Position.DistanceTo(Target);
        thing = AroundTarget(eye);
        var alpha = Fade(metres);
        // Waiting at the edge, it lies on what is there as much as over its target: the face of someone walking past. Unseen this
        // frame and with its target out of view, where nothing asks for its spot, it need not look: gathering everyone in view
        // is most of a crowded frame's marker, and a clear place is looked for afresh in the frame in which it shows again.
        if (isInView || alpha > 0)
        {
            place = BesidePanel(KeepClear(eye, Blockers.InView(eye, half), place, half), half);
        }

        Object.Rect.AnchoredPosition = MakeWayFor(yieldsTo, place, half);
        arrow.SetActive(!isInView);
        arrow.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-wanted.X, wanted.Y)));
        distance.Text = Distances[Math.Min((int)MathF.Round(metres), FarthestShown)];
        opacity.Alpha = alpha;
    }

    /// <summary>
    /// Rises above the people, signs and posters that it would lie on, as far as the top of the screen and the display's corners
    /// allow; where one reaches higher, steps aside of it.
    /// </summary>
    private Vector2 KeepClear(Camera eye, IReadOnlyList<Blocker> blockers, Vector2 place, Vector2 half)
    {
        var (below, above, across) = Reach();
        var widest = half.X - EdgeRoom.X;
        int? way = null;
        Hidden.Clear();
        for (var tries = 0; tries < 12; tries++)
        {
            var covered = FirstUnder(eye, blockers, place, (below, above, across));
            if (covered is not { } blocker)
            {
                return place;
            }

            // Over its target and under a corner of the display, it rises no higher than it may stand there, and steps aside instead;
            // waiting at the edge, it has to keep to the edge to show the way.
            var isUnderACorner = isInView && MathF.Abs(place.X) > half.X - CornerRoom.X;
            var highest = half.Y - (isUnderACorner ? CornerRoom.Y : EdgeRoom.Y);
            var risen = blocker.Max.Y + below + ClearGap;
            if (risen <= highest)
            {
                place.Y = risen;
                continue;
            }

            // Once it has chosen a side, it keeps to it: between two people side by side it would otherwise step from one to the other.
            // Where it stands beside the panel, it does not step onto it.
            var (left, right) = (blocker.Min.X - across - ClearGap, blocker.Max.X + across + ClearGap);
            var leftmost = BesidePanel(place with { X = -widest }, half).X;
            var goesLeft = way is { } chosen ? chosen < 0 : left >= leftmost && (right > widest || place.X - left < right - place.X);
            way ??= goesLeft ? -1 : 1;
            place.X = goesLeft ? left : right;
            if (MathF.Abs(place.X) > widest)
            {
                return place with { X = Math.Clamp(place.X, -widest, widest) };
            }
        }

        return place;
    }

    private static Blocker? FirstUnder(
        Camera eye, IReadOnlyList<Blocker> blockers, Vector2 place, (float Below, float Above, float Across) reach)
    {
        var (below, above, across) = reach;
        for (var i = 0; i < blockers.Count; i++)
        {
            var (min, max, _, _) = blockers[i];
            if (min.X < place.X + across && max.X > place.X - across && min.Y < place.Y + above && max.Y > place.Y - below
                && !IsHidden(eye, blockers, i))
            {
                return blockers[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a wall hides the thing, asked of the world once in a search for a clear place: each step of the search looks at
    /// much the same people again, and in a crowd the rays to them are most of the search.
    /// </summary>
    private static bool IsHidden(Camera eye, IReadOnlyList<Blocker> blockers, int index)
    {
        if (!Hidden.TryGetValue(index, out var isHidden))
        {
            Hidden[index] = isHidden = Blockers.IsHidden(eye, blockers[index]);
        }

        return isHidden;
    }

    /// <summary>How far the marker reaches from its place: down to the foot of its badge, up to the top of its caption, and to each side.</summary>
    private (float Below, float Above, float Across) Reach()
    {
        var (badge, words) = (Object.Rect.Size.Y, caption.Object.Parent!.Rect.Size);
        return (badge / 2, (badge / 2) + CaptionRise + words.Y, MathF.Max(badge, words.X) / 2);
    }

    /// <summary>
    /// Where their captions would overlap, moves above the other marker, which has already stepped clear of what lies under it;
    /// below it only where the screen has no room above.
    /// </summary>
    private Vector2 MakeWayFor(WaypointIndicator? other, Vector2 place, Vector2 half)
    {
        if (other is not { Object.IsShown: true, opacity.Alpha: > 0 })
        {
            return place;
        }

        var (theirs, width) = (other.Object.Rect.AnchoredPosition, Object.Rect.Size.X);
        var (mine, their) = (Reach(), other.Reach());
        var (up, down) = (theirs.Y + their.Above + mine.Below + MakeWayHeight, theirs.Y - their.Below - mine.Above - MakeWayHeight);
        if (MathF.Abs(place.X - theirs.X) >= width || place.Y >= up || place.Y <= down)
        {
            return place;
        }

        return place with { Y = up <= half.Y - EdgeRoom.Y ? up : down };
    }

    private Rect AroundTarget(Camera eye)
    {
        var (centre, up) = (eye.WorldToScreen(Target), eye.Object.Rotation.Turn(Vector3.UnitY));
        var metre = MathF.Min(MathF.Abs(eye.WorldToScreen(Target + up).Y - centre.Y), Display.Size.Y / 4 / ThingReach);
        return new Rect(centre.X - (metre * ThingReach / 2), centre.Y, metre * ThingReach, metre * ThingReach);
    }

    private static Vector2 BelowCorners(Vector2 place, Vector2 half) =>
        MathF.Abs(place.X) > half.X - CornerRoom.X ? place with { Y = MathF.Min(place.Y, half.Y - CornerRoom.Y) } : place;

    /// <summary>Its opacity in this frame.</summary>
    private float Fade(float metres)
    {
        var canFollow = GameManager.playerController.playerMovement.Enabled;
        secondsShown += canFollow ? Time.Delta : 0;
        // An invitation never waits at the edge of the screen, where it would lie on whatever is there: it shows over its place
        // to one who looks that way, at first from anywhere and afterwards only from near.
        var isDeclined = IsInvitation && (!isInView || (secondsShown > InvitationSeconds && metres >= InvitationMetres));
        var isElsewhere = KeepsToTheRoom && IsElsewhere;
        var isAtHand = metres < Arrived + Room && (Target - Camera.Main.Object.Position).Flat().Length() < ArrivedAcross + Room;
        var alpha = !canFollow || isDeclined || isElsewhere || isAtHand || (isInView && metres < AtHand) ? 0 : 1;
        // Turned away from, an invitation is gone at once rather than fading at the edge.
        return IsInvitation && !isInView ? 0 : Scalar.MoveTowards(opacity.Alpha, alpha, FadesPerSecond * Time.RealDelta);
    }

    /// <summary>Whether the player stands in a room and the target lies outside it.</summary>
    private bool IsElsewhere => LightVolume.EyeRoom is { } room && !room.Bounds.Grown(RoomReach).Contains(Target);

    /// <summary>
    /// Inside a room, the way to a place elsewhere waits in the band along the top of the screen, between the display's corners, with
    /// its arrow turned to the place: seen through the walls, it would hang over the people and things of this room.
    /// </summary>
    private static Vector2 InTopBand(Vector2 wanted, Vector2 half)
    {
        var side = half.X - CornerRoom.X;
        return new(Math.Clamp(wanted.X, -side, side), half.Y - EdgeRoom.Y);
    }

    private static bool IsOnScreen(Camera eye, Vector3 point)
    {
        var seen = eye.WorldToViewport(point);
        return seen.Z > eye.Near && MathF.Abs(seen.X - 0.5f) <= 0.5f && MathF.Abs(seen.Y - 0.5f) <= 0.5f;
    }

    /// <summary>In canvas units, with y up. What lies behind the player is far out to the side that is the shorter turn.</summary>
    private Vector2 OffsetFromCentre(Camera eye, Vector2 half)
    {
        var seen = eye.WorldToViewport(Target);
        return seen.Z > eye.Near
            ? new Vector2(seen.X - 0.5f, 0.5f - seen.Y) * half * 2
            : new Vector2(MathF.CopySign(half.X, eye.Object.ToLocal(Target).X) * 2, 0);
    }

    /// <summary>
    /// Waiting at the edge, or over a target that a wall hides, it stands beside the panel: the panel makes way only for what can
    /// be seen.
    /// </summary>
    private Vector2 BesidePanel(Vector2 place, Vector2 half)
    {
        if ((isInView && !isHidden) || keepClearOf is not { Object.IsShown: true, ScreenRect: { Width: > 0 } seen }
            || seen.Center.X > Display.Size.X / 2)
        {
            return place;
        }

        // Where the panel stands, in canvas units from the middle of the screen with y up, as the marker's place is.
        var scale = Canvas.ScreenScale;
        var (middle, halfHeight) = (half.Y - (seen.Center.Y / scale), seen.Height / scale / 2);
        return MathF.Abs(place.Y - middle) < halfHeight + EdgeRoom.X
            ? place with { X = MathF.Max(place.X, (seen.Right / scale) + EdgeRoom.X - half.X) }
            : place;
    }

    private void WriteCaption()
    {
        caption.Text = captionKey.Length > 0 ? Texts.Get(captionKey) : "";
        caption.Object.SetActive(captionKey.Length > 0);
    }
}
