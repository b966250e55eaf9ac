namespace BarbellStreet.Engine.Cameras;

/// <summary>Pictures the scene from its object: on the screen, where it follows the live virtual camera, or into a texture.</summary>
public sealed class Camera : Registered<Camera>
{
    private const float WidestKeptAspect = 16f / 9;

    /// <summary>The camera whose picture fills the window. A scene that has none is given one.</summary>
    public static Camera Main => OnScreen ?? Stage.Add(new SceneObject("Main Camera")).Add(new Camera());

    public static Camera? OnScreen
    {
        get
        {
            for (var i = All.Count - 1; i >= 0; i--)
            {
                if (All[i].Target is null)
                {
                    return All[i];
                }
            }

            return null;
        }
    }

    /// <summary>
    /// From the picture's top to its bottom, in degrees, on a screen of 16:9 or wider. A narrower screen sees as far to the sides
    /// and more above and below, so that a board at the edge of the view stays whole.
    /// </summary>
    public float FieldOfView { get; set; } = VirtualCamera.UsualFieldOfView;

    /// <summary>Above 0, the camera has no perspective and sees this many metres above and below its centre.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>See <see cref="Viewpoint.Shift"/>.</summary>
    public Vector2 Shift { get; set; }

    public float Near { get; set; } = 0.08f;
    public float Far { get; set; } = 600;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>A plain colour in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Lights everything evenly whatever the hour, as a photograph or a map wants.</summary>
    public bool StudioLight { get; set; }

    /// <summary>The texture to draw into. It is kept up to date while the camera runs; for one picture, use <see cref="Render"/>.</summary>
    public Texture? Target { get; init; }

    /// <summary>Real seconds between a running camera's pictures into its <see cref="Target"/>.</summary>
    public float RedrawSeconds { get; set; } = 0.25f;

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size => Target is null ? Display.Size : new(Target.Width, Target.Height);

    public Viewpoint Viewpoint =>
        new(Object.Position, Object.Rotation, SeenFieldOfView, Size.X / Size.Y) { OrthographicSize = OrthographicSize, Shift = Shift, Near = Near, Far = Far };

    private float SeenFieldOfView
    {
        get
        {
            var aspect = Size.X / Size.Y;
            if (Target is not null || aspect >= WidestKeptAspect)
            {
                return FieldOfView;
            }

            var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * WidestKeptAspect / aspect;
            return float.RadiansToDegrees(2 * MathF.Atan(halfHeight));
        }
    }

    /// <summary>The ray through the crosshair.</summary>
    public Ray CenterRay => new(Object.Position, Object.Forward);

    /// <summary>The ray through a pixel, counted from the upper left like <see cref="Input.Pointer"/>.</summary>
    public Ray ScreenRay(Vector2 pixel) => Viewpoint.RayThrough(pixel / Size);

    /// <summary>
    /// Pixels from the upper left, and in z the depth in metres. Behind the camera z is negative and x and y are mirrored.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point) => Viewpoint.Project(point) * new Vector3(Size, 1);

    /// <summary>Like <see cref="WorldToScreen"/>, with x and y from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point) => Viewpoint.Project(point);

    /// <summary>Draws into <see cref="Target"/> now, even when the camera is switched off. Without a window it stays blank.</summary>
    public Texture Render()
    {
        var target = Target ?? throw new InvalidOperationException($"{this} has no texture to draw into.");
        if (Display.Photographer is { } photographer)
        {
            target.Pixels = photographer.Take(this, target.Pixels);
        }

        return target;
    }
}
