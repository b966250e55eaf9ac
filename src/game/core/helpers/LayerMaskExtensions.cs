using BarbellStreet.Engine.Scenes;

namespace BarbellStreet.Game.Core.Helpers;

/// <summary>The game's one way of asking whether a layer is in a mask.</summary>
public static class LayerMaskExtensions
{
    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);
}
