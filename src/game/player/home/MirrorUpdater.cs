using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Player.Home;

/// <summary>
/// Keeps a mirror's reflection true to the one who looks into it. The camera on its object stands where the viewer's eye is seen
/// behind the glass, faces straight through the glass, and takes in just the glass's rectangle, so that its picture, laid on the
/// glass the other way round, shows the room in front of it as that viewer sees it.
/// </summary>
public sealed class MirrorUpdater : Component
{
    private const float RefreshSeconds = 4;

    /// <summary>An eye that moves takes a new picture at most this often, and only when it has moved more than a little.</summary>
    private const float MovingSeconds = 0.1f;
    private const float Moved = 0.03f;

    /// <summary>
    /// Once an eye that moved has stood this long, one more picture is taken: the last one while it moved shows the player's body in
    /// the glass mid-stride, which would otherwise stand frozen there until the next refresh.
    /// </summary>
    private const float SettlingSeconds = 0.5f;

    /// <summary>
    /// Seen from outside its room, through a door or a window, the mirror shows the room as it stood aimed when built. That
    /// picture is taken once the glass first comes into view this near, not at the start, which has enough else to draw.
    /// </summary>
    private const float FirstPictureMetres = 15;

    /// <summary>How far beyond the screen's edge the glass's middle counts as in view, as a part of the glass may be.</summary>
    private const float ViewMargin = 0.2f;

    /// <summary>Nearer to the glass than this, the view is left as it was. The view begins a centimetre before the glass.</summary>
    private const float Nearest = 0.05f;

    /// <summary>The glass, which faces along its object's z, with the room in front of it; its middle is on its object.</summary>
    public required SceneObject glass;

    public required Vector2 size;

    /// <summary>A picture costs as much as a frame, so none is taken while the player is outside the mirror's room.</summary>
    public required Bounds room;

    private Camera Probe => field ??= Object.Require<Camera>();
    private Vector3 lastEye = new(float.NaN);
    private double lastPicture = double.NegativeInfinity;
    private bool wasAway = true;
    private bool hasPicture;
    private bool isSettling;

    /// <summary>Stands the camera where the eye is seen in the glass, and fits its view to the glass. False when the eye is behind it.</summary>
    public bool Aim(Vector3 eye)
    {
        var seen = glass.ToLocal(eye);
        if (seen.Z < Nearest)
        {
            return false;
        }

        // Mirrored through the glass, the eye looks straight at it; its rectangle lies off the line of sight.
        Object.SetPose(glass.ToWorld(seen with { Z = -seen.Z }), glass.Rotation);
        Probe.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(size.Y / 2 / seen.Z));
        Probe.Shift = new Vector2(-seen.X, -seen.Y) / seen.Z;
        Probe.Near = seen.Z - 0.01f;
        return true;
    }

    protected override void OnLateFrame()
    {
        var eye = Camera.Main.Object.Position;
        if (!IsInSight())
        {
            wasAway = true;
            if (!hasPicture && eye.DistanceTo(glass.Position) < FirstPictureMetres && IsInView(glass.Position))
            {
                TakePicture();
            }

            return;
        }

        var now = Time.RealNow;
        var hasMoved = eye.DistanceTo(lastEye) > Moved;
        var isDue = wasAway || now - lastPicture >= RefreshSeconds || (now - lastPicture >= MovingSeconds && hasMoved)
            || (isSettling && now - lastPicture >= SettlingSeconds);
        if (isDue && Aim(eye))
        {
            // A picture of an eye that came from elsewhere is followed by one of it at rest.
            isSettling = !wasAway && hasMoved;
            (lastEye, lastPicture, wasAway) = (eye, now, false);
            TakePicture();
        }
    }

    private void TakePicture()
    {
        hasPicture = true;
        Probe.Render();
    }

    private static bool IsInView(Vector3 point) => Camera.Main.WorldToViewport(point) is
    {
        Z: > 0, X: > -ViewMargin and < 1 + ViewMargin, Y: > -ViewMargin and < 1 + ViewMargin,
    };

    private bool IsInSight() => room.Contains(GameManager.playerController.Object.Position + Vector3.UnitY);
}
