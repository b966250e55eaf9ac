namespace BarbellStreet.Desktop;

/// <summary>
/// What a quality level means. A graphics card gets more for the same level than a software rasteriser, as it costs it little.
/// </summary>
internal sealed record QualityPreset
{
    private static readonly QualityPreset Low = new() { ErrorInPixels = 2.4f, SmallestPixels = 7, LargestHeight = 540, LargestEnlargement = 3 };

    private static readonly QualityPreset Medium = new()
    {
        ShadowMapSize = 2048,
        ShadowReach = 52,
        SmoothEdges = true,
        ErrorInPixels = 2,
        SmallestPixels = 6,
        LargestHeight = 810,
        LargestEnlargement = 2,
    };

    private static readonly QualityPreset High = new()
    {
        ShadowMapSize = 4096,
        ShadowReach = 70,
        LiveShadows = true,
        Samples = 4,
        FineTextures = true,
        ErrorInPixels = 0.5f,
        SmallestPixels = 1,
    };

    private static readonly QualityPreset[] ForSoftware =
        [.. new[] { Low, Medium, High }.Select(preset => preset with { TrianglesPerBatch = 6000 })];

    private static readonly QualityPreset[] ForCards =
    [
        Low with { LargestHeight = int.MaxValue },
        High with { ShadowMapSize = 2048, ShadowReach = 52, Samples = 2, Anisotropy = 4, ErrorInPixels = 1 },
        High with { Anisotropy = 16 },
    ];

    /// <summary>The sun's shadow map in texels each way; 0 for no shadows.</summary>
    public int ShadowMapSize { get; private init; }

    /// <summary>Metres from the shadow map's middle to its edge.</summary>
    public float ShadowReach { get; private init; }

    /// <summary>Soft shadows that are redrawn every frame, so that people and moving things cast them too.</summary>
    public bool LiveShadows { get; private init; }

    public int Samples { get; private init; }

    /// <summary>The cheap smoothing of edges in the finished picture.</summary>
    public bool SmoothEdges { get; private init; }

    public bool FineTextures { get; private init; }
    public float Anisotropy { get; private init; } = 1;

    /// <summary>How far a far mesh's simpler form may stray on the screen.</summary>
    public float ErrorInPixels { get; private init; }

    /// <summary>Things smaller than this on the screen are left out.</summary>
    public float SmallestPixels { get; private init; }

    /// <summary>In a taller window the world is drawn this tall and enlarged. The interface is always sharp.</summary>
    public int LargestHeight { get; private init; } = int.MaxValue;

    /// <summary>On a very tall screen the world is drawn taller than <see cref="LargestHeight"/>, so that signs stay readable.</summary>
    public float LargestEnlargement { get; private init; } = 1;

    /// <summary>
    /// A software rasteriser handles triangles on the calling thread, and sets its other threads to the pixels only when it is told to.
    /// Telling it after this many lets both work at once; 0 leaves it to the driver.
    /// </summary>
    public int TrianglesPerBatch { get; private init; }

    /// <summary>How many pixels high the world is drawn in a window that high.</summary>
    public int DrawnHeight(int windowHeight) =>
        Math.Clamp(Math.Max(LargestHeight, (int)MathF.Ceiling(windowHeight / LargestEnlargement)), 1, Math.Max(windowHeight, 1));

    public static QualityPreset Of(Quality quality, bool isSoftware) =>
        (isSoftware ? ForSoftware : ForCards)[Math.Clamp((int)quality, (int)Quality.Low, (int)Quality.High)];

    /// <summary>The same with its shadows' reach multiplied; by 0, with no shadows.</summary>
    public QualityPreset WithShadowReach(float factor) =>
        factor > 0 ? this with { ShadowReach = ShadowReach * factor } : this with { ShadowMapSize = 0 };
}
