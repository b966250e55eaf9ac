namespace BarbellStreet.Desktop.Painting;

/// <summary>Turns a shape's coverage into distances to its edge, which stay sharp however much they are enlarged.</summary>
internal static class DistanceField
{
    /// <summary>Texels from the edge at which the stored distance runs out.</summary>
    public const int Spread = 8;

    private const float Far = Spread * Spread * 4;

    /// <summary>Rewrites the mask in place: 255 deep inside, 128 on the edge, 0 far outside.</summary>
    public static void Convert(Span<byte> mask, int width)
    {
        var outside = new float[mask.Length];
        var inside = new float[mask.Length];
        for (var i = 0; i < mask.Length; i++)
        {
            var toEdge = 0.5f - mask[i] / 255f;
            outside[i] = mask[i] == 0 ? Far : MathF.Max(0, toEdge) * toEdge;
            inside[i] = mask[i] == 255 ? Far : MathF.Min(0, toEdge) * toEdge;
        }

        outside = Sweep(Sweep(outside, 1, width), width, mask.Length / width);
        inside = Sweep(Sweep(inside, 1, width), width, mask.Length / width);
        for (var i = 0; i < mask.Length; i++)
        {
            var distance = MathF.Sqrt(inside[i]) - MathF.Sqrt(outside[i]);
            mask[i] = (byte)Math.Clamp(255 * (0.5f + distance / (2 * Spread)), 0, 255);
        }
    }

    /// <summary>The least squared distance along one axis, whose texels lie a stride apart.</summary>
    private static float[] Sweep(float[] squares, int stride, int length)
    {
        var nearest = new float[squares.Length];
        for (var i = 0; i < squares.Length; i++)
        {
            var at = i / stride % length;
            var best = squares[i];
            for (var step = Math.Max(-Spread, -at); best > 0 && step <= Math.Min(Spread, length - 1 - at); step++)
            {
                best = MathF.Min(best, squares[i + step * stride] + step * step);
            }

            nearest[i] = best;
        }

        return nearest;
    }
}
