namespace BarbellStreet.Engine.Cameras;

/// <summary>
/// A place to see from. Of those shown, the main camera follows the one of highest priority, and on a tie the last shown.
/// </summary>
public sealed class VirtualCamera : Registered<VirtualCamera>
{
    public const float UsualFieldOfView = 62;

    private static long showings;

    private long shownAt;

    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            for (var i = 0; i < All.Count; i++)
            {
                var camera = All[i];
                if (best is null || camera.Priority > best.Priority || (camera.Priority == best.Priority && camera.shownAt > best.shownAt))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = UsualFieldOfView;

    /// <summary>Real seconds that the view takes to come here or to leave. Of two cameras' times the shorter holds; 0 is a cut.</summary>
    public float BlendSeconds { get; set; } = 0.5f;

    /// <summary>An object to keep in the middle of the view, whichever way the camera's own object faces.</summary>
    public SceneObject? LookAt { get; set; }

    internal Quaternion Rotation => LookAt is { IsDestroyed: false } aim ? Rotations.Look(aim.Position - Object.Position) : Object.Rotation;

    protected override void OnEnable()
    {
        base.OnEnable();
        shownAt = ++showings;
    }
}
