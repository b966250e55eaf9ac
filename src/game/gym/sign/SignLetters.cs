namespace BarbellStreet.Game.Gym.Sign;

/// <summary>The sign's solid letters, in one mesh on their own object.</summary>
public sealed class SignLetters : Component
{
    public required Renderer renderer;

    /// <summary>Makes the mesh of a text with a spacing, centred, one unit high and one deep.</summary>
    public required Func<string, float, Mesh> typeset;

    /// <summary>A longer line shrinks to this, in units of the font size.</summary>
    public required float maxWidth;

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
            renderer.Mesh = typeset(Text, Spacing);
            var fit = MathF.Min(1, maxWidth / (renderer.Mesh.Bounds.Size.X * FontSize.X));
            Object.LocalScale = FontSize * new Vector3(fit, fit, 1);
        }
    }
}
