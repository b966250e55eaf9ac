/*
 * Turns the raw JSON entries into typed items, wraps the list in ItemTemplates, and passes that to
 * each family's Register, which finds its entries by name key and fills them in. GameData.Load
 * calls Read and keeps the result.
 */
using System.Text.Json;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.World.Models.Boxing;
using BarbellStreet.World.Models.Changing;
using BarbellStreet.World.Models.Dirt;
using BarbellStreet.World.Models.Items;
using BarbellStreet.World.Models.Machines;
using BarbellStreet.World.Models.Surfaces;
using BarbellStreet.World.Models.Tools;

namespace BarbellStreet.World.Data;

/// <summary>Reads <c>items.json</c> and has each family of items give its entries their templates and pictures.</summary>
public static class ItemCatalogue
{
    private static readonly Action<ItemTemplates>[] Families =
    [
        WorkoutMachines.Register,
        FloorDecorations.Register,
        WallDecorations.Register,
        Comforts.Register,
        Stakes.Register,
        BoxingMachines.Register,
        Consumables.Register,
        VendingMachines.Register,
        HandTools.Register,
        Cubicles.Register,
        DirtTemplates.Register,
        Coverings.Register,
    ];

    public static ItemDataContainer Read()
    {
        var catalogue = new ItemDataContainer { itemDatas = [.. DataFiles.Read<JsonElement[]>("items").Select(ReadEntry)] };
        var templates = new ItemTemplates(catalogue);
        foreach (var register in Families)
        {
            register(templates);
        }

        // Comes after the families, which can reach the container through ItemTemplates.Catalogue.
        catalogue.AssignIds();
        return catalogue;
    }

    /// <summary>
    /// The entry's itemType picks the class. The match is exact, so "Paint" gives a PaintItemData,
    /// while "paint" would be read as a plain ItemData. An entry without itemType throws.
    /// </summary>
    private static ItemData ReadEntry(JsonElement entry) => entry.GetProperty(nameof(ItemData.itemType)).GetString() switch
    {
        nameof(ItemType.Paint) => entry.Deserialize<PaintItemData>(DataFiles.Json)!,
        nameof(ItemType.Tile) => entry.Deserialize<TileItemData>(DataFiles.Json)!,
        _ => entry.Deserialize<ItemData>(DataFiles.Json)!,
    };
}
