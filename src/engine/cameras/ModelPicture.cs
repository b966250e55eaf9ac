namespace BarbellStreet.Engine.Cameras;

/// <summary>Pictures of detached models on a clear background. The model is built when the picture is first drawn, if ever.</summary>
public static class ModelPicture
{
    private const float FieldOfView = 24;
    private const float Margin = 1.06f;
    private const float DistanceInRadii = 5;

    /// <summary>
    /// A square picture that the model fills, seen from its front (its z axis) turned by the yaw, and from above by the pitch.
    /// </summary>
    /// <param name="part">The part to show, in the model's space, such as a figure's head and shoulders; all of it unless given.</param>
    public static Texture Of(Func<SceneObject> build, int size = 256, float yaw = 35, float pitch = 18, Bounds? part = null) =>
        new("Model picture", size, size, () =>
        {
            if (Display.Photographer is not { } photographer)
            {
                return new byte[size * size * 4];
            }

            var model = build();
            var renderers = Drawn(model).ToList();
            var points = part is { } box ? [model.ToWorld(box.Min), model.ToWorld(box.Max)] : renderers.SelectMany(Points).ToArray();
            return photographer.Take(renderers, Frame(points, model.Rotation * Rotations.Euler(pitch, 180 + yaw, 0)), size, size);
        });

    private static IEnumerable<Renderer> Drawn(SceneObject top) =>
        top.Components.OfType<Renderer>().Where(each => each.Enabled).Concat(top.Children.Where(child => child.Active).SelectMany(Drawn));

    private static IEnumerable<Vector3> Points(Renderer renderer) => renderer.Mesh.Positions.Select(renderer.Object.ToWorld);

    private static Viewpoint Frame(Vector3[] points, Quaternion rotation)
    {
        var bounds = Bounds.Of(points);
        var distance = MathF.Max(bounds.Extents.Length(), 0.01f) * DistanceInRadii;
        var view = new Viewpoint(bounds.Center - rotation.Turn(Vector3.UnitZ) * distance, rotation, FieldOfView, 1)
        {
            Near = distance / 4,
            Far = distance * 4,
        };

        // Aim at the middle of the outline and zoom in until it fills the picture.
        var outline = Bounds.Of([.. points.Select(view.Project)]);
        var aim = view.RayThrough(new(outline.Center.X, outline.Center.Y)).Direction;
        var zoom = MathF.Max(MathF.Max(outline.Size.X, outline.Size.Y), 0.01f) * Margin;
        return view with { Rotation = Rotations.Look(aim), FieldOfView = FieldOfView * zoom };
    }
}
