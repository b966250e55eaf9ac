using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.World.Models.Dirt;

/// <summary>Old newspaper taped over a window pane.</summary>
public static class WindowPapers
{
    private const float FallSeconds = 0.7f;

    private static readonly Material Newsprint =
        new("Newsprint") { Texture = Textures.Picture("Newsprint", 192, 320, InkAt), Glow = 0.25f };

    /// <summary>A sheet about its middle, facing into the room. With a save id, it stays away once it is torn off.</summary>
    public static SceneObject Build(Vector2 size, string saveID, bool firstGym)
    {
        var paper = new SceneObject("Window paper");
        var sheet = paper.AddChild("Torn paper");
        sheet.AddChild(Sheet(size));
        var fall = new Clip("Tear", FallSeconds)
            .Move("Sheet", (0, 0, 0, 0), (0.2f, 0, -0.15f, 0.3f), (FallSeconds, 0.1f, -size.Y / 2 - 0.7f, 0.5f))
            .Turn("Sheet", (0, 0, 0, 0), (0.2f, 22, 0, 8), (FallSeconds, 85, 20, 50))
            .Scale("Sheet", (0, 1, 1, 1), (0.25f, 0.85f, 0.8f, 1), (FallSeconds, 0.05f, 0.05f, 1));

        paper.Add(new BoxCollider { Size = new(size, 0.04f), IsTrigger = true });
        paper.Add(new Outline());
        paper.Add(new GlassPaperRemover { tearing = sheet.Add(new ClipPlayer(fall)) });
        paper.Add(new GlassPaperController { firstGym = firstGym });

        // It only carries the id; switched on, it would count as dirt.
        paper.Add(new TutorialTrashableObject { saveID = saveID, Enabled = false });
        return paper;
    }

    /// <summary>The paper alone, which cannot be torn off.</summary>
    public static SceneObject Sheet(Vector2 size) => Model.Make("Sheet", m =>
    {
        m.Picture((0, 0, .002), size, Newsprint);
        m.Picture((0, 0, -.002), size, Newsprint).Turn(yaw: 180);
        m.Box((size.X / 2 - .09, size.Y / 2 - .09, .005), (.22, .06, .002), Palette.Sand, 0).Turn(roll: -40).MirrorX();
        m.Box((size.X / 2 - .09, .09 - size.Y / 2, .005), (.22, .06, .002), Palette.Sand, 0).Turn(roll: 40).MirrorX();
    }, size);

    /// <summary>Two by three yellowed pages, each with a headline, a photograph and three columns.</summary>
    private static Color InkAt(float u, float v)
    {
        var (column, row) = ((int)(u * 2), (int)(v * 3));
        var (x, y) = (u * 2 - column, v * 3 - row);
        var page = Color.Lerp(Color.Hex(0xE9DFC2), Color.Hex(0xC9B383), Grain.At(column, row) * 0.6f + Grain.Cloud(u, v, 4, 6) * 0.4f);
        var photoLeft = Grain.At(row, column + 5) < 0.5f ? 0.08f : 0.38f;
        var ink = (x, y) switch
        {
            ( < 0.015f, _) or (_, < 0.015f) => 0.3f,
            ( < 0.08f or > 0.92f, _) or (_, < 0.07f or > 0.93f) => 0,
            (_, < 0.19f) => Grain.At((int)(x * 22), row * 2 + column) < 0.8f && x * 22 % 1 > 0.25f ? 0.75f : 0,
            (_, < 0.24f) => 0,
            (_, < 0.56f) when x > photoLeft && x < photoLeft + 0.54f => 0.3f + 0.4f * Grain.Cloud(u, v, 12, 18),
            _ => (x - 0.08f) / 0.29f % 1 < 0.88f && y * 24 % 1 < 0.5f ? 0.2f + 0.25f * Grain.At((int)(u * 60), (int)(v * 72)) : 0,
        };
        return Color.Lerp(page, Palette.Charcoal, ink);
    }
}
