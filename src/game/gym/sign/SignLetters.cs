namespace BarbellStreet.Game.Gym.Sign;

/// <summary>The sign's solid letters, in one mesh on their own object.</summary>
public sealed class SignLetters : Component
{
    /// <summary>Finer changes of the spacing cannot be seen, and are not worth a new mesh.</summary>
    private const float SpacingStep = 0.025f;

    public required Renderer renderer;

    /// <summary>Makes the mesh of a text with a spacing, centred, one unit high and one deep.</summary>
    public required Func<string, float, Mesh> typeset;

    /// <summary>A longer line shrinks to this, in units of the font size.</summary>
    public required float maxWidth;

    /// <summary>
    /// Taller letters shrink to this, in the same units, so that a large size read from a save stays on its board. The capitals
    /// stand centred, so the tails of letters below the line count twice.
    /// </summary>
    public float maxHeight = float.PositiveInfinity;

    private (string Text, float Spacing)? inMesh;

    public Material Material => renderer.OwnMaterial;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The letters' width, height and depth.</summary>
    public Vector3 FontSize { get; set => Change(ref field, value); } = Vector3.One;

    public float Spacing { get; set => Change(ref field, value); }

    protected override void OnEnable() => Rebuild();

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        if (IsRunning)
        {
            Rebuild();
        }
    }

    private void Rebuild()
    {
        renderer.Enabled = !string.IsNullOrWhiteSpace(Text);
        if (renderer.Enabled)
        {
            var wanted = (Text, Spacing: MathF.Round(Spacing / SpacingStep) * SpacingStep);
            renderer.Mesh = wanted == inMesh ? renderer.Mesh : typeset(wanted.Text, wanted.Spacing);
            inMesh = wanted;
            var bounds = renderer.Mesh.Bounds;
            var reach = 2 * MathF.Max(bounds.Max.Y, -bounds.Min.Y);
            var fit = MathF.Min(1, MathF.Min(maxWidth / (bounds.Size.X * FontSize.X), maxHeight / (reach * FontSize.Y)));
            Object.LocalScale = FontSize * new Vector3(fit, fit, 1);
        }
    }
}
