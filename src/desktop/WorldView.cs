using BarbellStreet.Desktop.Visibility;

namespace BarbellStreet.Desktop;

/// <summary>The picture of the world that is being drawn.</summary>
public readonly struct WorldView
{
    private readonly Culler culler;

    internal WorldView(Viewpoint viewpoint, LayerMask layers, Culler culler) =>
        (Viewpoint, Layers, this.culler) = (viewpoint, layers, culler);

    public Viewpoint Viewpoint { get; }

    public LayerMask Layers { get; }

    /// <summary>Whether any of the box is in view and not behind a wall.</summary>
    public bool Sees(Bounds box) => culler.Sees(box);

    /// <summary>How many metres one pixel covers at that point.</summary>
    public float PixelAt(Vector3 point) => culler.PixelAt(new(point, point));
}
