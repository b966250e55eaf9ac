/*
 * Holds one bit per layer, so that sets are combined and tested by plain bit operations.
 */
namespace BarbellStreet.Engine.Scenes;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// Layers run from 0 to 31; C# takes the shift count modulo 32, so 32 would test layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    /// <summary>
    /// All.Without(3) keeps every bit but the fourth.
    /// </summary>
    public LayerMask Without(params ReadOnlySpan<int> layers) => this & ~Of(layers);
}
