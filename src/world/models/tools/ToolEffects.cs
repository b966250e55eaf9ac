using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Tools;

/// <summary>How a preview looks, and what flies when a tool does its work.</summary>
public static class ToolEffects
{
    // Far above 1, because a model's own colours multiply these, and most machines are nearly black.
    public static Material Placeable { get; } = Preview("Placeable Material", new(0.35f, 3.6f, 0.8f, 0.75f));

    public static Material NotPlaceable { get; } = Preview("Not Placeable Material", new(4, 0.3f, 0.3f, 0.75f));

    /// <summary>It lies on the floor and points the way that a preview faces.</summary>
    public static Template Arrow { get; } = new("Arrow", () => Model.Make("Arrow", m => m
        .Extrude((0, .02, 0), .02, Palette.OffWhite.Glow(), [(-.07, 0), (.07, 0), (.07, .2), (.2, .2), (0, .45), (-.2, .2), (-.07, .2)])
        .Turn(pitch: 90)));

    public static Particles Dust() => new()
    {
        PlayOnEnable = false,
        Burst = 26,
        Lifetime = 0.6f,
        Velocity = Vector3.UnitY * 0.7f,
        Scatter = 1.1f,
        Drag = 3,
        Size = 0.2f,
        Growth = 2.2f,
        Softness = 1,
        Color = Palette.OffWhite.WithAlpha(0.45f),
    };

    public static Particles Suds() => new()
    {
        PlayOnEnable = false,
        Rate = 70,
        Duration = 0.7f,
        Lifetime = 0.7f,
        Velocity = Vector3.UnitY * 0.5f,
        Scatter = 0.4f,
        Drag = 1.5f,
        Area = new(0.6f, 0, 0.6f),
        Size = 0.06f,
        Color = Color.White.WithAlpha(0.85f),
        OtherColor = Palette.Water.WithAlpha(0.7f),
    };

    public static Particles Sparks() => new()
    {
        PlayOnEnable = false,
        Burst = 40,
        Lifetime = 0.6f,
        Velocity = Vector3.UnitY * 2,
        Scatter = 2.2f,
        Gravity = 8,
        Size = 0.035f,
        Glows = true,
        Color = Palette.Yellow,
        OtherColor = Palette.Orange,
    };

    private static Material Preview(string name, Color tint) => new(name) { Color = tint, Glow = 0.35f, SeeThrough = true };
}
