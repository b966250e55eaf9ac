using System.Text.Json.Serialization;

namespace BarbellStreet.Game.Core.Catalogue;

/// <summary>One entry of the player's inventory, in the form in which it is saved.</summary>
public sealed class InventoryItem
{
    public string itemDataID = "";

    /// <summary>The catalogue entry. It is not saved: whoever loads the record finds it again by <see cref="itemDataID"/>.</summary>
    [JsonIgnore]
    public ItemData itemData = null!;

    /// <summary>For an entry with a custom value: the item's id, "c" and that value. Otherwise empty.</summary>
    public string customItemID = "";

    public int count = 1;
    public bool isExchangeable;

    /// <summary>A machine's condition in percent, or the own id of a machine that keeps a saved state.</summary>
    public int customVal;
}
