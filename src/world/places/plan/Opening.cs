namespace BarbellStreet.World.Places.Plan;

/// <summary>What a gap in a wall is for.</summary>
public enum OpeningKind
{
    Doorway,
    Window,

    /// <summary>A window frame without glass or collider, for panes that can be broken.</summary>
    Unglazed,

    /// <summary>A bare hole without a frame.</summary>
    Gap,
}

/// <summary>A doorway or a window. Every wall that runs through the middle of its sill is cut by it, from either side.</summary>
public sealed record Opening(OpeningKind Kind, Vector3 Sill, float Width, float Height)
{
    public Vector3 Centre => Sill + new Vector3(0, Height / 2, 0);

    public bool IsWindow => Kind is OpeningKind.Window or OpeningKind.Unglazed;

    public static Opening Doorway(float x, float z, float width = 1.8f, float height = 2.4f, float floor = 0) =>
        new(OpeningKind.Doorway, new(x, floor, z), width, height);

    public static Opening Window(float x, float z, float width, float sill = 0.8f, float height = 2.4f) =>
        new(OpeningKind.Window, new(x, sill, z), width, height);
}
