namespace BarbellStreet.World.Models.Kit;

/// <summary>Repeatable noise for textures and scenery. It leaves the game's own chance alone, so looks never change a run.</summary>
public static class Grain
{
    /// <summary>A value from 0 to 1 that depends only on the two numbers.</summary>
    public static float At(int x, int y = 0)
    {
        var hash = unchecked((uint)((x * 374761393) + (y * 668265263) + 1013904223));
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }

    public static T Pick<T>(IReadOnlyList<T> choices, int x, int y = 0) => choices[(int)(At(x, y) * 0.9999f * choices.Count)];

    /// <summary>Smooth blotches from 0 to 1 that repeat when <paramref name="u"/> or <paramref name="v"/> passes 1.</summary>
    public static float Cloud(float u, float v, int across, int down)
    {
        var (x, y) = ((int)(u * across), (int)(v * down));
        var (right, below) = ((x + 1) % across, (y + 1) % down);
        var (s, t) = (Ease((u * across) - x), Ease((v * down) - y));
        (x, y) = (x % across, y % down);
        return float.Lerp(float.Lerp(At(x, y), At(right, y), s), float.Lerp(At(x, below), At(right, below), s), t);
    }

    private static float Ease(float t) => t * t * (3 - (2 * t));
}
