/*
 * Adds a colour and a material to a catalogue entry; JSON leaves the material out.
 */
using System.Text.Json.Serialization;

namespace BarbellStreet.Game.Core.Catalogue;

/// <summary>A wall paint.</summary>
public sealed class PaintItemData : ItemData
{
    public Color paintColor = Color.White;

    [JsonIgnore]
    public Material paintMaterial = new("Paint");
}
