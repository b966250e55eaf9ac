/*
 * Adds a list of materials, empty at first and left out of JSON.
 */
using System.Text.Json.Serialization;

namespace BarbellStreet.Game.Core.Catalogue;

/// <summary>A floor tile.</summary>
public sealed class TileItemData : ItemData
{
    [JsonIgnore]
    public List<Material> tileMaterials = [];
}
